using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Renders a face's glyphs with raylib, a slice of the codepoints per worker: the distance field of one face takes
/// longer than the window takes to open, and every glyph is rendered on its own. The slices are joined into one
/// array allocated by raylib, so <c>UnloadFontData</c> frees it as if raylib had rendered it in one call.
/// </summary>
internal static unsafe class GlyphRaster
{
    private const int GlyphsPerSlice = 24;

    /// <summary>The glyphs of <paramref name="codepoints"/> in their order, or null when the font cannot be read.</summary>
    public static GlyphInfo* Load(byte[] font, int[] codepoints, int size, FontType type)
    {
        var slices = (codepoints.Length + GlyphsPerSlice - 1) / GlyphsPerSlice;
        var parts = new nint[slices];
        Parallel.For(0, slices, s =>
        {
            var first = s * GlyphsPerSlice;
            var count = Math.Min(GlyphsPerSlice, codepoints.Length - first);
            fixed (byte* data = font)
            fixed (int* cps = codepoints)
            {
                parts[s] = (nint)Raylib.LoadFontData(data, font.Length, size, cps + first, count, type);
            }
        });

        if (Array.IndexOf(parts, 0) >= 0)
        {
            for (var s = 0; s < slices; s++)
            {
                if (parts[s] != 0)
                    Raylib.UnloadFontData((GlyphInfo*)parts[s], Math.Min(GlyphsPerSlice, codepoints.Length - s * GlyphsPerSlice));
            }
            return null;
        }

        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(codepoints.Length * sizeof(GlyphInfo)));
        for (var s = 0; s < slices; s++)
        {
            var first = s * GlyphsPerSlice;
            var count = Math.Min(GlyphsPerSlice, codepoints.Length - first);
            new ReadOnlySpan<GlyphInfo>((void*)parts[s], count).CopyTo(new Span<GlyphInfo>(glyphs + first, count));
            // The glyph images now belong to the joined array; only the slice's own array goes.
            Raylib.MemFree((void*)parts[s]);
        }

        return glyphs;
    }
}
