namespace Lexmoor.Platform.Fonts;

/// <summary>Reads a font's 'cmap': the Unicode subtable of format 12 (all planes) if there is one, else of format 4
/// (the basic plane).</summary>
internal static class CharacterMap
{
    // More mappings than any real font holds; a larger claim is a damaged file, not a font to expand.
    private const long MaxMappings = 0x110000;

    public static Dictionary<int, ushort> Read(FontData file, int glyphCount)
    {
        var cmap = file.Table("cmap", 4);
        var subtables = file.U16(cmap + 2, "cmap");
        int format4 = -1, format12 = -1;
        for (var i = 0; i < subtables; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = file.U16(record, "cmap");
            var encoding = file.U16(record + 2, "cmap");
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
                continue;
            var offset = cmap + (int)file.U32(record + 4, "cmap");
            switch (file.U16(offset, "cmap"))
            {
                case 4:
                    format4 = offset;
                    break;
                case 12:
                    format12 = offset;
                    break;
            }
        }

        var map = new Dictionary<int, ushort>();
        if (format12 >= 0)
            ReadFormat12(file, format12, glyphCount, map);
        else if (format4 >= 0)
            ReadFormat4(file, format4, glyphCount, map);
        else
            throw new InvalidDataException($"{file.Name}: 'cmap' has no Unicode subtable of format 4 or 12.");
        return map;
    }

    private static void ReadFormat4(FontData file, int table, int glyphCount, Dictionary<int, ushort> map)
    {
        var segments = file.U16(table + 6, "cmap") / 2;
        var ends = table + 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = file.U16(ends + s * 2, "cmap"), start = file.U16(starts + s * 2, "cmap");
            var delta = file.U16(deltas + s * 2, "cmap");
            var rangeOffsetAt = rangeOffsets + s * 2;
            var rangeOffset = file.U16(rangeOffsetAt, "cmap");
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                    glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts from its own place in the table to the glyph index of the segment's start.
                    glyph = file.U16(rangeOffsetAt + rangeOffset + (c - start) * 2, "cmap");
                    if (glyph != 0)
                        glyph = (glyph + delta) & 0xFFFF;
                }
                Add(map, c, glyph, glyphCount);
            }
        }
    }

    private static void ReadFormat12(FontData file, int table, int glyphCount, Dictionary<int, ushort> map)
    {
        var groups = file.U32(table + 12, "cmap");
        long total = 0;
        for (var g = 0; g < groups; g++)
        {
            var group = table + 16 + g * 12;
            uint start = file.U32(group, "cmap"), end = file.U32(group + 4, "cmap"), first = file.U32(group + 8, "cmap");
            total += (long)end - start + 1;
            if (end < start || end > 0x10FFFF || total > MaxMappings)
                throw new InvalidDataException($"{file.Name}: 'cmap' maps impossible codepoints.");
            for (var c = start; c <= end; c++)
                Add(map, (int)c, (int)(first + (c - start)), glyphCount);
        }
    }

    private static void Add(Dictionary<int, ushort> map, int codepoint, int glyph, int glyphCount)
    {
        // Glyph 0 is the font's "missing" box; an index past the glyphs is a damaged entry. Neither maps.
        if (glyph > 0 && glyph < glyphCount)
            map.TryAdd(codepoint, (ushort)glyph);
    }
}
