namespace Lexmoor.Platform.Advertising;

/// <summary>
/// The advertising service that loads advertisements as objects for ad-unit ids: interstitials, one new object per
/// request, and one rewarded-video object shared for the whole run. Every event is raised on the main thread.
/// </summary>
public interface IAdUnitService
{
    /// <summary>Starts the service for an application id; called once, before any load.</summary>
    void Initialize(string appId);

    /// <summary>A new, unloaded interstitial for <paramref name="adUnitId"/>.</summary>
    IInterstitialAd CreateInterstitial(string adUnitId);

    /// <summary>The one rewarded-video object; the same instance every time.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}
