namespace Lexmoor.Platform.Audio;

/// <summary>
/// The headless audio device: plays nothing, but writes down every call with the time it came at, and keeps
/// enough state to answer <see cref="IsPlaying"/> as a real device would — a clip that is not looping ends after
/// its length divided by its pitch, counting only the time it was neither paused nor held by the global pause.
/// Using a voice after it was destroyed (or one this backend never made) throws: in tests that is a fault.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly Func<double> _clock;
    private readonly List<AudioEvent> _events = [];
    private readonly Dictionary<int, RecordedVoice> _voices = [];
    private int _nextId = 1;
    private float _masterVolume = 1f;
    private bool _paused;

    /// <param name="clock">The time in seconds stamped on each event; the host's unscaled clock.</param>
    public RecordingAudioBackend(Func<double> clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
    }

    public bool IsReady => true;

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<AudioEvent> Events => _events;

    /// <summary>The <see cref="AudioEventKind.Play"/> events, oldest first.</summary>
    public IReadOnlyList<AudioEvent> Plays => _events.FindAll(e => e.Kind == AudioEventKind.Play);

    /// <summary>Forgets the recorded events; voices and their state stay.</summary>
    public void ClearEvents() => _events.Clear();

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(value, 0f, 1f);
            _events.Add(new AudioEvent(_clock(), AudioEventKind.MasterVolume, 0, "", _masterVolume, 1f, false));
        }
    }

    public bool Paused
    {
        get => _paused;
        set
        {
            if (value == _paused)
                return;
            var now = _clock();
            foreach (var voice in _voices.Values)
                voice.Advance(now, _paused);
            _paused = value;
            _events.Add(new AudioEvent(now, value ? AudioEventKind.GlobalPause : AudioEventKind.GlobalResume, 0, "", 0f, 1f, false));
        }
    }

    public AudioVoice CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new AudioVoice(_nextId++, clip);
        _voices.Add(voice.Id, new RecordedVoice(clip, _clock()));
        return voice;
    }

    public void Play(AudioVoice voice, float volume, float pitch, bool loop)
    {
        var state = Find(voice);
        var now = _clock();
        state.Start(now, volume, pitch, loop);
        Record(now, AudioEventKind.Play, voice, state);
    }

    public void Stop(AudioVoice voice) => Change(voice, AudioEventKind.Stop, RecordedVoice.Stopped);

    public void Pause(AudioVoice voice) => Change(voice, AudioEventKind.Pause, RecordedVoice.Held);

    public void Resume(AudioVoice voice)
    {
        var state = Find(voice);
        var now = _clock();
        state.Advance(now, _paused);
        if (state.State == RecordedVoice.Held)
            state.State = RecordedVoice.Running;
        Record(now, AudioEventKind.Resume, voice, state);
    }

    public bool IsPlaying(AudioVoice voice)
    {
        var state = Find(voice);
        state.Advance(_clock(), _paused);
        return state.State == RecordedVoice.Running;
    }

    public void SetParameters(AudioVoice voice, float volume, float pitch)
    {
        var state = Find(voice);
        var now = _clock();
        state.Advance(now, _paused);
        state.Volume = volume;
        state.Pitch = pitch;
        Record(now, AudioEventKind.Parameters, voice, state);
    }

    public void DestroyVoice(AudioVoice voice)
    {
        var state = Find(voice);
        _voices.Remove(voice.Id);
        Record(_clock(), AudioEventKind.Destroy, voice, state);
    }

    /// <summary>Nothing to stream; the recorder keeps time from its clock.</summary>
    public void Update(double unscaledTime)
    {
    }

    public void Dispose() => _voices.Clear();

    private void Change(AudioVoice voice, AudioEventKind kind, int newState)
    {
        var state = Find(voice);
        var now = _clock();
        state.Advance(now, _paused);
        if (state.State == RecordedVoice.Running || newState == RecordedVoice.Stopped)
            state.State = newState;
        Record(now, kind, voice, state);
    }

    private RecordedVoice Find(AudioVoice voice) =>
        _voices.TryGetValue(voice.Id, out var state) && ReferenceEquals(state.Clip, voice.Clip)
            ? state
            : throw new InvalidOperationException($"Audio voice {voice.Id} ('{voice.Clip?.Name}') is not alive on this backend.");

    private void Record(double now, AudioEventKind kind, AudioVoice voice, RecordedVoice state) =>
        _events.Add(new AudioEvent(now, kind, voice.Id, voice.Clip.Name, state.Volume, state.Pitch, state.Loop));
}
