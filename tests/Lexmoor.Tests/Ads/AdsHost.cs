using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Hosting;
using Lexmoor.Scene;
using Lexmoor.Tests.Model;

namespace Lexmoor.Tests.Ads;

/// <summary>
/// A headless game whose first scene holds the persistent services, the facade among them. With
/// scripted services (the default) the facade's services are swapped for scripted ones before it starts; otherwise it
/// drives the simulated services and their overlay. Preferences given are stored before the facade is made.
/// </summary>
public sealed class AdsHost : IDisposable
{
    public const string BootScene = "Boot";

    public AdsHost(bool scripted = true, IReadOnlyDictionary<string, int>? prefs = null, bool start = true)
    {
        Host = new HeadlessHost(e => e.Scenes.Register(BootScene, engine => PersistentServices.Create(engine, ModelHost.Chapters([2]), ModelHost.Config)));
        foreach (var (key, value) in prefs ?? new Dictionary<string, int>())
            Host.Engine.Preferences.SetInt(key, value);
        Host.StartScene(BootScene);
        if (scripted)
        {
            Manager.adUnitService = AdUnits;
            Manager.placementService = Placements;
        }
        if (start)
            Host.Step();
    }

    public HeadlessHost Host { get; }

    public ScriptedAdUnits AdUnits { get; } = new();

    public ScriptedPlacements Placements { get; } = new();

    public AdsManager Manager => AdsManager.Instance!;

    public LXGameSettings Settings => LXGameSettings.instance!;

    public void Dispose() => Host.Dispose();
}
