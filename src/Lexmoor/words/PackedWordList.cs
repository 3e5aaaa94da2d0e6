using System.Buffers.Binary;

namespace Lexmoor.Words;

/// <summary>
/// The shipped form of the dictionary: a short header ("LXWORDS1", the word count as a 32-bit little-endian
/// number), then the sorted word keys, each stored as the difference to the one before in 7-bit groups (low group
/// first, high bit set on every group but the last). About two bytes a word.
/// </summary>
public static class PackedWordList
{
    private static ReadOnlySpan<byte> Magic => "LXWORDS1"u8;

    /// <summary>Packs the words (any case, any order, duplicates dropped). Throws when a word has no key.</summary>
    public static byte[] Write(IEnumerable<string> words)
    {
        ArgumentNullException.ThrowIfNull(words);
        var keys = new SortedSet<ulong>();
        foreach (var word in words)
        {
            if (!WordKey.TryPack(word, out var key))
                throw new ArgumentException($"'{word}' is not a word of 1–{WordKey.MaxLength} letters A–Z.", nameof(words));
            keys.Add(key);
        }

        using var stream = new MemoryStream();
        stream.Write(Magic);
        Span<byte> count = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(count, keys.Count);
        stream.Write(count);
        var previous = 0ul;
        foreach (var key in keys)
        {
            var delta = key - previous;
            previous = key;
            while (delta >= 0x80)
            {
                stream.WriteByte((byte)(delta | 0x80));
                delta >>= 7;
            }
            stream.WriteByte((byte)delta);
        }
        return stream.ToArray();
    }

    /// <summary>The sorted keys of a packed list. Throws <see cref="InvalidDataException"/> on a damaged one.</summary>
    public static ulong[] Read(ReadOnlySpan<byte> data)
    {
        if (data.Length < Magic.Length + 4 || !data[..Magic.Length].SequenceEqual(Magic))
            throw new InvalidDataException("Not a packed word list.");
        var count = BinaryPrimitives.ReadInt32LittleEndian(data[Magic.Length..]);
        var at = Magic.Length + 4;
        // Every key takes a byte at least, so a count beyond the bytes left is damage, not a reason to allocate.
        if (count < 0 || count > data.Length - at)
            throw new InvalidDataException($"The packed word list claims {count} words.");
        var keys = new ulong[count];
        var previous = 0ul;
        for (var i = 0; i < count; i++)
        {
            ulong delta = 0;
            for (var shift = 0; ; shift += 7)
            {
                if (at >= data.Length || shift > 63)
                    throw new InvalidDataException("The packed word list ends inside a word.");
                var b = data[at++];
                delta |= (ulong)(b & 0x7F) << shift;
                if (b < 0x80)
                    break;
            }
            if (delta == 0 && i > 0)
                throw new InvalidDataException("The packed word list repeats a word.");
            previous += delta;
            keys[i] = previous;
        }
        if (at != data.Length)
            throw new InvalidDataException("The packed word list has bytes after its last word.");
        return keys;
    }
}
