namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// The rules every level of the game keeps, whatever its chapter. The game has no bonus words: a word that is not
/// in the level turns the line red, so a level must hold the familiar words its wheel spells.
/// </summary>
internal static class ContentRules
{
    /// <summary>A chapter's familiarity band reaches at least this rank: no top-1,000 word is ever refused.</summary>
    public const int MinFamiliarRank = 1000;

    /// <summary>Words of all the wheel's letters (anagrams of the base) up to this rank belong to the level.</summary>
    public const int AnagramRank = 5000;

    /// <summary>The most levels one word may appear in across the game, so the same few words do not fill every level.</summary>
    public const int WordCap = 30;

    /// <summary>A level may share less than this part of its words with any earlier level.</summary>
    public const double MaxSharedWords = 0.75;

    /// <summary>The level number (1-based, across the game) by which the first wheel of 5, 6 and 7 letters has come.</summary>
    public static readonly IReadOnlyList<(int Wheel, int ByLevel)> Milestones = [(5, 29), (6, 99), (7, 199)];

    /// <summary>The word counts that make a fair level on a wheel of the given size.</summary>
    public static (int Min, int Max) WordsFor(int wheel) => wheel switch
    {
        3 => (2, 3),
        4 => (2, 5),
        5 => (3, 7),
        6 => (4, 11),
        _ => (5, 12),
    };

    /// <summary>How hard a level feels: the letters on its wheel plus the words to find.</summary>
    public static int Difficulty(int wheel, int words) => wheel + words;
}
