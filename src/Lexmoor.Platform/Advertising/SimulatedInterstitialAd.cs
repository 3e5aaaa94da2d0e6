/*
 * Ties one load cycle to the host's overlay: Show needs a loaded ad and a free overlay, and the
 * overlay's callback ends the cycle, so each further Show needs a new Load.
 */
using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Advertising;

/// <summary>A simulated interstitial: loads after the settings' delay (or fails), shows once on the overlay.</summary>
internal sealed class SimulatedInterstitialAd(SimulatedAds host, SimulatedAdUnitService service, string adUnitId) : IInterstitialAd
{
    private readonly SimulatedAdLoad _load = new(host, service, "no advertisement to fill the request");

    public Event Loaded => _load.Loaded;

    public Event<string> FailedToLoad => _load.FailedToLoad;

    public Event Opening { get; } = new();

    public Event Closed { get; } = new();

    public Event LeavingApplication { get; } = new();

    public bool IsLoaded => _load.IsLoaded;

    public void Load(AdRequest request) => _load.Load(request, adUnitId);

    public void Show()
    {
        if (_load.BeginShow() is not { } overlay)
            return;
        overlay.ShowInterstitial(host.Settings.InterstitialCloseSeconds, OnClosed);
        Opening.Raise();
    }

    private void OnClosed()
    {
        // The ad is marked used before Closed is raised, so a handler can call Load at once; while
        // still showing, Load would be ignored.
        _load.EndShow();
        Closed.Raise();
    }
}
