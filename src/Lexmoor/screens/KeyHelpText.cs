using Lexmoor.Platform.Storage;

namespace Lexmoor.Screens;

/// <summary>The words of the key overlay: each key with what it does, and what the game offers for comfort.</summary>
public static class KeyHelpText
{
    /// <summary>The most rows the overlay has room for.</summary>
    public const int MaxRows = 12;

    /// <summary>A short account of what the game offers for comfort and access.</summary>
    public const string Comfort =
        "The game holds still and goes quiet while its window is in the background, and carries on where it was.";

    /// <summary>Every key row, in the order shown.</summary>
    public static IReadOnlyList<(string Keys, string Meaning)> Rows(PreferenceStore preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        return
        [
            ("A to Z", "type a letter of the wheel"),
            ("Backspace", "take the last letter back"),
            ("Enter", "check the word"),
            ("Space", "shuffle the wheel"),
            ("Ctrl+H", "buy a hint"),
            ("Escape", "close a panel, pause, go back"),
            ("F11, Alt+Enter", "fullscreen on and off"),
            (OperatingSystem.IsMacOS() ? "Cmd+Q" : "Ctrl+Q", "save and quit"),
            ("F1, ?", "show or hide these keys"),
        ];
    }
}
