/*
 * Clicks through the headless host at the place where an object appears on screen, and counts what
 * reaches the button. The tests cover a panel that blocks input, the mapping from nested
 * transforms to a screen point, and targets the host must refuse. UiScene supplies the canvas,
 * boxes and host, and is disposed by each test.
 */
using System.Numerics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

/// <summary>Clicking objects where they are on screen, through the pointer path a player uses.</summary>
[Collection("Engine")]
public sealed class ClickThroughTests
{
    [Fact]
    public void A_button_under_a_blocking_panel_is_not_clicked_until_the_panel_lets_the_pointer_through()
    {
        using var scene = new UiScene();
        var button = scene.Box("Next", new Vector2(540f, 400f), new Vector2(300f, 120f)).AddComponent<Button>();
        var clicks = 0;
        button.OnClick.Subscribe(() => clicks++);
        // A full-screen panel over it, as an advertisement or a popup lies over the level's buttons.
        var panel = scene.Box("Panel", new Vector2(540f, 960f), new Vector2(1080f, 1920f));
        var fader = panel.AddComponent<GroupFader>();

        // The click is aimed at the button, but goes to whatever lies on top at that point, which
        // is the panel.
        scene.Host.Click(button);
        Assert.Equal(0, clicks);

        fader.BlocksInput = false;
        scene.Host.Click(button);
        Assert.Equal(1, clicks);
    }

    // Parent offset and scale, the button's pivot: its centre must be where the click lands.
    [Theory]
    [InlineData(0f, 0f, 1f, 0.5f, 0.5f)]
    [InlineData(-300f, 500f, 1f, 0f, 0f)]
    [InlineData(250f, -600f, 0.5f, 1f, 1f)]
    [InlineData(100f, 100f, 2f, 0f, 1f)]
    public void The_screen_point_of_an_object_is_the_centre_of_its_rectangle_wherever_it_is_placed(
        float parentX, float parentY, float parentScale, float pivotX, float pivotY)
    {
        using var scene = new UiScene();
        var parent = scene.Canvas.AddChild("Row");
        parent.LocalPosition = new Vector3(parentX, parentY, 0f);
        parent.LocalScale = new Vector3(parentScale);
        var target = scene.Child(parent, "Button", new Vector2(40f, -20f), new Vector2(60f, 30f));
        target.GetComponent<UIRect>()!.Pivot = new Vector2(pivotX, pivotY);
        var button = target.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.Subscribe(() => clicks++);

        // Canvas position is the parent's offset + scale × (local position + (0.5 - pivot) ×
        // size). In the third row x is 250 + 0.5 × (40 - 0.5 × 60) = 255 and y is -600 + 0.5 ×
        // (-20 - 0.5 × 30) = -617.5.
        var expected = Platform.Graphics.Canvas.CanvasToScreen(
            new Vector2(parentX, parentY) + parentScale * (new Vector2(40f, -20f) + (new Vector2(0.5f) - new Vector2(pivotX, pivotY)) * new Vector2(60f, 30f)));
        var point = scene.Host.ScreenPointOf(target);
        Assert.Equal(expected.X, point.X, 0.01);
        Assert.Equal(expected.Y, point.Y, 0.01);

        scene.Host.Click(target);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Pointing_at_a_destroyed_object_or_one_of_another_engine_is_refused_clearly()
    {
        using var scene = new UiScene();
        using var other = new HeadlessHost();
        var gone = scene.Box("Gone", new Vector2(540f, 960f), new Vector2(100f, 100f));
        gone.Destroy();
        // Lets a frame pass after Destroy, so the click meets an object that is already gone.
        scene.Host.Step();

        Assert.Contains("destroyed", Assert.Throws<InvalidOperationException>(() => scene.Host.Click(gone)).Message);
        // The canvas belongs to the first host's engine, so the second host cannot give it a
        // screen point.
        Assert.Throws<ArgumentException>(() => other.ScreenPointOf(scene.Canvas));
    }
}
