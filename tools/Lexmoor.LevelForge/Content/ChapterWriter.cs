using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lexmoor.LevelForge.Content;

/// <summary>
/// Writes a chapter file in the layout we keep in the repository: two-space indent, keys in a fixed order, and
/// short arrays (board rows, cells, coordinates) on one line so a level reads like its grid. Byte-identical
/// for equal input: '\n' line ends, invariant number format, no trailing whitespace.
/// </summary>
internal static class ChapterWriter
{
    // Names stay readable ("Dawn's Meadow", not \u0027); the files are data, never embedded in HTML.
    private static readonly JsonSerializerOptions _textOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(ChapterFile chapter)
    {
        var text = new StringBuilder();
        text.Append("{\n");
        text.Append("  \"chapterName\": ").Append(Quote(chapter.ChapterName)).Append(",\n");
        text.Append("  \"chapterTheme\": {\n");
        var colors = chapter.ChapterTheme.Colors().ToList();
        for (var i = 0; i < colors.Count; i++)
        {
            text.Append("    ").Append(Quote(colors[i].Key)).Append(": ").Append(Quote(colors[i].Value));
            text.Append(",\n");
        }

        text.Append("    \"landscape\": ").Append(Quote(chapter.ChapterTheme.Landscape)).Append('\n');
        text.Append("  },\n");
        text.Append("  \"levels\": [\n");
        for (var i = 0; i < chapter.Levels.Count; i++)
        {
            WriteLevel(text, chapter.Levels[i]);
            text.Append(i + 1 < chapter.Levels.Count ? ",\n" : "\n");
        }

        text.Append("  ]\n");
        text.Append("}\n");
        return text.ToString();
    }

    private static void WriteLevel(StringBuilder text, LevelFile level)
    {
        text.Append("    {\n");
        text.Append("      \"gridSize\": { \"column\": ").Append(Number(level.GridSize.Column))
            .Append(", \"row\": ").Append(Number(level.GridSize.Row)).Append(" },\n");
        text.Append("      \"spacing\": [")
            .Append(string.Join(", ", level.Spacing.Select(s => s.ToString("R", CultureInfo.InvariantCulture))))
            .Append("],\n");
        text.Append("      \"board\": [").Append(string.Join(", ", level.Board.Select(Quote))).Append("],\n");
        text.Append("      \"features\": [");
        if (level.Features.Count > 0)
        {
            var features = level.Features.Select(f =>
                $"{{ \"cell\": {Pair(f.Cell)}, \"feature\": {Quote(f.Feature)} }}");
            text.Append(' ').Append(string.Join(", ", features)).Append(' ');
        }

        text.Append("],\n");
        text.Append("      \"words\": [\n");
        for (var i = 0; i < level.Words.Count; i++)
        {
            var word = level.Words[i];
            text.Append("        { \"word\": ").Append(Quote(word.Word)).Append(", \"coordinates\": [")
                .Append(string.Join(", ", word.Coordinates.Select(Pair))).Append("] }");
            text.Append(i + 1 < level.Words.Count ? ",\n" : "\n");
        }

        text.Append("      ]\n");
        text.Append("    }");
    }

    private static string Pair(int[] cell) => $"[{string.Join(", ", cell.Select(Number))}]";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Quote(string value) => JsonSerializer.Serialize(value, _textOptions);
}
