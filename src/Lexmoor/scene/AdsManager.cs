using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Scene;

/// <summary>
/// The one way the game shows advertisements. It drives the ad-unit service (interstitials and a rewarded video
/// loaded for ids) and the placement service ("video" between levels, "rewardedVideo" for a reward), loads ahead of
/// time, falls back from one service to the other when the first choice has nothing ready, and pays a rewarded
/// request at most once. The preference "IsAdsRemoved" switches the interstitial-type advertisements off; rewarded
/// videos stay. Lives for the whole run; a copy that a later scene brings destroys its own object.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>The placement shown between levels.</summary>
    public const string VideoPlacement = "video";

    /// <summary>The placement shown for a reward.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    /// <summary>Coins a watched video pays when no gameplay controller is there to take it: what the controller pays.</summary>
    public const int RewardCoins = LXGamePlay.VideoReward;

    /// <summary>The first wait before a failed load is tried again; each further failure doubles it.</summary>
    public const float RetryFirstSeconds = 5f;

    /// <summary>The longest wait before a failed load is tried again.</summary>
    public const float RetryMaxSeconds = 60f;

    public static AdsManager? Instance;

    /// <summary>Reward guard: true once the current rewarded request has paid.</summary>
    public static bool adsccall;

    public IInterstitialAd? interstitialAd;
    public IRewardedVideoAd? rewardedVideoAd;
    public bool IsTestAds;
    public string AppId = AdTestIds.AppId;
    public string InterstitialID = AdTestIds.InterstitialId;
    public string RewardedVideoID = AdTestIds.RewardedVideoId;
    public string GameId = string.Empty;
    public bool IsAdsRemoved;

    /// <summary>The ad-unit service, set in the scene; null shows nothing of it.</summary>
    public IAdUnitService? adUnitService;

    /// <summary>The placement service, set in the scene; null shows nothing of it.</summary>
    public IPlacementService? placementService;

    /// <summary>The build's game id of the placement service, set in the scene.</summary>
    public string buildGameId = string.Empty;

    /// <summary>The placement service's game id in test mode, set in the scene.</summary>
    public string testGameId = string.Empty;

    private Action? _onInterstitialLoaded;
    private Action<string>? _onInterstitialFailed;
    private Action? _onInterstitialClosed;
    private Action? _onVideoLoaded;
    private Action<string>? _onVideoFailed;
    private Action? _onVideoClosed;
    private Action<AdReward>? _onVideoRewarded;
    private Action? _ignore;
    private Action<string>? _ignoreText;
    private Action<ShowResult>? _handleShowResult;
    private bool _videoHandlersRegistered;
    private int _interstitialFailures;
    private int _videoFailures;
    private Tween _interstitialRetry;
    private Tween _videoRetry;

    static AdsManager() => ClassWideState.Register(static () =>
    {
        Instance = null;
        adsccall = false;
    });

    /// <summary>True when a rewarded video can be shown now, from either service.</summary>
    public bool IsRewardedVideoReady =>
        (placementService?.IsReady(RewardedPlacement) ?? false) || (rewardedVideoAd?.IsLoaded ?? false);

    protected override void OnCreate()
    {
        if (!Singleton.Claim(ref Instance, this))
            return;
        SceneObject.SurviveSceneLoads();
        _onInterstitialLoaded = () => _interstitialFailures = 0;
        _onInterstitialFailed = OnInterstitialFailed;
        _onInterstitialClosed = RequestInterstitial;
        _onVideoLoaded = () => _videoFailures = 0;
        _onVideoFailed = OnVideoFailed;
        _onVideoClosed = RequestRewardedVideo;
        _onVideoRewarded = _ => GiveReward();
        _ignore = static () => { };
        _ignoreText = static _ => { };
        _handleShowResult = HandleShowResult;
        if (Engine.Preferences.GetInt(LXPreferenceKeys.RemoveAds, 0) == 1)
            IsAdsRemoved = true;
    }

    protected override void OnStart()
    {
        if (!ReferenceEquals(Instance, this))
            return;
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(LXPreferenceKeys.IsAdsRemoved))
        {
            prefs.SetInt(LXPreferenceKeys.IsAdsRemoved, 0);
            IsAdsRemoved = false;
        }
        else
        {
            IsAdsRemoved = prefs.GetInt(LXPreferenceKeys.IsAdsRemoved, 0) != 0;
        }
        GameId = buildGameId;
        if (IsTestAds)
        {
            AppId = AdTestIds.AppId;
            InterstitialID = AdTestIds.InterstitialId;
            RewardedVideoID = AdTestIds.RewardedVideoId;
            GameId = testGameId;
        }
        adUnitService?.Initialize(AppId);
        placementService?.Initialize(GameId);
        if (!IsAdsRemoved)
            RequestInterstitial();
        RequestRewardedVideo();
    }

    /// <summary>Switches the interstitial-type advertisements off when the preference "removeAds" is 1.</summary>
    public void Adsremove()
    {
        if (Engine.Preferences.GetInt(LXPreferenceKeys.RemoveAds, 0) == 1)
            IsAdsRemoved = true;
    }

    /// <summary>Replaces the interstitial with a new one for <see cref="InterstitialID"/> and loads it.</summary>
    public void RequestInterstitial()
    {
        if (adUnitService is null)
            return;
        _interstitialRetry.Cancel();
        if (interstitialAd is { } old)
        {
            // The dropped object says nothing more to the facade, so a late close cannot ask for a second load.
            old.Loaded.Unsubscribe(_onInterstitialLoaded!);
            old.FailedToLoad.Unsubscribe(_onInterstitialFailed!);
            old.Opening.Unsubscribe(_ignore!);
            old.Closed.Unsubscribe(_onInterstitialClosed!);
            old.LeavingApplication.Unsubscribe(_ignore!);
        }
        var ad = adUnitService.CreateInterstitial(InterstitialID);
        interstitialAd = ad;
        ad.Loaded.Subscribe(_onInterstitialLoaded!);
        ad.FailedToLoad.Subscribe(_onInterstitialFailed!);
        ad.Opening.Subscribe(_ignore!);
        ad.Closed.Subscribe(_onInterstitialClosed!);
        ad.LeavingApplication.Subscribe(_ignore!);
        ad.Load(AdRequest.Default());
    }

    /// <summary>Loads the next rewarded video into the service's shared object.</summary>
    public void RequestRewardedVideo()
    {
        if (adUnitService is null)
            return;
        _videoRetry.Cancel();
        var video = adUnitService.RewardedVideo;
        rewardedVideoAd = video;
        if (!_videoHandlersRegistered)
        {
            _videoHandlersRegistered = true;
            video.Loaded.Subscribe(_onVideoLoaded!);
            video.FailedToLoad.Subscribe(_onVideoFailed!);
            video.Opening.Subscribe(_ignore!);
            video.Started.Subscribe(_ignore!);
            video.Rewarded.Subscribe(_onVideoRewarded!);
            video.Closed.Subscribe(_onVideoClosed!);
            video.LeavingApplication.Subscribe(_ignore!);
        }
        video.Load(AdRequest.Default(), RewardedVideoID);
    }

    public void ShowInterstitial()
    {
        if (IsAdsRemoved)
            return;
        if (interstitialAd is { IsLoaded: true } ad)
            ad.Show();
    }

    public void ShowVideoPlacement()
    {
        if (IsAdsRemoved)
            return;
        if (placementService is { } service && service.IsReady(VideoPlacement))
            service.Show(VideoPlacement);
    }

    public void ShowRewardedVideo()
    {
        if (rewardedVideoAd is { IsLoaded: true } video)
            video.Show();
    }

    public void ShowRewardedPlacement()
    {
        if (placementService is { } service && service.IsReady(RewardedPlacement))
            service.Show(RewardedPlacement, new ShowOptions { ResultCallback = _handleShowResult });
    }

    /// <summary>The advertisement between levels: the placement service's video, else the interstitial.</summary>
    public void ShowVideoElseInterstitial()
    {
        if (!IsAdsRemoved && placementService is { } service && service.IsReady(VideoPlacement))
            service.Show();
        else
            ShowInterstitial();
    }

    public void ShowInterstitialElseVideo()
    {
        if (!IsAdsRemoved && interstitialAd is { IsLoaded: true } ad)
            ad.Show();
        else
            ShowVideoPlacement();
    }

    /// <summary>A rewarded video for coins: the rewarded placement, else the ad-unit service's video. Opens a new
    /// rewarded request, which pays once.</summary>
    public void ShowRewardedPlacementElseVideo()
    {
        adsccall = false;
        if (placementService is { } service && service.IsReady(RewardedPlacement))
            ShowRewardedPlacement();
        else
            ShowRewardedVideo();
    }

    public void ShowRewardedVideoElsePlacement()
    {
        if (rewardedVideoAd is { IsLoaded: true } video)
            video.Show();
        else
            ShowRewardedPlacement();
    }

    /// <summary>Pays the current rewarded request unless it has paid already.</summary>
    public void GiveReward()
    {
        if (adsccall)
            return;
        PayReward();
        adsccall = true;
    }

    private void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished:
                GiveReward();
                break;
            case ShowResult.Skipped:
                Engine.Log.Warning("Video was skipped - Do NOT reward the player");
                break;
            case ShowResult.Failed:
                Engine.Log.Error("Video failed to show");
                break;
        }
    }

    // Rewards are asked for from the gameplay screen; one that arrives after the player left it (a video closed as
    // the scene changed) still belongs to the player, so it goes straight to the saved coins.
    private void PayReward()
    {
        if (Singleton.Live(LXGamePlay.instance) is { } gamePlay)
            gamePlay.RewardVideo();
        else if (Singleton.Live(LXGameSettings.instance) is { } settings)
        {
            settings.AddCoins(RewardCoins);
            Engine.Log.Info("Rewarded video paid with no gameplay screen: coins credited to the saved record");
        }
    }

    private void OnInterstitialFailed(string reason)
    {
        if (IsAdsRemoved)
            return;
        _interstitialFailures++;
        _interstitialRetry.Cancel();
        _interstitialRetry = this.DelayedCall(RetryDelay(_interstitialFailures), RequestInterstitial).SetUnscaled();
    }

    private void OnVideoFailed(string reason)
    {
        _videoFailures++;
        _videoRetry.Cancel();
        _videoRetry = this.DelayedCall(RetryDelay(_videoFailures), RequestRewardedVideo).SetUnscaled();
    }

    /// <summary>5 s after the first failure, doubling with each further one, never more than a minute.</summary>
    public static float RetryDelay(int failures) =>
        MathF.Min(RetryMaxSeconds, RetryFirstSeconds * MathF.Pow(2f, Math.Clamp(failures, 1, 16) - 1));
}
