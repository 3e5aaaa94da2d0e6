/*
 * Drives GameCheck through short runs of levels and compares its fault texts. Each level goes
 * through Next in play order with a label and a flag for the first level of a chapter, and the
 * checker remembers what it saw so that later levels are judged against earlier ones. Finish then
 * reports the promises that concern the whole game. A new GameCheck is needed for each run, since
 * its state carries over from call to call.
 */
using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Validation;

namespace Lexmoor.LevelForge.Tests;

/// <summary>The rules across levels, on levels that hold only their words (the cross-level rules read nothing else).</summary>
public sealed class GameCheckTests
{
    private static LevelFile Level(params string[] words) =>
        new() { Words = [.. words.Select(w => new WordEntry { Word = w })] };

    /// <summary>Feeds the levels in play order, a new chapter at every "|", and returns the faults of the last one.</summary>
    private static List<string> LastFaults(params string[] levels)
    {
        var game = new GameCheck();
        var faults = new List<string>();
        var newChapter = true;
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] == "|")
            {
                // The separator only raises the flag, but it still uses up an index: with a "|"
                // between two levels they are labelled L1 and L3.
                newChapter = true;
                continue;
            }

            // The list is replaced rather than extended, so faults of earlier levels are dropped
            // and only the last level decides the test.
            faults = game.Next(Level(levels[i].Split(' ')), $"L{i + 1}", newChapter);
            newChapter = false;
        }

        return faults;
    }

    [Theory]
    [InlineData("same shape as the level before it (4 letters, 3 words)", "CAST CAT SAT", "TEAS TEA SEA")]
    [InlineData("base USED is a form of the base USE of L1", "USE SUE", "USED DUES SUE USE")]
    [InlineData("base SOUNDS is a form of the base SOUND of L1", "SOUND UNDO DON", "SOUNDS NODS SON SUN")]
    [InlineData("shares 3 of its 4 words with L1", "STONE NOTES ONSET TONE SET", "TONES NOTES ONSET TONE")]
    [InlineData("the chapter opens at difficulty 6, easier than the previous chapter closed (7)", "CAST CAT SAT", "|", "TEA EAT ATE")]
    public void A_fault_across_levels_names_the_rule(string expected, params string[] levels) =>
        Assert.Contains(expected, LastFaults(levels));

    [Theory]
    [InlineData("CAST CAT SAT", "TEAS TEA SEA EAT")]
    [InlineData("TEA EAT ATE", "TEAR RATE TEA EAT")] // TEAR is not TEA + r: the -r ending follows a silent e only
    [InlineData("STONE NOTES ONSET TONE SET", "TONES NOTES TONE SON")]
    [InlineData("TEA EAT ATE", "|", "CAST CAT SAT")]
    public void Levels_that_keep_the_rules_have_no_fault(params string[] levels) =>
        Assert.Empty(LastFaults(levels));

    [Fact]
    public void A_word_in_more_levels_than_the_cap_is_named_once()
    {
        var game = new GameCheck();
        var faults = new List<string>();
        // Runs WordCap + 2 levels: TEA passes the cap at level WordCap + 1, and the one after it
        // proves that the fault is not repeated.
        for (var i = 0; i <= ContentRules.WordCap + 1; i++)
        {
            // A different partner word each time, so no level repeats three quarters of another.
            faults.AddRange(game.Next(Level("TEA", $"W{i:00}"), $"L{i + 1}", i == 0).Where(f => f.Contains("TEA", StringComparison.Ordinal)));
        }

        Assert.Equal([$"word TEA appears in more than {ContentRules.WordCap} levels"], faults);
    }

    [Fact]
    public void Wheel_sizes_that_come_later_than_promised_are_named_and_a_skipped_level_breaks_no_neighbour()
    {
        var game = new GameCheck();
        Assert.Empty(game.Next(Level("CAST", "CAT", "SAT"), "L1", true));
        // Skipped levels still count as positions: 1 + 40 puts the next level at 42, so the first
        // five-letter wheel, STEAM, comes at 43.
        game.Skip(40);
        Assert.Empty(game.Next(Level("TEAR", "RATE", "TEA", "EAT"), "L42", false));
        Assert.Empty(game.Next(Level("STEAM", "MEAT", "TEAM", "SEAT"), "L43", false));

        Assert.Equal(
        [
            "the first wheel of 5 letters comes at level 43, after level 29",
            "no level has a wheel of 6 letters; the first must come by level 99",
            "no level has a wheel of 7 letters; the first must come by level 199",
        ], game.Finish());
    }
}
