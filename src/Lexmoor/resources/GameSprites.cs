namespace Lexmoor.Resources;

/// <summary>
/// The game's sprites by name, and the index each has in rich text: <c>&lt;sprite=N&gt;</c> shows
/// <see cref="All"/>[N], so sprite 0 is the coin. Indices are part of the texts the game writes: append new
/// sprites at the end, never reorder. The game registers them with the engine at start
/// (<see cref="GameResources.Register"/>); the window draws the art of each name.
/// </summary>
public static class GameSprites
{
    public const string Coin = "coin";
    public const string Pause = "pause";
    public const string Shuffle = "shuffle";
    public const string Hint = "hint";
    public const string Back = "back";
    public const string Close = "close";
    public const string Lock = "lock";
    public const string Sound = "sound";
    public const string Music = "music";
    public const string Home = "home";
    public const string Restart = "restart";

    /// <summary>A grid of squares: the chapters and their levels.</summary>
    public const string Chapters = "chapters";

    /// <summary>A gear.</summary>
    public const string Settings = "settings";
    public const string Play = "play";

    /// <summary>A play triangle in a screen frame: a rewarded video.</summary>
    public const string Video = "video";
    public const string Mail = "mail";
    public const string Star = "star";
    public const string Check = "check";

    /// <summary>An arrow pointing on, to the next level.</summary>
    public const string Next = "next";

    /// <summary>The speaker struck through: the sound is off.</summary>
    public const string SoundOff = "sound-off";

    /// <summary>The notes struck through: the music is off.</summary>
    public const string MusicOff = "music-off";

    private static readonly string[] _all =
    [
        Coin, Pause, Shuffle, Hint, Back, Close, Lock, Sound, Music, Home, Restart, Chapters, Settings, Play, Video,
        Mail, Star, Check, Next, SoundOff, MusicOff,
    ];

    /// <summary>Every registered sprite; the position of a name is its rich-text index.</summary>
    public static IReadOnlyList<string> All => _all;

    /// <summary>The index of a registered name (exact, lower case), or -1.</summary>
    public static int IndexOf(string name) => Array.IndexOf(_all, name);

    /// <summary>The name of sprite <paramref name="index"/>, or false when no sprite has that index.</summary>
    public static bool TryGetName(int index, out string name)
    {
        name = (uint)index < (uint)_all.Length ? _all[index] : "";
        return name.Length > 0;
    }
}
