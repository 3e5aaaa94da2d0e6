using Lexmoor.Comfort;
using Lexmoor.Platform.Storage;

namespace Lexmoor.Screens;

/// <summary>The words of the key overlay: each key with what it does, and what the game offers for comfort.</summary>
public static class KeyHelpText
{
    /// <summary>The most rows the overlay has room for.</summary>
    public const int MaxRows = 14;

    /// <summary>A short account of what the game offers for comfort and access.</summary>
    public const string Comfort =
        "Comfort (in Settings and the pause menu): text at 100, 125 or 150 %, high contrast, colour-blind cues, reduced "
        + "motion, click-to-spell without dragging, music and effects volumes, and keys of your own. In the background "
        + "the game holds still and goes quiet.";

    /// <summary>Every key row, in the order shown.</summary>
    public static IReadOnlyList<(string Keys, string Meaning)> Rows(PreferenceStore preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        return
        [
            ("A to Z", "type a letter of the wheel"),
            (Key(preferences, GameCommand.TakeBack), "take the last letter back"),
            (Key(preferences, GameCommand.Check), "check the word"),
            (Key(preferences, GameCommand.Shuffle), "shuffle the wheel"),
            (Key(preferences, GameCommand.Hint), "buy a hint"),
            ("Ctrl+N", "take the free nudge"),
            (Pause(preferences), "close a panel, pause, go back"),
            ("Tab, arrows", "move the ring between buttons"),
            ("Enter, Space", "press the ringed button"),
            ("D, S", "daily puzzle, statistics"),
            ("W", "the level's word meanings"),
            ("F11, Alt+Enter", "fullscreen on and off"),
            (OperatingSystem.IsMacOS() ? "Cmd+Q" : "Ctrl+Q", "save and quit"),
            ("F1, ?", "show or hide these keys"),
        ];
    }

    private static string Key(PreferenceStore preferences, GameCommand command) =>
        KeyBindings.Label(KeyBindings.Bound(preferences, command));

    private static string Pause(PreferenceStore preferences)
    {
        var pause = KeyBindings.Bound(preferences, GameCommand.Pause);
        return pause.Key == Platform.Input.Key.Escape ? "Escape" : "Escape, " + KeyBindings.Label(pause);
    }
}
