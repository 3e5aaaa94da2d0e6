using BenchmarkDotNet.Attributes;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Bench.Audio;

/// <summary>
/// How long the game's clips take to make. The budget is 150 ms for the whole library, built off the frame loop
/// at start-up; the music loop alone and the effects alone show where the time goes.
/// </summary>
[MemoryDiagnoser]
public class ClipBuildBenchmark
{
    [Benchmark(Baseline = true, Description = "all clips (BuildAsync)")]
    public IReadOnlyDictionary<string, AudioClip> AllClips() => ClipLibrary.BuildAsync().GetAwaiter().GetResult();

    [Benchmark(Description = "music loop only")]
    public AudioClip Music() => ClipLibrary.Build(ClipNames.Music);

    [Benchmark(Description = "effects only, one thread")]
    public int Effects()
    {
        int frames = 0;
        foreach (string name in ClipNames.All)
        {
            if (name != ClipNames.Music)
                frames += ClipLibrary.Build(name).FrameCount;
        }
        return frames;
    }
}
