using Lexmoor.Platform.Audio;
using Raylib_cs;

namespace Lexmoor.Desktop.Audio;

/// <summary>
/// One voice on the raylib device: its own sound alias of the clip for short effects (so overlapping voices of one
/// clip never restart each other), or a <see cref="ClipStream"/> for loops and long clips. It keeps the state the
/// engine sees — started, paused by itself, and started while the global pause held it — apart from raylib's.
/// </summary>
internal sealed class RaylibVoice(AudioClip clip)
{
    /// <summary>Clips longer than this stream instead of being uploaded whole.</summary>
    public const float StreamAboveSeconds = 10f;

    private Sound _alias;
    private bool _hasAlias;

    public AudioClip Clip { get; } = clip;

    public ClipStream? Stream { get; private set; }

    /// <summary>Started and not stopped (it may be paused, or may have ended since).</summary>
    public bool Started { get; private set; }

    /// <summary>Paused by its own source.</summary>
    public bool Held { get; private set; }

    /// <summary>Started while the global pause held everything: raylib has not started it yet.</summary>
    public bool Pending { get; private set; }

    public float Volume { get; private set; } = 1f;

    public float Pitch { get; private set; } = 1f;

    public void Play(RaylibClipCache clips, float volume, float pitch, bool loop, bool globallyPaused)
    {
        Stop();
        Volume = volume;
        Pitch = pitch;
        Started = true;
        if (loop || Clip.Length > StreamAboveSeconds)
        {
            Stream = ClipStream.Open(Clip, loop);
            Stream?.Start(volume, pitch, held: globallyPaused);
            return;
        }
        if (!_hasAlias && clips.TryGet(Clip, out var sound))
        {
            _alias = Raylib.LoadSoundAlias(sound);
            _hasAlias = Raylib.IsSoundValid(_alias);
        }
        if (!_hasAlias)
            return;
        Raylib.SetSoundVolume(_alias, volume);
        Raylib.SetSoundPitch(_alias, pitch); // before play: a sound starts at the pitch it has
        if (globallyPaused)
            Pending = true;
        else
            Raylib.PlaySound(_alias);
    }

    public void Stop()
    {
        if (Stream is not null)
        {
            Stream.Dispose();
            Stream = null;
        }
        if (_hasAlias && !Pending)
        {
            // raylib only stops a sound that is running: a paused one would resume later. Silence it, let it run, stop it.
            Raylib.SetSoundVolume(_alias, 0f);
            Raylib.ResumeSound(_alias);
            Raylib.StopSound(_alias);
        }
        Started = false;
        Held = false;
        Pending = false;
    }

    public void SetParameters(float volume, float pitch)
    {
        Volume = volume;
        Pitch = pitch;
        Stream?.Apply(volume, pitch);
        if (_hasAlias)
        {
            Raylib.SetSoundVolume(_alias, volume);
            Raylib.SetSoundPitch(_alias, pitch);
        }
    }

    /// <summary>Pauses the voice itself; <paramref name="globallyPaused"/> tells whether raylib already holds it.</summary>
    public void Pause(bool globallyPaused)
    {
        if (!Started || Held)
            return;
        Held = true;
        if (!globallyPaused)
            Suspend();
    }

    public void Resume(bool globallyPaused)
    {
        if (!Held)
            return;
        Held = false;
        if (!globallyPaused)
            Continue();
    }

    /// <summary>Holds the raylib side (the global pause, or the voice's own).</summary>
    public void Suspend()
    {
        if (!Started || Pending)
            return;
        if (Stream is not null)
            Stream.Pause();
        else if (_hasAlias)
            Raylib.PauseSound(_alias);
    }

    /// <summary>Lets the raylib side run again, starting it if it was started during the global pause.</summary>
    public void Continue()
    {
        if (!Started || Held)
            return;
        if (Stream is not null)
            Stream.Resume();
        else if (Pending)
            Raylib.PlaySound(_alias);
        else if (_hasAlias)
            Raylib.ResumeSound(_alias);
        Pending = false;
    }

    /// <summary>Whether the voice sounds (or would, but for the global pause); a voice that ended counts as stopped.</summary>
    public bool IsPlaying(bool globallyPaused)
    {
        if (!Started || Held)
            return false;
        if (globallyPaused || Pending)
            return true;
        var running = Stream is not null ? !Stream.Finished : _hasAlias && Raylib.IsSoundPlaying(_alias);
        if (!running)
            Started = false;
        return running;
    }

    /// <summary>Stops and unloads what this voice owns; the clip's own sound stays with the cache.</summary>
    public void Unload()
    {
        Stop();
        if (_hasAlias)
            Raylib.UnloadSoundAlias(_alias);
        _hasAlias = false;
    }
}
