/*
 * Drives the desktop backend with its device deliberately left unopened, so unlike the on-device
 * tests it needs no sound server or tools. One pass creates, plays, changes, pauses and destroys
 * voices, then the log is checked for a single line.
 */
using Lexmoor.Desktop.Audio;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Window.Tests.Audio;

/// <summary>The desktop backend without a sound device: one log line, then every call is harmless.</summary>
public class SilentBackendTests
{
    [Fact]
    public void Without_a_device_the_backend_logs_once_and_every_call_is_a_no_op()
    {
        var log = new List<string>();
        var clip = new AudioClip("tap", 48000, 1, new float[4800]);
        // Interleaved stereo: 48000 frames times 2 channels times 12 seconds.
        var music = new AudioClip("music", 48000, 2, new float[48000 * 2 * 12]);
        using (var backend = new RaylibAudioBackend(log.Add, openDevice: false))
        {
            Assert.False(backend.IsReady);
            AudioVoice tap = backend.CreateVoice(clip);
            AudioVoice second = backend.CreateVoice(clip);
            AudioVoice loop = backend.CreateVoice(music);
            Assert.NotEqual(tap.Id, second.Id);

            backend.MasterVolume = 0.5f;
            backend.Paused = true;
            backend.Play(tap, 1f, 1.7818f, loop: false);
            backend.Play(second, 1f, 0f, loop: false);
            backend.Play(loop, 0.8f, 1f, loop: true);
            backend.Paused = false;
            // Zero and NaN are passed on purpose: odd parameters must not throw either.
            backend.SetParameters(loop, 0f, float.NaN);
            backend.Pause(tap);
            backend.Resume(tap);
            backend.Update(1.0);
            Assert.False(backend.IsPlaying(tap));
            // The loop was started and not yet stopped, yet without a device nothing counts as
            // playing.
            Assert.False(backend.IsPlaying(loop));
            backend.Stop(loop);
            backend.DestroyVoice(second);
            // Destroying the same voice twice must be harmless.
            backend.DestroyVoice(second);
            Assert.Equal(0.5f, backend.MasterVolume);
            Assert.False(backend.Paused);
        }
        // Checked after the using block, so a line logged during disposal would count too.
        Assert.Single(log);
        Assert.Contains("silent", log[0], StringComparison.Ordinal);
    }
}
