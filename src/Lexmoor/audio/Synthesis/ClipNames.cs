namespace Lexmoor.Audio.Synthesis;

/// <summary>The names of the game's clips: the sound manager finds its sounds by these.</summary>
public static class ClipNames
{
    public const string Tap = "tap";
    public const string Swipe = "swipe";
    public const string Shuffle = "shuffle";
    public const string Correct = "correct";
    public const string Wrong1 = "wrong_1";
    public const string Wrong2 = "wrong_2";
    public const string Hint = "hint";
    public const string Coin = "coin";

    /// <summary>The marimba note of the letter circles, tuned to <see cref="ClipLibrary.LetterToneHz"/>.</summary>
    public const string LetterTone = "letter";

    /// <summary>The background music loop.</summary>
    public const string Music = "music";

    /// <summary>Every clip name, effects first and the music last.</summary>
    public static IReadOnlyList<string> All { get; } =
        [Tap, Swipe, Shuffle, Correct, Wrong1, Wrong2, Hint, Coin, LetterTone, Music];
}
