using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Advertising;

/// <summary>
/// The objects of the advertisement overlay that <see cref="AdOverlay"/> drives; the game builds them in its own
/// look. <see cref="Screen"/> is active only while an advertisement shows and must stop every press (a full-screen
/// raycast target under it).
/// </summary>
public sealed class AdOverlayView
{
    /// <summary>The full-screen layer, active while an advertisement shows.</summary>
    public required SceneObject Screen { get; init; }

    /// <summary>Dismisses an interstitial once allowed, and a video once it ended or broke off.</summary>
    public required Button Close { get; init; }

    /// <summary>Leaves a video before its end, once allowed; the video then pays nothing.</summary>
    public required Button Skip { get; init; }

    /// <summary>Fades the layer in; optional.</summary>
    public GroupFader? Fader { get; init; }

    /// <summary>Shows the time left as a ring that empties; optional.</summary>
    public Image? CountdownRing { get; init; }

    /// <summary>Shows the whole seconds left; optional.</summary>
    public TextLabel? CountdownLabel { get; init; }

    /// <summary>Says what is showing; optional.</summary>
    public TextLabel? Caption { get; init; }

    public string InterstitialCaption { get; init; } = "Advertisement";

    public string VideoCaption { get; init; } = "Advertisement · video";

    public string RewardedCaption { get; init; } = "Advertisement · watch to the end for your reward";

    public string FinishedCaption { get; init; } = "Thanks for watching";

    public string FailedCaption { get; init; } = "This video could not be played";
}
