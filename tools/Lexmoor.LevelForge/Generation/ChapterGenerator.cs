using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Generation;

/// <summary>
/// Builds the levels of the plan's chapters, in play order. A base word (the wheel) is used once in the
/// whole game, anagrams included, so no two levels share a wheel.
/// </summary>
internal sealed class ChapterGenerator(WordList words, int seed)
{
    /// <summary>Gap between tiles in canvas units, about 8 % of a typical 150-unit cell.</summary>
    public const float TileGap = 12;

    private const int BaseChoices = 8;
    private const int SubsetTries = 4;

    private readonly HashSet<string> _usedWheels = new(StringComparer.Ordinal);
    private readonly Dictionary<int, WordPool> _pools = [];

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
        var shape = LevelShape.For(chapter, index);
        for (var target = shape.Words; target >= chapter.MinWords; target--)
        {
            var level = TryLevel(pool, shape.Wheel, target, random);
            if (level != null)
            {
                return level;
            }
        }

        throw new ForgeException(
            $"{chapter.Label}, level {index + 1}: no unused base word of {shape.Wheel} letters within rank " +
            $"{chapter.MaxRank} spells {chapter.MinWords}-{shape.Words} words that form a crossword");
    }

    private LevelFile? TryLevel(WordPool pool, int wheel, int target, SeededRandom random)
    {
        var bases = pool.BasesOfLength(wheel)
            .Where(b => !_usedWheels.Contains(LetterCounts.SortedKey(b.Word)) && pool.SpellableFrom(b.Word).Count >= target)
            .Take(BaseChoices).ToList();
        if (bases.Count == 0)
        {
            return null;
        }

        // Mostly the most familiar unused wheel, sometimes one of the next few, so chapters do not read alphabetically by rank.
        var first = random.Next(Math.Min(3, bases.Count));
        var order = bases.Skip(first).Concat(bases.Take(first));
        var builder = new CrosswordBuilder(random);
        foreach (var (baseWord, _) in order)
        {
            var spellable = pool.SpellableFrom(baseWord);
            for (var attempt = 0; attempt < SubsetTries; attempt++)
            {
                var chosen = ChooseWords(baseWord, spellable, target, random);
                var grid = builder.Build(chosen);
                if (grid != null)
                {
                    _usedWheels.Add(LetterCounts.SortedKey(baseWord));
                    return LevelLayout.ToLevel(grid, TileGap, random);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The base word and target − 1 other words, drawn without replacement with familiar words favoured
    /// (weight 1/√rank, by exponential keys so the draw is one pass).
    /// </summary>
    private static List<string> ChooseWords(
        string baseWord, IReadOnlyList<(string Word, int Rank)> spellable, int target, SeededRandom random)
    {
        var others = spellable.Where(w => w.Word != baseWord)
            .Select(w => (w.Word, Key: -Math.Log(1 - random.NextDouble()) * Math.Sqrt(w.Rank)))
            .OrderBy(w => w.Key).ThenBy(w => w.Word, StringComparer.Ordinal)
            .Take(target - 1).Select(w => w.Word);
        return [baseWord, .. others];
    }
}
