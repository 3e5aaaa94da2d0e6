using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// A face's glyph table: codepoint to glyph index (printable ASCII by arithmetic, the few others through a
/// dictionary built once) and each glyph's advance. Layout needs only this, not the texture.
/// </summary>
internal sealed unsafe class GlyphMetrics
{
    private readonly GlyphInfo* _glyphs;
    private readonly Dictionary<int, int> _indexByCodepoint = [];

    public GlyphMetrics(GlyphInfo* glyphs, int[] codepoints)
    {
        _glyphs = glyphs;
        for (var i = 0; i < codepoints.Length; i++)
            _indexByCodepoint[codepoints[i]] = i;
    }

    /// <summary>Index of a codepoint's glyph, or the index of '?' for anything the face lacks.</summary>
    public int IndexOf(int codepoint)
    {
        if (codepoint >= 32 && codepoint <= 126)
            return codepoint - 32;
        return _indexByCodepoint.TryGetValue(codepoint, out var index) ? index : '?' - 32;
    }

    public ref readonly GlyphInfo Glyph(int index) => ref _glyphs[index];

    /// <summary>How far the pen moves after the glyph, in base-size pixels.</summary>
    public float Advance(int index) => _glyphs[index].AdvanceX;
}
