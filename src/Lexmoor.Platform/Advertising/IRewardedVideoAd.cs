using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Advertising;

/// <summary>A video that earns a reward when watched: <see cref="Rewarded"/> when the player has earned it, then
/// <see cref="Closed"/> when the video is dismissed (a skipped or failed video closes without the reward).</summary>
public interface IRewardedVideoAd
{
    Event Loaded { get; }

    /// <summary>The load failed; the argument says why.</summary>
    Event<string> FailedToLoad { get; }

    Event Opening { get; }

    Event Started { get; }

    Event<AdReward> Rewarded { get; }

    Event Closed { get; }

    Event LeavingApplication { get; }

    /// <summary>True only when <see cref="Show"/> can play a video now.</summary>
    bool IsLoaded { get; }

    /// <summary>Loads a video for <paramref name="adUnitId"/>; a load asked for while one is loading or loaded does
    /// nothing.</summary>
    void Load(AdRequest request, string adUnitId);

    /// <summary>Plays the loaded video; does nothing when none is loaded.</summary>
    void Show();
}
