using Lexmoor.Content;
using Lexmoor.Autoplay;
using Lexmoor.Model;

namespace Lexmoor.Tests.Gameplay;

/// <summary>The autoplay player solves real levels on the headless host through the pointer alone.</summary>
public class AutoplayTests
{
    [Fact]
    public void It_reads_the_how_to_play_panel_solves_the_first_level_and_moves_on()
    {
        using var play = new GamePlayHost(EmbeddedContent.LoadChapters(), howToPlaySeen: false);
        var player = AutoplayPlayer.Attach(play.Engine);
        Assert.True(play.Completed.Howtoplay!.ActiveSelf);

        var seconds = RunUntil(play, () => play.Completed.enable, 60f);
        Assert.True(play.Completed.enable, "the first level was not solved within a minute");
        Assert.False(play.Completed.Howtoplay!.ActiveSelf);
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        Assert.Equal([new LXSelectedLevel(0, 0)], play.ReadFile().completedLevels);
        // Some words were tried wrong first, as a player would.
        Assert.True(player.WordsDragged > play.Game.Level!.words.Count);
        Assert.InRange(seconds, 5f, 30f);

        // It presses next and plays the second level too.
        RunUntil(play, () => play.Manager.selectedLevel.level == 1 && play.Completed.enable, 60f);
        Assert.Equal(2, play.ReadFile().completedLevels.Count);
        Assert.Equal(2, play.ReadFile().playcount);
    }

    private static float RunUntil(GamePlayHost play, Func<bool> done, float limit)
    {
        var t = 0f;
        while (!done() && t < limit)
        {
            play.Host.Step();
            t += 1f / 60f;
        }
        return t;
    }
}
