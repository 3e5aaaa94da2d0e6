using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Validation;

/// <summary>
/// The rules that span levels, checked in play order: no two levels in a row of the same shape; no base word that
/// is an inflection of an earlier base; no level sharing three quarters of its words with an earlier one; no word in
/// more than <see cref="ContentRules.WordCap"/> levels unless the word rule puts it there; no chapter opening easier
/// than the previous one closed; the first wheels of 5, 6 and 7 letters by the levels the curve promises; and the
/// curve climbing to the end (<see cref="CurveRule"/>).
/// </summary>
internal sealed class GameCheck(WordRule? rule = null)
{
    private readonly List<(string Label, List<(int Wheel, int Words)> Shapes, int Short, int Fillers, int Words)> _chapters = [];
    private readonly Dictionary<string, int> _forcedPastCap = new(StringComparer.Ordinal);
    private readonly HashSet<string> _pastCapFaulted = new(StringComparer.Ordinal);

    private readonly List<(string Where, string Base, HashSet<string> Words)> _earlier = [];
    private readonly Dictionary<string, int> _uses = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> _firstWheel = [];
    private (int Wheel, int Words)? _previousShape;
    private int _previousDifficulty;
    private int _levelNumber;

    /// <summary>Faults of the next level in play order; <paramref name="where"/> names it in faults of later levels.</summary>
    public List<string> Next(LevelFile level, string where, bool firstOfChapter)
    {
        var faults = new List<string>();
        var texts = level.Words.Select(w => w.Word).ToList();
        var wheel = Wheel.UniqueLetters(texts);
        var shape = (wheel.Length, texts.Count);
        var difficulty = ContentRules.Difficulty(wheel.Length, texts.Count);
        _levelNumber++;
        _firstWheel.TryAdd(wheel.Length, _levelNumber);
        if (firstOfChapter || _chapters.Count == 0)
        {
            _chapters.Add((where.Split(' ')[0], [], 0, 0, 0));
        }

        var forced = rule?.Required(wheel.ToLowerInvariant()).Select(w => w.ToUpperInvariant()).ToHashSet(StringComparer.Ordinal) ?? [];
        var chapter = _chapters[^1];
        chapter.Shapes.Add(shape);
        _chapters[^1] = chapter with
        {
            Short = chapter.Short + texts.Count(t => t.Length == 3),
            Fillers = chapter.Fillers + texts.Count(t => t.Length == 3 && !forced.Contains(t)),
            Words = chapter.Words + texts.Count,
        };
        if (shape == _previousShape)
        {
            faults.Add($"same shape as the level before it ({wheel.Length} letters, {texts.Count} words)");
        }

        if (firstOfChapter && _levelNumber > 1 && difficulty < _previousDifficulty)
        {
            faults.Add($"the chapter opens at difficulty {difficulty}, easier than the previous chapter closed ({_previousDifficulty})");
        }

        var baseWord = texts.OrderByDescending(w => w.Length).FirstOrDefault() ?? "";
        var words = texts.ToHashSet(StringComparer.Ordinal);
        foreach (var (earlierWhere, earlierBase, earlierWords) in _earlier)
        {
            if (Inflections.AreRelated(baseWord, earlierBase))
            {
                faults.Add($"base {baseWord} is a form of the base {earlierBase} of {earlierWhere}");
            }

            var shared = words.Count(earlierWords.Contains);
            if (words.Count > 0 && shared >= ContentRules.MaxSharedWords * words.Count)
            {
                faults.Add($"shares {shared} of its {words.Count} words with {earlierWhere}");
            }
        }

        foreach (var word in words)
        {
            var uses = _uses[word] = _uses.GetValueOrDefault(word) + 1;
            if (uses <= ContentRules.WordCap)
            {
                continue;
            }

            if (forced.Contains(word))
            {
                _forcedPastCap[word] = uses;
            }
            else if (_pastCapFaulted.Add(word))
            {
                faults.Add($"word {word} appears in more than {ContentRules.WordCap} levels");
            }
        }

        _earlier.Add((where, baseWord, words));
        _previousShape = shape;
        _previousDifficulty = difficulty;
        return faults;
    }

    /// <summary>
    /// A level (or a whole chapter) that could not be read or has faults of its own: it still counts in play order,
    /// but nothing is compared with it, so its own faults are not reported twice as faults of its neighbour.
    /// </summary>
    public void Skip(int levels = 1)
    {
        _levelNumber += levels;
        _previousShape = null;
        _previousDifficulty = 0;
    }

    /// <summary>Faults of the whole game once every level is seen: a wheel size that comes later than promised.</summary>
    public IEnumerable<string> Finish()
    {
        foreach (var fault in CurveRule.Faults([.. _chapters.Select(c => (c.Label, (IReadOnlyList<(int, int)>)c.Shapes))]))
        {
            yield return fault;
        }

        foreach (var (wheel, byLevel) in ContentRules.Milestones)
        {
            var first = _firstWheel.Where(f => f.Key >= wheel).Select(f => f.Value).DefaultIfEmpty(int.MaxValue).Min();
            if (first > byLevel)
            {
                yield return first == int.MaxValue
                    ? $"no level has a wheel of {wheel} letters; the first must come by level {byLevel}"
                    : $"the first wheel of {wheel} letters comes at level {first}, after level {byLevel}";
            }
        }
    }

    /// <summary>Words the word rule took past the cap, with the number of levels they appear in.</summary>
    public IReadOnlyDictionary<string, int> ForcedPastCap => _forcedPastCap;

    /// <summary>The most levels any one word appears in, and that word (the first such in play order).</summary>
    public (string Word, int Levels) LargestReuse =>
        _uses.Count == 0 ? ("", 0) : _uses.OrderByDescending(u => u.Value).ThenBy(u => u.Key, StringComparer.Ordinal).Select(u => (u.Key, u.Value)).First();

    /// <summary>
    /// Per chapter seen, in play order: its mean difficulty, hardest level, share of 3-letter words and share of
    /// 3-letter fillers (those the level chose, not forced by its wheel).
    /// </summary>
    public IEnumerable<(string Label, double Mean, int Hardest, double ShortShare, double FillerShare)> Curve =>
        _chapters.Select(c => (c.Label, CurveRule.Mean(c.Shapes), c.Shapes.Max(s => ContentRules.Difficulty(s.Wheel, s.Words)),
            c.Words == 0 ? 0 : (double)c.Short / c.Words, c.Words == 0 ? 0 : (double)c.Fillers / c.Words));

    /// <summary>The level number of the first wheel of each size, for the plan's summary.</summary>
    public IReadOnlyDictionary<int, int> FirstWheels => _firstWheel;
}
