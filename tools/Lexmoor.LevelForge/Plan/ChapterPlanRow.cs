using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// One chapter of the plan: its number (1-based, play order), name and level count; the wheel sizes and word
/// counts its levels may have; the difficulty its levels climb through (wheel letters plus words, from the first
/// level to the last) and how far below that climb a breather level (every fourth) dips; the familiarity band whose words a level must hold whenever its wheel spells them; the
/// least familiar word a level may use; and the theme.
/// </summary>
internal sealed record ChapterPlanRow(
    int Number,
    string Name,
    int Levels,
    int MinWheel,
    int MaxWheel,
    int MinWords,
    int MaxWords,
    int FromDifficulty,
    int ToDifficulty,
    int Breather,
    int FamiliarRank,
    int MaxRank,
    ChapterTheme Theme)
{
    /// <summary>The file name of this chapter: chapter-NN.json.</summary>
    public string FileName => $"chapter-{Number:00}.json";

    /// <summary>How the chapter is named in messages.</summary>
    public string Label => $"chapter {Number} ({Name})";

    /// <summary>The easiest difficulty a level of the chapter may have: a breather below the start of the climb.</summary>
    public int EasiestDifficulty => FromDifficulty - Breather;
}
