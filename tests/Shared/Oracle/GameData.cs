namespace Lexmoor.Testing.Oracle;

/// <summary>The saved record as the old serializer knew it: the same names, fields and the runtime's lists. The
/// settings-file tests check files against it and the benchmarks measure that serializer on it. Code names it
/// through an alias, never by importing this namespace (the game has a type of the same name).</summary>
[Serializable]
public sealed class GameData
{
    public bool sound = true;
    public bool music = true;
    public bool ads = true;
    public int playcount;
    public int coins;
    public List<LXSelectedLevel> completedLevels = [];
    public List<LXSelectedLevel> unlockedLevels = [];
    public DateTime lastPlayedDate;
}
