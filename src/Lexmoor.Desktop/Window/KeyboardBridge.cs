using Lexmoor.Platform.Core;
using Lexmoor.Platform.Input;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>Passes the keys the game may read from raylib's queue of pressed keys to the engine.</summary>
internal static class KeyboardBridge
{
    public static void Feed(Engine engine)
    {
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (Map((KeyboardKey)key) is { } mapped)
                engine.Pointer.Keyboard.EnqueuePress(mapped);
        }
    }

    public static Key? Map(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        _ => null,
    };
}
