namespace Lexmoor.Bench.Model;

/// <summary>The level value as the old serializer handled it.</summary>
[Serializable]
public struct LegacyLevel
{
    public int chapter;
    public int level;
}
