using Lexmoor.Platform.Fonts;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// A face's glyph table: codepoint to glyph index (printable ASCII by arithmetic, the few others through a
/// dictionary built once) and each glyph's advance. Layout needs only this, not the texture. The advances are the
/// font file's own (<see cref="FontMetrics"/>), not raylib's whole-pixel ones, so text laid out here is exactly as
/// wide as the engine measures it without a window.
/// </summary>
internal sealed unsafe class GlyphMetrics
{
    private readonly GlyphInfo* _glyphs;
    private readonly float[] _advances;
    private readonly Dictionary<int, int> _indexByCodepoint = [];

    /// <param name="baseSize">The size the glyphs were rendered at, in pixels.</param>
    public GlyphMetrics(GlyphInfo* glyphs, int[] codepoints, FontMetrics metrics, float baseSize)
    {
        _glyphs = glyphs;
        _advances = new float[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
        {
            _indexByCodepoint[codepoints[i]] = i;
            _advances[i] = metrics.Advance(codepoints[i]) * baseSize;
        }
    }

    /// <summary>Index of a codepoint's glyph, or the index of '?' for anything the face lacks.</summary>
    public int IndexOf(int codepoint)
    {
        if (codepoint >= 32 && codepoint <= 126)
            return codepoint - 32;
        return _indexByCodepoint.TryGetValue(codepoint, out var index) ? index : GlyphSet.Fallback - 32;
    }

    public ref readonly GlyphInfo Glyph(int index) => ref _glyphs[index];

    /// <summary>How far the pen moves after the glyph, in base-size pixels.</summary>
    public float Advance(int index) => _advances[index];
}
