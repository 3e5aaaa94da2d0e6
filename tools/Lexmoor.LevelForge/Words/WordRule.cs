namespace Lexmoor.LevelForge.Words;

/// <summary>
/// The word rule. The game has no bonus words: a word that is not in the level turns the line red, so a level holds
/// every word its wheel spells that a player will try, except the blocked ones: every familiar word of three letters or
/// more, every word of all the wheel's letters (a player who finds one knows it is a word), and the singular of every
/// plural it asks for (ROSES, then ROSE). And it never leaves out the other spelling of a word it asks for (CENTER
/// and CENTRE): a wheel that spells both is not used. The generator picks base words by it and the validator checks it.
/// </summary>
internal sealed class WordRule
{
    /// <summary>Plurals in form only, whose "singular" is another word (news is not many new).</summary>
    private static readonly HashSet<string> _notPlurals = new(StringComparer.Ordinal) { "news", "does", "lens", "series", "always" };

    private readonly WordList _list;
    private readonly List<Entry> _words = [];
    private readonly Dictionary<string, IReadOnlyList<string>> _cache = new(StringComparer.Ordinal);

    public WordRule(WordList list)
    {
        _list = list;
        for (var i = 0; i < list.Ranked.Count; i++)
        {
            var word = list.Ranked[i];
            if (word.Length >= Plan.ChapterPlan.MinWordLength && !list.IsBlocked(word))
            {
                _words.Add(new Entry(word, i + 1, LetterCounts.Of(word), LetterCounts.MaskOf(word), list.IsFamiliar(word)));
            }
        }
    }

    public WordList Words => _list;

    /// <summary>
    /// The words (lower case, most familiar first) a level on these wheel letters must hold before the words it chooses
    /// itself: every familiar word the wheel spells and every word of all its letters, with the singulars of their plurals.
    /// </summary>
    public IReadOnlyList<string> Required(string wheel)
    {
        var key = LetterCounts.SortedKey(wheel);
        if (_cache.TryGetValue(key, out var known))
        {
            return known;
        }

        var letters = LetterCounts.Of(wheel);
        var mask = LetterCounts.MaskOf(wheel);
        var required = new List<string>();
        foreach (var entry in _words)
        {
            if (entry.Word.Length > wheel.Length || (entry.Mask & ~mask) != 0 || !letters.Covers(entry.Counts))
            {
                continue;
            }

            if (entry.Familiar || (entry.Word.Length == wheel.Length && entry.Counts.SameAs(letters)))
            {
                required.Add(entry.Word);
            }
        }

        var result = WithSingulars(required, letters);
        _cache[key] = result;
        return result;
    }

    /// <summary>
    /// The words the level lacks (lower case): those <see cref="Required"/> names for its wheel and the singulars of the
    /// plurals it holds. <paramref name="levelWords"/> are the level's words in any case; the first longest is the base.
    /// </summary>
    public IReadOnlyList<string> Missing(string wheel, IReadOnlyCollection<string> levelWords)
    {
        var held = levelWords.Select(w => w.ToLowerInvariant()).ToHashSet(StringComparer.Ordinal);
        var letters = LetterCounts.Of(wheel);
        var singulars = held.Select(Singular).OfType<string>().Where(s => letters.Covers(LetterCounts.Of(s)));
        return [.. Required(wheel).Concat(singulars).Distinct().Where(w => !held.Contains(w))];
    }

    /// <summary>
    /// The other spellings (lower case) of the level's words that the wheel spells and the level lacks: CENTRE on a
    /// wheel of CENTER. A level must have none.
    /// </summary>
    public IReadOnlyList<string> RefusedSpellings(string wheel, IReadOnlyCollection<string> levelWords)
    {
        var held = levelWords.Select(w => w.ToLowerInvariant()).ToHashSet(StringComparer.Ordinal);
        var letters = LetterCounts.Of(wheel);
        return [.. held.SelectMany(_list.SpellingVariants).Distinct()
            .Where(v => !held.Contains(v) && !_list.IsBlocked(v) && letters.Covers(LetterCounts.Of(v)))];
    }

    /// <summary>Every ranked, unblocked word the wheel spells (lower case, most familiar first) with its rank.</summary>
    public IEnumerable<(string Word, int Rank)> Spellable(string wheel)
    {
        var letters = LetterCounts.Of(wheel);
        var mask = LetterCounts.MaskOf(wheel);
        return _words.Where(e => e.Word.Length <= wheel.Length && (e.Mask & ~mask) == 0 && letters.Covers(e.Counts))
            .Select(e => (e.Word, e.Rank));
    }

    /// <summary>The singular a level must hold beside this plural, or null: ROSES → ROSE, BOXES → BOX, BERRIES → BERRY.</summary>
    public string? Singular(string word)
    {
        word = word.ToLowerInvariant();
        if (_notPlurals.Contains(word) || !word.EndsWith('s') || word.EndsWith("ss", StringComparison.Ordinal))
        {
            return null;
        }

        string[] candidates = word.EndsWith("ies", StringComparison.Ordinal) ? [word[..^3] + "y", word[..^1]]
            : word.EndsWith("es", StringComparison.Ordinal) ? [word[..^1], word[..^2]]
            : [word[..^1]];
        return candidates.FirstOrDefault(c => c.Length >= Plan.ChapterPlan.MinWordLength && _list.RankOf(c) != null && !_list.IsBlocked(c));
    }

    /// <summary>The words with the singulars of their plurals that the wheel spells (BABIES has no Y for BABY).</summary>
    private IReadOnlyList<string> WithSingulars(List<string> words, LetterCounts wheel)
    {
        var all = new HashSet<string>(words, StringComparer.Ordinal);
        for (var i = 0; i < words.Count; i++)
        {
            if (Singular(words[i]) is { } singular && wheel.Covers(LetterCounts.Of(singular)) && all.Add(singular))
            {
                words.Add(singular);
            }
        }

        return [.. words.OrderBy(w => _list.RankOf(w))];
    }

    private readonly record struct Entry(string Word, int Rank, LetterCounts Counts, uint Mask, bool Familiar);
}
