namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// The rules every level of the game keeps, whatever its chapter. The game has no bonus words: a word that is not
/// in the level turns the line red, so a level holds the familiar words its wheel spells (<see cref="Words.WordRule"/>).
/// </summary>
internal static class ContentRules
{
    /// <summary>
    /// The most levels one word may appear in across the game, so the same few words do not fill every level. Only
    /// the word rule may take a word past it: a familiar word the wheel spells belongs to the level whatever its count.
    /// </summary>
    public const int WordCap = 15;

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
