using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.Storage;
using Raylib_cs;
using FontFace = Lexmoor.Platform.UI.FontFace;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// The CPU half of loading a face: rendering its distance-field glyphs and packing them into an atlas
/// image. It runs off the main thread, one face per task, and checks that every glyph of
/// <see cref="GlyphSet"/> made it into the atlas: raylib otherwise drops glyphs that do not fit without a word.
/// </summary>
internal sealed unsafe class FontBake
{
    public const int AtlasPadding = 8;

    private FontBake(FontFace kind, GlyphInfo* glyphs, Rectangle* recs, int count, int[] codepoints, Image atlas)
    {
        Kind = kind;
        Glyphs = glyphs;
        Recs = recs;
        Count = count;
        Codepoints = codepoints;
        Atlas = atlas;
    }

    public FontFace Kind { get; }

    public GlyphInfo* Glyphs { get; }

    public Rectangle* Recs { get; }

    public int Count { get; }

    public int[] Codepoints { get; }

    public Image Atlas { get; }

    /// <summary>The glyph table, for layout.</summary>
    public GlyphMetrics Metrics => _metrics ??= new GlyphMetrics(Glyphs, Codepoints, FontMetrics.For(Kind), SdfFont.BaseSize);

    private GlyphMetrics? _metrics;

    /// <summary>The rasteriser's advance of glyph <paramref name="index"/>, in whole pixels at the bake size (layout
    /// uses the exact ones of <see cref="Metrics"/>).</summary>
    public int RasterAdvance(int index) => Glyphs[index].AdvanceX;

    /// <summary>The atlas (gray + alpha) with its mipmap levels, ready to upload; the font takes it over.</summary>
    public MipPixels Pixels { get; private set; } = null!;

    /// <summary>True when the face was read from its baked file, not rendered here.</summary>
    public bool ReadFromArt { get; private init; }

    /// <summary>Stands for everything a bake is made from: the font file, the glyphs and the sizes.</summary>
    public static ulong ArtKey(ReadOnlySpan<byte> font, int[] codepoints)
    {
        var key = ArtChecksum.Add(ArtChecksum.Add(ArtChecksum.Of(font), SdfFont.BaseSize), AtlasPadding);
        foreach (var codepoint in codepoints)
            key = ArtChecksum.Add(key, codepoint);
        return key;
    }

    /// <summary>Where the published build carries the bake of the face in <paramref name="fontPath"/>.</summary>
    public static string ArtPath(string folder, string fontPath) =>
        Path.Combine(folder, Path.GetFileNameWithoutExtension(fontPath) + ArtFile.Extension);

    public static FontBake Create(FontFace kind, string path) => Create(kind, path, ReadFont(kind, path));

    /// <summary>
    /// The face baked ahead of time in <paramref name="artFolder"/> when its file is there and was made from this
    /// very font file; otherwise rendered here. A refused art file is named in <paramref name="problem"/>.
    /// </summary>
    public static FontBake Load(FontFace kind, string path, string artFolder, out string? problem)
    {
        var font = ReadFont(kind, path);
        var codepoints = GlyphSet.Codepoints();
        var artPath = ArtPath(artFolder, path);
        var file = ArtFile.Open(artPath, ArtKey(font, codepoints), out problem);
        if (file is not null)
        {
            if (FromArt(kind, file, codepoints) is { } baked)
                return baked;
            file.Dispose();
            problem = "its glyph table does not match the face";
        }
        if (problem is not null)
            problem = $"{artPath} is not used: {problem}";
        return Create(kind, path, font);
    }

    private static byte[] ReadFont(FontFace kind, string path)
    {
        var read = DataFileReader.Read(path, FontFileCheck.MaxFontBytes);
        if (read.State == DataFileState.Missing)
            throw new FileNotFoundException($"Font file for {kind} ({Path.GetFileName(path)}) is missing.", path);
        if (read.State != DataFileState.Read)
            throw new InvalidDataException($"{Path.GetFileName(path)} could not be read as a font: {read.Fault}.");
        var bytes = read.Bytes!;
        // The rasteriser trusts the file's tables: a damaged one would crash or hang it, so it never sees one.
        if (FontFileCheck.Problem(bytes) is { } problem)
            throw new InvalidDataException($"{Path.GetFileName(path)} is damaged: {problem}.");
        return bytes;
    }

    private static FontBake? FromArt(FontFace kind, ArtFile file, int[] codepoints)
    {
        var table = file.Glyphs;
        if (file.Format != PixelFormat.UncompressedGrayAlpha || table.Length != codepoints.Length)
            return null;
        for (var i = 0; i < table.Length; i++)
        {
            if (table[i].Codepoint != codepoints[i])
                return null;
        }

        // The same native tables the rasteriser makes, so the font frees them alike; the glyphs' own images stay
        // empty (the atlas holds their pixels), as they are once a rendered face is uploaded.
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(table.Length * sizeof(GlyphInfo)));
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(table.Length * sizeof(Rectangle)));
        for (var i = 0; i < table.Length; i++)
        {
            var glyph = table[i];
            glyphs[i] = new GlyphInfo
            {
                Value = glyph.Codepoint,
                OffsetX = glyph.OffsetX,
                OffsetY = glyph.OffsetY,
                AdvanceX = glyph.AdvanceX,
                Image = new Image { Width = glyph.ImageWidth, Height = glyph.ImageHeight, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale },
            };
            recs[i] = new Rectangle(glyph.X, glyph.Y, glyph.Width, glyph.Height);
        }

        var atlas = new Image { Width = file.Width, Height = file.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        return new FontBake(kind, glyphs, recs, table.Length, codepoints, atlas) { Pixels = MipPixels.FromFile(file), ReadFromArt = true };
    }

    /// <summary>The glyph table as an art file stores it.</summary>
    public BakedGlyph[] BakedGlyphs()
    {
        var table = new BakedGlyph[Count];
        for (var i = 0; i < Count; i++)
        {
            var glyph = Glyphs[i];
            var rec = Recs[i];
            table[i] = new BakedGlyph(glyph.Value, glyph.OffsetX, glyph.OffsetY, glyph.AdvanceX, glyph.Image.Width, glyph.Image.Height,
                rec.X, rec.Y, rec.Width, rec.Height);
        }

        return table;
    }

    private static FontBake Create(FontFace kind, string path, byte[] bytes)
    {
        var codepoints = GlyphSet.Codepoints();
        var glyphs = GlyphRaster.Load(bytes, codepoints, SdfFont.BaseSize, FontType.Sdf);
        if (glyphs == null)
            throw new InvalidDataException($"{Path.GetFileName(path)} could not be read as a font.");
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, SdfFont.BaseSize, AtlasPadding, 0);
        atlas.Height = UsedHeight(atlas, recs, codepoints.Length);
        var bake = new FontBake(kind, glyphs, recs, codepoints.Length, codepoints, atlas);
        var missing = bake.MissingGlyphs();
        if (missing.Count > 0)
        {
            bake.Free();
            throw new InvalidDataException(
                $"{Path.GetFileName(path)}: {missing.Count} glyph(s) missing from the {kind} atlas: {string.Join(", ", missing)}.");
        }

        StoreCoverage(bytes, codepoints, glyphs, recs, atlas);
        var chain = MipChain.Build(new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * 2), atlas.Width, atlas.Height, 2);
        bake.Pixels = MipPixels.FromArray(chain, atlas.Width, atlas.Height, PixelFormat.UncompressedGrayAlpha);
        return bake;
    }

    /// <summary>
    /// The rasteriser makes the atlas square once the glyphs outgrow a half-height one, and may leave the lower half
    /// empty. Rows are stored one after another, so an empty lower half is cut off by the height alone: the driver's
    /// copy is half the size, every mip level but the last (a single texel) holds exactly what it held, and texture
    /// coordinates are taken relative to the atlas's size.
    /// </summary>
    private static int UsedHeight(Image atlas, Rectangle* recs, int count)
    {
        var used = 0;
        for (var i = 0; i < count; i++)
            used = Math.Max(used, (int)MathF.Ceiling(recs[i].Y + recs[i].Height));
        var height = atlas.Height;
        while (height % 2 == 0 && height / 2 >= used)
            height /= 2;
        return height;
    }

    /// <summary>
    /// Puts each glyph's true pixel coverage, rasterised by the font's own outlines, into the gray channel beside
    /// the distance in alpha. Mipmaps of coverage stay true to the strokes' weight where small text minifies the
    /// atlas, which a distance field of raylib's narrow spread does not; and where a face's contours overlap (as in
    /// faces cut from variable fonts) the distance field shows seams inside the strokes that coverage fills.
    /// </summary>
    private static void StoreCoverage(byte[] font, int[] codepoints, GlyphInfo* sdf, Rectangle* recs, Image atlas)
    {
        var pixels = (byte*)atlas.Data;
        for (var i = 0; i < atlas.Width * atlas.Height; i++)
            pixels[i * 2] = 0;
        var bitmaps = GlyphRaster.Load(font, codepoints, SdfFont.BaseSize, FontType.Default);
        if (bitmaps == null)
            throw new InvalidDataException("The font's outlines could not be rasterised.");
        try
        {
            for (var g = 0; g < codepoints.Length; g++)
                CopyCoverage(bitmaps[g], sdf[g], recs[g], pixels, atlas.Width);
        }
        finally
        {
            Raylib.UnloadFontData(bitmaps, codepoints.Length);
        }
    }

    private static void CopyCoverage(GlyphInfo bitmap, GlyphInfo field, Rectangle rec, byte* atlas, int atlasWidth)
    {
        if (bitmap.Image.Data == null)
            return;
        var source = (byte*)bitmap.Image.Data; // grayscale, one byte per pixel
        // Both renderings share the scale; the field's image is the bitmap's plus its padding.
        int dx = bitmap.OffsetX - field.OffsetX, dy = bitmap.OffsetY - field.OffsetY;
        for (var y = 0; y < bitmap.Image.Height; y++)
        {
            var ay = (int)rec.Y + dy + y;
            if (ay < rec.Y || ay >= rec.Y + rec.Height)
                continue;
            for (var x = 0; x < bitmap.Image.Width; x++)
            {
                var ax = (int)rec.X + dx + x;
                if (ax >= rec.X && ax < rec.X + rec.Width)
                    atlas[(ay * atlasWidth + ax) * 2] = source[y * bitmap.Image.Width + x];
            }
        }
    }

    /// <summary>Releases everything; only for a bake that never became a <see cref="SdfFont"/>.</summary>
    public void Free()
    {
        Pixels?.Dispose();
        Raylib.UnloadImage(Atlas);
        Raylib.UnloadFontData(Glyphs, Count);
        Raylib.MemFree(Recs);
    }

    private List<string> MissingGlyphs()
    {
        var missing = new List<string>();
        for (var i = 0; i < Count; i++)
        {
            var glyph = Glyphs[i];
            var name = $"U+{Codepoints[i]:X4} '{char.ConvertFromUtf32(Codepoints[i])}'";
            if (glyph.Value != Codepoints[i])
                missing.Add(name);
            else if (Codepoints[i] != ' ' && (glyph.Image.Data == null || !InsideAtlas(Recs[i]) || !HasInk(Recs[i])))
                missing.Add(name);
        }

        return missing;
    }

    private bool InsideAtlas(Rectangle rec) =>
        rec.Width >= 1 && rec.Height >= 1 && rec.X >= 0 && rec.Y >= 0
        && rec.X + rec.Width <= Atlas.Width && rec.Y + rec.Height <= Atlas.Height;

    /// <summary>A packed glyph shows distance values inside its edge; a dropped one leaves its rectangle empty.</summary>
    private bool HasInk(Rectangle rec)
    {
        var pixels = (byte*)Atlas.Data; // gray + alpha; the distance lives in alpha
        for (var y = (int)rec.Y; y < (int)(rec.Y + rec.Height); y++)
        {
            for (var x = (int)rec.X; x < (int)(rec.X + rec.Width); x++)
            {
                if (pixels[(y * Atlas.Width + x) * 2 + 1] > 160)
                    return true;
            }
        }

        return false;
    }
}
