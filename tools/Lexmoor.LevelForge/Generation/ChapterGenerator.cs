using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Generation;

/// <summary>
/// Builds the levels of the plan's chapters, in play order, keeping the rules that hold across the whole game: a
/// base word (the wheel) is used once, anagrams included, and never after another form of its stem (USE, then
/// USED); a level holds every word the word rule asks of its wheel (<see cref="WordRule"/>); no level repeats three
/// quarters of an earlier one's words; no word it chooses itself appears in more than <see cref="ContentRules.WordCap"/>
/// levels, and wheels whose familiar words are already at the cap come last; no two levels in a row share a shape.
/// </summary>
internal sealed class ChapterGenerator(WordList words, int seed)
{
    /// <summary>Gap between tiles in canvas units, about 8 % of a typical 150-unit cell.</summary>
    public const float TileGap = 12;

    private const int BaseChoices = 8;
    private const int BaseScan = 160;
    private const int SubsetTries = 4;

    private readonly HashSet<string> _usedWheels = new(StringComparer.Ordinal);
    private readonly HashSet<string> _usedStems = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _wordUses = new(StringComparer.Ordinal);
    private readonly List<HashSet<string>> _earlierLevels = [];
    private readonly Dictionary<int, WordPool> _pools = [];
    private readonly WordRule _rule = new(words);
    private readonly Dictionary<string, (string, HashSet<string>, List<string>?, int)> _bases = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, int), List<(string Word, int Rank)>> _eligible = [];
    private LevelShape? _previous;

    public ChapterFile Generate(ChapterPlanRow chapter)
    {
        var random = SeededRandom.For(seed, chapter.Number);
        if (!_pools.TryGetValue(chapter.MaxRank, out var pool))
        {
            pool = new WordPool(words, chapter.MaxRank);
            _pools[chapter.MaxRank] = pool;
        }

        var levels = new List<LevelFile>(chapter.Levels);
        for (var i = 0; i < chapter.Levels; i++)
        {
            levels.Add(GenerateLevel(chapter, i, pool, random));
        }

        return new ChapterFile { ChapterName = chapter.Name, ChapterTheme = chapter.Theme, Levels = levels };
    }

    private LevelFile GenerateLevel(ChapterPlanRow chapter, int index, WordPool pool, SeededRandom random)
    {
        var shapes = LevelShape.Candidates(chapter, index, _previous);
        if (shapes.Count == 0)
        {
            throw new ForgeException(
                $"{chapter.Label}, level {index + 1}: the chapter allows no shape but that of the level before ({_previous})");
        }

        foreach (var shape in shapes)
        {
            var level = TryLevel(chapter, pool, shape, random);
            if (level != null)
            {
                _previous = shape;
                return level;
            }
        }

        throw new ForgeException(
            $"{chapter.Label}, level {index + 1}: no unused base word within rank {chapter.MaxRank} makes a crossword of " +
            $"any shape the chapter allows ({string.Join("; ", shapes)}) that holds every familiar word its wheel spells");
    }

    private LevelFile? TryLevel(ChapterPlanRow chapter, WordPool pool, LevelShape shape, SeededRandom random)
    {
        var bases = new List<Choice>();
        foreach (var (baseWord, _) in pool.BasesOfLength(shape.Wheel))
        {
            if (Usable(chapter, pool, shape, baseWord) is { } choice)
            {
                bases.Add(choice);
                if (bases.Count == BaseScan || bases.Count(b => b.Penalty == 0) == BaseChoices)
                {
                    break;
                }
            }
        }

        if (bases.Count == 0)
        {
            return null;
        }

        // Wheels whose familiar words are already at the cap, or that force more 3-letter words than the chapter's
        // short share, come last, so the cap and the share hold wherever a wheel allows them.
        bases = [.. bases.OrderBy(b => b.Penalty).Take(BaseChoices)];

        // Mostly the most familiar usable wheel, sometimes one of the next few, so chapters do not read alphabetically by rank.
        var first = random.Next(Math.Min(3, bases.Count));
        var builder = new CrosswordBuilder(random);
        foreach (var choice in bases.Skip(first).Concat(bases.Take(first)))
        {
            for (var attempt = 0; attempt < SubsetTries; attempt++)
            {
                var chosen = ChooseWords(chapter, choice, shape.Words, random);
                if (chosen.Count < shape.Words)
                {
                    break; // too few words besides 3-letter ones for this chapter's short share
                }

                if (RepeatsAnEarlierLevel(chosen))
                {
                    continue;
                }

                var grid = builder.Build(chosen);
                if (grid != null)
                {
                    Record(choice.Base, chosen);
                    return LevelLayout.ToLevel(grid, TileGap, random);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The base word with the words its level must hold and the others it may hold, or null when the base cannot
    /// make a level of this shape: its wheel or stem was used, a word it must hold is beyond the chapter's ranks, it
    /// must hold more words than the shape has, it spells the other spelling of one of them, or it spells too few.
    /// </summary>
    private Choice? Usable(ChapterPlanRow chapter, WordPool pool, LevelShape shape, string baseWord)
    {
        if (!_bases.TryGetValue(baseWord, out var known))
        {
            _bases[baseWord] = known = Describe(baseWord);
        }

        var (wheelKey, stems, ordered, rarest) = known;
        if (ordered == null || _usedWheels.Contains(wheelKey) || stems.Overlaps(_usedStems) ||
            ordered.Count > shape.Words || rarest > chapter.MaxRank)
        {
            return null;
        }

        var optional = Eligible(pool, chapter.MaxRank, baseWord, ordered).Where(w => !AtCap(w.Word)).ToList();
        var shortForced = ordered.Count(w => w.Length == ChapterPlan.MinWordLength);
        var shortExcess = Math.Max(0, shortForced - ShortRoom(chapter, shape.Words));
        return ordered.Count + optional.Count < shape.Words
            ? null
            : new Choice(baseWord, ordered, optional, ordered.Sum(PastCap) + (2 * shortExcess));
    }

    /// <summary>
    /// What a base word brings wherever it is tried: its wheel's key, its stems, the words its level must hold (the
    /// base first; null when no level may be built on it, or its wheel spells the other spelling of one of them) and
    /// the rank of the rarest of them.
    /// </summary>
    private (string WheelKey, HashSet<string> Stems, List<string>? Required, int Rarest) Describe(string baseWord)
    {
        var required = _rule.Required(baseWord);
        var usable = words.MayBeBase(baseWord) && _rule.RefusedSpellings(baseWord, required).Count == 0;
        var ordered = new List<string>(required.Count) { baseWord };
        ordered.AddRange(required.Where(w => w != baseWord));
        return (LetterCounts.SortedKey(baseWord), Inflections.Stems(baseWord), usable ? ordered : null,
            required.Max(w => words.RankOf(w) ?? int.MaxValue));
    }

    /// <summary>
    /// The words a level on this base may add to those it must hold: an optional plural brings its singular, which the
    /// level may not have room for, and an optional word must not leave its other spelling out.
    /// </summary>
    private List<(string Word, int Rank)> Eligible(WordPool pool, int maxRank, string baseWord, List<string> required)
    {
        var key = (baseWord, maxRank);
        if (_eligible.TryGetValue(key, out var known))
        {
            return known;
        }

        var held = new HashSet<string>(required, StringComparer.Ordinal);
        var letters = LetterCounts.Of(baseWord);
        var eligible = pool.SpellableFrom(baseWord)
            .Where(w => !held.Contains(w.Word) &&
                        (_rule.Singular(w.Word) is not { } singular || held.Contains(singular) || !letters.Covers(LetterCounts.Of(singular))) &&
                        (words.SpellingVariants(w.Word).Count == 0 || _rule.RefusedSpellings(baseWord, [w.Word]).Count == 0))
            .ToList();
        _eligible[key] = eligible;
        return eligible;
    }

    private bool AtCap(string word) => _wordUses.GetValueOrDefault(word) >= ContentRules.WordCap;

    /// <summary>How far one more level would take the word past the cap: 0 below it, then 1, 2, ... so the most used weigh most.</summary>
    private int PastCap(string word) => Math.Max(0, _wordUses.GetValueOrDefault(word) + 1 - ContentRules.WordCap);

    private bool RepeatsAnEarlierLevel(List<string> chosen) =>
        _earlierLevels.Any(earlier => chosen.Count(earlier.Contains) >= ContentRules.MaxSharedWords * chosen.Count);

    private void Record(string baseWord, List<string> chosen)
    {
        _usedWheels.Add(LetterCounts.SortedKey(baseWord));
        _usedStems.UnionWith(Inflections.Stems(baseWord));
        _earlierLevels.Add(new HashSet<string>(chosen, StringComparer.Ordinal));
        foreach (var word in chosen)
        {
            _wordUses[word] = _wordUses.GetValueOrDefault(word) + 1;
        }
    }

    /// <summary>
    /// The base word, the words the level must hold, and optional words up to the shape's count, drawn without
    /// replacement with familiar words favoured (weight 1/√rank, by exponential keys so the draw is one pass); 3-letter
    /// words are drawn only while the level's 3-letter words stay within the chapter's short share.
    /// </summary>
    private static List<string> ChooseWords(ChapterPlanRow chapter, Choice choice, int target, SeededRandom random)
    {
        var shortRoom = ShortRoom(chapter, target) - choice.Required.Count(w => w.Length == ChapterPlan.MinWordLength);
        var drawn = choice.Optional
            .Select(w => (w.Word, Key: -Math.Log(1 - random.NextDouble()) * Math.Sqrt(w.Rank)))
            .OrderBy(w => w.Key).ThenBy(w => w.Word, StringComparer.Ordinal)
            .Select(w => w.Word);
        var chosen = new List<string>(choice.Required);
        foreach (var word in drawn)
        {
            if (chosen.Count == target)
            {
                break;
            }

            if (word.Length == ChapterPlan.MinWordLength)
            {
                if (shortRoom <= 0)
                {
                    continue;
                }

                shortRoom--;
            }

            chosen.Add(word);
        }

        return chosen;
    }

    /// <summary>The most 3-letter words a level of this many words may hold by the chapter's short share.</summary>
    private static int ShortRoom(ChapterPlanRow chapter, int words) => (int)Math.Floor(words * chapter.ShortShare / 100.0);

    /// <summary>
    /// A usable base: the words it must hold (the base first), those it may add, and its penalty: how far the first
    /// would go past the cap, plus how many 3-letter words it forces beyond the chapter's short share.
    /// </summary>
    private sealed record Choice(string Base, IReadOnlyList<string> Required, IReadOnlyList<(string Word, int Rank)> Optional, int Penalty);
}
