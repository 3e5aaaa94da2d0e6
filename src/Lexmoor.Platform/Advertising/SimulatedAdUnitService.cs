/*
 * Hands out simulated ads that read Initialized at each load request, so an ad created before
 * Initialize can still load after it.
 */
namespace Lexmoor.Platform.Advertising;

/// <summary>The simulated service of interstitial and rewarded-video objects.</summary>
internal sealed class SimulatedAdUnitService(SimulatedAds host) : IAdUnitService
{
    private SimulatedRewardedVideoAd? _rewarded;

    public bool Initialized { get; private set; }

    public IRewardedVideoAd RewardedVideo => _rewarded ??= new SimulatedRewardedVideoAd(host, this);

    public void Initialize(string appId)
    {
        // A blank id only logs a warning; the service still counts as started.
        if (string.IsNullOrWhiteSpace(appId))
            host.Log.Warning("Advertising: started without an application id.");
        Initialized = true;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId) => new SimulatedInterstitialAd(host, this, adUnitId ?? string.Empty);
}
