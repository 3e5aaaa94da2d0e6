/*
 * Drives the next button of the completed screen through the whole play screen, from spelling the
 * last word to the reloaded scene. Solve brings a host to the completed state, then a tap or a
 * direct OnNext call is made, and a further frame lets the requested load happen. Results are read
 * from the coin balance, the stored preferences and the manager's selected level, which already
 * points at the coming level before the reload. Coins are read after Solve, so only what the next
 * step pays enters the difference.
 */
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Screens;

/// <summary>The level-completed screen's next button on the real play screen.</summary>
public sealed class NextStepTests
{
    /// <summary>
    /// Spells both words and gives the completed screen four seconds to come up. The closing
    /// assertion makes a failure to finish the level show here, before any test presses next.
    /// </summary>
    private static void Solve(GamePlayHost play)
    {
        play.WaitForInput();
        play.Spell("TEA");
        play.Spell("TEN");
        play.Host.Run(4f);
        Assert.True(play.Completed.enable);
    }

    /// <summary>
    /// A missing key reads as -1, so an expected 0 proves that a zero was really stored.
    /// </summary>
    private static int Pref(GamePlayHost play, string key) => play.Engine.Preferences.GetInt(key, -1);

    /// <summary>
    /// Looks for an object by the overlay's name only; it does not check that the object is active.
    /// </summary>
    private static bool AdvertisementShows(GamePlayHost play) => play.Engine.FindObject(AdsOverlayBuilder.ScreenName) is not null;

    [Fact]
    public void A_first_next_pays_five_counts_the_level_and_loads_the_next_once_however_often_it_is_pressed()
    {
        using var play = new GamePlayHost(coins: 100);
        Solve(play);
        var coins = play.Settings.coins;
        var store = LXPopupStore.instance!;
        var screen = play.Completed;

        // Two presses in the same frame, and a late call once the load was asked for.
        play.Host.PointerDown(play.ScreenPoint(screen.next!));
        play.Host.PointerUp();
        play.Host.PointerDown(play.ScreenPoint(screen.next!));
        play.Host.PointerUp();
        // Called directly, past the pointer and hit testing, and before Step, so it comes while
        // the load is still waiting.
        screen.OnNext();
        play.Host.Step();

        // Three calls pay 5 in all, not 15; the counters below likewise move by a single step.
        Assert.Equal(coins + 5, play.Settings.coins);
        // Only the ending is compared because the store label appends each new balance to its text
        // instead of replacing it.
        Assert.EndsWith((coins + 5).ToString(System.Globalization.CultureInfo.InvariantCulture), store.coinLabel!.Text, StringComparison.Ordinal);
        Assert.Equal(1, Pref(play, LXPreferenceKeys.Level(1)));
        Assert.Equal(1, Pref(play, LXPreferenceKeys.CurrentLvl));
        Assert.Equal(1, Pref(play, LXPreferenceKeys.LevelAds));
        Assert.Equal(new LXSelectedLevel(0, 1), play.Manager.selectedLevel);
        // The popup captured above holds the static instance until it is destroyed, so another
        // frame passes before the new scene's popup is looked for.
        play.Host.Step();
        Assert.NotSame(store, LXPopupStore.instance); // the new level's own popup
    }

    /// <summary>
    /// The paid mark is looked up under the counter plus one. With a counter of 4 and Level(5)
    /// already 1, nothing is paid yet the counter becomes 5; with Level(5) at 0 the same press pays
    /// 5. The last row shows the same rule at the start of the count.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 5, 0)] // "level5" already paid: no coins, the counter still moves
    [InlineData(4, 0, 5, 5)]
    [InlineData(0, 1, 1, 0)]
    public void The_reward_is_paid_once_per_level_key(int currentLvl, int alreadyPaid, int counterAfter, int paid)
    {
        using var play = new GamePlayHost(coins: 50, preferences:
            [(LXPreferenceKeys.CurrentLvl, currentLvl), (LXPreferenceKeys.Level(currentLvl + 1), alreadyPaid)]);
        Solve(play);
        var coins = play.Settings.coins;

        play.Tap(play.Completed.next!);

        Assert.Equal(coins + paid, play.Settings.coins);
        Assert.Equal(counterAfter, Pref(play, LXPreferenceKeys.CurrentLvl));
        // The mark reads 1 in each row, whether this press set it or found it there.
        Assert.Equal(1, Pref(play, LXPreferenceKeys.Level(currentLvl + 1)));
    }

    /// <summary>
    /// The stored count runs 1, 2, 3 and a press that finds 3 shows the advertisement and restarts
    /// at 1. From a fresh start the fourth press is therefore the first to show one, then the
    /// seventh.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false)]
    [InlineData(1, 2, false)]
    [InlineData(2, 3, false)]
    [InlineData(3, 1, true)]
    public void Every_third_press_shows_an_advertisement_that_outlives_the_reload(int? before, int after, bool shown)
    {
        (string, int)[] prefs = before is { } b ? [(LXPreferenceKeys.LevelAds, b)] : [];
        using var play = new GamePlayHost(preferences: prefs);
        Solve(play); // by now the simulated services have their advertisements loaded

        play.Tap(play.Completed.next!);
        // The tap only asks for the load; this frame carries it out, so the checks below see the
        // new level with the advertisement still present.
        play.Host.Step();

        Assert.Equal(after, Pref(play, LXPreferenceKeys.LevelAds));
        Assert.Equal(shown, AdvertisementShows(play));
        Assert.Equal(new LXSelectedLevel(0, 1), play.Manager.selectedLevel);
        Assert.False(play.Completed.enable); // the new level's screen lies under the advertisement
    }

    /// <summary>
    /// Both chapters hold a single level, so solving the first level already ends its chapter. The
    /// selection moves to (1, 0) at once, but the scene stays until the panel's button is clicked.
    /// </summary>
    [Fact]
    public void At_a_chapter_end_the_chapter_complete_panel_opens_and_its_button_starts_the_next_chapter()
    {
        using var play = new GamePlayHost(chapters:
            [GamePlayHost.Chapter("One", GamePlayHost.SmallLevel()), GamePlayHost.Chapter("Two", GamePlayHost.SmallLevel())]);
        Solve(play);
        var game = play.Game;

        play.Tap(play.Completed.next!);
        play.Host.Run(0.5f);

        Assert.Same(game, play.Game); // no reload
        Assert.Equal(new LXSelectedLevel(1, 0), play.Manager.selectedLevel);
        var panel = play.View.PauseMenu.ChapterComplete;
        Assert.NotNull(panel);

        play.Host.Click(play.View.PauseMenu.NextChapter);
        play.Host.Step();
        Assert.NotSame(game, play.Game);
        // Indices count from zero and the label from one, so (1, 0) reads "2-1".
        Assert.Equal("2-1", play.View.LevelLabel.Text);
    }

    /// <summary>
    /// Level (0, 1) is the last one here, so the selection wraps to (0, 0) and the counter falls
    /// from 1 to 0 instead of rising to 2. Level(2) is marked as paid beforehand.
    /// </summary>
    [Fact]
    public void After_the_last_level_play_and_the_level_counter_start_over()
    {
        using var play = new GamePlayHost(level: new LXSelectedLevel(0, 1), preferences:
            [(LXPreferenceKeys.CurrentLvl, 1), (LXPreferenceKeys.Level(2), 1)]);
        Solve(play);

        play.Tap(play.Completed.next!);

        Assert.Equal(new LXSelectedLevel(0, 0), play.Manager.selectedLevel);
        Assert.Equal(0, Pref(play, LXPreferenceKeys.CurrentLvl));
        play.Host.Step();
        Assert.Equal("1-1", play.View.LevelLabel.Text);
    }

    [Fact]
    public void Without_the_store_popup_or_the_facade_the_reward_is_still_paid_and_play_goes_on()
    {
        // A stored count of 3 is the case that would show an advertisement, so its absence below
        // comes from the destroyed manager and not from the count.
        using var play = new GamePlayHost(coins: 20, preferences: [(LXPreferenceKeys.LevelAds, 3)]);
        Solve(play);
        play.View.Store.Panel.SceneObject.Destroy();
        AdsManager.Instance!.Destroy();
        // Lets both destructions take effect before the next step looks for these objects.
        play.Host.Step();
        var coins = play.Settings.coins;

        play.Completed.OnNext();
        play.Host.Step();

        // The count restarts at 1 even though no advertisement could be shown.
        Assert.Equal(1, Pref(play, LXPreferenceKeys.LevelAds));
        Assert.Equal(1, Pref(play, LXPreferenceKeys.Level(1)));
        Assert.Equal(1, Pref(play, LXPreferenceKeys.CurrentLvl));
        Assert.False(AdvertisementShows(play));
        Assert.Equal(coins + 5, play.Settings.coins);
    }
}
