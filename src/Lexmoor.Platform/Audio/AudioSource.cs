using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Audio;

/// <summary>
/// Plays one clip at a time on the engine's sound device. Its voice is made at the first play and released when
/// the source is destroyed. Changes of volume, pitch or mute reach a playing voice at once.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private AudioVoice? _voice;

    // The clip the voice was made for: for a handle, the clip bound to it when the voice was made.
    private AudioClip? _voiceClip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private bool _paused;
    private bool _tracked;

    // A looping play that came before its clip was bound: the loop starts when the clip arrives.
    private bool _waitingForClip;

    /// <summary>The clip to play: a clip, or a named handle from <see cref="ClipSource.Get"/> that plays nothing
    /// until its clip is bound.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
                return;
            ReleaseVoice();
            _waitingForClip = false;
            _clip = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            PushParameters();
        }
    }

    /// <summary>Playback speed; 2 is an octave up. Must be above 0.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The pitch must be above 0.");
            PushParameters();
        }
    }

    public bool Loop { get; set; }

    /// <summary>Which of the player's volumes the source follows, on top of its own.</summary>
    public AudioGroup Group { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushParameters();
        }
    }

    /// <summary>When true the source plays as soon as it is created.</summary>
    public bool PlayOnCreation { get; set; }

    public bool IsPlaying => _voice is { } v && !_paused && Engine.Audio.IsPlaying(v);

    /// <summary>Plays the clip from its start (restarting it when it plays already). Without a clip it does nothing.
    /// With a handle whose clip is not bound yet it is silent; a looping source then starts when the clip is bound,
    /// unless stopped first (music asked for at start-up begins once it exists), while a one-shot sound is not played
    /// late and is logged once per name.</summary>
    public void Play()
    {
        if (_clip is null || !IsAlive)
            return;
        var content = _clip.Content;
        if (content is null)
        {
            // A loop waiting for its clip loses nothing; it is named only when the clips are there without it.
            if (!Loop || Engine.Clips.IsReady)
                Engine.Clips.ReportSilent(_clip);
            if (Loop && !_waitingForClip)
            {
                _waitingForClip = true;
                Engine.Clips.StartWhenBound(this);
            }
            return;
        }
        _waitingForClip = false;
        if (!ReferenceEquals(content, _voiceClip))
            ReleaseVoice();
        if (_voice is null)
        {
            _voice = Engine.Audio.CreateVoice(content);
            _voiceClip = content;
        }
        _paused = false;
        if (!_tracked)
        {
            // From its first voice on, a change of its group's volume reaches it while it plays.
            _tracked = true;
            Engine.Listener.Track(this);
        }
        Engine.Audio.Play(_voice.Value, EffectiveVolume, _pitch, Loop);
    }

    public void Stop()
    {
        _paused = false;
        _waitingForClip = false;
        if (_voice is { } v)
            Engine.Audio.Stop(v);
    }

    /// <summary>Holds the clip at its place; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause()
    {
        if (_voice is not { } v || _paused)
            return;
        _paused = true;
        Engine.Audio.Pause(v);
    }

    public void UnPause()
    {
        if (_voice is not { } v || !_paused)
            return;
        _paused = false;
        Engine.Audio.Resume(v);
    }

    /// <summary>True while a looping play waits for its clip to be bound.</summary>
    internal bool WaitingForClip => _waitingForClip && IsAlive;

    protected internal override void OnCreate()
    {
        if (PlayOnCreation)
            Play();
    }

    protected internal override void OnDestroy()
    {
        ReleaseVoice();
        if (_tracked)
            Engine.Listener.Forget(this);
        _tracked = false;
    }

    private float EffectiveVolume => _mute ? 0f : _volume * Engine.Listener.VolumeOf(Group);

    internal void PushParameters()
    {
        if (_voice is { } v)
            Engine.Audio.SetParameters(v, EffectiveVolume, _pitch);
    }

    private void ReleaseVoice()
    {
        if (_voice is not { } v)
            return;
        Engine.Audio.Stop(v);
        Engine.Audio.DestroyVoice(v);
        _voice = null;
        _voiceClip = null;
        _paused = false;
    }
}
