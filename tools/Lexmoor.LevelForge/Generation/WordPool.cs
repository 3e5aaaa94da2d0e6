using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Generation;

/// <summary>
/// The words of one familiarity limit (rank ≤ maxRank) and, per base word, the words spellable from its
/// letters taken as a multiset and no longer than it, so the base word stays the wheel.
/// </summary>
internal sealed class WordPool
{
    private readonly List<(string Word, int Rank, LetterCounts Counts)> _words = [];
    private readonly Dictionary<string, List<(string Word, int Rank)>> _spellable = new(StringComparer.Ordinal);

    public WordPool(WordList list, int maxRank)
    {
        var count = Math.Min(maxRank, list.Ranked.Count);
        for (var i = 0; i < count; i++)
        {
            var word = list.Ranked[i];
            if (!list.IsBlocked(word))
            {
                _words.Add((word, i + 1, LetterCounts.Of(word)));
            }
        }
    }

    /// <summary>Base-word candidates of the given length, most familiar first.</summary>
    public IEnumerable<(string Word, int Rank)> BasesOfLength(int length) =>
        _words.Where(w => w.Word.Length == length).Select(w => (w.Word, w.Rank));

    /// <summary>Every pool word spellable from the base's letters (the base included), most familiar first.</summary>
    public IReadOnlyList<(string Word, int Rank)> SpellableFrom(string baseWord)
    {
        if (_spellable.TryGetValue(baseWord, out var cached))
        {
            return cached;
        }

        var letters = LetterCounts.Of(baseWord);
        var found = _words.Where(w => w.Word.Length <= baseWord.Length && letters.Covers(w.Counts))
            .Select(w => (w.Word, w.Rank)).ToList();
        _spellable[baseWord] = found;
        return found;
    }
}
