using BenchmarkDotNet.Attributes;
using Lexmoor.Words;

namespace Lexmoor.Bench.Words;

/// <summary>Asking the game's dictionary whether a refused word is real: a word it holds, one it lacks, a blocked one.</summary>
[MemoryDiagnoser]
public class DictionaryLookupBenchmark
{
    private LXDictionary _dictionary = null!;

    [GlobalSetup]
    public void Setup() => _dictionary = LXDictionary.Shared;

    [Benchmark]
    [Arguments("TIP")]
    [Arguments("PAIRS")]
    [Arguments("DTE")]
    [Arguments("DIE")]
    public bool Lookup(string word) => _dictionary.Contains(word);
}
