using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// One chapter of the plan: its number (1-based, play order), name, the range of wheel sizes and word
/// counts its levels ramp through, the highest familiarity rank a word may have, its level count and theme.
/// </summary>
internal sealed record ChapterPlanRow(
    int Number,
    string Name,
    int MinWheel,
    int MaxWheel,
    int MinWords,
    int MaxWords,
    int MaxRank,
    int Levels,
    ChapterTheme Theme)
{
    /// <summary>The file name of this chapter: chapter-NN.json.</summary>
    public string FileName => $"chapter-{Number:00}.json";

    /// <summary>How the chapter is named in messages.</summary>
    public string Label => $"chapter {Number} ({Name})";
}
