using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Advertising;

/// <summary>The simulated shared rewarded-video object: one video loaded at a time, shown on the overlay; the reward
/// comes the moment the video ends, the close when the player dismisses it.</summary>
internal sealed class SimulatedRewardedVideoAd(SimulatedAds host, SimulatedAdUnitService service) : IRewardedVideoAd
{
    private static readonly AdReward _reward = new("coins", 1d);

    private AdLoadState _state;
    private string _adUnitId = string.Empty;

    public Event Loaded { get; } = new();

    public Event<string> FailedToLoad { get; } = new();

    public Event Opening { get; } = new();

    public Event Started { get; } = new();

    public Event<AdReward> Rewarded { get; } = new();

    public Event Closed { get; } = new();

    public Event LeavingApplication { get; } = new();

    public bool IsLoaded => _state == AdLoadState.Loaded;

    public void Load(AdRequest request, string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_state is AdLoadState.Loading or AdLoadState.Loaded or AdLoadState.Showing)
            return;
        _adUnitId = adUnitId ?? string.Empty;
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
        var settings = host.Settings;
        overlay.ShowVideo(settings.VideoSeconds, settings.SkipAfterSeconds, host.FailPoint(_adUnitId), rewarded: true,
            OnFinished, OnEnded);
        Opening.Raise();
        Started.Raise();
    }

    private void Finish()
    {
        if (_state != AdLoadState.Loading)
            return;
        if (host.LoadFails(_adUnitId))
        {
            _state = AdLoadState.Failed;
            FailedToLoad.Raise("no video to fill the request");
            return;
        }
        _state = AdLoadState.Loaded;
        Loaded.Raise();
    }

    private void OnFinished() => Rewarded.Raise(_reward);

    private void OnEnded(ShowResult result)
    {
        _state = AdLoadState.Used;
        Closed.Raise();
    }
}
