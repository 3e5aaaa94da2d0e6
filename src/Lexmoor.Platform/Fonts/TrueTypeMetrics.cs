namespace Lexmoor.Platform.Fonts;

/// <summary>
/// The horizontal metrics of a TrueType font, read from its own tables: 'head' (units per em), 'hhea' (ascender,
/// descender, how many glyphs carry their own advance), 'maxp' (glyph count), 'hmtx' (advance widths) and 'cmap'
/// (codepoint to glyph; formats 4 and 12). That is all a line's layout needs; outlines are never read.
/// </summary>
public sealed class TrueTypeMetrics
{
    private readonly ushort[] _advances;
    private readonly Dictionary<int, ushort> _glyphByCodepoint;

    private TrueTypeMetrics(int unitsPerEm, int ascender, int descender, ushort[] advances, Dictionary<int, ushort> glyphs)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        _advances = advances;
        _glyphByCodepoint = glyphs;
    }

    public int UnitsPerEm { get; }

    /// <summary>Top of the line above the baseline, in font units.</summary>
    public int Ascender { get; }

    /// <summary>Bottom of the line relative to the baseline, in font units (negative below it).</summary>
    public int Descender { get; }

    public int GlyphCount => _advances.Length;

    /// <summary>The glyph of a codepoint, or null when the font does not map it.</summary>
    public int? GlyphOf(int codepoint) => _glyphByCodepoint.TryGetValue(codepoint, out var glyph) ? glyph : null;

    /// <summary>How far the pen moves after a glyph, in font units.</summary>
    public int AdvanceOf(int glyph) => _advances[glyph];

    /// <summary>Reads a font file's metrics.</summary>
    /// <exception cref="InvalidDataException">The data is not a TrueType font, or a table it needs is missing or
    /// cut short; the message names the table.</exception>
    public static TrueTypeMetrics Read(ReadOnlySpan<byte> font, string name)
    {
        var file = new FontData(font, name);
        var version = file.U32(0, "header");
        if (version != 0x00010000 && version != 0x74727565 /* 'true' */)
            throw new InvalidDataException($"{name}: not a TrueType font (version 0x{version:X8}).");

        var head = file.Table("head", 54);
        var unitsPerEm = file.U16(head + 18, "head");
        if (unitsPerEm == 0)
            throw new InvalidDataException($"{name}: 'head' gives 0 units per em.");

        var hhea = file.Table("hhea", 36);
        var ascender = file.I16(hhea + 4, "hhea");
        var descender = file.I16(hhea + 6, "hhea");
        var longMetrics = file.U16(hhea + 34, "hhea");

        var glyphCount = file.U16(file.Table("maxp", 6) + 4, "maxp");
        if (longMetrics == 0 || longMetrics > glyphCount)
            throw new InvalidDataException($"{name}: 'hhea' lists {longMetrics} advances for {glyphCount} glyphs.");
        var hmtx = file.Table("hmtx", longMetrics * 4);
        var advances = new ushort[glyphCount];
        for (var g = 0; g < longMetrics; g++)
            advances[g] = file.U16(hmtx + g * 4, "hmtx");
        // Glyphs after the last long entry share its advance (monospaced tails such as accented forms).
        for (var g = longMetrics; g < glyphCount; g++)
            advances[g] = advances[longMetrics - 1];

        return new TrueTypeMetrics(unitsPerEm, ascender, descender, advances, CharacterMap.Read(file, glyphCount));
    }
}
