/*
 * Gives the font readers bounds-checked access to a file's bytes by absolute offset. Table finds
 * where a table starts; callers add field offsets to that and read numbers through U16, I16 or
 * U32. These reads all pass through Slice, which turns short data into an InvalidDataException.
 */
using System.Buffers.Binary;

namespace Lexmoor.Platform.Fonts;

/// <summary>Big-endian reads from a font file that fail with the table's name when the data runs short.</summary>
internal readonly ref struct FontData(ReadOnlySpan<byte> bytes, string name)
{
    private readonly ReadOnlySpan<byte> _bytes = bytes;

    public string Name { get; } = name;

    public int Length => _bytes.Length;

    public ushort U16(int offset, string table) => BinaryPrimitives.ReadUInt16BigEndian(Slice(offset, 2, table));

    public short I16(int offset, string table) => BinaryPrimitives.ReadInt16BigEndian(Slice(offset, 2, table));

    public uint U32(int offset, string table) => BinaryPrimitives.ReadUInt32BigEndian(Slice(offset, 4, table));

    /// <summary>The offset of a table that must hold at least <paramref name="minLength"/> bytes.</summary>
    public int Table(string tag, int minLength)
    {
        var count = U16(4, "table directory");
        for (var i = 0; i < count; i++)
        {
            // Entries of 16 bytes follow a 12-byte header, so entry 2 starts at 44.
            var entry = 12 + i * 16;
            var tagBytes = Slice(entry, 4, "table directory");
            if (tagBytes[0] != tag[0] || tagBytes[1] != tag[1] || tagBytes[2] != tag[2] || tagBytes[3] != tag[3])
                continue;
            var offset = U32(entry + 8, "table directory");
            var length = U32(entry + 12, "table directory");
            // Adding as long keeps a huge offset from wrapping past the check, and passing it
            // makes the int cast below lossless.
            if (length < minLength || offset + (long)length > _bytes.Length)
                throw new InvalidDataException($"{Name}: the '{tag}' table is cut short.");
            return (int)offset;
        }

        throw new InvalidDataException($"{Name}: the font has no '{tag}' table.");
    }

    private ReadOnlySpan<byte> Slice(int offset, int length, string table)
    {
        // The bound is the file's end; the table name only labels the error.
        if (offset < 0 || offset + (long)length > _bytes.Length)
            throw new InvalidDataException($"{Name}: the '{table}' data is cut short.");
        return _bytes.Slice(offset, length);
    }
}
