namespace Lexmoor.LevelForge.Words;

/// <summary>
/// How familiar a word is to an adult reader, judged from two kinds of English: how often it is spoken (its rank in
/// the film and TV subtitle counts) and how common it is in writing (the SCOWL size class that lists it, from the
/// dictionaries and written word lists SCOWL is built on, and its count in WordNet's sense-tagged corpus of books
/// and news). Each signal is scaled to the same familiarity bound and the better one counts, so a word is familiar
/// when it is common in speech for how common it is in writing, or common in written prose on its own.
/// </summary>
internal static class Familiarity
{
    /// <summary>A word whose score is at most this is familiar: about the 7,000 most common words of 3 letters or more.</summary>
    public const double FamiliarBound = 7000;

    /// <summary>The written-corpus rank (among the kept words with a tagged count) still familiar on its own.</summary>
    public const int WrittenAllowance = 2500;

    /// <summary>
    /// How far down the subtitle ranking a word of each SCOWL size class is still familiar: the commoner the word
    /// is in writing, the less it has to be spoken to be known (size 10 and 20 are the everyday words of every
    /// dictionary; 40 and 50, words a medium dictionary adds, must be common in speech themselves).
    /// </summary>
    public static int SpokenAllowance(int scowlSize) => scowlSize switch
    {
        <= 10 => 14000,
        <= 20 => 9000,
        <= SourcePackages.CommonScowlSize => 5500,
        _ => 2500,
    };

    /// <summary>
    /// The word's familiarity score: its subtitle rank scaled by its size class's allowance, or its written-corpus
    /// rank scaled by <see cref="WrittenAllowance"/> when that is better (only for words of SCOWL's common sizes,
    /// so a bookish word of a large dictionary is not made familiar by a few tags). Lower is more familiar.
    /// </summary>
    public static double Score(int spokenRank, int scowlSize, int? writtenRank)
    {
        var spoken = spokenRank * FamiliarBound / SpokenAllowance(scowlSize);
        return writtenRank is { } written && scowlSize <= SourcePackages.CommonScowlSize
            ? Math.Min(spoken, written * FamiliarBound / WrittenAllowance)
            : spoken;
    }

    public static bool IsFamiliar(double score) => score <= FamiliarBound;
}
