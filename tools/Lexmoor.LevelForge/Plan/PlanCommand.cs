/*
 * Prints the chapter plan to the console as a summary, without reading or writing any level file.
 * Run loads the plan, walks its chapters in order and works out the shape each level aims at, then
 * prints one row per chapter. Level number, first wheel positions and the previous shape run on
 * across chapters, so the rows must be handled in plan order. The lines after the table draw on
 * those totals, on ContentRules and on the theme checks.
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
    public static int Run(CommandOptions options)
    {
        var plan = ChapterPlan.Load(options.PlanFile);
        Console.WriteLine("chapter  name                 levels   wheel  words  difficulty  breather  familiar  maxRank  wheels 3/4/5/6/7");
        var levelNumber = 0;
        var firstWheel = new Dictionary<int, int>();
        var sevens = 0;
        LevelShape? previous = null;
        foreach (var row in plan)
        {
            // Indexed directly by wheel size, so eight slots cover sizes up to 7; the table prints
            // counts[3..], the sizes 3 to 7.
            var counts = new int[8];
            var firstLevel = levelNumber + 1;
            for (var i = 0; i < row.Levels; i++)
            {
                // The shape before is passed in, even from the previous chapter, and only the
                // first candidate is taken, so this shows what the plan aims at and not what
                // generation settled for.
                var shape = LevelShape.Candidates(row, i, previous)[0];
                levelNumber++;
                counts[shape.Wheel]++;
                // TryAdd leaves an existing entry alone, so the lowest level number for each size
                // is kept.
                firstWheel.TryAdd(shape.Wheel, levelNumber);
                sevens += shape.Wheel == ChapterPlan.MaxWheelSize ? 1 : 0;
                previous = shape;
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{row.Number,7}  {row.Name,-20} {firstLevel,3}-{levelNumber,-4} {row.MinWheel,3}-{row.MaxWheel,-2} {row.MinWords,3}-{row.MaxWords,-2} " +
                $"{row.FromDifficulty,6}-{row.ToDifficulty,-4} {row.Breather,8} {row.FamiliarRank,9} {row.MaxRank,8}  {string.Join('/', counts[3..])}"));
        }

        Console.WriteLine();
        Console.WriteLine("difficulty = wheel letters + words; a chapter never starts easier than the one before it ended.");
        foreach (var (wheel, byLevel) in ContentRules.Milestones)
        {
            // A larger wheel also meets a milestone: if size 6 first comes at level 40 and size 5
            // at 50, the milestone for 5 shows 40. With no such wheel it shows 0.
            var first = firstWheel.Where(f => f.Key >= wheel).Select(f => f.Value).DefaultIfEmpty(0).Min();
            Console.WriteLine($"first wheel of {wheel} letters: level {first} (promised by level {byLevel})");
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"levels at the {ChapterPlan.MaxWheelSize}-letter cap: {100.0 * sevens / levelNumber:0.0} %"));
        Console.WriteLine($"a word appears in at most {ContentRules.WordCap} levels; a level shares under " +
                          $"{ContentRules.MaxSharedWords:P0} of its words with any earlier level");
        Console.WriteLine($"every word of rank {ContentRules.MinFamiliarRank} or better (the chapter's familiarRank) that a wheel spells, " +
                          $"and every word of all its letters up to rank {ContentRules.AnagramRank}, is a word of the level");
        var minima = ThemeCheck.Minima(plan.Select(p => p.Theme));
        Console.WriteLine("lowest contrast over the themes: " + string.Join(", ", minima.Select(m =>
            string.Create(CultureInfo.InvariantCulture, $"{m.What} {m.Ratio:0.00}"))));
        // Skipping the first i + 1 chapters pairs each chapter with later ones only, so no pair is
        // measured twice and none with itself.
        var closest = plan.SelectMany((a, i) => plan.Skip(i + 1).Select(b => (a, b, d: ThemeDistance.Between(a.Theme, b.Theme))))
            .MinBy(p => p.d);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"closest themes: {closest.a.Name} and {closest.b.Name}, distance {closest.d:0.0} (at least {ThemeDistance.Minimum:0})"));
        return 0;
    }
}
