namespace Lexmoor.Words;

/// <summary>
/// The broad dictionary of real English words (family-blocked words left out), loaded once from the game's packed
/// word list: a sorted array of word keys, so a lookup is a binary search that allocates nothing.
/// </summary>
public sealed class LXDictionary
{
    /// <summary>The embedded file the game's dictionary is read from.</summary>
    public const string ResourceName = "words/dictionary.bin";

    private static LXDictionary? _shared;
    private readonly ulong[] _keys;

    public LXDictionary(ulong[] sortedKeys) => _keys = sortedKeys ?? throw new ArgumentNullException(nameof(sortedKeys));

    /// <summary>How many words the dictionary holds.</summary>
    public int Count => _keys.Length;

    /// <summary>The game's dictionary, read on first use (the desktop host reads it on a worker thread at start).</summary>
    public static LXDictionary Shared => Volatile.Read(ref _shared) ?? Load();

    /// <summary>True when <paramref name="word"/> (any case) is a real word of the dictionary.</summary>
    public bool Contains(ReadOnlySpan<char> word) =>
        WordKey.TryPack(word, out var key) && _keys.AsSpan().BinarySearch(key) >= 0;

    private static LXDictionary Load()
    {
        var loaded = new LXDictionary(PackedWordList.Read(Content.EmbeddedContent.ReadResource(ResourceName)));
        return Interlocked.CompareExchange(ref _shared, loaded, null) ?? loaded;
    }
}
