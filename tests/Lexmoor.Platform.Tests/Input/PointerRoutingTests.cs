/*
 * Checks how pointer and key input becomes events on the objects of a scene. PointerDown,
 * PointerMove, PointerUp and PressKey leave their reports for the next Step, while Press, DragTo
 * and Release have taken effect by the time they return. The tests gather the outcome in the
 * scene's log, a shared wheel or a click counter and compare it after the frames have run.
 */
using System.Globalization;
using System.Numerics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Tests.UI;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.Input;

[Collection("Engine")]
public sealed class PointerRoutingTests
{
    // A spans x 350..450, B x 452..552, both y 910..1010; every step of a script runs one frame.
    [Theory]
    [InlineData("tap", "d 400 960|u", "A.enter A.down A.up A.click")]
    [InlineData("small move still clicks", "d 400 960|m 405 960|u", "A.enter A.down A.up A.click")]
    [InlineData("a move of exactly the threshold is no drag", "d 400 960|m 410 960|u", "A.enter A.down A.up A.click")]
    [InlineData("enter B before the threshold: no drag, no click", "d 445 960|m 453 960|u", "A.enter A.down A.exit B.enter A.up")]
    [InlineData("drag from A onto B", "d 400 960|m 430 960|m 500 960|u",
        "A.enter A.down A.begin A.drag A.exit B.enter A.drag A.up A.end")]
    [InlineData("release far away goes to A", "d 400 960|m 400 1500|u", "A.enter A.down A.exit A.begin A.drag A.up A.end")]
    [InlineData("drag back onto A does not click", "d 400 960|m 430 960|m 400 960|u",
        "A.enter A.down A.begin A.drag A.drag A.up A.end")]
    [InlineData("press on nothing, then onto A", "d 700 960|m 420 960|u", "A.enter")]
    [InlineData("a second press without release releases first", "d 400 960|d 500 960|u",
        "A.enter A.down A.up A.click A.exit B.enter B.down B.up B.click")]
    public void Events_follow_the_press(string name, string script, string expected)
    {
        _ = name;
        using var scene = new UiScene();
        scene.Probe(scene.Box("A", new Vector2(400, 960), new Vector2(100, 100)));
        scene.Probe(scene.Box("B", new Vector2(502, 960), new Vector2(100, 100)));
        foreach (var step in script.Split('|'))
        {
            var parts = step.Split(' ');
            // A step without coordinates, such as "u", uses the pointer's present place, so a
            // release stays where the last move ended.
            var at = parts.Length == 3
                ? new Vector2(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture))
                : scene.Host.PointerPosition;
            switch (parts[0])
            {
                case "d": scene.Host.PointerDown(at); break;
                case "m": scene.Host.PointerMove(at); break;
                // Any letter other than d or m counts as a release.
                default: scene.Host.PointerUp(at); break;
            }
            // A frame after each step means that distance and target are judged move by move. From
            // 445 to 453 is 8 units, under the drag threshold, yet it leaves A at 450 and enters B
            // at 452, so the click is lost without a drag.
            scene.Host.Step();
        }
        Assert.Equal(expected, string.Join(' ', scene.Log));
    }

    [Theory]
    [InlineData("entering B before the drag threshold selects nothing on B", 445f, 453f, 453f, "A")]
    [InlineData("a jump onto B in one move enters B before the drag begins", 400f, 500f, 520f, "A")]
    [InlineData("entering B after the drag began selects it", 400f, 430f, 500f, "A B")]
    [InlineData("a press outside every letter selects nothing", 300f, 420f, 500f, "")]
    public void Wheel_selection_follows_the_event_rules(string name, float pressX, float midX, float toX, string expected)
    {
        _ = name;
        using var scene = new UiScene();
        // Both letters share one state object, so the selection and the down and drag flags span
        // them.
        var wheel = new WheelLetter.Shared();
        scene.Box("A", new Vector2(400, 960), new Vector2(100, 100)).AddComponent<WheelLetter>().Wheel = wheel;
        scene.Box("B", new Vector2(502, 960), new Vector2(100, 100)).AddComponent<WheelLetter>().Wheel = wheel;

        scene.Host.Press(new Vector2(pressX, 960));
        // One step makes this a single move. Going from 400 straight to 500 enters B before the
        // drag begins, so B stays unselected; with a stop at 430 the drag is already running when
        // B is entered, so B is selected.
        scene.Host.DragTo(new Vector2(midX, 960), steps: 1);
        scene.Host.DragTo(new Vector2(toX, 960), steps: 1);
        // This leaves both letters upwards; for the row that only went from 445 to 453 it is also
        // the first move past the drag threshold.
        scene.Host.DragTo(new Vector2(toX, 1500), steps: 1);
        scene.Host.Release();

        Assert.Equal(expected, string.Join(' ', wheel.Selected));
        Assert.False(wheel.Down || wheel.Drag);
    }

    [Fact]
    public void Drag_goes_to_the_nearest_drag_handler_and_releases_the_pressed_button()
    {
        using var scene = new UiScene();
        var outer = scene.Box("Outer", new Vector2(540, 960), new Vector2(600, 600));
        var inner = scene.Child(outer, "Inner", Vector2.Zero, new Vector2(400, 400));
        var leaf = scene.Child(inner, "Leaf", Vector2.Zero, new Vector2(100, 100));
        // Both ancestors of the leaf handle drags, but only the nearer one, Inner, may receive
        // them.
        outer.AddComponent<DragProbe>().Log = scene.Log;
        inner.AddComponent<DragProbe>().Log = scene.Log;
        var button = leaf.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.Subscribe(() => clicks++);

        scene.Host.Press(new Vector2(540, 960));
        Assert.True(button.IsPressed);
        // Two moves of 50 units: the first passes the threshold and gives a begin and a drag, the
        // second another drag.
        scene.Host.DragTo(new Vector2(540, 1060), steps: 2);
        Assert.False(button.IsPressed);
        scene.Host.Release();

        Assert.Equal("Inner.begin Inner.drag Inner.drag Inner.end", string.Join(' ', scene.Log));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Input_is_handled_while_the_game_is_paused_and_reports_wait_for_the_next_frame()
    {
        using var scene = new UiScene();
        var button = scene.Box("Button", new Vector2(540, 960), new Vector2(200, 100)).AddComponent<Button>();
        var clicks = 0;
        button.OnClick.Subscribe(() => clicks++);
        scene.Engine.Time.TimeScale = 0f;

        scene.Host.PointerDown(new Vector2(540, 960));
        // Press and release both come before the same frame, which must handle them in order to
        // give one click.
        scene.Host.PointerUp();
        Assert.Equal(0, clicks);
        scene.Host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Keys_pressed_before_a_frame_are_that_frames_presses()
    {
        using var scene = new UiScene();
        var keyboard = scene.Engine.Pointer.Keyboard;
        scene.Host.PressKey(Key.Escape);
        Assert.False(keyboard.WasPressed(Key.Escape));
        scene.Host.Step();
        Assert.True(keyboard.WasPressed(Key.Escape));
        Assert.False(keyboard.WasPressed(Key.Enter));
        // A press counts for one frame only, so a further step without input clears it.
        scene.Host.Step();
        Assert.False(keyboard.WasPressed(Key.Escape));
    }
}
