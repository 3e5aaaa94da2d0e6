using Lexmoor.Platform.Core;
using Lexmoor.Platform.Input;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>Passes the keys the game may read from raylib's queue of pressed keys to the engine, each with the
/// modifiers held this frame. Keys the window keeps for itself (F11, Alt+Enter, the quit command) and keys with no
/// meaning for the game are left out.</summary>
internal static class KeyboardBridge
{
    public static void Feed(Engine engine)
    {
        var modifiers = HeldModifiers();
        var command = CommandHeld();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            // A modifier pressed earlier in this frame counts for the keys after it even when it is already up again:
            // a quick Ctrl+H (or a synthetic one) can go down and up between two frames.
            var modifier = ModifierOf((KeyboardKey)key);
            modifiers |= modifier;
            command |= IsCommandKey((KeyboardKey)key);
            if (command && (KeyboardKey)key == KeyboardKey.Q)
                engine.Focus.RequestQuit();
            else if (modifier == KeyModifiers.None && Map((KeyboardKey)key, modifiers) is { } mapped)
                engine.Pointer.Keyboard.EnqueuePress(mapped, modifiers);
        }
    }

    /// <summary>True for the key that, with Q, quits: Ctrl on Linux and Windows, Cmd on macOS.</summary>
    public static bool IsCommandKey(KeyboardKey key) => OperatingSystem.IsMacOS()
        ? key is KeyboardKey.LeftSuper or KeyboardKey.RightSuper
        : key is KeyboardKey.LeftControl or KeyboardKey.RightControl;

    private static bool CommandHeld() => OperatingSystem.IsMacOS()
        ? Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper)
        : Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);

    /// <summary>The game's key for a raylib key pressed with <paramref name="modifiers"/>, or null when the game does
    /// not get it.</summary>
    public static Key? Map(KeyboardKey key, KeyModifiers modifiers = KeyModifiers.None) => key switch
    {
        KeyboardKey.Enter or KeyboardKey.KpEnter when modifiers.HasFlag(KeyModifiers.Alt) => null,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.F1 => Key.F1,
        KeyboardKey.Slash or KeyboardKey.KpDivide => Key.Slash,
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
        _ => null,
    };

    /// <summary>The modifier a key is (left and right alike), or none.</summary>
    public static KeyModifiers ModifierOf(KeyboardKey key) => key switch
    {
        KeyboardKey.LeftControl or KeyboardKey.RightControl => KeyModifiers.Control,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => KeyModifiers.Shift,
        KeyboardKey.LeftAlt or KeyboardKey.RightAlt => KeyModifiers.Alt,
        _ => KeyModifiers.None,
    };

    private static KeyModifiers HeldModifiers()
    {
        var held = KeyModifiers.None;
        if (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))
            held |= KeyModifiers.Control;
        if (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift))
            held |= KeyModifiers.Shift;
        if (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt))
            held |= KeyModifiers.Alt;
        return held;
    }
}
