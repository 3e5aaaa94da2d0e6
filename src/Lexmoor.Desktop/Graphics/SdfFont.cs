using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// One face as a signed-distance atlas texture, made from a checked <see cref="FontBake"/>. Glyphs are
/// looked up by codepoint: printable ASCII by arithmetic, the few others through a table built once.
/// </summary>
internal sealed unsafe class SdfFont : IDisposable
{
    /// <summary>Size the distance field is rendered at; the shader keeps it crisp far above and below.</summary>
    public const int BaseSize = 72;

    private const int SdfPadding = 4; // raylib's padding around each distance-field glyph

    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly int _count;

    /// <summary>Uploads a bake's atlas (on the thread that owns the graphics context) and takes over its glyphs.</summary>
    public SdfFont(FontBake bake)
    {
        Kind = bake.Kind;
        _glyphs = bake.Glyphs;
        _recs = bake.Recs;
        _count = bake.Count;
        Metrics = bake.Metrics;
        Raylib.UnloadImage(bake.Atlas);
        Texture = bake.Pixels.Upload();
        Raylib.SetTextureFilter(Texture, TextureFilter.Trilinear);

        ref readonly var h = ref _glyphs[IndexOf('H')];
        CapHeight = h.Image.Height - SdfPadding * 2;
        Baseline = h.OffsetY + SdfPadding + CapHeight;
        ReleaseGlyphPixels();
    }

    /// <summary>
    /// Each glyph's own distance-field image is in the atlas now; only its size and offsets are read from here on, so
    /// its pixels (a few hundred kilobytes a face) go. Freeing a glyph's image later frees nothing twice.
    /// </summary>
    private void ReleaseGlyphPixels()
    {
        for (var i = 0; i < _count; i++)
        {
            ref var image = ref _glyphs[i].Image;
            if (image.Data == null)
                continue;
            Raylib.MemFree(image.Data);
            image.Data = null;
        }
    }

    public FontFace Kind { get; }

    public Texture2D Texture { get; }

    /// <summary>Distance from the top of a line to the baseline, in base-size pixels.</summary>
    public float Baseline { get; }

    /// <summary>Height of capital letters above the baseline, in base-size pixels.</summary>
    public float CapHeight { get; }

    public GlyphMetrics Metrics { get; }

    public int IndexOf(int codepoint) => Metrics.IndexOf(codepoint);

    public ref readonly GlyphInfo Glyph(int index) => ref _glyphs[index];

    public ref readonly Rectangle AtlasRect(int index) => ref _recs[index];

    public float Advance(int index) => Metrics.Advance(index);

    public void Dispose()
    {
        Raylib.UnloadTexture(Texture);
        Raylib.UnloadFontData(_glyphs, _count);
        Raylib.MemFree(_recs);
    }

    /// <summary>Where a registered face's font file lives next to the executable.</summary>
    public static string PathOf(FontFace kind) =>
        Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FontStore.Get(kind).FileName);
}
