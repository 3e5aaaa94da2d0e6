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

    private readonly AtlasRegion[] _shadows;
    private readonly AtlasRegion[] _icons;

    private PixelCanvas? _pending;
    private byte[]? _mipChain;

    /// <summary>Paints the art on the CPU; <see cref="Upload"/> must follow on the graphics thread.</summary>
    public ShapeAtlas()
    {
        var canvas = new PixelCanvas(2048, 1024);
        Disc = canvas.Reserve(DiscRadius * 2, DiscRadius * 2);
        canvas.PaintDistance(Disc, (x, y) => Distance.Circle(x, y, DiscRadius, DiscRadius, DiscRadius - 1f), static (_, _) => Color.White);

        Glow = canvas.Reserve(GlowSize, GlowSize);
        canvas.PaintCoverage(Glow, GlowCoverage());

        Coin = canvas.Reserve(CoinPainter.CellSize, CoinPainter.CellSize);
        CoinPainter.Paint(canvas, Coin);

        _shadows = new AtlasRegion[ShadowRatios.Length];
        for (var i = 0; i < ShadowRatios.Length; i++)
        {
            var sigma = ShadowRatios[i] * ShadowRadii[i];
            var size = ShadowPainter.CellSize(ShadowRadii[i], sigma);
            _shadows[i] = canvas.Reserve(size, size);
            ShadowPainter.Paint(canvas, _shadows[i], ShadowRadii[i], sigma);
        }

        var icons = Enum.GetValues<Icon>();
        _icons = new AtlasRegion[icons.Length];
        foreach (var icon in icons)
        {
            var region = canvas.Reserve(IconPainter.CellSize, IconPainter.CellSize);
            canvas.PaintDistance(region, IconPainter.DistanceOf(icon), static (_, _) => Color.White);
            _icons[(int)icon] = region;
        }

        _pending = canvas;
        _mipChain = canvas.BuildMipChain();
    }

    /// <summary>Turns the painted pixels into the texture; call once, on the thread that owns the graphics context.</summary>
    public void Upload()
    {
        if (_pending is null || _mipChain is null)
            throw new InvalidOperationException("The shape atlas is uploaded once.");
        Texture = _pending.ToTexture(_mipChain);
        // The GL driver keeps its own copy; the CPU pixels are not needed again.
        _pending = null;
        _mipChain = null;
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

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
