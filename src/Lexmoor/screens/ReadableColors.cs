using Lexmoor.Content;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Screens;

/// <summary>
/// Colours picked per chapter theme so that small signs stay readable on whatever they sit on: lock icons at least
/// 3 : 1, empty grid slots at least 1.5 : 1, and a selection that never looks like the wrong word's red.
/// </summary>
public static class ReadableColors
{
    /// <summary>The least contrast of an icon against what it sits on.</summary>
    public const double MinIconContrast = 3.0;

    /// <summary>The least contrast of an empty grid slot against the sky behind it.</summary>
    public const double MinSlotContrast = 1.5;

    /// <summary>The nearest a selection's hue may come to the wrong word's red, in degrees.</summary>
    public const float MinHueFromRed = 12f;

    /// <summary>The dark ink of the game's panels; icons use it or white.</summary>
    public static readonly Color Ink = Color.FromHex("#2B2D42");

    /// <summary>The WCAG contrast ratio of two opaque colours.</summary>
    public static double Ratio(Color a, Color b) => ChapterFileParser.ContrastRatio(a, b);

    /// <summary><paramref name="top"/> (with its alpha) drawn over the opaque <paramref name="under"/>.</summary>
    public static Color Over(Color top, Color under) => new(
        top.R * top.A + under.R * (1f - top.A),
        top.G * top.A + under.G * (1f - top.A),
        top.B * top.A + under.B * (1f - top.A));

    /// <summary>Dark ink or white, whichever stands out more on the worse of <paramref name="first"/> and
    /// <paramref name="second"/> (the two ends of a gradient).</summary>
    public static Color IconOn(Color first, Color second)
    {
        var ink = Math.Min(Ratio(Ink, first), Ratio(Ink, second));
        var white = Math.Min(Ratio(Color.White, first), Ratio(Color.White, second));
        return ink >= white ? Ink : Color.White;
    }

    /// <summary>
    /// The fill of an empty grid slot: <paramref name="tile"/> at <paramref name="opacity"/> where that already stands
    /// out from both ends of the sky (a light tile on a dark sky always does), else the tile tinted step by step
    /// towards the chapter's ink until it does.
    /// </summary>
    public static Color SlotFill(Color tile, float opacity, Color ink, Color sky, Color sky2)
    {
        for (var step = 0; step <= 20; step++)
        {
            var slot = Color.LerpUnclamped(tile, ink, step / 20f) with { A = tile.A * opacity };
            if (SlotContrast(slot, sky, sky2) >= MinSlotContrast)
                return slot;
        }
        return ink with { A = tile.A * opacity };
    }

    /// <summary>The worse contrast of a slot drawn over either end of the sky.</summary>
    public static double SlotContrast(Color slot, Color sky, Color sky2) =>
        Math.Min(Ratio(Over(slot, sky), sky), Ratio(Over(slot, sky2), sky2));

    /// <summary>The colour that marks selected letters: the theme's accent, turned away from red when it is almost
    /// the red a wrong word shows.</summary>
    public static Color Selection(Color accent)
    {
        var (hue, saturation, value) = ToHsv(accent);
        if (saturation < 0.3f || HueFromRed(hue) >= MinHueFromRed)
            return accent;
        // Away from red on the side it leans to (raspberry or orange): still warm, plainly not the wrong word's red.
        var turned = hue > 180f ? 360f - 2f * MinHueFromRed : 2f * MinHueFromRed;
        return FromHsv(turned, saturation, value) with { A = accent.A };
    }

    /// <summary>How far a hue (degrees) lies from red.</summary>
    public static float HueFromRed(float hue) => MathF.Min(hue % 360f, 360f - hue % 360f);

    public static (float Hue, float Saturation, float Value) ToHsv(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        var delta = max - min;
        var hue = delta == 0f ? 0f
            : max == c.R ? 60f * ((c.G - c.B) / delta % 6f)
            : max == c.G ? 60f * ((c.B - c.R) / delta + 2f)
            : 60f * ((c.R - c.G) / delta + 4f);
        if (hue < 0f)
            hue += 360f;
        return (hue, max == 0f ? 0f : delta / max, max);
    }

    public static Color FromHsv(float hue, float saturation, float value)
    {
        var c = value * saturation;
        var x = c * (1f - MathF.Abs(hue / 60f % 2f - 1f));
        var m = value - c;
        var (r, g, b) = hue switch
        {
            < 60f => (c, x, 0f),
            < 120f => (x, c, 0f),
            < 180f => (0f, c, x),
            < 240f => (0f, x, c),
            < 300f => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m);
    }
}
