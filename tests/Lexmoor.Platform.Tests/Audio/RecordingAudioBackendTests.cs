/*
 * Checks a recording audio backend against a hand-driven clock: a test sets _now, calls the
 * backend, then reads its recorded events or asks whether a voice still plays. xUnit builds a new
 * instance of the class for each test case, so every case begins at time 0 with its own backend.
 * The Timelines table drives the test of playback length, while the other tests compare recorded
 * events and faults directly.
 */
using Lexmoor.Platform.Audio;

namespace Lexmoor.Platform.Tests.Audio;

public class RecordingAudioBackendTests
{
    private double _now;
    private readonly RecordingAudioBackend _backend;

    // One second long at pitch 1, so the timings below read directly as seconds.
    private readonly AudioClip _second = new("second", 1000, 1, new float[1000]);

    /// <summary>
    /// The lambda captures the instance, not the value of _now, so later assignments to the field
    /// move the backend's clock.
    /// </summary>
    public RecordingAudioBackendTests() => _backend = new RecordingAudioBackend(() => _now);

    [Theory]
    [InlineData(0.7937f, false)]
    [InlineData(1.0f, false)]
    [InlineData(1.7818f, true)]
    public void Play_records_clip_time_volume_pitch_and_loop(float pitch, bool loop)
    {
        AudioVoice voice = _backend.CreateVoice(_second);
        _now = 2.5;
        _backend.Play(voice, 0.6f, pitch, loop);

        AudioEvent played = Assert.Single(_backend.Plays);
        Assert.Equal(new AudioEvent(2.5, AudioEventKind.Play, voice.Id, "second", 0.6f, pitch, loop), played);
    }

    /// <summary>
    /// Each row holds a name, the timed steps, the time of the question and the expected answer.
    /// Ends follow from the clip's one second: a pause at 0.4 leaves 0.6, so a resume at 5 ends at
    /// 5.6; pitch 2 from 0.5 plays the remaining 0.5 in 0.25 and ends at 0.75. Asking 0.01 to
    /// either side of such an end keeps rounding at the exact moment out of the result.
    /// </summary>
    public static TheoryData<string, (double Time, string Action)[], double, bool> Timelines => new()
    {
        { "plays for its length", [(0, "play")], 0.99, true },
        { "ends after its length", [(0, "play")], 1.01, false },
        { "twice the pitch, half the time", [(0, "play2")], 0.51, false },
        { "half the pitch, twice the time", [(0, "play0.5")], 1.9, true },
        { "a loop never ends", [(0, "loop")], 100, true },
        { "stopped", [(0, "play"), (0.2, "stop")], 0.3, false },
        { "paused voice is not playing", [(0, "play"), (0.2, "pause")], 0.3, false },
        { "pause keeps the place", [(0, "play"), (0.4, "pause"), (5, "resume")], 5.59, true },
        { "and it ends after the rest", [(0, "play"), (0.4, "pause"), (5, "resume")], 5.61, false },
        { "resume after stop does not restart", [(0, "play"), (0.2, "stop"), (0.3, "resume")], 0.4, false },
        { "play restarts from the beginning", [(0, "play"), (0.9, "play")], 1.8, true },
        { "held by the global pause counts as playing", [(0, "play"), (0.5, "global-pause")], 30, true },
        { "global pause freezes the clock", [(0, "play"), (0.5, "global-pause"), (10, "global-resume")], 10.49, true },
        { "and it ends after the rest", [(0, "play"), (0.5, "global-pause"), (10, "global-resume")], 10.51, false },
        { "ended before the global pause", [(0, "play"), (2, "global-pause")], 3, false },
        { "pitch change mid-play", [(0, "play"), (0.5, "pitch2")], 0.74, true },
        { "pitch change mid-play ends sooner", [(0, "play"), (0.5, "pitch2")], 0.76, false },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void IsPlaying_follows_length_pitch_and_pauses(string _, (double Time, string Action)[] steps, double at, bool playing)
    {
        AudioVoice voice = _backend.CreateVoice(_second);
        foreach ((double time, string action) in steps)
        {
            // The clock must be set before the action, because the backend measures from the time
            // it reads during the call.
            _now = time;
            switch (action)
            {
                case "play": _backend.Play(voice, 1f, 1f, false); break;
                case "play2": _backend.Play(voice, 1f, 2f, false); break;
                case "play0.5": _backend.Play(voice, 1f, 0.5f, false); break;
                case "loop": _backend.Play(voice, 1f, 1f, true); break;
                case "stop": _backend.Stop(voice); break;
                case "pause": _backend.Pause(voice); break;
                case "resume": _backend.Resume(voice); break;
                case "global-pause": _backend.Paused = true; break;
                case "global-resume": _backend.Paused = false; break;
                case "pitch2": _backend.SetParameters(voice, 1f, 2f); break;
                // A misspelled action in a row fails the case instead of being skipped and perhaps
                // passing by luck.
                default: throw new ArgumentException(action);
            }
        }
        _now = at;
        Assert.Equal(playing, _backend.IsPlaying(voice));
    }

    [Fact]
    public void Voices_of_one_clip_play_and_end_independently()
    {
        AudioVoice first = _backend.CreateVoice(_second);
        AudioVoice second = _backend.CreateVoice(_second);
        _backend.Play(first, 1f, 1f, false);
        _now = 0.6;
        _backend.Play(second, 1f, 1.5f, false);

        // The first voice ended at 1.0. The second started at 0.6 and lasts 1 / 1.5, about 0.667,
        // so it runs until about 1.267.
        _now = 1.1;
        Assert.False(_backend.IsPlaying(first));
        Assert.True(_backend.IsPlaying(second));
        Assert.NotEqual(first.Id, second.Id);
        Assert.Equal([1f, 1.5f], _backend.Plays.Select(e => e.Pitch));
    }

    [Fact]
    public void Every_global_volume_set_and_every_pause_change_is_recorded()
    {
        _backend.MasterVolume = 0f;
        // 3 is cut to 1, and the event carries the cut value, which is why the volumes compared
        // below are 0 and 1.
        _backend.MasterVolume = 3f;
        _backend.Paused = true;
        // Setting the value it already has adds no event, so three assignments give one pause and
        // one resume.
        _backend.Paused = true;
        _backend.Paused = false;

        Assert.Equal(1f, _backend.MasterVolume);
        Assert.Equal(
            [AudioEventKind.MasterVolume, AudioEventKind.MasterVolume, AudioEventKind.GlobalPause, AudioEventKind.GlobalResume],
            _backend.Events.Select(e => e.Kind));
        Assert.Equal([0f, 1f], _backend.Events.Take(2).Select(e => e.Volume));
    }

    [Fact]
    public void Stop_parameters_and_destroy_are_recorded_with_the_voice_state()
    {
        AudioVoice voice = _backend.CreateVoice(_second);
        _backend.Play(voice, 1f, 1f, true);
        _now = 1;
        _backend.SetParameters(voice, 0f, 1.25f);
        _now = 2;
        // Stop and DestroyVoice take no volume or pitch, so their events repeat the values last
        // given to SetParameters and the loop flag from Play.
        _backend.Stop(voice);
        _backend.DestroyVoice(voice);

        Assert.Equal(
            [
                new AudioEvent(0, AudioEventKind.Play, voice.Id, "second", 1f, 1f, true),
                new AudioEvent(1, AudioEventKind.Parameters, voice.Id, "second", 0f, 1.25f, true),
                new AudioEvent(2, AudioEventKind.Stop, voice.Id, "second", 0f, 1.25f, true),
                new AudioEvent(2, AudioEventKind.Destroy, voice.Id, "second", 0f, 1.25f, true),
            ],
            _backend.Events);
    }

    [Fact]
    public void A_destroyed_or_foreign_voice_is_a_fault()
    {
        AudioVoice voice = _backend.CreateVoice(_second);
        _backend.DestroyVoice(voice);
        // This voice is still alive in the backend that created it, yet the backend under test
        // must refuse it.
        AudioVoice foreign = new RecordingAudioBackend(() => 0).CreateVoice(new AudioClip("other", 1000, 1, new float[10]));

        Assert.Throws<InvalidOperationException>(() => _backend.Play(voice, 1f, 1f, false));
        Assert.Throws<InvalidOperationException>(() => _backend.IsPlaying(voice));
        Assert.Throws<InvalidOperationException>(() => _backend.Stop(foreign));
    }
}
