using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// The start-up art in one mipmapped texture: a large disc (rounded rectangles and circles are nine-slices
/// of it, lines and rings take its cross-section), soft shadow presets, the coin and the icons. One texture
/// means tiles, circles, shadows, icons and lines never switch textures between each other.
/// </summary>
internal sealed class ShapeAtlas : IDisposable
{
    /// <summary>Radius of the baked disc in texels; large so that big circles stay sharp at 4K.</summary>
    public const int DiscRadius = 256;

    /// <summary>Blur-to-corner-radius ratios of the baked shadows.</summary>
    public static readonly float[] ShadowRatios = [0.08f, 0.2f, 0.5f, 1f, 2f];

    /// <summary>Corner radius each shadow preset is baked with, in texels: larger where the blur is small.</summary>
    public static readonly float[] ShadowRadii = [80f, 48f, 24f, 16f, 16f];

    public const int Width = 2048;
    public const int Height = 1024;

    /// <summary>The file the published build carries the painted atlas in.</summary>
    public const string ArtName = "shapes";

    private readonly AtlasRegion[] _shadows;
    private readonly AtlasRegion[] _icons;
    private readonly List<AtlasRegion> _placed = [];
    private MipPixels? _pixels;

    /// <summary>Places every region; paints them when a canvas is given (without one, the regions of a baked atlas
    /// are found again: placement depends only on the sizes asked for).</summary>
    private ShapeAtlas(PixelCanvas? canvas)
    {
        var packer = new AtlasPacker(Width, Height);
        AtlasRegion Place(int width, int height)
        {
            var region = packer.Reserve(width, height);
            _placed.Add(region);
            return region;
        }

        Disc = Place(DiscRadius * 2, DiscRadius * 2);
        canvas?.PaintDistance(Disc, (x, y) => Distance.Circle(x, y, DiscRadius, DiscRadius, DiscRadius - 1f), static (_, _) => Color.White);

        Glow = Place(GlowSize, GlowSize);
        canvas?.PaintCoverage(Glow, GlowCoverage());

        Coin = Place(CoinPainter.CellSize, CoinPainter.CellSize);
        if (canvas is not null)
            CoinPainter.Paint(canvas, Coin);

        _shadows = new AtlasRegion[ShadowRatios.Length];
        for (var i = 0; i < ShadowRatios.Length; i++)
        {
            var sigma = ShadowRatios[i] * ShadowRadii[i];
            var size = ShadowPainter.CellSize(ShadowRadii[i], sigma);
            _shadows[i] = Place(size, size);
            if (canvas is not null)
                ShadowPainter.Paint(canvas, _shadows[i], ShadowRadii[i], sigma);
        }

        var icons = Enum.GetValues<Icon>();
        _icons = new AtlasRegion[icons.Length];
        foreach (var icon in icons)
        {
            var region = Place(IconPainter.CellSize, IconPainter.CellSize);
            canvas?.PaintDistance(region, IconPainter.DistanceOf(icon), static (_, _) => Color.White);
            _icons[(int)icon] = region;
        }
    }

    /// <summary>Paints the art on the CPU; <see cref="Upload"/> must follow on the graphics thread.</summary>
    public static ShapeAtlas Paint()
    {
        var canvas = new PixelCanvas(Width, Height);
        var atlas = new ShapeAtlas(canvas);
        atlas._pixels = MipPixels.FromArray(canvas.BuildMipChain(), Width, Height, PixelFormat.UncompressedR8G8B8A8);
        return atlas;
    }

    /// <summary>The atlas from its baked file in <paramref name="folder"/>, or null when there is none or it is
    /// refused (<paramref name="problem"/> then says why).</summary>
    public static ShapeAtlas? FromArt(string folder, out string? problem)
    {
        var atlas = new ShapeAtlas(canvas: null);
        var file = ArtFile.Open(ArtPath(folder), atlas.ArtKey, out problem);
        if (file is null)
            return null;
        if (file.Width != Width || file.Height != Height || file.Format != PixelFormat.UncompressedR8G8B8A8 || file.GlyphCount != 0)
        {
            file.Dispose();
            problem = "it holds another kind of texture";
            return null;
        }
        atlas._pixels = MipPixels.FromFile(file);
        atlas.ReadFromArt = true;
        return atlas;
    }

    /// <summary>True when the atlas was read from its baked file, not painted here.</summary>
    public bool ReadFromArt { get; private set; }

    public static string ArtPath(string folder) => Path.Combine(folder, ArtName + ArtFile.Extension);

    /// <summary>Stands for the atlas's size and every region's place: a baked file of another layout is not used.</summary>
    public ulong ArtKey
    {
        get
        {
            var key = ArtChecksum.Add(ArtChecksum.Add(0, Width), Height);
            foreach (var region in _placed)
                key = ArtChecksum.Add(ArtChecksum.Add(ArtChecksum.Add(ArtChecksum.Add(key, region.X), region.Y), region.Width), region.Height);
            return key;
        }
    }

    /// <summary>The painted or baked pixels before the upload, every mip level (for writing the baked file).</summary>
    public ReadOnlySpan<byte> PendingPixels => _pixels is { } pixels ? pixels.Chain : [];

    /// <summary>Turns the pixels into the texture; call once, on the thread that owns the graphics context.</summary>
    public void Upload()
    {
        if (_pixels is null)
            throw new InvalidOperationException("The shape atlas is uploaded once.");
        // The GL driver keeps its own copy; the CPU pixels are not needed again.
        Texture = _pixels.Upload();
        _pixels = null;
        Raylib.SetTextureFilter(Texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; private set; }

    /// <summary>The white disc; its centre texel is solid white for plain fills.</summary>
    public AtlasRegion Disc { get; }

    public AtlasRegion Coin { get; }

    /// <summary>A round glow: full in the middle, fading as a Gaussian to nothing at the rim (the landscapes' suns and
    /// moons shine with it).</summary>
    public AtlasRegion Glow { get; }

    private const int GlowSize = 128;

    private static float[] GlowCoverage()
    {
        var coverage = new float[GlowSize * GlowSize];
        var half = GlowSize * 0.5f;
        for (var y = 0; y < GlowSize; y++)
        {
            for (var x = 0; x < GlowSize; x++)
            {
                float dx = (x + 0.5f - half) / half, dy = (y + 0.5f - half) / half;
                coverage[y * GlowSize + x] = Lexmoor.Platform.Scenery.DotField.GlowAt(MathF.Sqrt(dx * dx + dy * dy));
            }
        }

        return coverage;
    }

    public AtlasRegion IconRegion(Icon icon) => _icons[(int)icon];

    /// <summary>The shadow preset nearest to a blur/radius ratio, with the corner radius it was baked with.</summary>
    public AtlasRegion Shadow(float ratio, out float bakedRadius)
    {
        var best = 0;
        for (var i = 1; i < ShadowRatios.Length; i++)
        {
            if (MathF.Abs(MathF.Log(ShadowRatios[i] / ratio)) < MathF.Abs(MathF.Log(ShadowRatios[best] / ratio)))
                best = i;
        }

        bakedRadius = ShadowRadii[best];
        return _shadows[best];
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _pixels = null;
        if (Texture.Id != 0)
            Raylib.UnloadTexture(Texture);
    }
}
