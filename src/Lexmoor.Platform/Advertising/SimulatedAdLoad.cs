using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Advertising;

/// <summary>
/// The load-and-show cycle every simulated ad goes through: one request at a time, a failure at once while the
/// service is not started, otherwise a fill (or the given no-fill reason) after the settings' delay; an ad that
/// was shown is used up until it is loaded again.
/// </summary>
internal sealed class SimulatedAdLoad(SimulatedAds host, SimulatedAdUnitService service, string noFillReason)
{
    private AdLoadState _state;

    public Event Loaded { get; } = new();

    public Event<string> FailedToLoad { get; } = new();

    public bool IsLoaded => _state == AdLoadState.Loaded;

    /// <summary>The ad unit of the latest request that was taken.</summary>
    public string AdUnitId { get; private set; } = string.Empty;

    public void Load(AdRequest request, string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_state is AdLoadState.Loading or AdLoadState.Loaded or AdLoadState.Showing)
            return;
        AdUnitId = adUnitId ?? string.Empty;
        if (!service.Initialized)
        {
            _state = AdLoadState.Failed;
            FailedToLoad.Raise("the service was not started");
            return;
        }
        _state = AdLoadState.Loading;
        host.After(host.Settings.LoadSeconds, Finish);
    }

    /// <summary>The overlay to show a loaded ad on, now marked as showing; null (and nothing changes) when no ad is
    /// loaded or the overlay is busy.</summary>
    public AdOverlay? BeginShow()
    {
        if (_state != AdLoadState.Loaded || host.FreeOverlay() is not { } overlay)
            return null;
        _state = AdLoadState.Showing;
        return overlay;
    }

    public void EndShow() => _state = AdLoadState.Used;

    private void Finish()
    {
        if (_state != AdLoadState.Loading)
            return;
        if (host.LoadFails(AdUnitId))
        {
            _state = AdLoadState.Failed;
            FailedToLoad.Raise(noFillReason);
            return;
        }
        _state = AdLoadState.Loaded;
        Loaded.Raise();
    }
}
