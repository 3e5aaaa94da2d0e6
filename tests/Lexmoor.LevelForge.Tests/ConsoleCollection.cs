namespace Lexmoor.LevelForge.Tests;

/// <summary>Tests that replace the process's console must not run beside each other.</summary>
[CollectionDefinition(nameof(ConsoleCollection), DisableParallelization = true)]
public sealed class ConsoleCollection;
