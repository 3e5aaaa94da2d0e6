using Lexmoor.Content;
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Scenes;
using Lexmoor.Scene;

namespace Lexmoor.Composition;

/// <summary>Puts the advertising facade on the persistent services, driving the simulated services and their
/// overlay, with the ids of the configuration.</summary>
public static class AdsServices
{
    /// <summary>Adds the facade to <paramref name="persistentRoot"/>; the services and overlay get their own root.</summary>
    public static AdsManager Add(SceneObject persistentRoot, GameConfig config, SimulatedAdSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(persistentRoot);
        ArgumentNullException.ThrowIfNull(config);
        var ads = AdsOverlayBuilder.Create(persistentRoot.Engine, settings);
        var manager = persistentRoot.AddComponent<AdsManager>();
        manager.IsTestAds = config.IsTestAds;
        manager.AppId = config.AdAppId;
        manager.InterstitialID = config.AdInterstitialId;
        manager.RewardedVideoID = config.AdRewardedVideoId;
        manager.buildGameId = config.AdGameId;
        manager.testGameId = config.AdTestGameId;
        manager.adUnitService = ads.AdUnits;
        manager.placementService = ads.Placements;
        return manager;
    }
}
