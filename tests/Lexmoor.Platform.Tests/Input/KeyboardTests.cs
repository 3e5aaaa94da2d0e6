/*
 * Checks how key presses reach the game: PressKey queues a press, the next Step publishes it in
 * PressedThisFrame, and the Step after that clears it. Each test has its own host, disposed
 * together with the test class instance.
 */
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Input;

namespace Lexmoor.Platform.Tests.Input;

[Collection("Engine")]
public sealed class KeyboardTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private KeyboardState Keyboard => _host.Engine.Pointer.Keyboard;

    [Fact]
    public void Ctrl_h_and_a_digit_arrive_in_the_next_frame_each_with_exactly_its_modifiers()
    {
        _host.PressKey(Key.H, KeyModifiers.Control);
        _host.PressKey(Key.Digit3);
        _host.PressKey(Key.S, KeyModifiers.Control | KeyModifiers.Shift);
        Assert.Empty(Keyboard.PressedThisFrame);

        _host.Step();

        // The list keeps the order of the PressKey calls.
        Assert.Equal(["Ctrl+H", "3", "Ctrl+Shift+S"], Keyboard.PressedThisFrame.Select(p => p.ToString()));
        Assert.True(Keyboard.WasPressed(Key.H, KeyModifiers.Control));
        Assert.True(Keyboard.WasPressed(new KeyPress(Key.Digit3)));
        // H alone, Ctrl+3 and Ctrl+S are other keys than the ones pressed.
        Assert.False(Keyboard.WasPressed(Key.H));
        Assert.False(Keyboard.WasPressed(Key.Digit3, KeyModifiers.Control));
        Assert.False(Keyboard.WasPressed(Key.S, KeyModifiers.Control));

        _host.Step();
        Assert.Empty(Keyboard.PressedThisFrame);
    }

    [Fact]
    public void A_key_value_the_game_does_not_know_and_stray_modifier_bits_never_throw()
    {
        // Neither 500 nor -1 is a known key, so both are dropped without an entry in the log.
        _host.PressKey((Key)500, KeyModifiers.Control);
        _host.PressKey((Key)(-1));
        // The stray bits 0x70 are stripped and Alt is kept, so the press itself survives.
        _host.PressKey(Key.Escape, (KeyModifiers)0x70 | KeyModifiers.Alt);

        _host.Step();

        Assert.Equal([new KeyPress(Key.Escape, KeyModifiers.Alt)], Keyboard.PressedThisFrame);
        Assert.Empty(_host.Log.Entries);
    }
}
