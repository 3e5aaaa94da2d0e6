/*
 * Hand-driven doubles for the advertising services: calls made by the code under test are only
 * recorded, and nothing happens in reply. A test sets the readiness values, raises the events or
 * invokes the stored callbacks itself, and so decides the order and timing of each outcome.
 * ScriptedAdUnits hands out a new interstitial for each request but shares one video object.
 */
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Core;

namespace Lexmoor.Tests.Ads;

/// <summary>An ad-unit service the test drives by hand: it records what the facade asks and raises the events the
/// test says, when it says.</summary>
public sealed class ScriptedAdUnits : IAdUnitService
{
    /// <summary>
    /// Holds initialisations and creations in the order made; loads and shows are recorded on the
    /// advertisement objects instead.
    /// </summary>
    public List<string> Calls { get; } = [];

    public List<ScriptedInterstitial> Interstitials { get; } = [];

    public ScriptedVideo Video { get; } = new();

    public IRewardedVideoAd RewardedVideo => Video;

    public ScriptedInterstitial? Latest => Interstitials.Count > 0 ? Interstitials[^1] : null;

    public void Initialize(string appId) => Calls.Add("init " + appId);

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        Calls.Add("create " + adUnitId);
        var ad = new ScriptedInterstitial();
        // Kept even when the same unit id is asked for again, so a test can still raise late
        // events on an earlier advertisement.
        Interstitials.Add(ad);
        return ad;
    }
}

public sealed class ScriptedInterstitial : IInterstitialAd
{
    public Event Loaded { get; } = new();

    public Event<string> FailedToLoad { get; } = new();

    public Event Opening { get; } = new();

    public Event Closed { get; } = new();

    public Event LeavingApplication { get; } = new();

    /// <summary>
    /// Changed only by the test: neither Load nor Show touches it, so a load stays pending until
    /// the test sets this and raises Loaded.
    /// </summary>
    public bool IsLoaded { get; set; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public void Load(AdRequest request) => Loads++;

    public void Show() => Shows++;
}

public sealed class ScriptedVideo : IRewardedVideoAd
{
    public Event Loaded { get; } = new();

    public Event<string> FailedToLoad { get; } = new();

    public Event Opening { get; } = new();

    public Event Started { get; } = new();

    public Event<AdReward> Rewarded { get; } = new();

    public Event Closed { get; } = new();

    public Event LeavingApplication { get; } = new();

    public bool IsLoaded { get; set; }

    /// <summary>
    /// One unit id for each Load call, in order and with repeats, so the count is also the number
    /// of loads.
    /// </summary>
    public List<string> LoadedFor { get; } = [];

    public int Shows { get; private set; }

    public void Load(AdRequest request, string adUnitId) => LoadedFor.Add(adUnitId);

    public void Show() => Shows++;
}

/// <summary>A placement service the test drives by hand.</summary>
public sealed class ScriptedPlacements : IPlacementService
{
    /// <summary>
    /// Showing a placement does not remove it from here; it stays ready until the test takes it
    /// out.
    /// </summary>
    public HashSet<string> Ready { get; } = [];

    public List<string> Shown { get; } = [];

    public List<Action<ShowResult>> Callbacks { get; } = [];

    public string? GameId { get; private set; }

    public void Initialize(string gameId) => GameId = gameId;

    public bool IsReady(string placement) => Ready.Contains(placement);

    public void Show() => Shown.Add("(default)");

    public void Show(string placement) => Shown.Add(placement);

    public void Show(string placement, ShowOptions options)
    {
        Shown.Add(placement + " with options");
        // Stored, not invoked, so the test picks the ShowResult and the moment. A show without a
        // callback adds to Shown only, so indexes in the two lists need not match.
        if (options.ResultCallback is { } callback)
            Callbacks.Add(callback);
    }
}
