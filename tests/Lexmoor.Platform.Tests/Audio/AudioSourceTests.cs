/*
 * Drives audio sources on a headless host, whose recorder keeps the events sent to the audio
 * output in place of sound. Each test creates a source, sets it up and plays it or changes the
 * listener, then reads the recorded events or the host's audio state.
 */
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Hosting;

namespace Lexmoor.Platform.Tests.Audio;

[Collection("Engine")]
public sealed class AudioSourceTests
{
    /// <summary>
    /// One second of silent mono; the tests look at events and never at samples.
    /// </summary>
    private static readonly AudioClip _tone = new("letter", 48000, 1, new float[48000]);

    [Fact]
    public void A_source_plays_its_clip_with_its_volume_pitch_and_loop_and_mute_silences_it_without_stopping()
    {
        using var host = new HeadlessHost();
        var source = host.Engine.CreateObject("Circle").AddComponent<AudioSource>();
        source.Clip = _tone;
        source.Volume = 0.5f;
        source.Pitch = 1.25f;
        source.Loop = true;

        source.Play();
        source.Mute = true;

        var events = host.Recorder!.Events;
        // The voice id is taken from the event itself, since its value does not matter here.
        Assert.Equal(new AudioEvent(0, AudioEventKind.Play, events[0].VoiceId, "letter", 0.5f, 1.25f, true), events[0]);
        // Muting sends a volume of 0 to the running voice and leaves the pitch alone; the source
        // still counts as playing.
        Assert.Equal((AudioEventKind.Parameters, 0f, 1.25f), (events[1].Kind, events[1].Volume, events[1].Pitch));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Play_on_creation_starts_at_creation_and_destroying_the_source_releases_its_voice()
    {
        using var host = new HeadlessHost(e => e.Scenes.Register("Music", engine =>
        {
            var music = engine.CreateObject("Music").AddComponent<AudioSource>();
            music.Clip = _tone;
            music.Loop = true;
            // Set last, after AddComponent has returned, and still honoured: the clip and loop
            // given before it are in place when the scene starts.
            music.PlayOnCreation = true;
        }));
        host.StartScene("Music");
        Assert.Equal(AudioEventKind.Play, Assert.Single(host.Recorder!.Events).Kind);

        host.Engine.Roots[0].Destroy();
        // The voice's release is looked for after a frame has run, not straight after Destroy.
        host.Step();
        Assert.Contains(host.Recorder.Events, e => e.Kind == AudioEventKind.Destroy);
    }

    [Fact]
    public void A_source_without_a_clip_plays_nothing_and_the_listener_sets_the_global_volume_and_pause()
    {
        using var host = new HeadlessHost();
        var source = host.Engine.CreateObject("Silent").AddComponent<AudioSource>();
        source.Play();
        Assert.Empty(host.Recorder!.Events);
        Assert.False(source.IsPlaying);

        host.Engine.Listener.Volume = 2f;
        host.Engine.Listener.Pause = true;
        // The listener was given 2, and the output gets it limited to 1.
        Assert.Equal(1f, host.Audio.MasterVolume);
        Assert.True(host.Audio.Paused);
    }

    /// <summary>
    /// Zero is the edge of the rule and is refused as well; the setter itself throws, before
    /// anything plays.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_pitch_that_is_not_above_zero_is_refused(float pitch)
    {
        using var host = new HeadlessHost();
        var source = host.Engine.CreateObject("S").AddComponent<AudioSource>();
        Assert.Throws<ArgumentOutOfRangeException>(() => source.Pitch = pitch);
    }
}
