using Lexmoor.LevelForge.Generation;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Validation;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

public sealed class GeneratorTests
{
    private static readonly WordList _shippedWords = WordList.Load(Fixtures.ShippedWords);

    private static IReadOnlyList<ChapterPlanRow> SmallPlan() =>
    [
        new(1, "Dawn", 3, 4, 2, 3, 3000, 6, Fixtures.Theme()),
        new(2, "Meadow", 5, 6, 4, 6, 5000, 5, Fixtures.Theme()),
        new(3, "Night", 7, 7, 10, 12, 8000, 4, Fixtures.Theme()),
    ];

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
            folder.File(plan[i].FileName, texts[i]);
        }

        var result = ContentValidator.Validate(folder.Path, plan, _shippedWords);

        Assert.Empty(result.Faults);
        Assert.Equal("chapters=3 levels=15 invalid=0", result.Summary);
        var chapters = Directory.GetFiles(folder.Path).Order().Select(Content.ChapterReader.Read);
        var wheels = chapters.SelectMany(c => c.Levels)
            .Select(l => LetterCounts.SortedKey(Wheel.UniqueLetters(l.Words.Select(w => w.Word).ToList()))).ToList();
        Assert.Equal(wheels.Count, wheels.Distinct().Count());
    }

    [Fact]
    public void A_plan_no_base_word_can_meet_names_the_chapter_and_level()
    {
        // Three-letter wheels hold only anagrams: no three-letter word spells five words.
        var plan = new ChapterPlanRow(4, "Desert", 3, 3, 5, 6, 8000, 3, Fixtures.Theme());

        var error = Assert.Throws<ForgeException>(() => new ChapterGenerator(_shippedWords, 1).Generate(plan));

        Assert.Contains("chapter 4 (Desert), level 1", error.Message, StringComparison.Ordinal);
        Assert.Contains("no unused base word of 3 letters within rank 8000 spells 5-5 words", error.Message,
            StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, 0, 3, 3)] // the game's first level: smallest wheel, most words
    [InlineData(1, 1, 3, 2)]
    [InlineData(1, 24, 4, 3)]
    [InlineData(2, 0, 5, 4)]
    [InlineData(2, 12, 5, 5)]
    [InlineData(2, 13, 6, 5)]
    [InlineData(2, 24, 6, 6)]
    public void Levels_ramp_through_the_chapter(int chapter, int level, int wheel, int words)
    {
        var row = new ChapterPlanRow(chapter, "Any", chapter == 1 ? 3 : 5, chapter == 1 ? 4 : 6,
            chapter == 1 ? 2 : 4, chapter == 1 ? 3 : 6, 5000, 25, Fixtures.Theme());

        Assert.Equal(new LevelShape(wheel, words), LevelShape.For(row, level));
    }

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
