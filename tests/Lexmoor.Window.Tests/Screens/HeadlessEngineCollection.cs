namespace Lexmoor.Window.Tests.Screens;

/// <summary>The window tests that make a headless engine in the test process: one at a time.</summary>
[CollectionDefinition(HeadlessScene.Collection, DisableParallelization = true)]
public sealed class HeadlessEngineCollection;
