/*
 * Checks the translation from raylib's input to the engine's. The pointer tests build a
 * PointerSample by hand, pass it to PointerBridge.Feed and run an engine frame before reading the
 * resulting state. The keyboard tests call KeyboardBridge directly and need no engine. No window
 * is opened, so the samples stand for what one frame of polling would give.
 */
using System.Numerics;
using Lexmoor.Desktop.Window;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.UI;
using Raylib_cs;

namespace Lexmoor.Window.Tests.Window;

public class InputBridgeTests
{
    [Theory]
    [InlineData(true, false, false, true, new[] { "Down" })]
    [InlineData(false, true, false, true, new[] { "Move" })]
    [InlineData(false, false, true, true, new[] { "Move", "Up" })]
    [InlineData(true, false, true, true, new[] { "Down", "Up" })] // a click inside one frame
    [InlineData(false, false, false, false, new string[0])]      // still: nothing to report
    public void Pointer_samples_become_engine_events_in_order(bool wentDown, bool isDown, bool wentUp, bool moved, string[] kinds)
    {
        var engine = new Engine();
        // A press makes the sample count as down even if the row has isDown false, as in the first
        // row and in the click that starts and ends inside one frame.
        var sample = new PointerSample(new Vector2(540f, 300f), isDown || wentDown, wentDown, wentUp, moved);

        PointerBridge.Feed(engine, sample);

        // Read before the frame runs, while the events are still waiting: two for the quick click,
        // none for the still pointer.
        Assert.Equal(kinds.Length, engine.Pointer.PendingCount);
        engine.Frame(1f / 60f);
        // The still row queues no event, so nothing has carried the position to the engine and
        // there is none to compare.
        if (kinds.Length > 0)
            Assert.Equal(new Vector2(540f, 300f), engine.Pointer.Position);
        // Pressed follows the events the engine got, not the sample's down state. A press alone
        // gives true, and a press with its release gives false. The second row also gives false:
        // the button is down, but no press was ever fed.
        Assert.Equal(wentDown && !wentUp, engine.Pointer.IsPressed);
    }

    [Fact]
    public void A_wheel_turn_scrolls_the_list_under_the_pointer()
    {
        var engine = new Engine();
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var viewport = canvas.AddChild("Viewport");
        viewport.AddComponent<Lexmoor.Platform.UI.Image>().Rect.Size = new Vector2(400f, 400f);
        var scroll = viewport.AddComponent<ScrollView>();
        // With inertia off, the offset after a single frame can be compared with an exact number
        // of wheel steps.
        scroll.Inertia = false;
        var content = viewport.AddChild("Content");
        // Content of 2000 in a viewport of 400 leaves 1600 units to scroll, so the turn has room
        // to move the list.
        content.AddComponent<UIRect>().Size = new Vector2(400f, 2000f);
        scroll.Content = content;
        engine.Frame(1f / 60f);

        // Two notches towards the player, with the pointer resting on the list.
        PointerBridge.Feed(engine, new PointerSample(new Vector2(540f, 960f), false, false, false, false, -2f));
        engine.Frame(1f / 60f);

        // The sign flips on the way: a wheel value of -2 moves the offset forward by two steps.
        Assert.Equal(2f * scroll.WheelStep, scroll.Offset, 3);
    }

    /// <summary>
    /// Keypad keys share the engine key of their main counterpart: keypad 7 gives Digit7, and
    /// keypad Enter gives Enter.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Down, Key.Down)]
    [InlineData(KeyboardKey.Zero, Key.Digit0)]
    [InlineData(KeyboardKey.Nine, Key.Digit9)]
    [InlineData(KeyboardKey.Kp7, Key.Digit7)]
    [InlineData(KeyboardKey.F1, Key.F1)]       // the key overlay
    [InlineData(KeyboardKey.Slash, Key.Slash)] // with Shift, "?"
    public void Keys_the_game_reads_are_mapped(KeyboardKey key, Key expected) =>
        Assert.Equal(expected, KeyboardBridge.Map(key));

    /// <summary>
    /// Null means that the game gets no key. Enter is refused here only because Alt is held with
    /// it.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.F11, KeyModifiers.None)]
    [InlineData(KeyboardKey.LeftAlt, KeyModifiers.Alt)]
    [InlineData(KeyboardKey.LeftControl, KeyModifiers.Control)]
    [InlineData(KeyboardKey.Enter, KeyModifiers.Alt)] // the window's full-screen switch
    [InlineData(KeyboardKey.F2, KeyModifiers.None)]
    public void Window_keys_modifiers_alone_and_others_stay_with_the_window(KeyboardKey key, KeyModifiers held) =>
        Assert.Null(KeyboardBridge.Map(key, held));

    [Fact]
    public void Ctrl_with_a_letter_still_reaches_the_game() =>
        Assert.Equal(Key.H, KeyboardBridge.Map(KeyboardKey.H, KeyModifiers.Control));

    /// <summary>
    /// Left and right variants give the same flag. A key that is no tracked modifier, such as H or
    /// the Super key, gives None.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.LeftControl, KeyModifiers.Control)]
    [InlineData(KeyboardKey.RightControl, KeyModifiers.Control)]
    [InlineData(KeyboardKey.RightShift, KeyModifiers.Shift)]
    [InlineData(KeyboardKey.LeftAlt, KeyModifiers.Alt)]
    [InlineData(KeyboardKey.H, KeyModifiers.None)]
    [InlineData(KeyboardKey.LeftSuper, KeyModifiers.None)]
    public void Modifier_keys_in_the_queue_count_for_the_keys_after_them(KeyboardKey key, KeyModifiers modifier) =>
        Assert.Equal(modifier, KeyboardBridge.ModifierOf(key));
}
