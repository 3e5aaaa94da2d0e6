namespace Lexmoor.Platform.Advertising;

/// <summary>
/// The simulated placement service: once started it loads each placement of the settings, reloads a placement after
/// it was shown, and after a failed load tries again on its own after a pause, as such services do.
/// </summary>
internal sealed class SimulatedPlacementService(SimulatedAds host) : IPlacementService
{
    /// <summary>The placement that pays a reward; the others are plain videos.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    private readonly Dictionary<string, AdLoadState> _states = new(StringComparer.Ordinal);
    private bool _initialized;

    public void Initialize(string gameId)
    {
        if (_initialized)
            return;
        if (string.IsNullOrWhiteSpace(gameId))
            host.Log.Warning("Advertising: placements started without a game id.");
        _initialized = true;
        foreach (var placement in host.Settings.Placements)
            Load(placement);
    }

    public bool IsReady(string placement) =>
        placement is not null && _states.TryGetValue(placement, out var state) && state == AdLoadState.Loaded;

    public void Show()
    {
        if (host.Settings.Placements.Count > 0)
            Show(host.Settings.Placements[0]);
    }

    public void Show(string placement) => Play(placement, null);

    public void Show(string placement, ShowOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Play(placement, options.ResultCallback);
    }

    private void Play(string placement, Action<ShowResult>? result)
    {
        if (!IsReady(placement) || host.FreeOverlay() is not { } overlay)
        {
            result?.Invoke(ShowResult.Failed);
            return;
        }
        _states[placement] = AdLoadState.Showing;
        var settings = host.Settings;
        var rewarded = placement == RewardedPlacement;
        overlay.ShowVideo(settings.VideoSeconds, settings.SkipAfterSeconds, host.FailPoint(placement), rewarded, null, outcome =>
        {
            Load(placement);
            result?.Invoke(outcome);
        });
    }

    private void Load(string placement)
    {
        _states[placement] = AdLoadState.Loading;
        host.After(host.Settings.LoadSeconds, () => Finish(placement));
    }

    private void Finish(string placement)
    {
        if (!_states.TryGetValue(placement, out var state) || state != AdLoadState.Loading)
            return;
        if (host.LoadFails(placement))
        {
            _states[placement] = AdLoadState.Failed;
            host.After(host.Settings.PlacementRetrySeconds, () => Load(placement));
            return;
        }
        _states[placement] = AdLoadState.Loaded;
    }
}
