using System.Diagnostics;
using Lexmoor.Platform.Audio;
using Raylib_cs;

namespace Lexmoor.Desktop.Audio;

/// <summary>
/// The desktop's sound device, through raylib. Every voice plays its clip with its own volume, pitch and loop;
/// short clips play on one sound alias per voice, loops and long clips stream. When no device can be opened — or
/// the device stops answering while the game runs — it logs one line and becomes silent: every call is then a
/// no-op and the game carries on unchanged.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    // raylib resamples by pitch; 0 would divide by zero, and extremes are never what a game means.
    private const float MinPitch = 1f / 8f;
    private const float MaxPitch = 8f;

    // A running stream that has not asked for samples for this long means the device has gone. Generous, because
    // an idle sound server may take a second or two to start consuming.
    private const double DeviceSilenceSeconds = 5.0;

    private readonly Action<string> _log;
    private readonly bool _ownsDevice;
    private readonly RaylibClipCache _clips;
    private readonly Dictionary<int, RaylibVoice> _voices = [];
    private readonly List<RaylibVoice> _streaming = [];
    private long _lastUpdate = Stopwatch.GetTimestamp();
    private int _nextId = 1;
    private float _masterVolume = 1f;
    private float _deviceGain = 1f;
    private bool _paused;
    private bool _silent;

    /// <summary>Opens the default sound device.</summary>
    /// <param name="log">Receives one line when the device is missing or lost, or a clip fails to load.</param>
    public RaylibAudioBackend(Action<string> log)
        : this(log, openDevice: true)
    {
    }

    /// <param name="openDevice">False makes the silent backend without touching the device (for tests).</param>
    internal RaylibAudioBackend(Action<string> log, bool openDevice)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        _clips = new RaylibClipCache(log);
        if (openDevice)
        {
            Raylib.InitAudioDevice();
            _ownsDevice = Raylib.IsAudioDeviceReady();
        }
        _silent = !_ownsDevice;
        if (_silent)
            _log("Audio: no sound device could be opened; the game runs silent.");
    }

    public bool IsReady => !_silent;

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Volume(value);
            ApplyMasterVolume();
        }
    }

    /// <summary>The player's own ceiling on everything heard (the --volume option), 0..1, under the game's global
    /// volume: the game's sound switch turns the volume between 0 and 1 without ever going past it.</summary>
    public float DeviceGain
    {
        get => _deviceGain;
        set
        {
            _deviceGain = Volume(value);
            ApplyMasterVolume();
        }
    }

    private void ApplyMasterVolume()
    {
        if (!_silent)
            Raylib.SetMasterVolume(_masterVolume * _deviceGain);
    }

    public bool Paused
    {
        get => _paused;
        set
        {
            if (value == _paused)
                return;
            _paused = value;
            if (_silent)
                return;
            foreach (var voice in _voices.Values)
            {
                if (value)
                    voice.Suspend();
                else
                    voice.Continue();
            }
        }
    }

    public AudioVoice CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new AudioVoice(_nextId++, clip);
        _voices.Add(voice.Id, new RaylibVoice(clip));
        // Upload short clips now, at creation, so the first play of an effect does not stall a frame.
        if (!_silent && clip.Length <= RaylibVoice.StreamAboveSeconds)
            _clips.TryGet(clip, out _);
        return voice;
    }

    public void Play(AudioVoice voice, float volume, float pitch, bool loop)
    {
        if (!TryFind(voice, out var state))
            return;
        _streaming.Remove(state);
        state.Play(_clips, Volume(volume), Pitch(pitch), loop, _paused);
        if (state.Stream is not null)
            _streaming.Add(state);
    }

    public void Stop(AudioVoice voice)
    {
        if (!TryFind(voice, out var state))
            return;
        state.Stop();
        _streaming.Remove(state);
    }

    public void Pause(AudioVoice voice)
    {
        if (TryFind(voice, out var state))
            state.Pause(_paused);
    }

    public void Resume(AudioVoice voice)
    {
        if (TryFind(voice, out var state))
            state.Resume(_paused);
    }

    public bool IsPlaying(AudioVoice voice) => TryFind(voice, out var state) && state.IsPlaying(_paused);

    public void SetParameters(AudioVoice voice, float volume, float pitch)
    {
        if (TryFind(voice, out var state))
            state.SetParameters(Volume(volume), Pitch(pitch));
    }

    public void DestroyVoice(AudioVoice voice)
    {
        if (!_voices.Remove(voice.Id, out var state))
            return;
        _streaming.Remove(state);
        if (!_silent)
            state.Unload();
    }

    /// <summary>Refills the streams' buffers and watches that the device still takes samples. Allocates nothing.</summary>
    public void Update(double unscaledTime)
    {
        if (_silent)
            return;
        var now = Stopwatch.GetTimestamp();
        var frameSeconds = Stopwatch.GetElapsedTime(_lastUpdate, now).TotalSeconds;
        _lastUpdate = now;
        for (var i = _streaming.Count - 1; i >= 0; i--)
        {
            var voice = _streaming[i];
            var stream = voice.Stream;
            if (stream is null || !voice.Started)
            {
                _streaming.RemoveAt(i);
                continue;
            }
            var running = !_paused && !voice.Held && !stream.Finished;
            stream.Refill(running ? frameSeconds : 0);
            if (stream.UnansweredSeconds > DeviceSilenceSeconds / Math.Max(voice.Pitch, 1f / 4f))
            {
                GoSilent("Audio: the sound device stopped responding; the game continues without sound.");
                return;
            }
        }
    }

    public void Dispose()
    {
        if (!_silent)
        {
            foreach (var voice in _voices.Values)
                voice.Unload();
            _clips.Dispose();
        }
        _voices.Clear();
        _streaming.Clear();
        if (_ownsDevice && !_silent)
            Raylib.CloseAudioDevice();
        _silent = true;
    }

    /// <summary>
    /// Stops using the device for good. Nothing is unloaded or closed: the device may be wedged, and the little it
    /// holds is freed with the process.
    /// </summary>
    private void GoSilent(string reason)
    {
        _silent = true;
        _streaming.Clear();
        _log(reason);
    }

    private bool TryFind(AudioVoice voice, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RaylibVoice? state)
    {
        state = null;
        return !_silent && _voices.TryGetValue(voice.Id, out state) && ReferenceEquals(state.Clip, voice.Clip);
    }

    private static float Volume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    private static float Pitch(float pitch) => float.IsNaN(pitch) ? 1f : Math.Clamp(pitch, MinPitch, MaxPitch);
}
