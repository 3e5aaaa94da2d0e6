namespace Lexmoor.Platform.Advertising;

/// <summary>
/// How the simulated advertising services behave: how long loads take, how long the overlays hold the player, and
/// which loads and shows fail. Every duration is real time (the engine's unscaled clock), so a paused game does not
/// stop an advertisement. Tests script slow, never-ready, failing and skipped services with these values.
/// </summary>
public sealed class SimulatedAdSettings
{
    /// <summary>Seconds from a load request to its outcome. <see cref="float.PositiveInfinity"/> never loads.</summary>
    public float LoadSeconds { get; init; } = 1.5f;

    /// <summary>Seconds an interstitial shows before its close control appears.</summary>
    public float InterstitialCloseSeconds { get; init; } = 3f;

    /// <summary>The length of a video, counted down on its ring.</summary>
    public float VideoSeconds { get; init; } = 6f;

    /// <summary>Seconds into a video after which it can be skipped; negative: never.</summary>
    public float SkipAfterSeconds { get; init; } = 2f;

    /// <summary>Seconds into a failing video at which it breaks off.</summary>
    public float FailAfterSeconds { get; init; } = 1.5f;

    /// <summary>Seconds the placement service waits before it loads a placement again after a failed load.</summary>
    public float PlacementRetrySeconds { get; init; } = 5f;

    /// <summary>Given the ad-unit id or placement name of a load, true makes the load fail; null: loads succeed.</summary>
    public Func<string, bool>? FailLoad { get; init; }

    /// <summary>Given the ad-unit id or placement name of a video being shown, true makes it break off; null: videos
    /// play to the end.</summary>
    public Func<string, bool>? FailShow { get; init; }

    /// <summary>The placements the placement service keeps loaded; the first is its default placement.</summary>
    public IReadOnlyList<string> Placements { get; init; } = ["video", "rewardedVideo"];
}
