using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio;

/// <summary>
/// One named sound effect of the sound manager: its clip, how it plays, and the audio source it was given when the
/// manager bound its sounds. Until then it plays nothing.
/// </summary>
public sealed class Sound
{
    /// <summary>The sound; its name is the sound's name.</summary>
    public AudioClip? clip;

    /// <summary>True makes the source repeat the clip.</summary>
    public bool loop;

    /// <summary>The source bound at start; null before.</summary>
    public AudioSource? source;

    public float volume = 1f;

    /// <summary>The clip's name; empty without a clip.</summary>
    public string name => clip?.Name ?? string.Empty;

    /// <summary>False while no source is bound, otherwise whether the source plays.</summary>
    public bool isPlaying => source is { } s && s.IsPlaying;

    /// <summary>Binds <paramref name="s"/> to this sound, with the sound's clip, volume and loop flag.</summary>
    public void AddSource(AudioSource s)
    {
        ArgumentNullException.ThrowIfNull(s);
        s.PlayOnCreation = false;
        source = s;
        s.Clip = clip;
        s.Volume = volume;
        s.Loop = loop;
    }

    public void Play() => source?.Play();

    public void Stop() => source?.Stop();

    public void Pause() => source?.Pause();

    public void UnPause() => source?.UnPause();
}
