namespace Lexmoor.LevelForge.Content;

/// <summary>One chapter file (assets/levels/chapter-NN.json): its title, colour theme and levels in play order.</summary>
internal sealed class ChapterFile
{
    public string ChapterName { get; set; } = "";
    public ChapterTheme ChapterTheme { get; set; } = new();
    public List<LevelFile> Levels { get; set; } = [];
}
