using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Advertising;

/// <summary>A full-screen advertisement the player closes. Loads in the background; raises <see cref="Closed"/> once
/// after a shown advertisement is dismissed.</summary>
public interface IInterstitialAd
{
    Event Loaded { get; }

    /// <summary>The load failed; the argument says why.</summary>
    Event<string> FailedToLoad { get; }

    Event Opening { get; }

    Event Closed { get; }

    Event LeavingApplication { get; }

    /// <summary>True only when <see cref="Show"/> can play it now.</summary>
    bool IsLoaded { get; }

    void Load(AdRequest request);

    /// <summary>Plays the loaded advertisement; does nothing when it is not loaded.</summary>
    void Show();
}
