namespace Lexmoor.Platform.Advertising;

/// <summary>The ids the ad-unit service publishes for testing: they always load test advertisements.</summary>
public static class AdTestIds
{
    public const string AppId = "test-app~0000000000";

    public const string InterstitialId = "test-app/interstitial-0000";

    public const string RewardedVideoId = "test-app/rewarded-0000";
}
