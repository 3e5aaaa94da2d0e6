namespace Lexmoor.Platform.Audio;

/// <summary>The global volume and pause of every audio source, and the volume of each <see cref="AudioGroup"/>.</summary>
public sealed class AudioListener
{
    private readonly IAudioBackend _backend;
    private readonly List<AudioSource> _grouped = [];
    private float _music = 1f;
    private float _effects = 1f;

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

    /// <summary>0..1 on top of the volume of every music source; a playing voice follows at once.</summary>
    public float MusicVolume
    {
        get => _music;
        set => SetGroup(ref _music, value);
    }

    /// <summary>0..1 on top of the volume of every effects source; a playing voice follows at once.</summary>
    public float EffectsVolume
    {
        get => _effects;
        set => SetGroup(ref _effects, value);
    }

    /// <summary>The volume of <paramref name="group"/>.</summary>
    public float VolumeOf(AudioGroup group) => group == AudioGroup.Music ? _music : _effects;

    internal void Track(AudioSource source) => _grouped.Add(source);

    internal void Forget(AudioSource source) => _grouped.Remove(source);

    private void SetGroup(ref float field, float value)
    {
        value = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
        if (field == value)
            return;
        field = value;
        foreach (var source in _grouped)
            source.PushParameters();
    }
}
