using Lexmoor.Platform.Input;
using Lexmoor.Platform.Storage;

namespace Lexmoor.Comfort;

/// <summary>
/// The keys of the play screen's commands: the game's own (Ctrl+H, Space, Enter, Backspace, Escape) unless the player
/// chose others, each stored in the preferences as the key's number plus 256 times its modifiers. With "Ctrl for
/// commands" on, a command on a key alone needs Ctrl as well. Escape keeps closing panels and going back whatever
/// the pause command's key is; the platform's keys (fullscreen, quit, the key overlay) are not commands.
/// </summary>
public static class KeyBindings
{
    /// <summary>1: one-key commands need Ctrl.</summary>
    public const string CtrlCommandsKey = "comfortCtrlCommands";

    public static readonly GameCommand[] Commands = [GameCommand.Hint, GameCommand.Shuffle, GameCommand.Check, GameCommand.TakeBack, GameCommand.Pause];

    /// <summary>The game's own key for <paramref name="command"/>, which the play screen reads.</summary>
    public static KeyPress Default(GameCommand command) => command switch
    {
        GameCommand.Hint => new KeyPress(Key.H, KeyModifiers.Control),
        GameCommand.Shuffle => new KeyPress(Key.Space),
        GameCommand.Check => new KeyPress(Key.Enter),
        GameCommand.TakeBack => new KeyPress(Key.Backspace),
        _ => new KeyPress(Key.Escape),
    };

    /// <summary>What the command is called on the comfort page and in the key overlay.</summary>
    public static string Name(GameCommand command) => command switch
    {
        GameCommand.Hint => "Hint",
        GameCommand.Shuffle => "Shuffle",
        GameCommand.Check => "Check the word",
        GameCommand.TakeBack => "Take a letter back",
        _ => "Pause",
    };

    public static string PreferenceKey(GameCommand command) => "comfortKey" + command;

    /// <summary>True when one-key commands need Ctrl.</summary>
    public static bool CtrlCommands(PreferenceStore preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        return preferences.GetInt(CtrlCommandsKey, 0) == 1;
    }

    /// <summary>The key the player gives <paramref name="command"/> now, Ctrl added where the setting asks.</summary>
    public static KeyPress Bound(PreferenceStore preferences, GameCommand command)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var press = Chosen(preferences, command);
        // Escape stays a key alone: it is also how every panel closes.
        if (CtrlCommands(preferences) && press.Modifiers == KeyModifiers.None && press.Key != Key.Escape)
            press = press with { Modifiers = KeyModifiers.Control };
        return press;
    }

    /// <summary>The key chosen for <paramref name="command"/> (the game's own when none is stored or the stored one
    /// cannot serve).</summary>
    public static KeyPress Chosen(PreferenceStore preferences, GameCommand command)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var stored = preferences.GetInt(PreferenceKey(command), -1);
        if (stored < 0)
            return Default(command);
        var press = new KeyPress((Key)(stored & 0xFF), (KeyModifiers)(stored >> 8));
        return CanBind(press) ? press : Default(command);
    }

    /// <summary>Stores <paramref name="press"/> for <paramref name="command"/>; false (and nothing stored) for a key
    /// that cannot be a command: a letter alone types, and Tab, the arrows, F1 and "?" belong to the game's screens.</summary>
    public static bool Bind(PreferenceStore preferences, GameCommand command, KeyPress press)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        if (!CanBind(press))
            return false;
        preferences.SetInt(PreferenceKey(command), (int)press.Key | ((int)press.Modifiers << 8));
        return true;
    }

    /// <summary>True for a key that may carry a command.</summary>
    public static bool CanBind(KeyPress press)
    {
        if ((uint)press.Key > (uint)Key.Slash || press.Modifiers.HasFlag(KeyModifiers.Alt))
            return false;
        return press.Key switch
        {
            Key.Tab or Key.Left or Key.Right or Key.Up or Key.Down or Key.F1 or Key.Slash => false,
            >= Key.A and <= Key.Z => press.Modifiers.HasFlag(KeyModifiers.Control),
            _ => true,
        };
    }

    /// <summary>The binding as the player reads it, "Ctrl+Space" style.</summary>
    public static string Label(KeyPress press) => press.ToString();
}
