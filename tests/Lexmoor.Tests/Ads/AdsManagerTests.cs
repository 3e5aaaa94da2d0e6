/*
 * Tests the advertisement facade: its start, the choice between services, rewards, retries and its
 * single instance. AdsHost boots a headless game and swaps in scripted services, which record what
 * the facade asks of them. A test marks an advertisement as ready, calls a Show method, raises the
 * service's events or callbacks by hand, and then checks the recorded calls and the coins. The
 * static guard AdsManager.adsccall links a request to its payment: a request clears it and a
 * payment sets it.
 */
using Lexmoor.Model;
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Systems;
using Lexmoor.Scene;

namespace Lexmoor.Tests.Ads;

/// <summary>
/// Rewards are compared with the coins read beforehand, so the starting balance does not matter.
/// </summary>
public sealed class AdsManagerTests
{
    /// <summary>
    /// The two keys act at different moments. A removeAds of 1 switches advertisements off on
    /// creation, but the start then takes the value of IsAdsRemoved instead: missing or 0 means on,
    /// 1 and 7 mean off. In the fourth case the switch therefore goes from off to on, and 0 is
    /// stored for the missing key.
    /// </summary>
    public static TheoryData<int?, int?, bool, bool, int?> StartCases => new()
    {
        // removeAds, IsAdsRemoved, switched off on creation, switched off once started, IsAdsRemoved stored after
        { null, null, false, false, 0 },
        { null, 1, false, true, 1 },
        { null, 7, false, true, 7 },
        { 1, null, true, false, 0 },
        { 1, 0, true, false, 0 },
        { 2, null, false, false, 0 },
    };

    [Theory]
    [MemberData(nameof(StartCases))]
    public void Start_reads_the_switch_and_requests_an_interstitial_only_with_advertisements_on(
        int? removeAds, int? isAdsRemoved, bool offOnCreation, bool offOnStart, int? stored)
    {
        // A null case adds no key at all, which keeps a missing preference distinct from a stored
        // 0.
        var prefs = new Dictionary<string, int>();
        if (removeAds is { } r)
            prefs[LXPreferenceKeys.RemoveAds] = r;
        if (isAdsRemoved is { } i)
            prefs[LXPreferenceKeys.IsAdsRemoved] = i;
        // Without the first step the facade exists but has not started, so the value set on
        // creation can still be seen.
        using var ads = new AdsHost(prefs: prefs, start: false);
        Assert.Equal(offOnCreation, ads.Manager.IsAdsRemoved);

        ads.Host.Step();

        Assert.Equal(offOnStart, ads.Manager.IsAdsRemoved);
        // The default of -1 would show that the key was never written.
        Assert.Equal(stored, ads.Host.Engine.Preferences.GetInt(LXPreferenceKeys.IsAdsRemoved, -1));
        Assert.Equal(offOnStart ? 0 : 1, ads.AdUnits.Interstitials.Count);
        // The rewarded video is loaded in every case, even with advertisements off; only the
        // interstitial depends on the switch.
        Assert.Equal([AdTestIds.RewardedVideoId], ads.AdUnits.Video.LoadedFor);
        Assert.Equal("init " + AdTestIds.AppId, ads.AdUnits.Calls[0]);
        Assert.Equal("lexmoor-test-game-0000", ads.Placements.GameId);
    }

    [Fact]
    public void Adsremove_switches_advertisements_off_only_when_removeAds_is_1()
    {
        // The host has already stepped, so the start has turned advertisements back on despite the
        // stored 1, and the effect of Adsremove can be seen.
        using var ads = new AdsHost(prefs: new Dictionary<string, int> { [LXPreferenceKeys.RemoveAds] = 1 });
        Assert.False(ads.Manager.IsAdsRemoved);
        ads.Manager.Adsremove();
        Assert.True(ads.Manager.IsAdsRemoved);

        // No removeAds is stored for this host, so the same call leaves advertisements on.
        using var other = new AdsHost();
        other.Manager.Adsremove();
        Assert.False(other.Manager.IsAdsRemoved);
    }

    [Theory]
    [InlineData(false, true, true, "(default)", 0)]
    [InlineData(false, false, true, "", 1)]
    [InlineData(false, false, false, "", 0)]
    [InlineData(true, true, true, "", 0)]
    public void Between_levels_the_video_placement_comes_first_then_the_interstitial(
        bool removed, bool videoReady, bool interstitialLoaded, string placementShown, int interstitialShows)
    {
        using var ads = new AdsHost();
        // Set after the start on purpose: had the preference been stored beforehand, no
        // interstitial would have been requested and Latest would have nothing to mark as loaded.
        ads.Manager.IsAdsRemoved = removed;
        if (videoReady)
            ads.Placements.Ready.Add(AdsManager.VideoPlacement);
        ads.AdUnits.Latest!.IsLoaded = interstitialLoaded;

        ads.Manager.ShowVideoElseInterstitial();

        // An empty string means no placement was shown. In the first case both kinds are ready and
        // only the placement shows; in the last both are ready and neither does.
        Assert.Equal(placementShown, string.Join(',', ads.Placements.Shown));
        Assert.Equal(interstitialShows, ads.AdUnits.Latest.Shows);
    }

    [Fact]
    public void A_closed_interstitial_loads_a_fresh_one_and_the_dropped_one_asks_for_nothing_more()
    {
        using var ads = new AdsHost();
        var first = ads.AdUnits.Latest!;
        // Closing makes the facade request a new interstitial object, which is loaded once.
        // Raising the event again on the replaced object must not lead to a third.
        first.Closed.Raise();
        Assert.Equal(2, ads.AdUnits.Interstitials.Count);
        Assert.Equal(1, ads.AdUnits.Latest!.Loads);

        first.Closed.Raise();
        Assert.Equal(2, ads.AdUnits.Interstitials.Count);
    }

    [Fact]
    public void With_advertisements_removed_a_rewarded_video_still_shows_and_pays()
    {
        // The stored switch silences the advertisement between levels even with its placement
        // ready, while the rewarded one, which the player asks for, ignores the switch.
        using var ads = new AdsHost(prefs: new Dictionary<string, int> { [LXPreferenceKeys.IsAdsRemoved] = 1 });
        ads.Placements.Ready.Add(AdsManager.VideoPlacement);
        ads.Manager.ShowVideoElseInterstitial();
        Assert.Empty(ads.Placements.Shown);

        ads.Placements.Ready.Add(AdsManager.RewardedPlacement);
        var coins = ads.Settings.coins;
        ads.Manager.ShowRewardedPlacementElseVideo();
        ads.Placements.Callbacks.Single()(ShowResult.Finished);

        Assert.Equal(["rewardedVideo with options"], ads.Placements.Shown);
        Assert.Equal(coins + AdsManager.RewardCoins, ads.Settings.coins);
    }

    [Theory]
    [InlineData(ShowResult.Finished, 50, null, LogLevel.Info)]
    [InlineData(ShowResult.Skipped, 0, "Video was skipped - Do NOT reward the player", LogLevel.Warning)]
    [InlineData(ShowResult.Failed, 0, "Video failed to show", LogLevel.Error)]
    public void A_rewarded_placement_pays_once_when_finished_and_logs_otherwise(ShowResult result, int paid, string? line,
        LogLevel level)
    {
        using var ads = new AdsHost();
        ads.Placements.Ready.Add(AdsManager.RewardedPlacement);
        var coins = ads.Settings.coins;

        ads.Manager.ShowRewardedPlacementElseVideo();
        // Showing alone pays nothing; the result passed to this callback decides. Single also
        // proves that one request registered just one callback.
        var callback = ads.Placements.Callbacks.Single();
        callback(result);
        callback(result); // a second report of the same request

        Assert.Equal(coins + paid, ads.Settings.coins);
        // A ready placement is preferred, so the ad unit's video stays unused whatever the result.
        Assert.Equal(0, ads.AdUnits.Video.Shows);
        if (line is not null)
            Assert.Contains(ads.Host.Log.Entries, e => e.Message == line && e.Level == level);
    }

    [Fact]
    public void The_ad_unit_video_pays_once_per_request_and_loads_the_next_when_closed()
    {
        using var ads = new AdsHost();
        var video = ads.AdUnits.Video;
        // No placement is ready, so the request falls through to this video.
        video.IsLoaded = true;
        var coins = ads.Settings.coins;

        ads.Manager.ShowRewardedPlacementElseVideo();
        video.Rewarded.Raise(new AdReward("coins", 10));
        // The first event paid and set the guard, so this one pays nothing. The amount of 10 in
        // the reward is ignored: the facade pays its own 50.
        video.Rewarded.Raise(new AdReward("coins", 10));
        video.Closed.Raise();

        Assert.Equal(1, video.Shows);
        Assert.Equal(coins + 50, ads.Settings.coins);
        // One load comes from the start and one from the close.
        Assert.Equal(2, video.LoadedFor.Count);
        Assert.True(AdsManager.adsccall);

        // A second request in the same scene pays again, once.
        ads.Manager.ShowRewardedPlacementElseVideo();
        // A new request opens the guard again, which is what allows the next 50.
        Assert.False(AdsManager.adsccall);
        video.Rewarded.Raise(new AdReward("coins", 10));
        Assert.Equal(coins + 100, ads.Settings.coins);

        // The fallback without its own request does not reopen the guard.
        ads.Manager.ShowRewardedVideoElsePlacement();
        // ShowRewardedVideoElsePlacement does not clear the guard left set by the last payment, so
        // the total stays at 100 above the start.
        video.Rewarded.Raise(new AdReward("coins", 10));
        Assert.Equal(coins + 100, ads.Settings.coins);
    }

    [Fact]
    public void With_nothing_ready_a_rewarded_request_shows_nothing_pays_nothing_and_leaves_the_guard_open()
    {
        using var ads = new AdsHost();
        var coins = ads.Settings.coins;
        Assert.False(ads.Manager.IsRewardedVideoReady);

        ads.Manager.ShowRewardedPlacementElseVideo();
        ads.Manager.ShowRewardedVideoElsePlacement();
        ads.Manager.ShowInterstitialElseVideo();

        Assert.Empty(ads.Placements.Shown);
        Assert.Equal(0, ads.AdUnits.Video.Shows);
        Assert.Equal(0, ads.AdUnits.Latest!.Shows);
        Assert.Equal(coins, ads.Settings.coins);
        // The guard is still open after three requests that found nothing, so none of them used up
        // a payment.
        Assert.False(AdsManager.adsccall);
    }

    [Fact]
    public void Failed_loads_are_tried_again_after_growing_pauses_on_the_real_clock()
    {
        using var ads = new AdsHost();
        ads.Host.Engine.Time.TimeScale = 0f; // a paused game does not hold the retries back
        ads.AdUnits.Latest!.FailedToLoad.Raise("no fill");
        ads.AdUnits.Video.FailedToLoad.Raise("no fill");

        // The first pause is 5 seconds: nothing at 4.9, both retries by 5.1. An interstitial is
        // retried with a new object and the video by loading the same one again, hence the two
        // different counts.
        ads.Host.Run(4.9f);
        Assert.Single(ads.AdUnits.Interstitials);
        Assert.Single(ads.AdUnits.Video.LoadedFor);
        ads.Host.Run(0.2f);
        Assert.Equal(2, ads.AdUnits.Interstitials.Count);
        Assert.Equal(2, ads.AdUnits.Video.LoadedFor.Count);

        // A second failure in a row waits 10 seconds, so nothing happens after 9.9 and the third
        // object is there by 10.1.
        ads.AdUnits.Latest!.FailedToLoad.Raise("no fill");
        ads.Host.Run(9.9f);
        Assert.Equal(2, ads.AdUnits.Interstitials.Count);
        ads.Host.Run(0.2f);
        Assert.Equal(3, ads.AdUnits.Interstitials.Count);

        // The pause doubles from 5 with each failure and is held at 60: the fifth would be 5 × 16
        // = 80 and gives 60, as does the ninth.
        Assert.Equal([5f, 10f, 20f, 40f, 60f, 60f], [.. new[] { 1, 2, 3, 4, 5, 9 }.Select(AdsManager.RetryDelay)]);
    }

    [Fact]
    public void A_second_facade_gives_way_to_the_first()
    {
        using var ads = new AdsHost();
        var first = ads.Manager;
        var copy = ads.Host.Engine.CreateObject("Copy").AddComponent<AdsManager>();
        // The check comes after a frame, by which time the copy is no longer alive and Instance
        // still points to the first.
        ads.Host.Step();

        Assert.Same(first, AdsManager.Instance);
        Assert.False(copy.IsAlive);
        Assert.Single(ads.AdUnits.Interstitials);
    }

    [Fact]
    public void A_reward_with_no_gameplay_screen_goes_to_the_saved_coins()
    {
        using var ads = new AdsHost();
        var coins = ads.Settings.coins;
        // Two calls with no new request between them pay 50 in all, because the first sets the
        // guard.
        ads.Manager.GiveReward();
        ads.Manager.GiveReward();
        Assert.Equal(coins + 50, ads.Settings.coins);
        Assert.True(Singleton.Live(LXGameSettings.instance) is not null);
    }
}
