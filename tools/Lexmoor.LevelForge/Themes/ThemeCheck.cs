using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Themes;

/// <summary>
/// Keeps a chapter readable on screen. Text (the label colour on both background colours, dark ink on the tiles
/// and on the white letter circles, white labels on the accent and the buttons) keeps 4.5 : 1; the accent hint
/// letter on a tile and white icons on the buttons keep 3 : 1; the wheel reads as a shape: its disc (drawn at
/// <see cref="DiscOpacity"/> over the background) stands 1.5 : 1 off both background colours and the white circles
/// stand 3 : 1 off the disc.
/// </summary>
internal static class ThemeCheck
{
    public const double MinTextContrast = 4.5;
    public const double MinLargeContrast = 3.0;
    public const double MinDiscContrast = 1.5;

    /// <summary>The wheel's disc is drawn at this opacity.</summary>
    public const double DiscOpacity = 0.85;

    /// <summary>Every fault of the theme, in words; none when the theme is sound.</summary>
    public static IEnumerable<string> Faults(ChapterTheme theme)
    {
        var colors = new Dictionary<string, Color>();
        foreach (var (key, value) in theme.Colors())
        {
            if (Color.TryParse(value, out var color))
            {
                colors[key] = color;
            }
            else
            {
                yield return $"{key} '{value}' is not #RRGGBB or #RRGGBBAA";
            }
        }

        if (colors.Count < theme.Colors().Count())
        {
            yield break;
        }

        foreach (var key in new[] { "backgroundColor", "backgroundColor2", "tileColor", "inkColor", "labelColor", "accentColor", "buttonColor" })
        {
            if (colors[key].Alpha != 255)
            {
                yield return $"{key} must be opaque so its contrast holds";
            }
        }

        var top = colors["backgroundColor"];
        var bottom = colors["backgroundColor2"];
        var ink = colors["inkColor"];
        var tile = colors["tileColor"];
        var accent = colors["accentColor"];
        var label = colors["labelColor"];
        var discOverTop = colors["letterBoardColor"].Over(top, DiscOpacity);
        var discOverBottom = colors["letterBoardColor"].Over(bottom, DiscOpacity);
        foreach (var (what, ratio, minimum) in new[]
                 {
                     ("labelColor on backgroundColor", Color.Contrast(label, top), MinTextContrast),
                     ("labelColor on backgroundColor2", Color.Contrast(label, bottom), MinTextContrast),
                     ("inkColor on tileColor", Color.Contrast(ink, tile), MinTextContrast),
                     ("inkColor on the white letter circle", Color.Contrast(ink, Color.White), MinTextContrast),
                     ("white label on accentColor", Color.Contrast(Color.White, accent), MinTextContrast),
                     ("white label on buttonColor", Color.Contrast(Color.White, colors["buttonColor"]), MinTextContrast),
                     ("accentColor hint letter on tileColor", Color.Contrast(accent, tile), MinLargeContrast),
                     ("the wheel's disc on backgroundColor", Color.Contrast(discOverTop, top), MinDiscContrast),
                     ("the wheel's disc on backgroundColor2", Color.Contrast(discOverBottom, bottom), MinDiscContrast),
                     ("the white letter circles on the disc", Math.Min(Color.Contrast(Color.White, discOverTop), Color.Contrast(Color.White, discOverBottom)), MinLargeContrast),
                 })
        {
            if (ratio < minimum)
            {
                yield return $"contrast of {what} is {ratio:0.00}:1, below {minimum:0.0}:1";
            }
        }
    }

    /// <summary>The lowest ratio of each kind over the given themes, for the plan's summary.</summary>
    public static IEnumerable<(string What, double Ratio)> Minima(IEnumerable<ChapterTheme> themes)
    {
        var minima = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var theme in themes)
        {
            var c = theme.Colors().ToDictionary(p => p.Key, p => Color.TryParse(p.Value, out var color) ? color : Color.White);
            var discTop = c["letterBoardColor"].Over(c["backgroundColor"], DiscOpacity);
            var discBottom = c["letterBoardColor"].Over(c["backgroundColor2"], DiscOpacity);
            void Note(string what, double ratio) => minima[what] = Math.Min(minima.GetValueOrDefault(what, double.MaxValue), ratio);
            Note("disc/background", Math.Min(Color.Contrast(discTop, c["backgroundColor"]), Color.Contrast(discBottom, c["backgroundColor2"])));
            Note("circle/disc", Math.Min(Color.Contrast(Color.White, discTop), Color.Contrast(Color.White, discBottom)));
            Note("letter/circle", Color.Contrast(c["inkColor"], Color.White));
            Note("label/background", Math.Min(Color.Contrast(c["labelColor"], c["backgroundColor"]), Color.Contrast(c["labelColor"], c["backgroundColor2"])));
            Note("ink/tile", Color.Contrast(c["inkColor"], c["tileColor"]));
            Note("white/accent", Color.Contrast(Color.White, c["accentColor"]));
            Note("white/button", Color.Contrast(Color.White, c["buttonColor"]));
        }

        return minima.Select(m => (m.Key, m.Value));
    }
}
