using Lexmoor.Content;
using Lexmoor.Autoplay;
using Lexmoor.Model;
using Lexmoor.Platform.Systems;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Journey;

/// <summary>
/// The shipped levels played by the autoplay player from the last chapters' final levels, past the very last level and
/// round to the first again: the coins add up, the wrap resets the level counter and nothing is logged as an error.
/// </summary>
public sealed class WrapJourneyTests
{
    [Fact]
    public void Autoplay_wraps_after_the_last_level_and_every_coin_adds_up()
    {
        var chapters = EmbeddedContent.LoadChapters();
        // The last 58 levels, across the last chapter ends, so 60 levels are solved with the two after the wrap.
        var solved = new List<LXSelectedLevel>();
        for (var c = 0; c < chapters.Count; c++)
        {
            for (var l = 0; l < chapters[c].levels.Count; l++)
                solved.Add(new LXSelectedLevel(c, l));
        }
        var linear = solved.Count - 58;
        var start = solved[linear];
        solved.RemoveRange(0, linear);
        solved.Add(new LXSelectedLevel(0, 0));
        solved.Add(new LXSelectedLevel(0, 1));

        using var play = new GamePlayHost(chapters, coins: 100, level: start,
            preferences: [(LXPreferenceKeys.CurrentLvl, linear)]);
        AutoplayPlayer.Attach(play.Engine);

        // To the end, the wrap, then the first two levels again.
        for (var t = 0f; t < 7200f && !play.Settings.IsLevelCompleted(new LXSelectedLevel(0, 1)); t += 1f / 60f)
            play.Host.Step();

        Assert.True(play.Settings.IsLevelCompleted(new LXSelectedLevel(0, 1)), "autoplay did not come round to level 1-2");
        var saved = play.ReadFile();
        foreach (var level in solved)
            Assert.Contains(level, saved.completedLevels);

        // Every coin tile of the solved levels, plus 5 for each next press that paid its key; no hint was bought.
        var tiles = 0;
        foreach (var level in solved)
            tiles += LevelCoins.Tiles(chapters[level.chapter].levels[level.level]);
        var paidKeys = 0;
        for (var n = 0; n <= linear + 58; n++)
            paidKeys += play.Engine.Preferences.GetInt("level" + n, 0);
        Assert.Equal(100 + tiles + 5 * paidKeys, saved.coins);
        // Every press before the wrap paid; after the wrap the counter starts again from the first level.
        for (var n = linear + 1; n <= linear + 58; n++)
            Assert.Equal(1, play.Engine.Preferences.GetInt("level" + n, 0));
        Assert.InRange(play.Engine.Preferences.GetInt(LXPreferenceKeys.CurrentLvl, -1), 0, 2);
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        foreach (var entry in play.Host.Log.Entries)
            Assert.True(entry.Level != LogLevel.Error, entry.Message);
    }
}
