using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// One chapter of the plan: its number (1-based, play order), name and level count; the wheel sizes and word
/// counts its levels may have; the difficulty its levels climb through (wheel letters plus words, from the first
/// level to the last) and how far below that climb a breather level (every fourth) dips; the largest share (in per
/// cent) of a level's words that may be 3-letter words it chose itself (the 3-letter words its wheel forces may pass
/// it); the least familiar word a level may use; and the theme.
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
    int ShortShare,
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
