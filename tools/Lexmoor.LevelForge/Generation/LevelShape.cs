using Lexmoor.LevelForge.Plan;

namespace Lexmoor.LevelForge.Generation;

/// <summary>
/// What one level asks for: its wheel size and number of words. A chapter's levels climb from its first
/// difficulty to its last; at each step the shape may trade a letter of the wheel for a word, so wheel sizes and
/// grid densities mix within a chapter, and no level has the shape of the one before it.
/// </summary>
internal readonly record struct LevelShape(int Wheel, int Words)
{
    public int Difficulty => ContentRules.Difficulty(Wheel, Words);

    public override string ToString() => $"{Wheel} letters, {Words} words";

    /// <summary>
    /// The difficulty level <paramref name="levelIndex"/> of the chapter aims at: a straight climb from the first
    /// level to the last, except that every fourth level (never the first or the last) is a breather that dips by
    /// the chapter's <see cref="ChapterPlanRow.Breather"/>.
    /// </summary>
    public static int TargetDifficulty(ChapterPlanRow chapter, int levelIndex)
    {
        var progress = chapter.Levels == 1 ? 0.0 : levelIndex / (double)(chapter.Levels - 1);
        var climb = chapter.FromDifficulty + (int)Math.Round((chapter.ToDifficulty - chapter.FromDifficulty) * progress,
            MidpointRounding.AwayFromZero);
        return IsBreather(chapter, levelIndex) ? climb - chapter.Breather : climb;
    }

    public static bool IsBreather(ChapterPlanRow chapter, int levelIndex) =>
        chapter.Breather > 0 && levelIndex % 4 == 2 && levelIndex < chapter.Levels - 1;

    /// <summary>Every shape the chapter allows at the given difficulty, smallest wheel first.</summary>
    public static List<LevelShape> AllOf(ChapterPlanRow chapter, int difficulty)
    {
        var shapes = new List<LevelShape>();
        for (var wheel = chapter.MinWheel; wheel <= chapter.MaxWheel; wheel++)
        {
            var words = difficulty - wheel;
            var (fewest, most) = ContentRules.WordsFor(wheel);
            if (words >= Math.Max(fewest, chapter.MinWords) && words <= Math.Min(most, chapter.MaxWords))
            {
                shapes.Add(new LevelShape(wheel, words));
            }
        }

        return shapes;
    }

    /// <summary>The shapes the plan aims at, chapter by chapter: each level's first candidate (the generator may step off it).</summary>
    public static List<IReadOnlyList<(int Wheel, int Words)>> Planned(IReadOnlyList<ChapterPlanRow> plan)
    {
        var chapters = new List<IReadOnlyList<(int Wheel, int Words)>>();
        LevelShape? previous = null;
        foreach (var row in plan)
        {
            var shapes = new List<(int Wheel, int Words)>(row.Levels);
            for (var i = 0; i < row.Levels; i++)
            {
                var candidates = Candidates(row, i, previous);
                if (candidates.Count == 0)
                {
                    break;
                }

                previous = candidates[0];
                shapes.Add((previous.Value.Wheel, previous.Value.Words));
            }

            chapters.Add(shapes);
        }

        return chapters;
    }

    /// <summary>
    /// The shapes to try for a level, best first: on the target difficulty before a step off it (within the
    /// chapter's band), and at equal distance the wheel nearest the chapter's own climb from its smallest to its
    /// largest wheel; never the shape of the previous level.
    /// </summary>
    public static List<LevelShape> Candidates(ChapterPlanRow chapter, int levelIndex, LevelShape? previous)
    {
        var target = TargetDifficulty(chapter, levelIndex);
        var progress = chapter.Levels == 1 ? 0.0 : levelIndex / (double)(chapter.Levels - 1);
        var trendWheel = chapter.MinWheel + ((chapter.MaxWheel - chapter.MinWheel) * progress);
        var shapes = new List<LevelShape>();
        for (var d = chapter.EasiestDifficulty; d <= chapter.ToDifficulty; d++)
        {
            shapes.AddRange(AllOf(chapter, d).Where(s => s != previous));
        }

        // Alternate which side of the climb wins a tie, so neighbouring levels trade wheel size for words.
        var side = levelIndex % 2 == 0 ? 1 : -1;
        return [.. shapes.OrderBy(s => Math.Abs(s.Difficulty - target))
            .ThenBy(s => Math.Round(Math.Abs(s.Wheel - trendWheel), 3))
            .ThenBy(s => side * s.Wheel)];
    }
}
