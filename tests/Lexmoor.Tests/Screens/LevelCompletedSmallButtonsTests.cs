using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Tests.Ads;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Screens;

/// <summary>The home and support buttons under the level-completed screen's next button, pressed on the real play
/// screen over a placement service whose video is always ready.</summary>
public sealed class LevelCompletedSmallButtonsTests
{
    private static ScriptedPlacements ReadyVideo(GamePlayHost play)
    {
        var placements = new ScriptedPlacements();
        placements.Ready.Add(AdsManager.VideoPlacement);
        AdsManager.Instance!.placementService = placements;
        return placements;
    }

    private static void SolveAndWaitForButtons(GamePlayHost play)
    {
        play.WaitForInput();
        play.Spell("TEA");
        play.Spell("TEN");
        play.Host.Run(4f);
        Assert.True(play.Completed.enable);
        Assert.Equal(Vector3.One, play.Completed.home!.LocalScale);
    }

    private static SceneObject Button(GamePlayHost play, string name) => name switch
    {
        LevelCompletedBuilder.HomeName => play.View.Completed.Home.SceneObject,
        LevelCompletedBuilder.WatchAdName => play.View.Completed.WatchAd.SceneObject,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "The screen has no such button."),
    };

    // Two presses within one frame, as a quick double click gives.
    private static void DoublePress(GamePlayHost play, SceneObject target)
    {
        var at = play.Host.ScreenPointOf(target);
        play.Host.PointerDown(at);
        play.Host.PointerUp();
        play.Host.PointerDown(at);
        play.Host.PointerUp();
        play.Host.Step();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(LXLevelCompleted.PressesPerAdvertisement, true)]
    public void Home_settles_the_level_as_next_does_and_shows_an_advertisement_only_on_next_pacing(int pressesBefore, bool advertisement)
    {
        // The menu's introduction was seen before, so it does not stop time again there.
        using var play = new GamePlayHost(preferences: [(LXPreferenceKeys.ExpPanel, 1), (LXPreferenceKeys.LevelAds, pressesBefore)]);
        SolveAndWaitForButtons(play);
        var placements = ReadyVideo(play);
        var level = play.Manager.selectedLevel;
        var coins = play.Settings.coins;
        play.Engine.Time.TimeScale = 0.5f;

        DoublePress(play, Button(play, LevelCompletedBuilder.HomeName));
        play.Host.Step();

        Assert.Equal(advertisement ? ["(default)"] : [], placements.Shown);
        Assert.Equal(advertisement ? 1 : pressesBefore + 1, play.Engine.Preferences.GetInt(LXPreferenceKeys.LevelAds, 0));
        Assert.Equal("Menu", play.Engine.ActiveScene);
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        // Next's bookkeeping, paid once for the double press; the level to play is the menu's choice.
        Assert.Equal(coins + LXPopupStore.LevelReward, play.Settings.coins);
        Assert.Equal(1, play.Engine.Preferences.GetInt(LXPreferenceKeys.Level(1), 0));
        Assert.Equal(1, play.Engine.Preferences.GetInt(LXPreferenceKeys.CurrentLvl, 0));
        Assert.Equal(level, play.Manager.selectedLevel);
    }

    [Fact]
    public void The_music_switch_under_the_wheel_leaves_the_row_of_small_buttons_to_them()
    {
        using var play = new GamePlayHost(preferences: [(LXPreferenceKeys.ExpPanel, 1), (LXPreferenceKeys.MusicLi, 1)]);
        play.WaitForInput();
        Assert.True(play.View.MusicPanel.ActiveInHierarchy);
        SolveAndWaitForButtons(play);
        Assert.False(play.View.MusicPanel.ActiveInHierarchy);
    }

    [Fact]
    public void The_support_button_only_shows_the_advertisement_once_per_press()
    {
        using var play = new GamePlayHost();
        SolveAndWaitForButtons(play);
        var placements = ReadyVideo(play);
        var game = play.Game;
        var coins = play.Settings.coins;
        var watchAd = Button(play, LevelCompletedBuilder.WatchAdName);

        DoublePress(play, watchAd);
        play.Host.Step();

        Assert.Equal(["(default)"], placements.Shown);
        Assert.Same(game, play.Game); // no load
        Assert.Equal("GamePlay", play.Engine.ActiveScene);
        Assert.True(play.Completed.enable);
        Assert.Equal(coins, play.Settings.coins);

        // Once that advertisement is over, a new press asks again, and the next button still moves on.
        play.Host.Click(watchAd);
        Assert.Equal(2, placements.Shown.Count);
        play.Host.Click(play.Completed.next!);
        play.Host.Step();
        Assert.NotSame(game, play.Game);
    }

    [Theory]
    [InlineData(LevelCompletedBuilder.HomeName, false)]
    [InlineData(LevelCompletedBuilder.WatchAdName, false)]
    [InlineData(LevelCompletedBuilder.HomeName, true)]
    [InlineData(LevelCompletedBuilder.WatchAdName, true)]
    public void Nothing_happens_while_the_screen_is_hidden_or_leaving(string name, bool leaving)
    {
        using var play = new GamePlayHost();
        var placements = ReadyVideo(play);
        var button = Button(play, name);
        var game = play.Game;
        play.WaitForInput();
        if (leaving)
        {
            SolveAndWaitForButtons(play);
            play.Completed.Disappear(null);
            play.Host.Step(); // the fly-out eases in slowly: the button is still under the pointer
        }
        else
        {
            // Where it shows once the level is done, with the screen still hidden.
            button.LocalPosition += new Vector3(0f, Platform.Graphics.Canvas.ReferenceHeight / 2f, 0f);
            button.LocalScale = Vector3.One;
        }

        play.Host.Click(button);
        play.Completed.OnHome();
        play.Completed.OnWatchAd();
        play.Host.Step();

        Assert.Empty(placements.Shown);
        Assert.Same(game, play.Game);
        Assert.Equal("GamePlay", play.Engine.ActiveScene);
    }

    [Fact]
    public void After_next_the_home_button_does_nothing()
    {
        using var play = new GamePlayHost();
        SolveAndWaitForButtons(play);
        var placements = ReadyVideo(play);

        play.Completed.OnNext();
        play.Completed.OnHome();
        play.Host.Step();

        Assert.Empty(placements.Shown); // the first next of a run shows no advertisement
        Assert.Equal("GamePlay", play.Engine.ActiveScene);
    }
}
