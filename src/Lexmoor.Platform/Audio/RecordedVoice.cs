namespace Lexmoor.Platform.Audio;

/// <summary>The recording backend's model of one voice: its settings and how far into its clip it has played.</summary>
internal sealed class RecordedVoice(AudioClip clip, double now)
{
    public const int Stopped = 0;
    public const int Running = 1;

    /// <summary>Paused by <see cref="IAudioBackend.Pause"/>; resumes where it was.</summary>
    public const int Held = 2;

    private double _lastUpdate = now;

    public AudioClip Clip { get; } = clip;

    public int State { get; set; } = Stopped;

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; private set; }

    /// <summary>Seconds of the clip played since the last start.</summary>
    public double Position { get; private set; }

    public void Start(double now, float volume, float pitch, bool loop)
    {
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
        Position = 0;
        State = Running;
        _lastUpdate = now;
    }

    /// <summary>Moves the play position on to <paramref name="now"/>; a clip that is not looping stops at its end.</summary>
    public void Advance(double now, bool globallyPaused)
    {
        if (State == Running && !globallyPaused)
        {
            Position += (now - _lastUpdate) * Math.Max(0f, Pitch);
            if (!Loop && Position >= Clip.Length)
                State = Stopped;
        }
        _lastUpdate = now;
    }
}
