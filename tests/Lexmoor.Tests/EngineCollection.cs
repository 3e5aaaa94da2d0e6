namespace Lexmoor.Tests;

/// <summary>Tests that make engines share class-wide state (singletons, the random source): never in parallel.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection;
