using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Generation;

/// <summary>
/// Builds the levels of the plan's chapters, in play order, keeping the rules that hold across the whole game: a
/// base word (the wheel) is used once, anagrams included, and never after another form of its stem (USE, then
/// USED); a level holds every familiar word its wheel spells; no level repeats three quarters of an earlier one's
/// words; no word appears in more than <see cref="ContentRules.WordCap"/> levels; no two levels in a row share a shape.
/// </summary>
internal sealed class ChapterGenerator(WordList words, int seed)
{
    /// <summary>Gap between tiles in canvas units, about 8 % of a typical 150-unit cell.</summary>
    public const float TileGap = 12;

    private const int BaseChoices = 8;
    private const int SubsetTries = 4;

    private readonly HashSet<string> _usedWheels = new(StringComparer.Ordinal);
    private readonly HashSet<string> _usedStems = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _wordUses = new(StringComparer.Ordinal);
    private readonly List<HashSet<string>> _earlierLevels = [];
    private readonly Dictionary<int, WordPool> _pools = [];
    private readonly FamiliarWords _familiar = new(words, words.Ranked.Count);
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
        var bases = new List<(string Word, IReadOnlyList<string> Required, IReadOnlyList<(string Word, int Rank)> Optional)>();
        foreach (var (baseWord, _) in pool.BasesOfLength(shape.Wheel))
        {
            if (Usable(chapter, pool, shape, baseWord) is { } choice)
            {
                bases.Add(choice);
                if (bases.Count == BaseChoices)
                {
                    break;
                }
            }
        }

        if (bases.Count == 0)
        {
            return null;
        }

        // Mostly the most familiar usable wheel, sometimes one of the next few, so chapters do not read alphabetically by rank.
        var first = random.Next(Math.Min(3, bases.Count));
        var builder = new CrosswordBuilder(random);
        foreach (var (baseWord, required, optional) in bases.Skip(first).Concat(bases.Take(first)))
        {
            for (var attempt = 0; attempt < SubsetTries; attempt++)
            {
                var chosen = ChooseWords(baseWord, required, optional, shape.Words, random);
                if (RepeatsAnEarlierLevel(chosen))
                {
                    continue;
                }

                var grid = builder.Build(chosen);
                if (grid != null)
                {
                    Record(baseWord, chosen);
                    return LevelLayout.ToLevel(grid, TileGap, random);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The base word with the words its level must hold and the others it may hold, or null when the base cannot
    /// make a level of this shape: its wheel or stem was used, a word it must hold is beyond the chapter's ranks or at
    /// the game's cap, it must hold more words than the shape has, or it spells too few.
    /// </summary>
    private (string, IReadOnlyList<string>, IReadOnlyList<(string Word, int Rank)>)? Usable(
        ChapterPlanRow chapter, WordPool pool, LevelShape shape, string baseWord)
    {
        if (_usedWheels.Contains(LetterCounts.SortedKey(baseWord)) || Inflections.Stems(baseWord).Overlaps(_usedStems))
        {
            return null;
        }

        var required = new List<string> { baseWord };
        foreach (var (word, rank) in _familiar.Required(baseWord, chapter.FamiliarRank))
        {
            if (rank > chapter.MaxRank || AtCap(word))
            {
                return null;
            }

            if (word != baseWord)
            {
                required.Add(word);
            }
        }

        if (required.Count > shape.Words)
        {
            return null;
        }

        var optional = pool.SpellableFrom(baseWord).Where(w => !required.Contains(w.Word) && !AtCap(w.Word)).ToList();
        return required.Count + optional.Count < shape.Words ? null : (baseWord, required, optional);
    }

    private bool AtCap(string word) => _wordUses.GetValueOrDefault(word) >= ContentRules.WordCap;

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
    /// replacement with familiar words favoured (weight 1/√rank, by exponential keys so the draw is one pass).
    /// </summary>
    private static List<string> ChooseWords(
        string baseWord, IReadOnlyList<string> required, IReadOnlyList<(string Word, int Rank)> optional, int target, SeededRandom random)
    {
        var others = optional
            .Select(w => (w.Word, Key: -Math.Log(1 - random.NextDouble()) * Math.Sqrt(w.Rank)))
            .OrderBy(w => w.Key).ThenBy(w => w.Word, StringComparer.Ordinal)
            .Take(target - required.Count).Select(w => w.Word);
        return [baseWord, .. required.Where(w => w != baseWord), .. others];
    }
}
