namespace Lexmoor.Tests.Model.Oracle;

/// <summary>The saved record as the old serializer knew it: the same names, fields and the runtime's lists. Tests name it through an alias, never by importing this namespace.</summary>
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
