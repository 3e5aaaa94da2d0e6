using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Themes;

/// <summary>
/// Keeps the chapters from being all pastel or all night: by the mean CIE lightness L* of its two background colours a
/// theme is light (<see cref="LightFrom"/> or more), dark (below <see cref="DarkBelow"/>) or mid-tone, and a pack of
/// <see cref="MinPack"/> chapters or more holds at least a sixth of its chapters in each tone.
/// </summary>
internal static class ThemeSpread
{
    public const double LightFrom = 70;
    public const double DarkBelow = 35;
    public const int MinPack = 6;

    /// <summary>The tone of a theme; null when a background colour is malformed (the theme check reports it).</summary>
    public static ThemeTone? ToneOf(ChapterTheme theme)
    {
        if (!Color.TryParse(theme.BackgroundColor, out var top) || !Color.TryParse(theme.BackgroundColor2, out var bottom))
        {
            return null;
        }

        var lightness = (top.Lab.L + bottom.Lab.L) / 2;
        return lightness >= LightFrom ? ThemeTone.Light : lightness < DarkBelow ? ThemeTone.Dark : ThemeTone.MidTone;
    }

    /// <summary>What the pack lacks, in words; none when its tones are spread.</summary>
    public static IEnumerable<string> Faults(IReadOnlyCollection<ChapterTheme> themes)
    {
        if (themes.Count < MinPack)
        {
            yield break;
        }

        var least = (int)Math.Ceiling(themes.Count / 6.0);
        var counts = themes.Select(ToneOf).Where(t => t != null).GroupBy(t => t!.Value).ToDictionary(g => g.Key, g => g.Count());
        foreach (var tone in Enum.GetValues<ThemeTone>())
        {
            var count = counts.GetValueOrDefault(tone);
            if (count < least)
            {
                yield return $"{count} of {themes.Count} chapters are {Describe(tone)}; at least {least} should be";
            }
        }
    }

    public static string Describe(ThemeTone tone) => tone switch
    {
        ThemeTone.Light => "light (dawn and day)",
        ThemeTone.Dark => "dark (night)",
        _ => "mid-tone (dusk)",
    };
}
