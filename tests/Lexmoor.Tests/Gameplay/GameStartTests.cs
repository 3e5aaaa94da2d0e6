/*
 * Checks the step from the one-based chapter and level numbers a person types to the zero-based
 * selection the game holds. CheckLevel returns null for a level that exists and otherwise a
 * sentence naming the nearest useful limit. SelectLevel throws for a level that does not exist.
 */
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Scene;

namespace Lexmoor.Tests.Gameplay;

/// <summary>Starting a run in a chosen level, as the command line asks.</summary>
public class GameStartTests
{
    private static readonly List<LXChapterData> _chapters =
    [
        GamePlayHost.Chapter("One", GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel()),
        GamePlayHost.Chapter("Two", GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel()),
    ];

    /// <summary>
    /// A bad level in a real chapter is answered with that chapter's last level; a bad chapter,
    /// with the last level of the whole game.
    /// </summary>
    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(2, 2, null)]
    [InlineData(2, 3, "There is no level 2-3. The last level of chapter 2 is 2-2.")]
    [InlineData(1, 4, "There is no level 1-4. The last level of chapter 1 is 1-3.")]
    [InlineData(1, 0, "There is no level 1-0. The last level of chapter 1 is 1-3.")]
    [InlineData(3, 1, "There is no level 3-1. The last level is 2-2.")]
    [InlineData(0, 1, "There is no level 0-1. The last level is 2-2.")]
    public void A_level_is_checked_against_the_content(int chapter, int level, string? problem) =>
        Assert.Equal(problem, LevelSequence.CheckLevel(_chapters, chapter, level));

    [Fact]
    public void Selecting_a_level_stores_its_linear_index_and_the_scene_starts_there()
    {
        using var play = new GamePlayHost(_chapters);

        // Select first, then load: the play scene takes its level from the stored selection.
        GameStart.SelectLevel(play.Engine, 2, 2);
        play.Engine.LoadScene(SceneNames.GamePlay);
        play.Host.Step();
        play.Host.Step();

        Assert.Equal(new LXSelectedLevel(1, 1), play.Manager.selectedLevel);
        // Chapter one has 3 levels, so 2-2 has index 3 + 1 = 4. The default of -1 makes a missing
        // key fail.
        Assert.Equal(4, play.Engine.Preferences.GetInt(LXPreferenceKeys.CurrentLvl, -1));
        Assert.Equal("2-2", play.View.LevelLabel.Text);
        Assert.Throws<ArgumentOutOfRangeException>(() => GameStart.SelectLevel(play.Engine, 2, 3));
    }
}
