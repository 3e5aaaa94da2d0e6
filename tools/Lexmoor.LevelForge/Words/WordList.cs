namespace Lexmoor.LevelForge.Words;

/// <summary>
/// The shipped word lists: common words in order of familiarity (rank 1 is the most familiar) and the
/// words a family game must never show.
/// </summary>
internal sealed class WordList
{
    /// <summary>File of ranked words, one lower-case word per line, most familiar first.</summary>
    public const string RankedFileName = "ranked.txt";

    /// <summary>File of blocked words, one lower-case word per line.</summary>
    public const string BlocklistFileName = "blocklist.txt";

    private readonly Dictionary<string, int> _rankOf;
    private readonly HashSet<string> _blocked;

    public WordList(IReadOnlyList<string> ranked, IEnumerable<string> blocked)
    {
        Ranked = ranked;
        _rankOf = new Dictionary<string, int>(ranked.Count, StringComparer.Ordinal);
        for (var i = 0; i < ranked.Count; i++)
        {
            _rankOf.TryAdd(ranked[i], i + 1);
        }

        _blocked = new HashSet<string>(blocked, StringComparer.Ordinal);
    }

    /// <summary>The ranked words, most familiar first; element i has rank i + 1.</summary>
    public IReadOnlyList<string> Ranked { get; }

    /// <summary>The rank of a word (any case), or null when the word is not in the list.</summary>
    public int? RankOf(string word) =>
        _rankOf.TryGetValue(word.ToLowerInvariant(), out var rank) ? rank : null;

    /// <summary>True when the word (any case) is on the blocklist.</summary>
    public bool IsBlocked(string word) => _blocked.Contains(word.ToLowerInvariant());

    /// <summary>Reads both lists from a folder; a missing or malformed file is a <see cref="ForgeException"/>.</summary>
    public static WordList Load(string folder)
    {
        var ranked = WordFile.Read(Path.Combine(folder, RankedFileName), 3, 7);
        var blocked = WordFile.Read(Path.Combine(folder, BlocklistFileName), 1, int.MaxValue);
        if (ranked.Count == 0)
        {
            throw new ForgeException($"{Path.Combine(folder, RankedFileName)}: the list holds no words");
        }

        return new WordList(ranked, blocked);
    }
}
