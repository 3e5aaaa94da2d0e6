namespace Lexmoor.Model;

/// <summary>A chapter: its title, its levels in play order and its colour theme.</summary>
public sealed class LXChapterData
{
    public string chapterName;

    /// <summary>Level index i of the chapter is element i.</summary>
    public List<LXLevelData> levels;

    public LXChapterTheme chapterTheme;

    public LXChapterData(string chapterName, List<LXLevelData> levels, LXChapterTheme chapterTheme)
    {
        this.chapterName = chapterName;
        this.levels = levels;
        this.chapterTheme = chapterTheme;
    }
}
