using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Lexmoor.Content;
using Lexmoor.Model;

namespace Lexmoor.Bench.Model;

/// <summary>Loading every embedded chapter file into the level model, as the game does once at start.</summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Throughput, id: "warm")]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "first-call")]
public class ContentLoadBenchmark
{
    [Benchmark]
    public List<LXChapterData> LoadEmbeddedChapters() => EmbeddedContent.LoadChapters();
}
