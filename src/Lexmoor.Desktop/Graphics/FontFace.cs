using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// One face as a signed-distance atlas. Glyphs are looked up by codepoint through a table built once, and
/// every glyph of <see cref="GlyphSet"/> is checked present after loading: raylib otherwise drops glyphs that
/// do not fit its atlas without telling anyone.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>Size the distance field is rendered at; the shader keeps it crisp far above and below.</summary>
    public const int BaseSize = 72;

    private const int AtlasPadding = 8;
    private const int SdfPadding = 4; // raylib's padding around each distance-field glyph

    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly int _count;
    private readonly Dictionary<int, int> _indexByCodepoint = [];

    public FontFace(FontFaceKind kind, string path)
    {
        Kind = kind;
        if (!File.Exists(path))
            throw new FileNotFoundException($"Font file for {kind} is missing.", path);
        var bytes = File.ReadAllBytes(path);
        var codepoints = GlyphSet.Codepoints();
        _count = codepoints.Length;
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
        {
            _glyphs = Raylib.LoadFontData(data, bytes.Length, BaseSize, cps, _count, FontType.Sdf);
        }

        if (_glyphs == null)
            throw new InvalidDataException($"{Path.GetFileName(path)} could not be read as a font.");
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(_glyphs, &recs, _count, BaseSize, AtlasPadding, 0);
        _recs = recs;
        try
        {
            CheckEveryGlyph(path, codepoints, atlas);
            Texture = Raylib.LoadTextureFromImage(atlas);
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }

        var texture = Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Texture = texture;
        Raylib.SetTextureFilter(Texture, TextureFilter.Trilinear);
        MeasureVerticalMetrics();
    }

    public FontFaceKind Kind { get; }

    public Texture2D Texture { get; }

    /// <summary>Distance from the top of a line to the baseline, in base-size pixels.</summary>
    public float Baseline { get; private set; }

    /// <summary>Height of capital letters above the baseline, in base-size pixels.</summary>
    public float CapHeight { get; private set; }

    /// <summary>Index of a codepoint's glyph, or the index of '?' for anything the face lacks.</summary>
    public int IndexOf(int codepoint)
    {
        if (codepoint >= 32 && codepoint <= 126)
            return codepoint - 32;
        return _indexByCodepoint.TryGetValue(codepoint, out var index) ? index : '?' - 32;
    }

    public ref readonly GlyphInfo Glyph(int index) => ref _glyphs[index];

    public ref readonly Rectangle AtlasRect(int index) => ref _recs[index];

    public float Advance(int index) => _glyphs[index].AdvanceX;

    private void CheckEveryGlyph(string path, int[] codepoints, Image atlas)
    {
        var missing = new List<string>();
        for (var i = 0; i < _count; i++)
        {
            var glyph = _glyphs[i];
            _indexByCodepoint[codepoints[i]] = i;
            if (glyph.Value != codepoints[i])
            {
                missing.Add($"U+{codepoints[i]:X4}");
                continue;
            }

            if (codepoints[i] == ' ')
                continue;
            var rec = _recs[i];
            if (glyph.Image.Data == null || !InsideAtlas(rec, atlas) || !HasInk(rec, atlas))
                missing.Add($"U+{codepoints[i]:X4} '{char.ConvertFromUtf32(codepoints[i])}'");
        }

        if (missing.Count > 0)
        {
            throw new InvalidDataException(
                $"{Path.GetFileName(path)}: {missing.Count} glyph(s) missing from the {Kind} atlas: {string.Join(", ", missing)}.");
        }
    }

    private static bool InsideAtlas(Rectangle rec, Image atlas) =>
        rec.Width >= 1 && rec.Height >= 1 && rec.X >= 0 && rec.Y >= 0
        && rec.X + rec.Width <= atlas.Width && rec.Y + rec.Height <= atlas.Height;

    /// <summary>A packed glyph shows up as distance values beyond the edge; an empty rectangle means it was dropped.</summary>
    private static bool HasInk(Rectangle rec, Image atlas)
    {
        var pixels = (byte*)atlas.Data; // gray + alpha, the distance lives in alpha
        for (var y = (int)rec.Y; y < (int)(rec.Y + rec.Height); y++)
        {
            for (var x = (int)rec.X; x < (int)(rec.X + rec.Width); x++)
            {
                if (pixels[(y * atlas.Width + x) * 2 + 1] > 160)
                    return true;
            }
        }

        return false;
    }

    private void MeasureVerticalMetrics()
    {
        ref readonly var h = ref _glyphs[IndexOf('H')];
        CapHeight = h.Image.Height - SdfPadding * 2;
        Baseline = h.OffsetY + SdfPadding + CapHeight;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Texture);
        Raylib.UnloadFontData(_glyphs, _count);
        Raylib.MemFree(_recs);
    }

    /// <summary>Where the shipped fonts live next to the executable.</summary>
    public static string PathOf(FontFaceKind kind) => Path.Combine(
        AppContext.BaseDirectory, "assets", "fonts",
        kind switch
        {
            FontFaceKind.Display => "Fredoka_600SemiBold.ttf",
            FontFaceKind.UiBold => "Nunito_800ExtraBold.ttf",
            _ => "Nunito_600SemiBold.ttf",
        });
}
