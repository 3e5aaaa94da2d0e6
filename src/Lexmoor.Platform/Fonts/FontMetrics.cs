using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Fonts;

/// <summary>
/// A face's advances ready for layout, as fractions of the font size. The size of a font is the height of its line
/// (ascender to descender), the way the window's font loader sizes glyphs, so a label measured here and the same label
/// drawn in the window are the same width. Characters outside <see cref="GlyphSet"/> measure as '?', as they draw.
/// </summary>
public sealed class FontMetrics
{
    private readonly float[] _ascii = new float[95];
    private readonly Dictionary<int, float> _others = [];

    public FontMetrics(TrueTypeMetrics font)
    {
        ArgumentNullException.ThrowIfNull(font);
        var lineUnits = font.Ascender - font.Descender;
        if (lineUnits <= 0)
            throw new InvalidDataException("The font's line has no height (ascender at or below the descender).");
        var fallback = font.GlyphOf(GlyphSet.Fallback) ?? 0;
        foreach (var codepoint in GlyphSet.Codepoints())
        {
            var advance = (float)font.AdvanceOf(font.GlyphOf(codepoint) ?? fallback) / lineUnits;
            if (codepoint <= 126)
                _ascii[codepoint - 32] = advance;
            else
                _others[codepoint] = advance;
        }
    }

    /// <summary>The metrics of a registered face, read from its font file once.</summary>
    public static FontMetrics For(FontFace face) => FontStore.Get(face).Metrics;

    /// <summary>How far the pen moves after <paramref name="codepoint"/>, as a fraction of the font size.</summary>
    public float Advance(int codepoint)
    {
        if (codepoint >= 32 && codepoint <= 126)
            return _ascii[codepoint - 32];
        return _others.TryGetValue(codepoint, out var advance) ? advance : _ascii[GlyphSet.Fallback - 32];
    }
}
