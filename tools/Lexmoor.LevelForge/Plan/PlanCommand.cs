/*
 * Walks the plan level by level and works only with shapes: `Run` loads the rows, asks
 * `LevelShape.Candidates` what each level may look like and takes the first answer. That shape
 * goes into the next call, and the level number, the first-wheel table and the count of largest
 * wheels run on across chapters, so the rows must be walked in play order. The closing lines read
 * those totals, then measure the rows' themes through `ThemeCheck` and `ThemeDistance`.
 */
using System.Globalization;
using Lexmoor.LevelForge.Generation;
using Lexmoor.LevelForge.Themes;

namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// <c>LevelForge plan</c>: prints the chapter plan as a table with the difficulty curve it asks for: each chapter's
/// band and the shapes its levels aim at (the generator takes the first that a base word can meet), then the
/// game's milestones, the share of seven-letter wheels, the word cap and the lowest contrast of every kind.
/// </summary>
internal static class PlanCommand
{
    /// <summary>
    /// Prints the promises beside the figures without comparing them, so a milestone reached late
    /// still returns 0.
    /// </summary>
    public static int Run(CommandOptions options)
    {
        var plan = ChapterPlan.Load(options.PlanFile);
        Console.WriteLine("chapter  name                 levels   wheel  words  difficulty  breather  short3  maxRank  wheels 3/4/5/6/7  mean");
        var levelNumber = 0;
        var firstWheel = new Dictionary<int, int>();
        var sevens = 0;
        LevelShape? previous = null;
        foreach (var row in plan)
        {
            // Indexed by wheel size: slots 0 to 7, of which the table prints 3 to 7. A larger
            // wheel would overrun the array.
            var counts = new int[8];
            var firstLevel = levelNumber + 1;
            var sum = 0;
            for (var i = 0; i < row.Levels; i++)
            {
                // `previous` is not reset between chapters, so a chapter's first level is chosen
                // against the last shape of the chapter before.
                var candidates = LevelShape.Candidates(row, i, previous);
                // Ends this chapter only; the next one numbers on from the last level counted.
                if (candidates.Count == 0)
                {
                    break; // the generator names this level; the table shows the levels before it
                }

                var shape = candidates[0];
                levelNumber++;
                counts[shape.Wheel]++;
                sum += shape.Difficulty;
                // `TryAdd` keeps the earliest level of each size, since level numbers only rise.
                firstWheel.TryAdd(shape.Wheel, levelNumber);
                sevens += shape.Wheel == ChapterPlan.MaxWheelSize ? 1 : 0;
                previous = shape;
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{row.Number,7}  {row.Name,-20} {firstLevel,3}-{levelNumber,-4} {row.MinWheel,3}-{row.MaxWheel,-2} {row.MinWords,3}-{row.MaxWords,-2} " +
                $"{row.FromDifficulty,6}-{row.ToDifficulty,-4} {row.Breather,8} {row.ShortShare,7}% {row.MaxRank,8}  {string.Join('/', counts[3..])}  {(double)sum / row.Levels,5:0.00}"));
        }

        Console.WriteLine();
        Console.WriteLine("difficulty = wheel letters + words; a chapter never starts easier than the one before it ended.");
        foreach (var (wheel, byLevel) in ContentRules.Milestones)
        {
            // A larger wheel also meets the milestone: if 6 letters first come at level 20 and 5
            // at level 25, the line for 5 says 20. A size never reached shows 0.
            var first = firstWheel.Where(f => f.Key >= wheel).Select(f => f.Value).DefaultIfEmpty(0).Min();
            Console.WriteLine($"first wheel of {wheel} letters: level {first} (promised by level {byLevel})");
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"levels at the {ChapterPlan.MaxWheelSize}-letter cap: {100.0 * sevens / levelNumber:0.0} %"));
        Console.WriteLine($"a word appears in at most {ContentRules.WordCap} levels; a level shares under " +
                          $"{ContentRules.MaxSharedWords:P0} of its words with any earlier level");
        Console.WriteLine("every familiar word a wheel spells, every word of all its letters and the singular of every plural a level " +
                          "asks for are words of the level; a wheel that spells the other spelling of one of them is not used");
        Console.WriteLine("the curve: " + CurveRule.Description);
        Console.WriteLine("harder by chapter: more words on larger wheels, fewer 3-letter words (short3: the largest share a level " +
                          "chooses itself), rarer words (maxRank)");
        var minima = ThemeCheck.Minima(plan.Select(p => p.Theme));
        Console.WriteLine("lowest contrast over the themes: " + string.Join(", ", minima.Select(m =>
            string.Create(CultureInfo.InvariantCulture, $"{m.What} {m.Ratio:0.00}"))));
        // `Skip(i + 1)` pairs each chapter with later ones only, so 4 chapters give 6 pairs and
        // none is measured against itself at distance 0. A pair with a malformed colour counts as
        // infinitely far apart.
        var closest = plan.SelectMany((a, i) => plan.Skip(i + 1).Select(b => (a, b, d: ThemeDistance.Between(a.Theme, b.Theme))))
            .MinBy(p => p.d);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"closest themes: {closest.a.Name} and {closest.b.Name}, distance {closest.d:0.0} (at least {ThemeDistance.Minimum:0})"));
        return 0;
    }
}
