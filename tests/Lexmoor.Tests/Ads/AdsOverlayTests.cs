/*
 * Plays simulated advertisements from request to close by tapping the overlay's buttons. The
 * helpers find the overlay's objects by name and turn a button's position into a screen point.
 * Time has to be run forward between steps, since loading, Skip and Close each depend on it.
 */
using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Tests.Ads;

/// <summary>The facade over the simulated services, played through the overlay as a player presses it.</summary>
public sealed class AdsOverlayTests
{
    /// <summary>
    /// Reads the local position as a canvas position, which holds only while the button's parents
    /// sit at the canvas origin. The advertisement must be showing, or FindOverlay throws.
    /// </summary>
    private static Vector2 ScreenPoint(AdsHost ads, string name)
    {
        var target = FindOverlay(ads).Find(name)!;
        var p = target.LocalPosition;
        return Canvas.CanvasToScreen(new Vector2(p.X, p.Y));
    }

    private static SceneObject FindOverlay(AdsHost ads) =>
        ads.Host.Engine.FindObject(AdsOverlayBuilder.ScreenName) ?? throw new InvalidOperationException("no advertisement showing");

    /// <summary>
    /// Goes through the services' object rather than the advertisement's screen, so the overlay can
    /// still be asked for its state after closing.
    /// </summary>
    private static AdOverlay Overlay(AdsHost ads) =>
        ads.Host.Engine.FindObject(AdsOverlayBuilder.ObjectName)!.GetComponent<SimulatedAds>()!.Overlay!;

    [Theory]
    [InlineData("Close", 50)]
    [InlineData("Skip", 0)]
    public void A_rewarded_video_pays_when_watched_and_nothing_when_skipped(string press, int paid)
    {
        using var ads = new AdsHost(scripted: false);
        var coins = ads.Settings.coins;
        Assert.False(ads.Manager.IsRewardedVideoReady);
        // Nothing is ready right after the start; the simulated load finishes within these 2
        // seconds.
        ads.Host.Run(2f);
        Assert.True(ads.Manager.IsRewardedVideoReady);

        ads.Manager.ShowRewardedPlacementElseVideo();
        var overlay = Overlay(ads);
        Assert.True(overlay.IsShowing);
        // Both points are read now, while the screen exists to be searched.
        var close = ScreenPoint(ads, "Close");
        var skip = ScreenPoint(ads, "Skip");
        ads.Host.Tap(close); // not offered while the video plays
        Assert.True(overlay.IsShowing);

        if (press == "Skip")
        {
            // Skip works by 2.5 seconds, before the video has been watched, whereas Close needs
            // the longer run of 6.5.
            ads.Host.Run(2.5f);
            ads.Host.Tap(skip);
        }
        else
        {
            ads.Host.Run(6.5f);
            ads.Host.Tap(close);
        }

        Assert.False(overlay.IsShowing);
        Assert.Equal(coins + paid, ads.Settings.coins);
        Assert.Equal(paid == 0, ads.Host.Log.Contains("Video was skipped - Do NOT reward the player"));
    }

    [Fact]
    public void The_advertisement_between_levels_shows_over_a_scene_load_and_closes_when_allowed()
    {
        using var ads = new AdsHost(scripted: false);
        ads.Host.Run(2f);

        ads.Manager.ShowVideoElseInterstitial();
        // Loading a scene mid-advertisement must not take the overlay away, so its mode is checked
        // after the load has had a frame.
        ads.Host.Engine.LoadScene(AdsHost.BootScene);
        ads.Host.Step();
        var overlay = Overlay(ads);
        Assert.Equal(AdOverlayMode.Video, overlay.Mode);

        ads.Host.Run(6.5f);
        ads.Host.Tap(ScreenPoint(ads, "Close"));
        Assert.False(overlay.IsShowing);
        // Closing removes the screen object itself, so a search by name finds nothing.
        Assert.Null(ads.Host.Engine.FindObject(AdsOverlayBuilder.ScreenName));
    }
}
