namespace Lexmoor.LevelForge.Words;

/// <summary>
/// The shipped word lists: every word a level may use, in order of familiarity (rank 1 is the most familiar); the
/// familiar set, the words any adult knows, which a level must hold whenever its wheel spells them; the words a
/// family game must never show; and the American and British spellings of one word.
/// </summary>
internal sealed class WordList
{
    /// <summary>File of ranked words, one lower-case word per line, most familiar first.</summary>
    public const string RankedFileName = "ranked.txt";

    /// <summary>File of the familiar set, the first words of the ranking, in the same order.</summary>
    public const string FamiliarFileName = "familiar.txt";

    /// <summary>File of blocked words, one lower-case word per line.</summary>
    public const string BlocklistFileName = "blocklist.txt";

    /// <summary>Our reviewed list of words a level may hold but never build its wheel on (disease, plague).</summary>
    public const string NotBasesFileName = "family-not-bases.txt";

    private readonly Dictionary<string, int> _rankOf;
    private readonly HashSet<string> _blocked;
    private readonly HashSet<string> _familiar;
    private readonly HashSet<string> _notBases;
    private readonly Dictionary<string, List<string>> _variants = new(StringComparer.Ordinal);

    /// <summary>
    /// The lists as given; without <paramref name="familiar"/> every ranked word is familiar (small fixtures), and
    /// without <paramref name="spellingPairs"/> no word has another spelling.
    /// </summary>
    public WordList(IReadOnlyList<string> ranked, IEnumerable<string> blocked, IEnumerable<string>? familiar = null,
        IEnumerable<(string American, string British)>? spellingPairs = null, IEnumerable<string>? notBases = null)
    {
        Ranked = ranked;
        _rankOf = new Dictionary<string, int>(ranked.Count, StringComparer.Ordinal);
        for (var i = 0; i < ranked.Count; i++)
        {
            _rankOf.TryAdd(ranked[i], i + 1);
        }

        _blocked = new HashSet<string>(blocked, StringComparer.Ordinal);
        _familiar = new HashSet<string>(familiar ?? ranked, StringComparer.Ordinal);
        _notBases = new HashSet<string>(notBases ?? [], StringComparer.Ordinal);
        foreach (var (american, british) in spellingPairs ?? [])
        {
            AddVariant(american, british);
            AddVariant(british, american);
        }
    }

    /// <summary>The ranked words, most familiar first; element i has rank i + 1.</summary>
    public IReadOnlyList<string> Ranked { get; }

    /// <summary>The familiar set (lower case): the words a level must hold whenever its wheel spells them.</summary>
    public IReadOnlySet<string> Familiar => _familiar;

    /// <summary>The rank of a word (any case), or null when the word is not in the list.</summary>
    public int? RankOf(string word) =>
        _rankOf.TryGetValue(word.ToLowerInvariant(), out var rank) ? rank : null;

    /// <summary>True when the word (any case) is on the blocklist.</summary>
    public bool IsBlocked(string word) => _blocked.Contains(word.ToLowerInvariant());

    /// <summary>True when the word (any case) is in the familiar set and not blocked.</summary>
    public bool IsFamiliar(string word)
    {
        var lower = word.ToLowerInvariant();
        return _familiar.Contains(lower) && !_blocked.Contains(lower);
    }

    /// <summary>
    /// True when a level may be built on the word's letters: it is not blocked, and its main sense is not illness,
    /// death or violence (our reviewed list), which would set a dark tone as the word the whole level is about.
    /// </summary>
    public bool MayBeBase(string word) => !IsBlocked(word) && !_notBases.Contains(word.ToLowerInvariant());

    /// <summary>The other spellings of a word (lower case): centre for center, center for centre.</summary>
    public IReadOnlyList<string> SpellingVariants(string word) =>
        _variants.TryGetValue(word.ToLowerInvariant(), out var variants) ? variants : [];

    /// <summary>Reads the lists from a folder; a missing or malformed file is a <see cref="ForgeException"/>.</summary>
    public static WordList Load(string folder)
    {
        var rankedPath = Path.Combine(folder, RankedFileName);
        var ranked = WordFile.Read(rankedPath, 3, 7);
        var blocked = WordFile.Read(Path.Combine(folder, BlocklistFileName), 1, int.MaxValue);
        var familiarPath = Path.Combine(folder, FamiliarFileName);
        var familiar = WordFile.Read(familiarPath, 3, 7);
        if (ranked.Count == 0)
        {
            throw new ForgeException($"{rankedPath}: the list holds no words");
        }

        var rankedSet = ranked.ToHashSet(StringComparer.Ordinal);
        var unranked = familiar.FirstOrDefault(w => !rankedSet.Contains(w));
        if (unranked != null)
        {
            throw new ForgeException($"{familiarPath}: '{unranked}' is not in {RankedFileName}");
        }

        return new WordList(ranked, blocked, familiar, SpellingPairs.Read(Path.Combine(folder, SpellingPairs.FileName)),
            WordFile.Read(Path.Combine(folder, NotBasesFileName), 3, 7));
    }

    private void AddVariant(string word, string other)
    {
        if (!_variants.TryGetValue(word, out var list))
        {
            _variants[word] = list = [];
        }

        if (!list.Contains(other))
        {
            list.Add(other);
        }
    }
}
