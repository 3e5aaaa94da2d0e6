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
        Texture2D texture;
        fixed (byte* chain = bake.MipChain)
        {
            var image = bake.Atlas with { Data = chain, Mipmaps = MipChain.LevelCount(bake.Atlas.Width, bake.Atlas.Height) };
            texture = Raylib.LoadTextureFromImage(image);
        }

        bake.ReleasePixels();
        Raylib.UnloadImage(bake.Atlas);
        if (!Raylib.IsTextureValid(texture))
            throw new InvalidOperationException($"The {Kind} font atlas could not be uploaded.");
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Texture = texture;

        ref readonly var h = ref _glyphs[IndexOf('H')];
        CapHeight = h.Image.Height - SdfPadding * 2;
        Baseline = h.OffsetY + SdfPadding + CapHeight;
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
