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
        return new LXChapterTheme
        {
            backgroundColor = ParseColor(theme.BackgroundColor, "backgroundColor", fileName),
            backgroundColor2 = ParseColor(theme.BackgroundColor2, "backgroundColor2", fileName),
            buttonColor = ParseColor(theme.ButtonColor, "buttonColor", fileName),
            letterBoardColor = ParseColor(theme.LetterBoardColor, "letterBoardColor", fileName),
            accentColor = ParseColor(theme.AccentColor, "accentColor", fileName),
            tileColor = ParseColor(theme.TileColor, "tileColor", fileName),
            inkColor = ParseColor(theme.InkColor, "inkColor", fileName),
        };
    }

    private static Color ParseColor(string? text, string name, string fileName)
    {
        if (text is null)
            throw new ContentException($"{fileName}: chapterTheme.{name} is missing.");
        if (!Color.TryParseHex(text, out var color))
            throw new ContentException($"{fileName}: chapterTheme.{name} '{text}' is not a colour of the form #RRGGBB or #RRGGBBAA.");
        return color;
    }
}
