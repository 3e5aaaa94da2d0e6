using Lexmoor.Composition;
using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Themes;

/// <summary>
/// Keeps a chapter readable on screen, measured over its landscape as the game draws it. Text (the label colour on
/// the sky and on the landscape under the level label and the menu title, dark ink on the tiles, on the white
/// letter circles and on the plates under the menu's captions, white labels on the accent and the buttons) keeps 4.5 : 1; the accent hint letter on a tile keeps
/// 3 : 1; the wheel reads as a shape: its disc (drawn at <see cref="DiscOpacity"/> over the landscape) stands 1.5 : 1
/// off the landscape just outside its rim, and the white circles stand 3 : 1 off the disc where they sit.
/// </summary>
internal static class ThemeCheck
{
    public const double MinTextContrast = 4.5;
    public const double MinLargeContrast = 3.0;
    public const double MinDiscContrast = 1.5;

    /// <summary>The wheel's disc is drawn at this opacity.</summary>
    public const double DiscOpacity = 0.85;

    /// <summary>The plate under each caption of the menu's round buttons is drawn at this opacity.</summary>
    public const double CaptionPlateOpacity = MenuScene.CaptionPlateOpacity;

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

        foreach (var key in new[] { "backgroundColor", "backgroundColor2", "tileColor", "inkColor", "labelColor", "accentColor", "buttonColor", "landColor" })
        {
            if (colors[key].Alpha != 255)
            {
                yield return $"{key} must be opaque so its contrast holds";
            }
        }

        if (DrawnLandscape.Of(theme) is not { } landscape)
        {
            yield return $"landscape '{theme.Landscape}' is not one the game draws";
            yield break;
        }

        var top = colors["backgroundColor"];
        var ink = colors["inkColor"];
        var tile = colors["tileColor"];
        var accent = colors["accentColor"];
        var label = colors["labelColor"];
        var disc = colors["letterBoardColor"];
        foreach (var (what, ratio, minimum) in new[]
                 {
                     ("labelColor on backgroundColor", Color.Contrast(label, top), MinTextContrast),
                     ("labelColor on the landscape under the level label", Lowest(landscape.UnderLevelLabel(), c => Color.Contrast(label, c)), MinTextContrast),
                     ("labelColor on the landscape under the menu title", Lowest(landscape.UnderMenuTitle(), c => Color.Contrast(label, c)), MinTextContrast),
                     ("inkColor on tileColor", Color.Contrast(ink, tile), MinTextContrast),
                     ("inkColor on the menu captions' plates over the landscape", Lowest(landscape.UnderMenuCaptions(), c => Color.Contrast(ink, tile.Over(c, CaptionPlateOpacity))), MinTextContrast),
                     ("inkColor on the white letter circle", Color.Contrast(ink, Color.White), MinTextContrast),
                     ("white label on accentColor", Color.Contrast(Color.White, accent), MinTextContrast),
                     ("white label on buttonColor", Color.Contrast(Color.White, colors["buttonColor"]), MinTextContrast),
                     ("accentColor hint letter on tileColor", Color.Contrast(accent, tile), MinLargeContrast),
                     ("the wheel's disc on the landscape around it", Lowest(landscape.AcrossTheRim(), p => Color.Contrast(disc.Over(p.Inside, DiscOpacity), p.Outside)), MinDiscContrast),
                     ("the white letter circles on the disc", Lowest(landscape.BehindTheCircles(), c => Color.Contrast(Color.White, disc.Over(c, DiscOpacity))), MinLargeContrast),
                 })
        {
            if (ratio < minimum)
            {
                yield return $"contrast of {what} is {ratio:0.00}:1, below {minimum:0.0}:1";
            }
        }
    }

    private static double Lowest<T>(IEnumerable<T> samples, Func<T, double> ratio) => samples.Select(ratio).DefaultIfEmpty(21).Min();

    /// <summary>The lowest ratio of each kind over the given themes, for the plan's summary.</summary>
    public static IEnumerable<(string What, double Ratio)> Minima(IEnumerable<ChapterTheme> themes)
    {
        var minima = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var theme in themes)
        {
            var c = theme.Colors().ToDictionary(p => p.Key, p => Color.TryParse(p.Value, out var color) ? color : Color.White);
            void Note(string what, double ratio) => minima[what] = Math.Min(minima.GetValueOrDefault(what, double.MaxValue), ratio);
            if (DrawnLandscape.Of(theme) is { } landscape)
            {
                var disc = c["letterBoardColor"];
                Note("disc/landscape", Lowest(landscape.AcrossTheRim(), p => Color.Contrast(disc.Over(p.Inside, DiscOpacity), p.Outside)));
                Note("circle/disc", Lowest(landscape.BehindTheCircles(), s => Color.Contrast(Color.White, disc.Over(s, DiscOpacity))));
                Note("caption/plate", Lowest(landscape.UnderMenuCaptions(), s => Color.Contrast(c["inkColor"], c["tileColor"].Over(s, CaptionPlateOpacity))));
                Note("label/landscape", Math.Min(Lowest(landscape.UnderLevelLabel(), s => Color.Contrast(c["labelColor"], s)),
                    Lowest(landscape.UnderMenuTitle(), s => Color.Contrast(c["labelColor"], s))));
            }

            Note("letter/circle", Color.Contrast(c["inkColor"], Color.White));
            Note("ink/tile", Color.Contrast(c["inkColor"], c["tileColor"]));
            Note("white/accent", Color.Contrast(Color.White, c["accentColor"]));
            Note("white/button", Color.Contrast(Color.White, c["buttonColor"]));
        }

        return minima.Select(m => (m.Key, m.Value));
    }
}
