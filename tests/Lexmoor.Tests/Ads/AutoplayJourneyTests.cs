using Lexmoor.Autoplay;
using Lexmoor.Model;
using Lexmoor.Platform.Advertising;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Ads;

/// <summary>The autoplay player across a chapter's end, with the advertisement of every third next press.</summary>
public sealed class AutoplayJourneyTests
{
    [Fact]
    public void Autoplay_closes_the_advertisement_passes_the_chapter_end_and_every_coin_adds_up()
    {
        var small = GamePlayHost.SmallLevel;
        using var play = new GamePlayHost(coins: 100, chapters:
        [
            GamePlayHost.Chapter("One", small(), small(), small(), small()),
            GamePlayHost.Chapter("Two", small(), small()),
        ]);
        AutoplayPlayer.Attach(play.Engine);
        var adSeen = false;

        // The level is saved as its last word is accepted; its completed screen shows a few seconds later.
        for (var t = 0f; t < 240f && !(play.Settings.IsLevelCompleted(new LXSelectedLevel(1, 0)) && play.Completed.enable); t += 1f / 60f)
        {
            play.Host.Step();
            adSeen |= AdOverlay.Showing is not null;
        }

        Assert.True(play.Completed.enable, "autoplay did not finish the first level of chapter 2");
        Assert.True(adSeen, "no advertisement showed on the fourth next press");
        Assert.Null(AdOverlay.Showing);
        var saved = play.ReadFile();
        Assert.Equal(
            [new LXSelectedLevel(0, 0), new(0, 1), new(0, 2), new(0, 3), new(1, 0)],
            saved.completedLevels.OrderBy(l => l.chapter).ThenBy(l => l.level));
        // One coin tile a level, 5 coins for each of the four next presses, nothing paid twice.
        Assert.Equal(100 + 5 * 1 + 4 * 5, saved.coins);
        Assert.Equal(4, play.Engine.Preferences.GetInt(LXPreferenceKeys.CurrentLvl, 0));
        Assert.Equal(1, play.Engine.Preferences.GetInt(LXPreferenceKeys.LevelAds, 0));
    }
}
