/*
 * Plays rewarded videos through a hosted play screen, from the offer to the payout, and checks the
 * balance, the labels and the save file. One test watches two videos, offered first by the hint
 * panel and then by the store, and both go through a shared helper that closes the overlay. The
 * other makes the loads fail and checks that the offer stays closed.
 */
using Lexmoor.Composition;
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.UI;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Ads;

/// <summary>Rewarded videos asked for on the play screen, watched on the simulated services' overlay.</summary>
public sealed class RewardVideoTests
{
    private static void WatchToTheEnd(GamePlayHost play)
    {
        var ad = play.Engine.FindObject(AdsOverlayBuilder.ScreenName);
        Assert.NotNull(ad);
        // Close is clicked only after 6.5 simulated seconds, and the lookup after it proves that
        // the click took the overlay down.
        play.Host.Run(6.5f);
        play.Host.Click(ad.Find("Close")!);
        Assert.Null(play.Engine.FindObject(AdsOverlayBuilder.ScreenName));
    }

    [Fact]
    public void Two_videos_in_one_scene_pay_fifty_each_and_count_on_the_labels()
    {
        using var play = new GamePlayHost(coins: 10);
        play.WaitForInput();
        play.Host.Run(1f); // the simulated services have a video ready

        // Too poor for a hint: the video panel offers a video.
        play.Tap(play.View.Hint.SceneObject);
        play.Tap(play.View.Video.Watch.SceneObject);
        WatchToTheEnd(play);

        // 10 coins at the start and 50 for the video make 60, which both coin labels must show
        // without a reload.
        Assert.Equal(60, play.Settings.coins);
        Assert.Equal("<sprite=0>60", play.Game.coinLabel!.Text);
        Assert.Equal("60", play.Game.TExtbox!.Text);
        Assert.Equal("1", play.Game.Ttbox!.Text);
        Assert.True(play.Host.Log.Contains("coin pricesss60"));

        // The second from the store popup, opened from the coin counter.
        play.Host.Run(2f);
        play.Tap(play.Game.coinLabel.SceneObject);
        play.Host.Run(0.3f);
        play.Tap(play.View.Store.Video.SceneObject);
        WatchToTheEnd(play);

        // The second payout adds to the first, 60 + 50 = 110, and the save file must hold it as
        // well as the settings in memory.
        Assert.Equal(110, play.Settings.coins);
        Assert.Equal(2, play.Game.p);
        Assert.Equal("2", play.Game.Ttbox.Text);
        Assert.Equal(110, play.ReadFile().coins);
    }

    [Fact]
    public void While_every_load_fails_the_video_button_says_nothing_is_ready_and_a_press_shows_and_pays_nothing()
    {
        using var play = new GamePlayHost(coins: 10);
        var services = play.Engine.FindObject(AdsOverlayBuilder.ObjectName)!.GetComponent<SimulatedAds>()!;
        // Set before the test lets time run, so the loads made during the 12 seconds below fail.
        services.Settings = new SimulatedAdSettings { FailLoad = _ => true };
        play.WaitForInput();
        play.Host.Run(12f); // the first loads and their retries fail

        play.Tap(play.View.Hint.SceneObject);
        var caption = play.View.Video.Watch.SceneObject.GetComponent<Lexmoor.Scene.RewardedVideoOffer>()!.caption!;
        var watch = play.View.Video.Watch.SceneObject;
        Assert.Contains("No video is ready", caption.Text, StringComparison.Ordinal);
        Assert.False(watch.GetComponent<Button>()!.Interactable);
        // The button is tapped although it is disabled: no overlay may open and the panel must
        // stay up.
        play.Tap(watch);

        Assert.Null(play.Engine.FindObject(AdsOverlayBuilder.ScreenName));
        Assert.Equal(10, play.Settings.coins);
        Assert.True(play.View.Video.Panel.SceneObject.ActiveSelf);
    }
}
