using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Tests.Audio;

/// <summary>Builds the game's clips once, the way the game does at start-up, for every test of the class.</summary>
public sealed class ClipLibraryFixture
{
    public ClipLibraryFixture() => Clips = ClipLibrary.BuildAsync().GetAwaiter().GetResult();

    public IReadOnlyDictionary<string, AudioClip> Clips { get; }
}
