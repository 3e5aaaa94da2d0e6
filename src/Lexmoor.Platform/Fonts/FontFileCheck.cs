using System.Buffers.Binary;

namespace Lexmoor.Platform.Fonts;

/// <summary>
/// Decides whether a TrueType file is whole before a rasteriser sees it: a damaged font can make a native rasteriser
/// read out of bounds or walk a glyph table for ever. The table directory must lie in the file, every table in its
/// bounds with its checksum matching its bytes, the tables a face needs present, and the glyph index ('loca') must
/// point inside the outlines ('glyf') in order.
/// </summary>
public static class FontFileCheck
{
    /// <summary>Larger than any face the game could ship.</summary>
    public const int MaxFontBytes = 32 << 20;

    private static readonly string[] _required = ["cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp"];

    /// <summary>Null when <paramref name="font"/> is a whole TrueType file, else what is wrong with it.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12)
            return "the file is too short to be a font";
        if (font.Length > MaxFontBytes)
            return $"the file holds {font.Length} bytes, more than any font";
        var version = U32(font, 0);
        if (version != 0x00010000 && version != 0x74727565 /* 'true' */)
            return $"it is not a TrueType font (version 0x{version:X8})";
        int tables = U16(font, 4);
        if (tables == 0 || 12 + tables * 16 > font.Length)
            return "its table directory is cut short";

        int head = -1, loca = -1, glyf = -1, maxp = -1;
        uint locaLength = 0, glyfLength = 0;
        var found = 0;
        for (var i = 0; i < tables; i++)
        {
            var entry = font.Slice(12 + i * 16, 16);
            var tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            var checksum = U32(entry, 4);
            var offset = U32(entry, 8);
            var length = U32(entry, 12);
            if (offset + (ulong)length > (ulong)font.Length)
                return $"the '{tag}' table runs past the end of the file";
            var table = font.Slice((int)offset, (int)length);
            if (tag == "head")
            {
                if (length < 54)
                    return "the 'head' table is cut short";
                head = (int)offset;
            }
            // The head table's own sum leaves out its whole-file adjustment (bytes 8 to 11).
            if (Checksum(table, tag == "head") != checksum)
                return $"the '{tag}' table does not match its checksum";
            if (Array.IndexOf(_required, tag) >= 0)
                found++;
            switch (tag)
            {
                case "loca":
                    (loca, locaLength) = ((int)offset, length);
                    break;
                case "glyf":
                    (glyf, glyfLength) = ((int)offset, length);
                    break;
                case "maxp":
                    maxp = length >= 6 ? (int)offset : -1;
                    break;
            }
        }
        if (found < _required.Length || head < 0 || loca < 0 || glyf < 0 || maxp < 0)
            return "a table every face needs is missing";
        return GlyphIndexProblem(font, head, maxp, loca, locaLength, glyfLength);
    }

    private static string? GlyphIndexProblem(ReadOnlySpan<byte> font, int head, int maxp, int loca, uint locaLength, uint glyfLength)
    {
        var longOffsets = U16(font, head + 50) == 1;
        int glyphs = U16(font, maxp + 4);
        var entrySize = longOffsets ? 4 : 2;
        if ((glyphs + 1L) * entrySize > locaLength)
            return "the glyph index is shorter than the glyph count";
        uint previous = 0;
        for (var g = 0; g <= glyphs; g++)
        {
            var at = loca + g * entrySize;
            var offset = longOffsets ? U32(font, at) : U16(font, at) * 2u;
            if (offset < previous || offset > glyfLength)
                return "the glyph index points outside the outlines";
            previous = offset;
        }
        return null;
    }

    private static uint Checksum(ReadOnlySpan<byte> table, bool skipAdjustment)
    {
        uint sum = 0;
        var whole = table.Length & ~3;
        for (var i = 0; i < whole; i += 4)
        {
            if (!(skipAdjustment && i == 8))
                sum += BinaryPrimitives.ReadUInt32BigEndian(table[i..]);
        }
        if (whole < table.Length)
        {
            Span<byte> last = stackalloc byte[4];
            last.Clear();
            table[whole..].CopyTo(last);
            sum += BinaryPrimitives.ReadUInt32BigEndian(last);
        }
        return sum;
    }

    private static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes[at..]);

    private static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
}
