using Lexmoor.Landscape;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using static Lexmoor.Content.ChapterFileJson;

namespace Lexmoor.Content;

/// <summary>
/// Turns one chapter file into the level model, or rejects it with a <see cref="ContentException"/> whose message
/// names the file, the level (as players count it, and its index) and the fault.
/// </summary>
public static class ChapterFileParser
{
    /// <summary>The chapter in <paramref name="json"/>; <paramref name="fileName"/> names it in errors.</summary>
    public static LXChapterData Parse(ReadOnlySpan<byte> json, string fileName)
    {
        if (json.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            json = json[3..];
        var file = ChapterJsonReader.Read(json, fileName);
        if (file is null)
            throw new ContentException($"{fileName}: the file holds null instead of a chapter.");
        if (string.IsNullOrWhiteSpace(file.ChapterName))
            throw new ContentException($"{fileName}: chapterName is missing.");
        var theme = ParseTheme(file.ChapterTheme, fileName);
        if (file.Levels is null || file.Levels.Count == 0)
            throw new ContentException($"{fileName}: the chapter has no levels.");
        var levels = new List<LXLevelData>(file.Levels.Count);
        for (var i = 0; i < file.Levels.Count; i++)
            levels.Add(LevelParser.Parse(file.Levels[i], $"{fileName}, level {i + 1} (index {i})"));
        return new LXChapterData(file.ChapterName, levels, theme);
    }

    private static LXChapterTheme ParseTheme(ThemeJson? theme, string fileName)
    {
        if (theme is null)
            throw new ContentException($"{fileName}: chapterTheme is missing.");
        var background = ParseColor(theme.BackgroundColor, "backgroundColor", fileName);
        var ink = ParseColor(theme.InkColor, "inkColor", fileName);
        if (theme.Landscape is { } landscape && !LandscapeLibrary.Exists(landscape))
            throw new ContentException($"{fileName}: chapterTheme.landscape '{landscape}' is not a landscape the game draws.");
        var background2 = ParseColor(theme.BackgroundColor2, "backgroundColor2", fileName);
        var board = ParseColor(theme.LetterBoardColor, "letterBoardColor", fileName);
        return new LXChapterTheme
        {
            backgroundColor = background,
            backgroundColor2 = background2,
            buttonColor = ParseColor(theme.ButtonColor, "buttonColor", fileName),
            letterBoardColor = board,
            accentColor = ParseColor(theme.AccentColor, "accentColor", fileName),
            tileColor = ParseColor(theme.TileColor, "tileColor", fileName),
            inkColor = ink,
            labelColor = theme.LabelColor is null ? DefaultLabelColor(background, ink) : ParseColor(theme.LabelColor, "labelColor", fileName),
            landscape = theme.Landscape,
            // Files from before landscapes existed: land between the lower sky and the wheel's colour.
            landColor = theme.LandColor is null ? Color.LerpUnclamped(background2, board, 0.35f) : ParseColor(theme.LandColor, "landColor", fileName),
        };
    }

    /// <summary>For chapter files written before the label colour existed: white or the ink, whichever has the higher
    /// contrast ratio on the background, so the top bar's text stays readable on dark and light themes alike.</summary>
    internal static Color DefaultLabelColor(Color background, Color ink) =>
        ContrastRatio(Color.White, background) >= ContrastRatio(ink, background) ? Color.White : ink;

    /// <summary>The WCAG contrast ratio of two opaque colours, from 1 (same luminance) to 21 (black on white).</summary>
    internal static double ContrastRatio(Color a, Color b)
    {
        var la = RelativeLuminance(a);
        var lb = RelativeLuminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double RelativeLuminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    private static Color ParseColor(string? text, string name, string fileName)
    {
        if (text is null)
            throw new ContentException($"{fileName}: chapterTheme.{name} is missing.");
        if (!Color.TryParseHex(text, out var color))
            throw new ContentException($"{fileName}: chapterTheme.{name} '{text}' is not a colour of the form #RRGGBB or #RRGGBBAA.");
        return color;
    }
}
