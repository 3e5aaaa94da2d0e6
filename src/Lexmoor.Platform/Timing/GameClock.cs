namespace Lexmoor.Platform.Timing;

/// <summary>
/// The engine's one clock. Each frame advances it by a clamped real delta; <see cref="TimeScale"/> scales what the
/// game sees (0 pauses every tween and delayed call), while the unscaled values keep running for look-only motion.
/// </summary>
public sealed class GameClock
{
    /// <summary>The longest step one frame may take; a stall (a slow disk, a dragged window) is not replayed.</summary>
    public const float MaxFrameDelta = 0.1f;

    private float _timeScale = 1f;

    /// <summary>Seconds of game time in this frame: the unscaled delta times <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of real time in this frame, clamped to 0..<see cref="MaxFrameDelta"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game time since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real time since the engine started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames begun since the engine started; the first frame is frame 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Multiplies the game's time; 0 pauses it. Negative values are refused.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0.");
            _timeScale = value;
        }
    }

    /// <summary>Starts a frame that covers <paramref name="realDelta"/> seconds of real time.</summary>
    public void Advance(float realDelta)
    {
        UnscaledDeltaTime = float.IsNaN(realDelta) ? 0f : Math.Clamp(realDelta, 0f, MaxFrameDelta);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        FrameCount++;
    }
}
