namespace Lexmoor.Bench.Model;

/// <summary>The saved record as the old serializer handled it, to measure it on the same content.</summary>
[Serializable]
public sealed class LegacyRecord
{
    public bool sound = true;
    public bool music = true;
    public bool ads = true;
    public int playcount;
    public int coins;
    public List<LegacyLevel> completedLevels = [];
    public List<LegacyLevel> unlockedLevels = [];
    public DateTime lastPlayedDate;
}
