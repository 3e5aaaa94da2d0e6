using System.Globalization;

namespace Lexmoor.LevelForge.Themes;

/// <summary>An sRGB colour read from "#RRGGBB" or "#RRGGBBAA", with the relative luminance the contrast rules use.</summary>
internal readonly record struct Color(byte Red, byte Green, byte Blue, byte Alpha)
{
    public static readonly Color White = new(255, 255, 255, 255);

    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
        {
            return false;
        }

        var channels = new byte[4];
        channels[3] = 255;
        for (var i = 0; i < (text.Length - 1) / 2; i++)
        {
            if (!byte.TryParse(text.AsSpan(1 + (2 * i), 2), NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture, out channels[i]))
            {
                return false;
            }
        }

        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>Relative luminance of the opaque colour (WCAG 2 definition).</summary>
    public double Luminance => (0.2126 * Linear(Red)) + (0.7152 * Linear(Green)) + (0.0722 * Linear(Blue));

    /// <summary>WCAG contrast ratio between two opaque colours, from 1 (none) to 21 (black on white).</summary>
    public static double Contrast(Color a, Color b)
    {
        var (light, dark) = a.Luminance >= b.Luminance ? (a.Luminance, b.Luminance) : (b.Luminance, a.Luminance);
        return (light + 0.05) / (dark + 0.05);
    }

    /// <summary>This colour drawn at <paramref name="opacity"/> (times its own alpha) over an opaque <paramref name="below"/>.</summary>
    public Color Over(Color below, double opacity = 1)
    {
        var a = opacity * Alpha / 255.0;
        byte Mix(byte top, byte bottom) => (byte)Math.Round((top * a) + (bottom * (1 - a)), MidpointRounding.AwayFromZero);
        return new Color(Mix(Red, below.Red), Mix(Green, below.Green), Mix(Blue, below.Blue), 255);
    }

    /// <summary>CIE L*a*b* (D65) of the opaque colour, where a distance of about 2.3 is just noticeable.</summary>
    public (double L, double A, double B) Lab
    {
        get
        {
            double r = Linear(Red), g = Linear(Green), b = Linear(Blue);
            var x = ((0.4124 * r) + (0.3576 * g) + (0.1805 * b)) / 0.95047;
            var y = (0.2126 * r) + (0.7152 * g) + (0.0722 * b);
            var z = ((0.0193 * r) + (0.1192 * g) + (0.9505 * b)) / 1.08883;
            double F(double t) => t > 0.008856 ? Math.Cbrt(t) : (7.787 * t) + (16.0 / 116);
            return ((116 * F(y)) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
        }
    }

    /// <summary>The CIE 1976 colour difference ΔE*ab.</summary>
    public static double Distance(Color a, Color b)
    {
        var (l1, a1, b1) = a.Lab;
        var (l2, a2, b2) = b.Lab;
        return Math.Sqrt(((l1 - l2) * (l1 - l2)) + ((a1 - a2) * (a1 - a2)) + ((b1 - b2) * (b1 - b2)));
    }

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
