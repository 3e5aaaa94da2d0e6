namespace Lexmoor.Platform.Advertising;

/// <summary>What the advertisement overlay shows.</summary>
public enum AdOverlayMode
{
    Hidden,
    Interstitial,
    Video,
}
