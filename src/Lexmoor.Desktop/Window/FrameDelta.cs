using Lexmoor.Platform.Timing;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Turns raylib's frame time into the delta the game runs on. raylib reports 0 for the first frame and a
/// spike after any stall (a window drag, a slow disk); both would jolt animations, so they are replaced
/// by a nominal frame and capped.
/// </summary>
internal static class FrameDelta
{
    public const float Nominal = 1f / 60f;

    /// <summary>Longest frame the game ever sees; a longer stall plays as slow motion, not as a jump.</summary>
    public const float Max = GameClock.MaxFrameDelta;

    public static float From(float measuredSeconds, bool fixedStep)
    {
        if (fixedStep || !(measuredSeconds > 0f))
            return Nominal;
        return MathF.Min(measuredSeconds, Max);
    }
}
