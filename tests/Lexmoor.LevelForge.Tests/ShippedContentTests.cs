using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Validation;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

/// <summary>The chapters the game ships, checked as <c>LevelForge validate</c> checks them.</summary>
public sealed class ShippedContentTests
{
    private static readonly IReadOnlyList<ChapterPlanRow> _plan = ChapterPlan.Load(Fixtures.ShippedPlan);

    [Fact]
    public void Every_shipped_level_is_valid()
    {
        var result = ContentValidator.Validate(Fixtures.ShippedLevels, _plan, WordList.Load(Fixtures.ShippedWords));

        Assert.Empty(result.Faults);
        Assert.Equal(0, result.Invalid);
        Assert.True(result.Chapters >= 30, result.Summary);
        Assert.True(result.Levels >= 750, result.Summary);
    }

    [Fact]
    public void The_first_level_teaches_with_three_short_words()
    {
        var first = ChapterReader.Read(Path.Combine(Fixtures.ShippedLevels, "chapter-01.json")).Levels[0];

        Assert.Equal(3, first.Words.Count);
        Assert.All(first.Words, w => Assert.InRange(w.Word.Length, 3, 4));
    }

    [Fact]
    public void Difficulty_rises_from_small_wheels_to_seven_letters_and_many_words()
    {
        Assert.Equal((3, 4, 2, 3), (_plan[0].MinWheel, _plan[0].MaxWheel, _plan[0].MinWords, _plan[0].MaxWords));
        Assert.Equal((7, 7), (_plan[^1].MinWheel, _plan[^1].MaxWheel));
        Assert.InRange(_plan[^1].MinWords, 8, 12);
        Assert.InRange(_plan[^1].MaxWords, 8, 12);
        for (var i = 1; i < _plan.Count; i++)
        {
            var (before, after) = (_plan[i - 1], _plan[i]);
            Assert.True(after.MinWheel >= before.MinWheel && after.MaxWheel >= before.MaxWheel, after.Label);
            Assert.True(after.MinWords >= before.MinWords && after.MaxWords >= before.MaxWords, after.Label);
            Assert.True(after.MaxRank >= before.MaxRank, after.Label);
        }
    }
}
