using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Systems;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Advertising;

/// <summary>
/// Both simulated advertising services, on an object that survives scene loads. No network: a load is a wait on the
/// unscaled clock that ends as <see cref="SimulatedAdSettings"/> says, and an advertisement is the
/// <see cref="Overlay"/>. Every event and callback runs on the main thread, from the engine's frame.
/// </summary>
public sealed class SimulatedAds : Component
{
    private SimulatedAdUnitService? _adUnits;
    private SimulatedPlacementService? _placements;

    /// <summary>How the services behave; set before the services are first used.</summary>
    public SimulatedAdSettings Settings { get; set; } = new();

    /// <summary>The overlay the services show their advertisements on; set in the scene.</summary>
    public AdOverlay? Overlay { get; set; }

    /// <summary>The service of interstitial and rewarded-video objects.</summary>
    public IAdUnitService AdUnits => _adUnits ??= new SimulatedAdUnitService(this);

    /// <summary>The service of named placements.</summary>
    public IPlacementService Placements => _placements ??= new SimulatedPlacementService(this);

    /// <summary>True while an advertisement covers the game.</summary>
    public bool IsShowing => Overlay is { IsAlive: true, IsShowing: true };

    internal GameLog Log => Engine.Log;

    /// <summary>Runs <paramref name="done"/> after <paramref name="seconds"/> of real time; an endless wait never runs it.</summary>
    internal void After(float seconds, Action done)
    {
        if (float.IsPositiveInfinity(seconds) || float.IsNaN(seconds))
            return;
        this.DelayedCall(MathF.Max(0f, seconds), done).SetUnscaled();
    }

    internal bool LoadFails(string id) => Settings.FailLoad?.Invoke(id) ?? false;

    internal float FailPoint(string id) => Settings.FailShow?.Invoke(id) ?? false ? Settings.FailAfterSeconds : -1f;

    internal AdOverlay? FreeOverlay()
    {
        if (Overlay is not { IsAlive: true } overlay)
        {
            Log.Warning("Advertisement not shown: there is no overlay to show it on.");
            return null;
        }
        if (overlay.IsShowing)
        {
            Log.Warning("Advertisement not shown: another one is showing.");
            return null;
        }
        return overlay;
    }
}
