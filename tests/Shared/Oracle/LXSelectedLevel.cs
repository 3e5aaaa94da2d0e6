namespace Lexmoor.Testing.Oracle;

/// <summary>The level value as the old serializer knew it.</summary>
[Serializable]
public struct LXSelectedLevel
{
    public int chapter;
    public int level;

    public LXSelectedLevel(int chapter, int level)
    {
        this.chapter = chapter;
        this.level = level;
    }
}
