using Lexmoor.Platform.Core;

namespace Lexmoor.Comfort;

/// <summary>
/// The one switch every decorative animation asks: with reduced motion on, a bounce, a glide or an arc becomes a
/// short fade in place. Whatever the game's logic waits for keeps its duration, so words are judged, coins paid and
/// input switched on at the same moments either way.
/// </summary>
public static class ReducedMotion
{
    /// <summary>How long a fade that stands in for a movement lasts.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>True when the player asked for reduced motion.</summary>
    public static bool IsOn(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return ComfortSettings.ReducedMotion(engine.Preferences);
    }
}
