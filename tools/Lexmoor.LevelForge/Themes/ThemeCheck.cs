using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Themes;

/// <summary>
/// Keeps a chapter's letters readable: dark ink on the tiles and on the white wheel circles at 4.5 : 1 or
/// more, and the white letter of a selected circle on the accent at 3 : 1 or more (large bold text; the same
/// pair serves hinted letters, accent on tile white); the white icons of the buttons keep 3 : 1 as well.
/// </summary>
internal static class ThemeCheck
{
    public const double MinInkContrast = 4.5;
    public const double MinAccentContrast = 3.0;

    /// <summary>Every fault of the theme, in words; none when the theme is sound.</summary>
    public static IEnumerable<string> Faults(ChapterTheme theme)
    {
        var colours = new Dictionary<string, Colour>();
        foreach (var (key, value) in theme.Colours())
        {
            if (Colour.TryParse(value, out var colour))
            {
                colours[key] = colour;
            }
            else
            {
                yield return $"{key} '{value}' is not #RRGGBB or #RRGGBBAA";
            }
        }

        if (colours.Count < 7)
        {
            yield break;
        }

        var ink = colours["inkColor"];
        var tile = colours["tileColor"];
        var accent = colours["accentColor"];
        foreach (var (what, ratio, minimum) in new[]
                 {
                     ("inkColor on tileColor", Colour.Contrast(ink, tile), MinInkContrast),
                     ("inkColor on the white wheel circle", Colour.Contrast(ink, Colour.White), MinInkContrast),
                     ("white letter on accentColor", Colour.Contrast(Colour.White, accent), MinAccentContrast),
                     ("accentColor hint letter on tileColor", Colour.Contrast(accent, tile), MinAccentContrast),
                     ("white icon on buttonColor", Colour.Contrast(Colour.White, colours["buttonColor"]), MinAccentContrast),
                 })
        {
            if (ratio < minimum)
            {
                yield return $"contrast of {what} is {ratio:0.00}:1, below {minimum:0.0}:1";
            }
        }

        if (tile.Alpha != 255 || ink.Alpha != 255)
        {
            yield return "tileColor and inkColor must be opaque so their contrast holds";
        }
    }
}
