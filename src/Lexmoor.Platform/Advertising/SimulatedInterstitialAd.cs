using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Advertising;

/// <summary>A simulated interstitial: loads after the settings' delay (or fails), shows once on the overlay.</summary>
internal sealed class SimulatedInterstitialAd(SimulatedAds host, SimulatedAdUnitService service, string adUnitId) : IInterstitialAd
{
    private AdLoadState _state;

    public Event Loaded { get; } = new();

    public Event<string> FailedToLoad { get; } = new();

    public Event Opening { get; } = new();

    public Event Closed { get; } = new();

    public Event LeavingApplication { get; } = new();

    public bool IsLoaded => _state == AdLoadState.Loaded;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_state is AdLoadState.Loading or AdLoadState.Loaded or AdLoadState.Showing)
            return;
        if (!service.Initialized)
        {
            _state = AdLoadState.Failed;
            FailedToLoad.Raise("the service was not started");
            return;
        }
        _state = AdLoadState.Loading;
        host.After(host.Settings.LoadSeconds, Finish);
    }

    public void Show()
    {
        if (_state != AdLoadState.Loaded || host.FreeOverlay() is not { } overlay)
            return;
        _state = AdLoadState.Showing;
        overlay.ShowInterstitial(host.Settings.InterstitialCloseSeconds, OnClosed);
        Opening.Raise();
    }

    private void Finish()
    {
        if (_state != AdLoadState.Loading)
            return;
        if (host.LoadFails(adUnitId))
        {
            _state = AdLoadState.Failed;
            FailedToLoad.Raise("no advertisement to fill the request");
            return;
        }
        _state = AdLoadState.Loaded;
        Loaded.Raise();
    }

    private void OnClosed()
    {
        _state = AdLoadState.Used;
        Closed.Raise();
    }
}
