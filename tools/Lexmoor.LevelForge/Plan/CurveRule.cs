using System.Globalization;

namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// The curve climbs to the end: each chapter's mean difficulty (wheel letters plus words, breathers included) is above
/// the previous chapter's, the hardest levels are in the last chapter and nowhere else, and no chapter repeats
/// another's sequence of shapes. Checked on the plan's targets when it is read and on the levels by the validator.
/// </summary>
internal static class CurveRule
{
    public const string Description =
        "each chapter's mean difficulty is above the previous chapter's, the hardest levels are in the last chapter only, " +
        "and no chapter repeats another's sequence of shapes (difficulty = wheel letters + words)";

    /// <summary>The faults of a curve: per chapter, in play order, its label and its levels' shapes.</summary>
    public static List<string> Faults(IReadOnlyList<(string Label, IReadOnlyList<(int Wheel, int Words)> Shapes)> chapters)
    {
        var faults = new List<string>();
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < chapters.Count; i++)
        {
            var (label, shapes) = chapters[i];
            if (shapes.Count == 0)
            {
                continue;
            }

            if (i > 0 && chapters[i - 1].Shapes.Count > 0 && Mean(shapes) <= Mean(chapters[i - 1].Shapes))
            {
                faults.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{label}: mean difficulty {Mean(shapes):0.00} is not above {chapters[i - 1].Label}'s {Mean(chapters[i - 1].Shapes):0.00}"));
            }

            var key = string.Join(";", shapes.Select(s => $"{s.Wheel}+{s.Words}"));
            if (!seen.TryAdd(key, label))
            {
                faults.Add($"{label}: repeats the sequence of shapes of {seen[key]}");
            }
        }

        var withLevels = chapters.Where(c => c.Shapes.Count > 0).ToList();
        if (withLevels.Count > 1)
        {
            var last = withLevels[^1];
            var hardest = last.Shapes.Max(Difficulty);
            foreach (var (label, shapes) in withLevels.SkipLast(1).Where(c => c.Shapes.Max(Difficulty) >= hardest))
            {
                faults.Add($"{label}: reaches difficulty {shapes.Max(Difficulty)}, as hard as the last chapter's hardest ({hardest})");
            }
        }

        return faults;
    }

    public static double Mean(IReadOnlyList<(int Wheel, int Words)> shapes) => shapes.Average(Difficulty);

    private static int Difficulty((int Wheel, int Words) shape) => ContentRules.Difficulty(shape.Wheel, shape.Words);
}
