namespace Lexmoor.Platform.Audio;

/// <summary>The global volume and pause of every audio source.</summary>
public sealed class AudioListener
{
    private readonly IAudioBackend _backend;

    internal AudioListener(IAudioBackend backend) => _backend = backend;

    /// <summary>0..1, applied on top of each source's own volume.</summary>
    public float Volume
    {
        get => _backend.MasterVolume;
        set => _backend.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>True holds every voice where it is.</summary>
    public bool Pause
    {
        get => _backend.Paused;
        set => _backend.Paused = value;
    }
}
