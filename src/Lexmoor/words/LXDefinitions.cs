using Lexmoor.Content;

namespace Lexmoor.Words;

/// <summary>The short definitions of the level words, read once from the game's definition file.</summary>
public sealed class LXDefinitions
{
    private static LXDefinitions? _shared;
    private readonly Dictionary<string, string> _byWord;

    public LXDefinitions(Dictionary<string, string> byWord) => _byWord = byWord ?? throw new ArgumentNullException(nameof(byWord));

    /// <summary>The game's definitions, read on first use (the desktop host reads them on a worker thread at start).</summary>
    public static LXDefinitions Shared => Volatile.Read(ref _shared) ?? Load();

    public int Count => _byWord.Count;

    /// <summary>The definition of <paramref name="word"/> (any case), or null when the game has none.</summary>
    public string? Of(string word) => _byWord.GetValueOrDefault(word);

    private static LXDefinitions Load()
    {
        var loaded = new LXDefinitions(DefinitionFile.Parse(EmbeddedContent.ReadResource(DefinitionFile.ResourceName)));
        return Interlocked.CompareExchange(ref _shared, loaded, null) ?? loaded;
    }
}
