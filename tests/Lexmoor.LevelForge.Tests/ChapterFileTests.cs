/*
 * Checks that chapter files survive a round trip through ChapterWriter and ChapterReader, that the
 * written layout keeps its exact form, and that bad JSON is reported under the file's name.
 * Chapter() builds a fresh chapter for each call, with escaped quotes in its name and two copies
 * of one fixture level. The layout test compares whole lines, so a change of spacing in the writer
 * fails it even when the JSON still means the same.
 */
using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Tests;

public sealed class ChapterFileTests
{
    private static ChapterFile Chapter() => new()
    {
        ChapterName = "Dawn \"Orchard\"",
        ChapterTheme = Fixtures.Theme(),
        Levels = [Fixtures.CastLevel(), Fixtures.CastLevel()],
    };

    [Fact]
    public void Writes_levels_that_read_back_the_same()
    {
        var text = ChapterWriter.Write(Chapter());

        var read = ChapterReader.Parse(System.Text.Encoding.UTF8.GetBytes(text), "chapter-01.json");

        // Comparing the two written texts covers every field the writer emits; the asserts after
        // it pin single values, which a loss on both sides would otherwise hide.
        Assert.Equal(ChapterWriter.Write(Chapter()), ChapterWriter.Write(read));
        Assert.Equal("Dawn \"Orchard\"", read.ChapterName);
        // Cells are [column, row], so column 2 of the board CAST / A.A. / T.T. reads SAT
        // downwards.
        Assert.Equal([[2, 0], [2, 1], [2, 2]], read.Levels[1].Words[2].Coordinates);
        Assert.Equal("#3B2F5C", read.ChapterTheme.InkColor);
    }

    [Fact]
    public void Keeps_short_arrays_on_one_line_with_two_space_indent()
    {
        var lines = ChapterWriter.Write(Chapter()).Split('\n');

        Assert.Equal("  \"chapterName\": \"Dawn \\\"Orchard\\\"\",", lines[1]);
        Assert.Contains("      \"gridSize\": { \"column\": 4, \"row\": 3 },", lines);
        Assert.Contains("      \"spacing\": [12, 12, 0],", lines);
        Assert.Contains("      \"board\": [\"CAST\", \"A.A.\", \"T.T.\"],", lines);
        Assert.Contains("      \"features\": [ { \"cell\": [2, 2], \"feature\": \"Coin\" } ],", lines);
        Assert.Contains("        { \"word\": \"CAT\", \"coordinates\": [[0, 0], [0, 1], [0, 2]] },", lines);
        // Splitting at '\n' alone leaves any '\r' on its line, where this check finds it.
        Assert.DoesNotContain(lines, l => l.EndsWith(' ') || l.Contains('\r'));
    }

    /// <summary>
    /// In order: text where a number belongs, an unknown property, a null name and JSON that breaks
    /// off.
    /// </summary>
    [Theory]
    [InlineData("{ \"chapterName\": \"A\", \"levels\": [ { \"gridSize\": { \"column\": \"wide\" } } ] }")]
    [InlineData("{ \"chapterName\": \"A\", \"colour\": \"#FFFFFF\" }")]
    [InlineData("{ \"chapterName\": null }")]
    [InlineData("{ \"chapterName\": \"A\", ")]
    public void Malformed_json_names_the_file(string json)
    {
        var error = Assert.Throws<ForgeException>(() =>
            ChapterReader.Parse(System.Text.Encoding.UTF8.GetBytes(json), "chapter-07.json"));

        Assert.StartsWith("chapter-07.json: malformed chapter file", error.Message, StringComparison.Ordinal);
    }
}
