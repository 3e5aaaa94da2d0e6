using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Advertising;

/// <summary>The simulated shared rewarded-video object: one video loaded at a time, shown on the overlay; the reward
/// comes the moment the video ends, the close when the player dismisses it.</summary>
internal sealed class SimulatedRewardedVideoAd(SimulatedAds host, SimulatedAdUnitService service) : IRewardedVideoAd
{
    private static readonly AdReward _reward = new("coins", 1d);

    private readonly SimulatedAdLoad _load = new(host, service, "no video to fill the request");

    public Event Loaded => _load.Loaded;

    public Event<string> FailedToLoad => _load.FailedToLoad;

    public Event Opening { get; } = new();

    public Event Started { get; } = new();

    public Event<AdReward> Rewarded { get; } = new();

    public Event Closed { get; } = new();

    public Event LeavingApplication { get; } = new();

    public bool IsLoaded => _load.IsLoaded;

    public void Load(AdRequest request, string adUnitId) => _load.Load(request, adUnitId);

    public void Show()
    {
        if (_load.BeginShow() is not { } overlay)
            return;
        var settings = host.Settings;
        overlay.ShowVideo(settings.VideoSeconds, settings.SkipAfterSeconds, host.FailPoint(_load.AdUnitId), rewarded: true,
            OnFinished, OnEnded);
        Opening.Raise();
        Started.Raise();
    }

    private void OnFinished() => Rewarded.Raise(_reward);

    private void OnEnded(ShowResult result)
    {
        _load.EndShow();
        Closed.Raise();
    }
}
