/*
 * Checks the chapter generator, the shape and coin rules, and the crossword builder against the
 * shipped word list and small plans made here. Row makes one plan row, SmallPlan joins three of
 * them, and Generate runs a plan through one seeded generator and returns a text per chapter. The
 * validator test writes those texts to a temporary folder and reads them back from disk. Other
 * tests ask for a single shape, target, coin count or layout, so a failure there points at one
 * rule.
 */
using Lexmoor.LevelForge.Generation;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Validation;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

public sealed class GeneratorTests
{
    private static readonly WordList _shippedWords = WordList.Load(Fixtures.ShippedWords);

    /// <summary>
    /// The theme is taken from the shipped plan at index number - 1, so number must lie between 1
    /// and the count of rows in that plan, although the other values are made up.
    /// </summary>
    private static ChapterPlanRow Row(int number, int levels, int minWheel, int maxWheel, int minWords, int maxWords,
        int from, int to, int breather, int maxRank) =>
        new(number, $"Chapter {number}", levels, minWheel, maxWheel, minWords, maxWords, from, to, breather, 1000, maxRank,
            ChapterPlan.Load(Fixtures.ShippedPlan)[number - 1].Theme);

    private static IReadOnlyList<ChapterPlanRow> SmallPlan() =>
    [
        Row(1, 6, 3, 4, 2, 4, 5, 7, 0, 3000),
        Row(2, 5, 5, 6, 4, 7, 10, 11, 1, 5000),
        Row(3, 4, 6, 7, 9, 11, 17, 17, 2, 8000),
    ];

    /// <summary>
    /// Each call starts a new generator, so two calls with equal seeds can be compared. Within a
    /// call one generator serves the rows in plan order, because the test for repeated wheels looks
    /// across chapters and not just inside one.
    /// </summary>
    private static string[] Generate(IReadOnlyList<ChapterPlanRow> plan, int seed)
    {
        var generator = new ChapterGenerator(_shippedWords, seed);
        return plan.Select(row => Content.ChapterWriter.Write(generator.Generate(row))).ToArray();
    }

    [Fact]
    public void The_same_seed_gives_the_same_bytes_and_another_seed_other_levels()
    {
        var first = Generate(SmallPlan(), 7);

        Assert.Equal(first, Generate(SmallPlan(), 7));
        Assert.NotEqual(first, Generate(SmallPlan(), 8));
    }

    [Fact]
    public void Generated_chapters_pass_the_validator_and_never_repeat_a_wheel()
    {
        using var folder = new TempFolder();
        var plan = SmallPlan();
        var texts = Generate(plan, 11);
        for (var i = 0; i < plan.Count; i++)
        {
            // The files take the names the plan gives its chapters, since the validator gets only
            // the folder and the plan to match them by.
            folder.File(plan[i].FileName, texts[i]);
        }

        var result = ContentValidator.Validate(folder.Path, plan, _shippedWords);

        // The small plan reaches no 5-letter wheel by level 29 of a game: only the curve's promises fail.
        Assert.All(result.Faults, f => Assert.StartsWith("game: the first wheel of", f, StringComparison.Ordinal));
        // 6 + 5 + 4 levels make 15. Without these counts an empty result would also satisfy the
        // check on faults above.
        Assert.Equal((3, 15), (result.Chapters, result.Levels));
        var chapters = Directory.GetFiles(folder.Path).Order().Select(Content.ChapterReader.Read);
        // Wheels are compared by their sorted letters, so two wheels that are anagrams of each
        // other count as a repeat even when their letters come in another order.
        var wheels = chapters.SelectMany(c => c.Levels)
            .Select(l => LetterCounts.SortedKey(Validation.Wheel.UniqueLetters(l.Words.Select(w => w.Word).ToList()))).ToList();
        Assert.Equal(wheels.Count, wheels.Distinct().Count());
    }

    /// <summary>
    /// Difficulty is letters plus words, so the limits agree with the shapes: 7 + 5 to 7 + 6 gives
    /// 12-13, and 3 + 3 gives 6. The failures therefore come from the word supply and from the rule
    /// on repeated shapes, not from limits that contradict each other.
    /// </summary>
    [Fact]
    public void A_plan_no_base_word_can_meet_names_the_chapter_and_level()
    {
        // Only seven-letter wheels within the 40 most familiar words: none of them is a word.
        var tooFamiliar = Row(4, 3, 7, 7, 5, 6, 12, 13, 0, 40) with { Name = "Desert" };
        // One shape only, so the second level would repeat the first.
        var oneShape = Row(5, 3, 3, 3, 3, 3, 6, 6, 0, 8000) with { Name = "Mesa" };

        var noBase = Assert.Throws<ForgeException>(() => new ChapterGenerator(_shippedWords, 1).Generate(tooFamiliar));
        var noShape = Assert.Throws<ForgeException>(() => new ChapterGenerator(_shippedWords, 1).Generate(oneShape));

        Assert.Contains("chapter 4 (Desert), level 1: no unused base word within rank 40", noBase.Message, StringComparison.Ordinal);
        Assert.Contains("chapter 5 (Mesa), level 2: the chapter allows no shape but that of the level before (3 letters, 3 words)",
            noShape.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_first_levels_teach_on_three_letters_and_no_two_levels_in_a_row_share_a_shape()
    {
        var chapter = Row(1, 25, 3, 5, 2, 5, 5, 9, 0, 3000);
        var shapes = new List<LevelShape>();
        LevelShape? previous = null;
        for (var i = 0; i < chapter.Levels; i++)
        {
            // The first candidate stands for the preferred shape. The shape before it is passed in
            // because the rule on repeats depends on it; the first level has none and passes null.
            var shape = LevelShape.Candidates(chapter, i, previous)[0];
            Assert.NotEqual(previous, shape);
            shapes.Add(shape);
            previous = shape;
        }

        Assert.All(shapes.Take(4), s => Assert.Equal(3, s.Wheel));
        Assert.Equal(4, shapes[4].Wheel);
        Assert.Contains(shapes.TakeLast(4), s => s.Wheel == 5);
        Assert.All(shapes, s => Assert.InRange(s.Difficulty, 5, 9));
    }

    [Fact]
    public void Every_fourth_level_is_a_breather_below_the_climb()
    {
        // Start and end difficulty are both 17, so the climb is flat and any dip comes from the
        // breather value: 17 - 3 = 14. Counting from zero, the dips at 2, 6, 10, 14, 18 and 22
        // make six among 25 levels, and the last level keeps the full 17.
        var chapter = Row(9, 25, 6, 7, 6, 11, 17, 17, 3, 8000);

        var targets = Enumerable.Range(0, chapter.Levels).Select(i => LevelShape.TargetDifficulty(chapter, i)).ToList();

        Assert.Equal(14, targets[2]);
        Assert.Equal(14, targets[6]);
        Assert.Equal(17, targets[0]);
        Assert.Equal(17, targets[^1]);
        Assert.Equal(6, targets.Count(t => t == 14));
    }

    /// <summary>
    /// The rows sit where the two limits meet: 4 tiles get no coin because one would exceed a fifth
    /// (0.8), 5 tiles allow exactly one, 12 / 8 = 1.5 gives 2, and 40 / 8 gives 5.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(12, 2)]
    [InlineData(40, 5)]
    public void Marks_about_one_tile_in_eight_and_never_more_than_a_fifth(int tiles, int coins) =>
        Assert.Equal(coins, CoinMarker.CountFor(tiles));

    [Fact]
    public void Words_that_share_no_letter_cannot_be_laid_out()
    {
        var builder = new CrosswordBuilder(new SeededRandom(3));

        Assert.Null(builder.Build(["cat", "dog"]));
        Assert.NotNull(builder.Build(["cat", "act", "tact"]));
    }
}
