/*
 * Covers what happens between asking for an audio clip by name and the clip itself arriving.
 * Clips.Get hands out a handle that an AudioSource can hold at once, and Clips.Bind later gives
 * the name its content. Most tests run on a HeadlessHost, whose Recorder lists the plays that were
 * started and whose Log holds the messages, and they call Step to move on by a frame. The last
 * test drives a bare Engine instead. Frames matter here, because Ready and a bind from another
 * thread take effect at the next one.
 */
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Hosting;

namespace Lexmoor.Platform.Tests.Audio;

[Collection("Engine")]
public sealed class ClipSourceTests : IDisposable
{
    private static readonly AudioClip _tap = new("tap", 48000, 1, new float[480]);
    private static readonly AudioClip _chime = new("chime", 48000, 1, new float[4800]);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private ClipSource Clips => _host.Engine.Clips;

    private AudioSource SourceOf(string clip)
    {
        var source = _host.Engine.CreateObject("Button").AddComponent<AudioSource>();
        source.Clip = Clips.Get(clip);
        return source;
    }

    private int LinesWith(string text) => _host.Log.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    [Fact]
    public void A_clip_played_before_the_clips_are_bound_is_silent_and_logged_once_and_plays_once_they_are()
    {
        var source = SourceOf("tap");
        var readyCalls = 0;
        Clips.Ready += () => readyCalls++;

        source.Play();
        source.Play();
        Assert.Empty(_host.Recorder!.Plays);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, LinesWith("'tap'"));

        Clips.Bind(_tap, _chime);
        Assert.True(Clips.IsReady);
        source.Play();
        Assert.Equal("tap", Assert.Single(_host.Recorder.Plays).ClipName);
        Assert.True(source.IsPlaying);

        // Ready arrives at the start of the next frame, once, whatever is bound later.
        Assert.Equal(0, readyCalls);
        _host.Step();
        // The name tap now leads to a clip whose own name is chime. The recorder reports the
        // clip's name, so the source, still holding the tap handle, shows up below as playing
        // chime.
        Clips.Bind(new Dictionary<string, AudioClip> { ["tap"] = _chime });
        _host.Step();
        Assert.Equal(1, readyCalls);
        Assert.Equal(1, LinesWith("'tap'"));

        // A rebound name plays its new clip on the same source.
        source.Play();
        Assert.Equal("chime", _host.Recorder.Plays[^1].ClipName);
    }

    [Fact]
    public void Music_asked_to_play_at_start_up_begins_when_its_clip_is_bound_but_a_stopped_loop_or_a_one_shot_does_not()
    {
        var music = SourceOf("chime");
        music.Loop = true;
        var stopped = SourceOf("tap");
        stopped.Loop = true;
        var oneShot = SourceOf("tap");

        music.Play();
        stopped.Play();
        oneShot.Play();
        stopped.Stop();
        Assert.Empty(_host.Recorder!.Plays);

        Clips.Bind(_tap, _chime);

        var play = Assert.Single(_host.Recorder.Plays);
        Assert.Equal(("chime", true), (play.ClipName, play.Loop));
        Assert.True(music.IsPlaying);
        // Only the one-shot lost its sound, so only it is worth a line.
        Assert.Equal(0, LinesWith("'chime' was played before"));
        // The stopped loop and the one-shot both use tap, so a count of 1 also shows that the
        // stopped one logged nothing.
        Assert.Equal(1, LinesWith("'tap' was played before"));
    }

    [Fact]
    public void Clips_bound_from_a_worker_thread_fill_the_handles_and_raise_ready_on_the_main_thread_in_the_next_frame()
    {
        var handle = Clips.Get("chime");
        var mainThread = Environment.CurrentManagedThreadId;
        var readyThreads = new List<int>();
        Clips.Ready += () => readyThreads.Add(Environment.CurrentManagedThreadId);

        var worker = new Thread(() => Clips.Bind(_chime));
        worker.Start();
        // Join ensures Bind has returned before the checks, so an unready store and an empty
        // handle show that the clips wait for the frame, not that the worker was slow.
        worker.Join();
        Assert.False(Clips.IsReady);
        Assert.Null(handle.Content);

        _host.Step();
        Assert.True(Clips.IsReady);
        Assert.Same(_chime, handle.Content);
        Assert.Equal([mainThread], readyThreads);

        var late = 0;
        // Ready has been raised by now, so the callback runs inside WhenReady itself, without
        // another Step.
        Clips.WhenReady(() => late++);
        Assert.Equal(1, late);
    }

    [Fact]
    public void A_name_that_is_never_bound_plays_nothing_never_throws_and_is_logged_once()
    {
        var early = SourceOf("trumpet");
        Clips.Bind(_tap);
        // This handle is first asked for after the bind, the trumpet one before it, so both orders
        // are covered.
        var late = SourceOf("drum");

        for (var i = 0; i < 3; i++)
        {
            early.Play();
            late.Play();
            _host.Step();
        }
        Assert.Same(Clips.Get("drum"), late.Clip);

        Assert.Empty(_host.Recorder!.Plays);
        Assert.Equal(1, LinesWith("No clip is called 'trumpet'"));
        Assert.Equal(1, LinesWith("No clip is called 'drum'"));
    }

    [Fact]
    public void A_failing_ready_listener_is_logged_and_the_others_still_hear_of_it()
    {
        var engine = new Engine();
        var heard = false;
        // The throwing listener is added first, so the second one hears Ready only if the
        // exception is caught between them.
        engine.Clips.Ready += () => throw new InvalidOperationException("broken listener");
        engine.Clips.Ready += () => heard = true;

        engine.Clips.Bind(_tap);
        engine.Frame(1f / 60f);

        Assert.True(heard);
        Assert.True(engine.Log.Contains("broken listener"));
    }
}
