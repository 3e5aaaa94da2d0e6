using System.Globalization;

namespace Lexmoor.LevelForge.Themes;

/// <summary>An sRGB colour read from "#RRGGBB" or "#RRGGBBAA", with the relative luminance the contrast rules use.</summary>
internal readonly record struct Colour(byte Red, byte Green, byte Blue, byte Alpha)
{
    public static readonly Colour White = new(255, 255, 255, 255);

    public static bool TryParse(string text, out Colour colour)
    {
        colour = default;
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

        colour = new Colour(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>Relative luminance of the opaque colour (WCAG 2 definition).</summary>
    public double Luminance => (0.2126 * Linear(Red)) + (0.7152 * Linear(Green)) + (0.0722 * Linear(Blue));

    /// <summary>WCAG contrast ratio between two opaque colours, from 1 (none) to 21 (black on white).</summary>
    public static double Contrast(Colour a, Colour b)
    {
        var (light, dark) = a.Luminance >= b.Luminance ? (a.Luminance, b.Luminance) : (b.Luminance, a.Luminance);
        return (light + 0.05) / (dark + 0.05);
    }

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
