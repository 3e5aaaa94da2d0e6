using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Lexmoor.Content;
using Lexmoor.Model;

namespace Lexmoor.Bench.Model;

/// <summary>
/// Reading the embedded configuration and loading every embedded chapter file into the level model, as the game
/// does once at start; the first-call job measures it in a fresh process, where start-up work dominates.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Throughput, id: "warm")]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "first-call")]
public class ContentLoadBenchmark
{
    [Benchmark]
    public List<LXChapterData> LoadEmbeddedChapters() => EmbeddedContent.LoadChapters();

    [Benchmark]
    public GameConfig ReadConfiguration() =>
        GameConfigLoader.Parse(EmbeddedContent.ReadResource(GameConfigLoader.ResourceName), GameConfigLoader.ResourceName);
}
