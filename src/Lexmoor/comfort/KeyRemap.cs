using Lexmoor.Gameplay;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Comfort;

/// <summary>
/// Turns the player's own keys into the game's on the play screen, before its keyboard play reads them: a press of
/// a command's chosen key becomes the game's key for it, and the game's key of a command that has another (or that
/// needs Ctrl now) does nothing. Elsewhere, and with the game's own keys, every press passes untouched.
/// </summary>
public sealed class KeyRemap : Component
{
    protected override void OnUpdate()
    {
        var keyboard = Engine.Pointer.Keyboard;
        var presses = keyboard.PressedThisFrame;
        if (presses.Count == 0 || Singleton.Live(LXGamePlay.instance) is null)
            return;
        var preferences = Engine.Preferences;
        for (var i = presses.Count - 1; i >= 0; i--)
        {
            var press = presses[i];
            if (Translate(preferences, press) is { } translated)
            {
                if (translated != press)
                    keyboard.Replace(i, translated);
            }
            else
            {
                keyboard.RemoveAt(i);
            }
        }
    }

    /// <summary>What <paramref name="press"/> means to the play screen: the game's key of the command it is bound to,
    /// itself when it is no command's key, or null when it is the game's key of a command the player moved.</summary>
    public static KeyPress? Translate(Platform.Storage.PreferenceStore preferences, KeyPress press)
    {
        foreach (var command in KeyBindings.Commands)
        {
            if (KeyBindings.Bound(preferences, command) == press)
                return KeyBindings.Default(command);
        }
        foreach (var command in KeyBindings.Commands)
        {
            var own = KeyBindings.Default(command);
            if (own == press && own.Key != Key.Escape)
                return null;
        }
        return press;
    }
}
