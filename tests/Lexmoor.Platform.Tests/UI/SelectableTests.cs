/*
 * Exercises buttons, toggles and group faders through the pointer of a headless host. Each test
 * builds its own UiScene, places its objects, then either drives the pointer at Centre or sets
 * properties directly, and reads back click counts, tints and flags. Clicker supplies the counting
 * buttons for the one test that must tell two overlapping targets apart.
 */
using System.Numerics;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class SelectableTests
{
    /// <summary>
    /// A screen point, used both for pointer calls and for Box, which converts it to canvas space,
    /// so what is built here lies under the pointer.
    /// </summary>
    private static Vector2 Centre => new(540, 960);

    // Back and Front are buttons on the same spot; Front lies inside Panel, which carries a group fader.
    [Theory]
    [InlineData(true, true, true, 1, 0)]
    [InlineData(true, false, true, 0, 0)]
    [InlineData(true, true, false, 0, 0)]
    [InlineData(false, true, true, 0, 1)]
    [InlineData(false, false, true, 0, 1)]
    public void Faders_and_interactable_decide_which_button_clicks(bool blocksInput, bool faderInteractable,
        bool frontInteractable, int frontClicks, int backClicks)
    {
        using var scene = new UiScene();
        // Back is added before Panel, so Front covers it. While the fader blocks input, a tap
        // counts for Front or for nobody: in the second case Front is not interactable, yet Back
        // still gets 0 clicks.
        var back = Clicker(scene.Box("Back", Centre, new Vector2(300, 300)), out var backCount);
        var panel = scene.Canvas.AddChild("Panel");
        var fader = panel.AddComponent<GroupFader>();
        fader.BlocksInput = blocksInput;
        fader.Interactable = faderInteractable;
        var front = Clicker(scene.Child(panel, "Front", Vector2.Zero, new Vector2(300, 300)), out var frontCount);
        front.Interactable = frontInteractable;

        scene.Host.Tap(Centre);

        Assert.Equal((frontClicks, backClicks), (frontCount(), backCount()));
        // IsInteractable needs both the fader's flag and the button's own, whatever BlocksInput
        // says. Back lies outside the panel, so the fader leaves it alone.
        Assert.Equal(faderInteractable && frontInteractable, front.IsInteractable);
        Assert.True(back.IsInteractable);
    }

    [Fact]
    public void Fader_values_combine_down_the_tree_and_a_disabled_fader_counts_as_none()
    {
        using var scene = new UiScene();
        var outer = scene.Canvas.AddChild("Outer");
        var inner = outer.AddChild("Inner");
        var leaf = inner.AddChild("Leaf");
        outer.AddComponent<GroupFader>().Alpha = 0.5f;
        var innerFader = inner.AddComponent<GroupFader>();
        innerFader.Alpha = 0.4f;
        innerFader.BlocksInput = false;

        // The leaf has no fader of its own; its alpha is the product of those above it, 0.5 × 0.4
        // = 0.2. Blocking is lost as soon as one enabled fader on the way up gives it up.
        Assert.Equal(0.2f, GroupFader.EffectiveAlpha(leaf), 5);
        Assert.False(GroupFader.BlocksInputAt(leaf));
        Assert.True(GroupFader.BlocksInputAt(outer));
        innerFader.Enabled = false;
        Assert.Equal(0.5f, GroupFader.EffectiveAlpha(leaf), 5);
        Assert.True(GroupFader.BlocksInputAt(leaf));
        // Alpha is held to at most 1 when set, even on a disabled fader.
        innerFader.Alpha = 3f;
        Assert.Equal(1f, innerFader.Alpha);
    }

    [Fact]
    public void Setting_a_toggle_to_its_own_value_does_nothing_and_every_change_is_reported()
    {
        using var scene = new UiScene();
        var toggle = scene.Box("Toggle", Centre, new Vector2(100, 100)).AddComponent<Toggle>();
        var ring = scene.Child(toggle.SceneObject, "Ring", Vector2.Zero, new Vector2(100, 100)).GetComponent<Image>()!;
        toggle.OnGraphic = ring;
        var changes = new List<bool>();
        toggle.OnValueChanged.Subscribe(changes.Add);

        // A new toggle is off, so this reports nothing. The two reports expected below come from
        // the first set to true and from the first tap.
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.IsOn = true;
        Assert.True(ring.Enabled);
        scene.Host.Tap(Centre);
        Assert.False(ring.Enabled);
        // From here a tap no longer changes the value, and the silent setter turns it on without a
        // report, so the list stays at two entries while IsOn ends true.
        toggle.ToggleOnClick = false;
        scene.Host.Tap(Centre);
        toggle.SetIsOnWithoutNotify(true);

        Assert.Equal([true, false], changes);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void Pressed_look_lasts_while_the_pointer_is_held_over_the_button()
    {
        using var scene = new UiScene();
        var button = scene.Box("Button", Centre, new Vector2(200, 100)).AddComponent<Button>();

        scene.Host.Press(Centre);
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedTint, button.CurrentTint);
        // The button reaches only 50 from its centre vertically, so 300 is well outside. The
        // pressed state ends there, before the release.
        scene.Host.DragTo(Centre + new Vector2(0, 300), steps: 1);
        Assert.False(button.IsPressed);
        scene.Host.Release();
        Assert.Equal(button.NormalTint, button.CurrentTint);
        button.Interactable = false;
        Assert.Equal(button.DisabledTint, button.CurrentTint);
    }

    private static Button Clicker(Lexmoor.Platform.Scenes.SceneObject target, out Func<int> count)
    {
        var button = target.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.Subscribe(() => clicks++);
        count = () => clicks;
        return button;
    }
}
