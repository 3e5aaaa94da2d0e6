/*
 * Plays simulated interstitials and rewarded videos through their whole life on a headless stage:
 * load, show, wait, tap and close. Each test starts the service, subscribes to or polls an
 * advertisement, and moves the clock with Host.Run just short of or just past a configured delay.
 * The overlay's state, the order of events and the game's click count then show what the player
 * would have met.
 */
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Input;

namespace Lexmoor.Platform.Tests.Advertising;

/// <summary>
/// Classes that share an xUnit collection do not run in parallel with each other.
/// </summary>
[Collection("Engine")]
public sealed class SimulatedAdUnitTests
{
    /// <summary>
    /// Short delays shared by the tests; a show fails only for the unit called "broken", half a
    /// second in.
    /// </summary>
    private static readonly SimulatedAdSettings _quick = new()
    {
        LoadSeconds = 1f, InterstitialCloseSeconds = 2f, VideoSeconds = 3f, SkipAfterSeconds = 1f, FailAfterSeconds = 0.5f,
        FailShow = id => id == "broken",
    };

    [Fact]
    public void Interstitial_loads_on_the_real_clock_holds_every_press_and_closes_once_when_allowed()
    {
        using var stage = new AdStage(_quick);
        var service = stage.Ads.AdUnits;
        service.Initialize("app");
        var ad = service.CreateInterstitial("unit");
        var events = new List<string>();
        ad.Loaded.Subscribe(() => events.Add("loaded"));
        ad.Opening.Subscribe(() => events.Add("opening"));
        ad.Closed.Subscribe(() => events.Add("closed"));

        // A paused game does not stop the load.
        stage.Engine.Time.TimeScale = 0f;
        // The load takes 1 second: 0.9 is too early, and 0.2 more brings it to 1.1. With the time
        // scale at zero, a load on game time would never finish.
        ad.Load(AdRequest.Default());
        stage.Host.Run(0.9f);
        Assert.False(ad.IsLoaded);
        stage.Host.Run(0.2f);
        Assert.True(ad.IsLoaded);

        ad.Show();
        Assert.True(stage.Overlay.IsShowing);
        var keyboard = stage.Engine.Pointer.Keyboard;
        // The key is queued before the frame that would deliver it, so an empty list after the
        // step means that the overlay held it.
        keyboard.EnqueuePress(Key.A);
        stage.Host.Step();
        Assert.Empty(keyboard.PressedThisFrame); // the keyboard is held as well
        stage.Tap(AdStage.Middle);
        stage.Tap(AdStage.ClosePoint); // the close control is not offered yet
        Assert.True(stage.Overlay.IsShowing);
        // Both taps landed on the full-screen game button beneath, so zero clicks proves they were
        // swallowed, and not merely ignored by the overlay.
        Assert.Equal(0, stage.GameClicks);

        // The taps and the step have used up a little of the 2 second wait already, so 2 more
        // seconds are sure to pass it.
        stage.Host.Run(2f);
        Assert.True(stage.Overlay.CanClose);
        stage.Tap(AdStage.ClosePoint);
        Assert.False(stage.Overlay.IsShowing);
        // The tap that closes the overlay must not also click the game under it.
        Assert.Equal(0, stage.GameClicks);

        // Closed, the overlay lets presses through again and raises nothing more.
        stage.Tap(AdStage.ClosePoint);
        // The exact list also proves that the last tap, at the place of the vanished close
        // control, raised no second "closed".
        Assert.Equal(["loaded", "opening", "closed"], events);
        Assert.Equal(1, stage.GameClicks);
        // Showing uses the advertisement up; it has to be loaded again before the next show.
        Assert.False(ad.IsLoaded);
        keyboard.EnqueuePress(Key.A);
        stage.Host.Step();
        Assert.Single(keyboard.PressedThisFrame);
    }

    [Fact]
    public void An_advertisement_shown_in_the_frame_of_a_scene_load_survives_it()
    {
        using var stage = new AdStage(_quick);
        stage.Ads.AdUnits.Initialize("app");
        var ad = stage.Ads.AdUnits.CreateInterstitial("unit");
        ad.Load(AdRequest.Default());
        stage.Host.Run(1.1f);

        // Show comes first and the load is requested before any frame runs, so the overlay is
        // already up when the step swaps the scene.
        ad.Show();
        stage.Engine.LoadScene("Game");
        stage.Host.Step();

        Assert.True(stage.Overlay.IsShowing);
        stage.Tap(AdStage.Middle);
        // The reloaded scene has a new full-screen button, and the overlay must cover that one
        // too.
        Assert.Equal(0, stage.GameClicks);
    }

    /// <summary>
    /// The reward separates the three cases: only a full 3 second view earns it, while a skipped or
    /// broken video still opens, starts and closes.
    /// </summary>
    [Theory]
    [InlineData("unit", "finish", "opening started rewarded closed")]
    [InlineData("unit", "skip", "opening started closed")]
    [InlineData("broken", "wait", "opening started closed")]
    public void Rewarded_video_pays_only_when_watched_to_the_end(string adUnit, string player, string expected)
    {
        using var stage = new AdStage(_quick);
        stage.Ads.AdUnits.Initialize("app");
        var video = stage.Ads.AdUnits.RewardedVideo;
        // The service hands out one shared video object, so listeners added to it stay valid
        // whoever asks for it next.
        Assert.Same(video, stage.Ads.AdUnits.RewardedVideo);
        var events = new List<string>();
        video.Opening.Subscribe(() => events.Add("opening"));
        video.Started.Subscribe(() => events.Add("started"));
        video.Rewarded.Subscribe(_ => events.Add("rewarded"));
        video.Closed.Subscribe(() => events.Add("closed"));
        // The unit is named at load time, unlike an interstitial, which gets it on creation;
        // "broken" makes the later show fail.
        video.Load(AdRequest.Default(), adUnit);
        stage.Host.Run(1.1f);
        video.Show();

        if (player == "skip")
        {
            stage.Tap(AdStage.SkipPoint); // not offered in the first second
            Assert.True(stage.Overlay.IsShowing);
            stage.Host.Run(1f);
            // More than 1 second has now passed, so the skip is accepted and closes the overlay by
            // itself, with no tap on the close control.
            stage.Tap(AdStage.SkipPoint);
        }
        else
        {
            // Long enough for both cases: the full video ends at 3 seconds and the broken one
            // fails at 0.5. Either way the close control replaces the skip.
            stage.Host.Run(3.1f);
            Assert.True(stage.Overlay.CanClose);
            Assert.False(stage.Overlay.CanSkip);
            stage.Tap(AdStage.ClosePoint);
        }

        Assert.False(stage.Overlay.IsShowing);
        // Joining the names checks order and number at once, so a doubled reward or close would
        // fail here.
        Assert.Equal(expected, string.Join(' ', events));
        Assert.False(video.IsLoaded);
    }

    [Fact]
    public void Loads_that_never_end_or_fail_leave_nothing_to_show()
    {
        // An infinite load time stands for a request that gets no answer: neither loaded nor
        // failed, even after 30 seconds.
        using var never = new AdStage(new SimulatedAdSettings { LoadSeconds = float.PositiveInfinity });
        never.Ads.AdUnits.Initialize("app");
        var waiting = never.Ads.AdUnits.CreateInterstitial("unit");
        waiting.Load(AdRequest.Default());
        never.Host.Run(30f);
        Assert.False(waiting.IsLoaded);
        // Showing an advertisement that is not loaded does nothing, and does not throw.
        waiting.Show();
        Assert.False(never.Overlay.IsShowing);

        using var failing = new AdStage(new SimulatedAdSettings { LoadSeconds = 0.5f, FailLoad = _ => true });
        var faults = new List<string>();
        var unstarted = failing.Ads.AdUnits.CreateInterstitial("unit");
        unstarted.FailedToLoad.Subscribe(faults.Add);
        unstarted.Load(AdRequest.Default()); // before the service was started
        failing.Ads.AdUnits.Initialize("app");
        var video = failing.Ads.AdUnits.RewardedVideo;
        video.FailedToLoad.Subscribe(faults.Add);
        video.Load(AdRequest.Default(), "unit");
        failing.Host.Run(1f);
        // One fault comes from the load made before Initialize and one from the video, whose load
        // FailLoad rejects.
        Assert.Equal(2, faults.Count);
        Assert.False(video.IsLoaded);
        video.Show();
        Assert.False(failing.Overlay.IsShowing);
    }

    [Fact]
    public void A_second_advertisement_waits_for_the_first_to_close()
    {
        using var stage = new AdStage(_quick);
        stage.Ads.AdUnits.Initialize("app");
        var first = stage.Ads.AdUnits.CreateInterstitial("a");
        var second = stage.Ads.AdUnits.CreateInterstitial("b");
        first.Load(AdRequest.Default());
        second.Load(AdRequest.Default());
        stage.Host.Run(1.1f);

        // Both are loaded, and the second show comes while the first still holds the overlay.
        first.Show();
        second.Show();

        Assert.Equal(AdOverlayMode.Interstitial, stage.Overlay.Mode);
        // The refused show does not use up the second advertisement, so it can still be shown
        // later. The mode alone could not tell the two apart, as both are interstitials.
        Assert.True(second.IsLoaded);
        Assert.True(stage.Host.Log.Contains("another one is showing"));
    }
}
