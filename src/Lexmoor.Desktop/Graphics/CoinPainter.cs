using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// The coin: a gold disc with a darker rim, a lighter inner ring and a small embossed centre lit from the
/// top left. Painted once; every coin in the game (tiles, the counter, inline sprite 0) is this picture.
/// </summary>
internal static class CoinPainter
{
    public const int CellSize = 256;

    private static readonly Color _rim = new(224, 155, 18, 255);      // #E09B12
    private static readonly Color _face = new(245, 184, 46, 255);     // #F5B82E
    private static readonly Color _innerRing = new(255, 221, 128, 255);
    private static readonly Color _embossLight = new(255, 236, 170, 255);
    private static readonly Color _embossShade = new(204, 134, 10, 255);

    private const float Centre = CellSize * 0.5f;
    private const float Radius = CellSize * 0.5f - 4f;

    public static void Paint(PixelCanvas canvas, AtlasRegion region) =>
        canvas.PaintDistance(region, (x, y) => Distance.Circle(x, y, Centre, Centre, Radius), ColourAt);

    private static Color ColourAt(float x, float y)
    {
        var d = MathF.Sqrt((x - Centre) * (x - Centre) + (y - Centre) * (y - Centre)) / Radius;
        var colour = _rim;
        colour = Over(colour, _innerRing, Band(d, 0f, 0.84f));
        colour = Over(colour, _face, Band(d, 0f, 0.74f));

        // The emboss: a raised star-less disc whose upper-left edge catches light and lower-right falls in shade.
        const float embossRadius = 0.40f;
        var edge = Band(d, embossRadius - 0.05f, embossRadius + 0.02f);
        var side = ((x - Centre) + (y - Centre)) / (Radius * 1.4142f * embossRadius); // -1 top-left .. 1 bottom-right
        colour = Over(colour, side < 0 ? _embossLight : _embossShade, edge * MathF.Min(1f, MathF.Abs(side) * 1.6f));

        // A soft sheen across the upper half of the face.
        var sheen = Math.Clamp((Centre - y) / Radius, 0f, 1f) * Band(d, 0f, 0.74f) * 0.18f;
        return Over(colour, _embossLight, sheen);
    }

    /// <summary>1 inside [from, to] of the normalised radius with a one-texel soft edge on each side.</summary>
    private static float Band(float d, float from, float to)
    {
        var soft = 1f / Radius;
        var inner = from <= 0f ? 1f : Math.Clamp((d - from) / soft + 0.5f, 0f, 1f);
        var outer = Math.Clamp((to - d) / soft + 0.5f, 0f, 1f);
        return inner * outer;
    }

    private static Color Over(Color under, Color over, float amount) => new(
        (byte)(under.R + (over.R - under.R) * amount),
        (byte)(under.G + (over.G - under.G) * amount),
        (byte)(under.B + (over.B - under.B) * amount),
        (byte)255);
}
