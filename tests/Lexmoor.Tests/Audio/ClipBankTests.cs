/*
 * Checks how synthesised clips get from the bank to an engine: through handles, some taken before
 * the clips exist, and a single ready event. A second host then shows that the built clips are
 * shared within the run.
 */
using Lexmoor.Audio;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Hosting;

namespace Lexmoor.Tests.Audio;

public sealed class ClipBankTests
{
    [Fact]
    public void The_built_clips_reach_the_engine_through_its_clip_source_and_the_ready_event()
    {
        using var host = new HeadlessHost();
        var clips = host.Engine.Clips;
        var handles = ClipNames.All.Select(clips.Get).ToList();
        var readyCalls = 0;
        clips.Ready += () => readyCalls++;

        ClipBank.BindWhenBuilt(clips, host.Log);
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (readyCalls == 0 && DateTime.UtcNow < deadline)
        {
            // The sleep gives the build real time and the step gives the host a frame; after 60
            // seconds a stuck build fails the assertion below instead of hanging.
            Thread.Sleep(10);
            host.Step();
        }

        Assert.Equal(1, readyCalls);
        foreach (var handle in handles)
            Assert.Equal(handle.Name, Assert.IsType<AudioClip>(handle.Content).Name);

        // A second engine of the same run gets the clips at once: they are made only once.
        using var next = new HeadlessHost();
        ClipBank.BindWhenBuilt(next.Engine.Clips, next.Log);
        Assert.True(next.Engine.Clips.IsReady);
        Assert.Same(handles[0].Content, next.Engine.Clips.Get(ClipNames.All[0]).Content);
    }
}
