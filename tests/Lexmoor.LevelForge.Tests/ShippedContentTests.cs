/*
 * Validates the shipped chapters against the shipped plan and word list, then checks how the
 * plan's wheel sizes, difficulty and rank limits develop. It reads the real assets found through
 * Fixtures, so an edit to those files can fail these tests without any change in code.
 */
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
        // A folder with few or no chapters could pass without faults, so minimum counts are
        // required as well.
        Assert.True(result.Chapters >= 30, result.Summary);
        Assert.True(result.Levels >= 750, result.Summary);
    }

    [Fact]
    public void The_game_opens_on_three_letter_wheels_and_climbs_without_a_reset()
    {
        var first = ChapterReader.Read(Path.Combine(Fixtures.ShippedLevels, "chapter-01.json")).Levels[0];

        Assert.All(first.Words, w => Assert.Equal(3, w.Word.Length));
        Assert.Equal((3, 5), (_plan[0].MinWheel, _plan[0].MaxWheel));
        Assert.Equal((6, 7), (_plan[^1].MinWheel, _plan[^1].MaxWheel));
        for (var i = 1; i < _plan.Count; i++)
        {
            // Equality is allowed: a chapter may start exactly where the one before it ended, but
            // not below.
            Assert.True(_plan[i].FromDifficulty >= _plan[i - 1].ToDifficulty, _plan[i].Label);
            Assert.True(_plan[i].MaxRank >= _plan[i - 1].MaxRank, _plan[i].Label);
        }
    }
}
