namespace Lexmoor.LevelForge.Words;

/// <summary>
/// The words a level must hold because its wheel spells them: every ranked word within the chapter's familiarity
/// band that the wheel's letters spell (three letters or more), and every word of all the wheel's letters up to
/// <see cref="Plan.ContentRules.AnagramRank"/>. The generator picks base words by it and the validator checks it.
/// </summary>
internal sealed class FamiliarWords
{
    private readonly List<(string Word, int Rank, LetterCounts Counts)> _words = [];
    private readonly Dictionary<(string, int), List<(string Word, int Rank)>> _cache = [];

    public FamiliarWords(WordList list, int maxFamiliarRank)
    {
        var count = Math.Min(Math.Max(maxFamiliarRank, Plan.ContentRules.AnagramRank), list.Ranked.Count);
        for (var i = 0; i < count; i++)
        {
            var word = list.Ranked[i];
            if (word.Length >= Plan.ChapterPlan.MinWordLength && !list.IsBlocked(word))
            {
                _words.Add((word, i + 1, LetterCounts.Of(word)));
            }
        }
    }

    /// <summary>The words (lower case, most familiar first) a level on these wheel letters must hold.</summary>
    public IReadOnlyList<(string Word, int Rank)> Required(string wheel, int familiarRank)
    {
        var key = (LetterCounts.SortedKey(wheel), familiarRank);
        if (_cache.TryGetValue(key, out var known))
        {
            return known;
        }

        var letters = LetterCounts.Of(wheel);
        var required = new List<(string Word, int Rank)>();
        foreach (var (word, rank, counts) in _words)
        {
            if (word.Length > wheel.Length || !letters.Covers(counts))
            {
                continue;
            }

            if (rank <= familiarRank || (rank <= Plan.ContentRules.AnagramRank && word.Length == wheel.Length && counts.SameAs(letters)))
            {
                required.Add((word, rank));
            }
        }

        _cache[key] = required;
        return required;
    }
}
