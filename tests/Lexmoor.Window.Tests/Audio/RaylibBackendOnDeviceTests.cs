/*
 * Checks how voices start, pause, stop, loop and end through a backend that plays into a private
 * sound server. xUnit builds a new instance for each test, so the server, the backend and the log
 * are fresh each time and can be asserted on without leftovers. Tests reach the backend through
 * the Backend property, which skips where tools are missing and fails with the log where the
 * device did not open. Until stands in for the game loop, pumping Update while a test waits.
 */
using System.Diagnostics;
using Lexmoor.Desktop.Audio;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Window.Tests.Audio;

/// <summary>
/// The raylib backend's voices on a real device (a private PulseAudio null sink, opened in this process): what
/// starts, holds, ends and stops. Waits are "until, or give up after seconds", never assertions on timing.
/// </summary>
[Collection(nameof(RaylibBackendOnDeviceTests))] // one raylib device per process at a time
public sealed class RaylibBackendOnDeviceTests : IDisposable
{
    /// <summary>
    /// Null, like the backend, when a sound tool is missing.
    /// </summary>
    private readonly PrivatePulseServer? _server;
    private readonly RaylibAudioBackend? _backend;
    /// <summary>
    /// Filled by the backend's log callback; the tests use it to assert silence or a single
    /// complaint, and as the failure text when the device is not ready.
    /// </summary>
    private readonly List<string> _log = [];

    public RaylibBackendOnDeviceTests()
    {
        // Leaves both fields null without skipping here; the Backend getter raises the skip once
        // the test body runs.
        if (SoundTools.Missing().Length > 0)
            return;
        _server = new PrivatePulseServer();
        // Has to precede the backend's construction, because the native sound library looks up the
        // server in this variable when the device opens.
        NativeEnvironment.Set("PULSE_SERVER", _server.Environment["PULSE_SERVER"]);
        _backend = new RaylibAudioBackend(_log.Add);
    }

    private RaylibAudioBackend Backend
    {
        // The tool check comes first: it ends the test before the null backend of a machine
        // without the tools is dereferenced.
        get
        {
            SoundTools.RequireOrSkip();
            Assert.True(_backend!.IsReady, string.Join("\n", _log));
            return _backend;
        }
    }

    [SkippableFact]
    public void Voices_of_one_clip_overlap_and_stop_independently()
    {
        // Three seconds of tone outlast the few calls below, so a voice that reports not playing
        // was stopped and did not run out.
        AudioClip clip = Tone("tone", seconds: 3);
        AudioVoice first = Backend.CreateVoice(clip);
        AudioVoice second = Backend.CreateVoice(clip);
        Backend.Play(first, 1f, 1f, loop: false);
        Backend.Play(second, 1f, 1.5f, loop: false);
        Assert.True(Backend.IsPlaying(first));
        Assert.True(Backend.IsPlaying(second));

        Backend.Stop(first);
        Assert.False(Backend.IsPlaying(first));
        Assert.True(Backend.IsPlaying(second));
        Assert.Empty(_log);
    }

    [SkippableFact]
    public void A_short_clip_ends_by_itself_and_a_loop_does_not()
    {
        AudioVoice blip = Backend.CreateVoice(Tone("blip", seconds: 0.05f));
        AudioVoice loop = Backend.CreateVoice(Tone("loop", seconds: 0.5f));
        Backend.Play(blip, 1f, 1f, loop: false);
        Backend.Play(loop, 1f, 1f, loop: true);

        // The tone is only 2400 samples long, but a new device may start late, hence the generous
        // limit. The wait also pumps Update.
        Assert.True(Until(() => !Backend.IsPlaying(blip), seconds: 10), "the blip never ended");
        Assert.True(Backend.IsPlaying(loop));
    }

    [SkippableFact]
    public void Pauses_hold_voices_and_a_stopped_voice_stays_stopped()
    {
        AudioVoice effect = Backend.CreateVoice(Tone("effect", seconds: 4));
        AudioVoice music = Backend.CreateVoice(Tone("music", seconds: 12));
        Backend.Play(effect, 1f, 1f, loop: false);
        Backend.Play(music, 1f, 1f, loop: true);

        // A voice's own pause makes IsPlaying false, whereas the global pause further down leaves
        // it true.
        Backend.Pause(effect);
        Assert.False(Backend.IsPlaying(effect));
        Backend.Resume(effect);
        Assert.True(Backend.IsPlaying(effect));

        Backend.Paused = true;
        Assert.True(Backend.IsPlaying(effect)); // held by the global pause, not stopped
        Assert.True(Backend.IsPlaying(music));
        // Stopping under the global pause must stick: lifting the pause brings back the music but
        // not this effect.
        Backend.Stop(effect);
        Backend.Paused = false;
        Assert.False(Backend.IsPlaying(effect));
        Assert.True(Backend.IsPlaying(music));

        // raylib ignores a stop while a sound is paused; a voice stopped while paused must not come back.
        Backend.Play(effect, 1f, 1f, loop: false);
        Backend.Pause(effect);
        Backend.Stop(effect);
        Backend.Resume(effect);
        // The effect lasts four seconds, so if Resume had revived it, it would still be playing
        // after this wait.
        Thread.Sleep(200);
        Assert.False(Backend.IsPlaying(effect));
    }

    [SkippableFact]
    public void A_voice_started_during_the_global_pause_starts_when_it_ends()
    {
        AudioVoice voice = Backend.CreateVoice(Tone("late", seconds: 0.2f));
        Backend.Paused = true;
        Backend.Play(voice, 1f, 1f, loop: false);
        Thread.Sleep(600);
        Assert.True(Backend.IsPlaying(voice)); // would have ended by now had it started
        Backend.Paused = false;
        Assert.True(Backend.IsPlaying(voice));
        // Running out shows that the voice really started after the pause, and was not merely
        // reported as playing.
        Assert.True(Until(() => !Backend.IsPlaying(voice), seconds: 10), "the voice never ended");
    }

    [SkippableFact]
    public void A_clip_that_cannot_be_loaded_plays_silent_with_one_log_line()
    {
        // With no samples at all, this clip gives the backend nothing to play.
        var empty = new AudioClip("empty", 48000, 1, Array.Empty<short>());
        AudioVoice first = Backend.CreateVoice(empty);
        AudioVoice second = Backend.CreateVoice(empty);
        Backend.Play(first, 1f, 1f, loop: false);
        Backend.Play(second, 1f, 2f, loop: false);
        Backend.SetParameters(second, 0.5f, 1f);

        Assert.False(Backend.IsPlaying(first));
        Assert.False(Backend.IsPlaying(second));
        // Two voices, two plays and a parameter change on the same bad clip may add up to only one
        // line naming it.
        Assert.Single(_log, line => line.Contains("'empty'", StringComparison.Ordinal));
        Assert.True(Backend.IsReady); // the rest of the sound carries on
    }

    public void Dispose()
    {
        // The backend closes its device while the server is still running; the reverse order would
        // look like a lost device.
        _backend?.Dispose();
        _server?.Dispose();
    }

    /// <summary>
    /// Polls about every 10 ms and returns false on timeout, leaving the caller to assert. It uses
    /// the backend field directly, so go through the Backend getter first, which handles the null
    /// case.
    /// </summary>
    private bool Until(Func<bool> condition, double seconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            _backend!.Update(watch.Elapsed.TotalSeconds);
            if (condition())
                return true;
            Thread.Sleep(10);
        }
        return false;
    }

    /// <summary>
    /// Builds a mono 440 Hz sine at 48000 samples per second with a peak of 0.2; 0.5 seconds gives
    /// 24000 samples.
    /// </summary>
    private static AudioClip Tone(string name, float seconds)
    {
        var samples = new float[(int)(seconds * 48000)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.2f * MathF.Sin(2f * MathF.PI * 440f * i / 48000f);
        return new AudioClip(name, 48000, 1, samples);
    }
}
