namespace Lexmoor.Model;

/// <summary>
/// Names and object ids of settings.dat, chosen as the runtime's binary formatter chooses them for these types, so
/// that files written by it and by the game are interchangeable: the root record is 1, the library 2, the two lists
/// 3 and 4, their arrays 5 and 6, and the level records inside the arrays take negative ids from −7 down, in stream
/// order (the formatter gives value types nested in arrays negative ids from its running counter).
/// </summary>
internal static class SettingsFileFormat
{
    public const string GameDataClass = "GameData";
    public const string LevelClass = "LXSelectedLevel";
    public const string LevelArrayClass = LevelClass + "[]";

    public const int RootId = 1;
    public const int LibraryId = 2;
    public const int CompletedListId = 3;
    public const int UnlockedListId = 4;
    public const int CompletedArrayId = 5;
    public const int UnlockedArrayId = 6;
    public const int FirstLevelId = -7;

    /// <summary>The library name the formatter writes for the game's types: the game assembly's full name.</summary>
    public static readonly string LibraryName = typeof(GameData).Assembly.FullName!;

    /// <summary>The runtime's generic list of levels, named as the formatter names it.</summary>
    public static readonly string ListClass = $"System.Collections.Generic.List`1[[{LevelClass}, {LibraryName}]]";

    public static readonly string[] GameDataMembers =
        ["sound", "music", "ads", "playcount", "coins", "completedLevels", "unlockedLevels", "lastPlayedDate"];

    public static readonly string[] ListMembers = ["_items", "_size", "_version"];

    public static readonly string[] LevelMembers = ["chapter", "level"];
}
