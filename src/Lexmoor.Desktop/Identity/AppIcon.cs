using System.Numerics;
using Lexmoor.Desktop.Graphics;
using Raylib_cs;

namespace Lexmoor.Desktop.Identity;

/// <summary>
/// The game's own icon, painted by code at any size: a purple tile holding the rose letter wheel of the first
/// chapter, its three white letter circles spelling L-E-X, the first two joined by the white selection line and lit
/// in the accent. Below 48 px the letters would only blur, so the small sizes show the circles alone.
/// </summary>
internal static class AppIcon
{
    /// <summary>The sizes the desktop's icon themes and the published folder carry.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The sizes handed to the window: title bars and task switchers pick among them.</summary>
    public static readonly int[] WindowSizes = [16, 24, 32, 48, 64, 128];

    public static readonly Color TileTop = new(167, 120, 214, 255);    // a lighter button purple
    public static readonly Color TileBottom = new(106, 58, 174, 255);  // the label purple, #6A3AAE
    public static readonly Color Wheel = new(195, 98, 147, 255);       // the wheel's rose, #C36293
    public static readonly Color Accent = new(218, 45, 88, 255);       // the selected circles, #DA2D58
    public static readonly Color Ink = new(93, 55, 146, 255);          // the letters' ink, #5D3792
    public static readonly Color Circle = new(255, 255, 255, 255);

    private const int SmallestWithLetters = 48;

    // The layout on a unit square, y down.
    private static readonly Vector2 _wheelCentre = new(0.5f, 0.53f);
    private const float WheelRadius = 0.34f;
    private const float CircleRadius = 0.115f;
    private const float CircleOrbit = 0.19f;
    private const float LineHalfWidth = 0.03f;
    private const float LetterHalfWidth = 0.017f;
    private const float LetterHalf = 0.05f;

    /// <summary>The circles' centres: top (L), lower left (E), lower right (X).</summary>
    public static Vector2 CircleCentre(int index)
    {
        var angle = -MathF.PI / 2f + index * (2f * MathF.PI / 3f);
        return _wheelCentre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CircleOrbit;
    }

    /// <summary>The icon at <paramref name="size"/> × <paramref name="size"/> pixels, row by row from the top,
    /// straight (not premultiplied) alpha.</summary>
    public static Color[] Paint(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        var pixels = new Color[size * size];
        var letters = size >= SmallestWithLetters;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = PixelAt((x + 0.5f) / size, (y + 0.5f) / size, size, letters);
        }

        return pixels;
    }

    private static Color PixelAt(float u, float v, float size, bool letters)
    {
        // Layers from the back; each distance is in units of the icon's side, so size turns it into pixels.
        var colour = Vector4.Zero;
        var tile = Distance.RoundedBox(u, v, 0.5f, 0.5f, 0.47f, 0.47f, 0.21f);
        colour = Over(colour, Lerp(TileTop, TileBottom, Math.Clamp((v - 0.03f) / 0.94f, 0f, 1f)), Cover(tile, size));

        // A soft shadow under the wheel, then the wheel.
        var shadow = Distance.Circle(u, v, _wheelCentre.X, _wheelCentre.Y + 0.02f, WheelRadius);
        colour = Over(colour, new Color(40, 16, 70, 255), 0.3f * Math.Clamp(0.5f - shadow / 0.04f, 0f, 1f) * Cover(tile, size));
        colour = Over(colour, Wheel, Cover(Distance.Circle(u, v, _wheelCentre.X, _wheelCentre.Y, WheelRadius), size));

        var l = CircleCentre(0);
        var e = CircleCentre(1);
        colour = Over(colour, Circle, Cover(Distance.Capsule(u, v, l, e, LineHalfWidth), size));
        for (var i = 0; i < 3; i++)
        {
            var centre = CircleCentre(i);
            var selected = i < 2;
            colour = Over(colour, selected ? Accent : Circle, Cover(Distance.Circle(u, v, centre.X, centre.Y, CircleRadius), size));
            if (letters)
                colour = Over(colour, selected ? Circle : Ink, Cover(Letter(i, u, v, centre), size));
        }

        return ToColor(colour);
    }

    /// <summary>The distance to letter <paramref name="index"/> (L, E, X) drawn as strokes around its centre.</summary>
    private static float Letter(int index, float u, float v, Vector2 c)
    {
        const float h = LetterHalf;
        const float w = LetterHalf * 0.72f;
        var d = index switch
        {
            0 => MathF.Min(
                Stroke(u, v, c, -w * 0.6f, -h, -w * 0.6f, h),
                Stroke(u, v, c, -w * 0.6f, h, w * 0.9f, h)),
            1 => MathF.Min(
                MathF.Min(Stroke(u, v, c, -w * 0.7f, -h, -w * 0.7f, h), Stroke(u, v, c, -w * 0.7f, -h, w * 0.8f, -h)),
                MathF.Min(Stroke(u, v, c, -w * 0.7f, 0f, w * 0.6f, 0f), Stroke(u, v, c, -w * 0.7f, h, w * 0.8f, h))),
            _ => MathF.Min(Stroke(u, v, c, -w, -h, w, h), Stroke(u, v, c, w, -h, -w, h)),
        };
        return d;
    }

    private static float Stroke(float u, float v, Vector2 c, float ax, float ay, float bx, float by) =>
        Distance.Capsule(u, v, c + new Vector2(ax, ay), c + new Vector2(bx, by), LetterHalfWidth);

    /// <summary>How much of a pixel a shape covers, from its signed distance in units of the side.</summary>
    private static float Cover(float distance, float size) => Math.Clamp(0.5f - distance * size, 0f, 1f);

    private static Color Lerp(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)255);

    /// <summary>Lays a colour with <paramref name="amount"/> of coverage over premultiplied <paramref name="under"/>.</summary>
    private static Vector4 Over(Vector4 under, Color over, float amount)
    {
        var a = over.A / 255f * amount;
        var top = new Vector4(over.R / 255f * a, over.G / 255f * a, over.B / 255f * a, a);
        return top + under * (1f - a);
    }

    private static Color ToColor(Vector4 premultiplied)
    {
        var a = premultiplied.W;
        if (a <= 0f)
            return new Color(0, 0, 0, 0);
        return new Color(
            (byte)Math.Clamp(premultiplied.X / a * 255f + 0.5f, 0f, 255f),
            (byte)Math.Clamp(premultiplied.Y / a * 255f + 0.5f, 0f, 255f),
            (byte)Math.Clamp(premultiplied.Z / a * 255f + 0.5f, 0f, 255f),
            (byte)Math.Clamp(a * 255f + 0.5f, 0f, 255f));
    }
}
