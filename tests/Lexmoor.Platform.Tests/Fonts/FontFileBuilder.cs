/*
 * Assembles a small TrueType file in memory for the metrics tests. The constructor fills the fixed
 * tables, Format4 or Format12 adds a character map through Cmap, and Build lays the tables out
 * behind a directory. The format methods and Without change the one table dictionary and return
 * the same builder, so calls chain; a second format call replaces the first map. Fields that are
 * not written stay zero, checksums among them.
 */
using System.Buffers.Binary;

namespace Lexmoor.Platform.Tests.Fonts;

/// <summary>A tiny TrueType file holding only the tables the metrics reader needs, written big-endian as fonts are.</summary>
internal sealed class FontFileBuilder
{
    /// <summary>
    /// Ordinal order gives the ascending tag order that a TrueType table directory requires.
    /// </summary>
    private readonly SortedDictionary<string, byte[]> _tables = new(StringComparer.Ordinal);

    public FontFileBuilder(int glyphCount, ushort[] longAdvances, int ascender = 800, int descender = -200)
    {
        _tables["head"] = Table(54, t => U16(t, 18, 1000));
        _tables["hhea"] = Table(36, t =>
        {
            I16(t, 4, ascender);
            I16(t, 6, descender);
            U16(t, 34, longAdvances.Length);
        });
        _tables["maxp"] = Table(6, t => U16(t, 4, glyphCount));
        // A long entry takes 4 bytes, advance and side bearing; each remaining glyph has only a
        // 2-byte side bearing. With 6 advances for 8 glyphs that is 24 + 4 = 28 bytes, so there
        // must not be more advances than glyphs.
        _tables["hmtx"] = Table(longAdvances.Length * 4 + (glyphCount - longAdvances.Length) * 2, t =>
        {
            for (var g = 0; g < longAdvances.Length; g++)
                U16(t, g * 4, longAdvances[g]);
        });
    }

    /// <summary>A format 4 map of (first, last, glyph of first) ranges; ranges marked <c>listed</c> spell their glyphs
    /// out in the glyph array instead of using a delta.</summary>
    public FontFileBuilder Format4(params (int First, int Last, int Glyph, bool Listed)[] ranges)
    {
        var segments = ranges.Length + 1; // the closing 0xFFFF segment
        var listed = ranges.Where(r => r.Listed).Sum(r => r.Last - r.First + 1);
        var subtable = new byte[16 + segments * 8 + listed * 2];
        U16(subtable, 0, 4);
        U16(subtable, 2, subtable.Length);
        U16(subtable, 6, segments * 2);
        // Four parallel 16-bit arrays, with a 2-byte pad after the ends. Two segments give 14, 20,
        // 24 and 28, and the glyph array starts at 32.
        int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, offsets = deltas + segments * 2;
        var glyphArray = offsets + segments * 2;
        // Ranges are written as given, so the caller must pass them in ascending order without
        // overlap, as format 4 expects.
        for (var s = 0; s < segments; s++)
        {
            var (first, last, glyph, isListed) = s < ranges.Length ? ranges[s] : (0xFFFF, 0xFFFF, 1, false);
            U16(subtable, ends + s * 2, last);
            U16(subtable, starts + s * 2, first);
            if (!isListed)
            {
                // The delta is added modulo 65536: 'A' (65) to glyph 1 stores 65472, and 65 +
                // 65472 wraps to 1. The range offset stays 0, which selects the delta.
                U16(subtable, deltas + s * 2, (glyph - first) & 0xFFFF);
                continue;
            }
            // The offset counts from its own position, and must be taken before glyphArray moves
            // on. With four segments of which the second is the first listed one, it is 48 - 42 =
            // 6.
            U16(subtable, offsets + s * 2, glyphArray - (offsets + s * 2));
            for (var c = first; c <= last; c++)
            {
                U16(subtable, glyphArray, glyph + (c - first));
                glyphArray += 2;
            }
        }
        return Cmap(subtable);
    }

    /// <summary>A format 12 map of (first, last, glyph of first) groups.</summary>
    public FontFileBuilder Format12(params (int First, int Last, int Glyph)[] groups)
    {
        var subtable = new byte[16 + groups.Length * 12];
        U16(subtable, 0, 12);
        U32(subtable, 4, (uint)subtable.Length);
        U32(subtable, 12, (uint)groups.Length);
        for (var g = 0; g < groups.Length; g++)
        {
            U32(subtable, 16 + g * 12, (uint)groups[g].First);
            U32(subtable, 20 + g * 12, (uint)groups[g].Last);
            U32(subtable, 24 + g * 12, (uint)groups[g].Glyph);
        }
        return Cmap(subtable);
    }

    public FontFileBuilder Without(string tag)
    {
        _tables.Remove(tag);
        return this;
    }

    /// <summary>The file, with the directory's length of <paramref name="shortTag"/> claiming more than the file holds.</summary>
    public byte[] Build(string? shortTag = null)
    {
        var directory = 12 + _tables.Count * 16;
        // Each table is padded to a multiple of 4, so 54 bytes take up 56.
        var file = new byte[directory + _tables.Values.Sum(t => (t.Length + 3) & ~3)];
        U32(file, 0, 0x00010000);
        U16(file, 4, _tables.Count);
        var offset = directory;
        var i = 0;
        foreach (var (tag, table) in _tables)
        {
            var entry = 12 + i++ * 16;
            for (var k = 0; k < 4; k++)
                file[entry + k] = (byte)tag[k];
            U32(file, entry + 8, (uint)offset);
            // Only the directory entry overstates the length; the table's bytes and the file
            // layout stay as they are.
            U32(file, entry + 12, (uint)(tag == shortTag ? table.Length + 1000 : table.Length));
            table.CopyTo(file, offset);
            offset += (table.Length + 3) & ~3;
        }
        return file;
    }

    private FontFileBuilder Cmap(byte[] subtable)
    {
        var cmap = new byte[12 + subtable.Length];
        U16(cmap, 2, 1);
        U16(cmap, 4, 3); // Windows
        // The second byte is the low half of the big-endian format number, 4 or 12.
        U16(cmap, 6, subtable[1] == 12 ? 10 : 1); // full Unicode or the basic plane
        U32(cmap, 8, 12);
        subtable.CopyTo(cmap, 12);
        _tables["cmap"] = cmap;
        return this;
    }

    private static byte[] Table(int length, Action<byte[]> fill)
    {
        var table = new byte[length];
        fill(table);
        return table;
    }

    private static void U16(byte[] b, int at, int v) => BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), (ushort)v);

    private static void I16(byte[] b, int at, int v) => BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(at), (short)v);

    private static void U32(byte[] b, int at, uint v) => BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at), v);
}
