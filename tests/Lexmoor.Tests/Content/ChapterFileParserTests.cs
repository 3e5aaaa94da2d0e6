/*
 * Feeds chapter JSON to ChapterFileParser and checks either the level model it returns or the
 * message of the ContentException it throws. The tests share one fixture of two levels: the first
 * reads it as it stands, and the others change a fresh copy before parsing. Faults are described
 * by a table of small edits, each paired with the start and a fragment of the expected message.
 * Many expected values, such as grid sizes, letters and a line number, follow the fixture's
 * content and layout, so editing that file means revisiting them.
 */
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Tests.Content;

/// <summary>Chapter files into the level model, and the faults the loader names.</summary>
public sealed class ChapterFileParserTests
{
    private const string FileName = "two-levels.json";
    /// <summary>
    /// Kept as text, not as a parsed tree: a test that edits it parses its own copy, so no change
    /// leaks into another test.
    /// </summary>
    private static readonly string _fixture = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Fixtures", FileName));

    [Fact]
    public void A_chapter_file_becomes_the_level_model()
    {
        var chapter = Parse(_fixture);

        Assert.Equal("Test Meadow", chapter.chapterName);
        Assert.Equal(Color.FromHex("#F6E7D3"), chapter.chapterTheme.backgroundColor);
        // Built byte by byte over 255, so the alpha 0x80 is about 0.502.
        Assert.Equal(new Color(0xD8 / 255f, 0xCC / 255f, 0xEB / 255f, 0x80 / 255f), chapter.chapterTheme.backgroundColor2);
        Assert.Null(chapter.chapterTheme.crosswordLetter);
        var level = chapter.levels[1];
        Assert.Equal((new LXCell(5, 4), new Vector3(8, 6, 1)), (level.gridSize, level.spacing));
        // The board is stored by column, then row: a0 holds the 5 columns and the a1 of each holds
        // 4 rows. The indexer below takes [column, row] in the same order.
        Assert.Equal(5, level.board.a0.Length);
        Assert.All(level.board.a0, column => Assert.Equal(4, column.a1.Length));
        Assert.Equal(("C", LXCubeFeature.None), (level.board[0, 0]!.letter, level.board[0, 0]!.feature));
        Assert.Equal(("R", LXCubeFeature.Coin), (level.board[2, 1]!.letter, level.board[2, 1]!.feature));
        Assert.Equal(LXCubeFeature.Coin, level.board[4, 2]!.feature);
        // A cell without a tile is null, not a tile with an empty letter.
        Assert.Null(level.board[3, 0]);
        Assert.Null(level.board[0, 3]);
        Assert.Equal(["CAT", "TRT", "TEA"], level.words.Select(w => w.word));
        // Coordinates are (column, row) with rows counted downwards, so TRT runs down column 2. It
        // shares its first T with CAT at (2, 0) and its last with TEA at (2, 2).
        Assert.Equal([new(2, 0), new(2, 1), new(2, 2)], level.words[1].coordinates);
        // Screen cell (4, 1) is board row 4 - 1 - 1 = 2: the A of TEA.
        Assert.Equal("A", level.DataForCell(new LXCell(4, 1))!.letter);
    }

    /// <summary>
    /// Each entry holds the level the message must name, an edit that spoils the fixture, and a
    /// fragment of the expected message. The level is empty for faults of the chapter itself and
    /// for values of the wrong JSON type or unknown members, which are located by a path such as
    /// $.levels[1].gridSize.column. Levels are named both from 1 and from 0, so levels![1] in an
    /// edit is "level 2 (index 1)". Coordinates must stay below the grid size: column 3 is already
    /// outside a 3 × 2 grid.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> Faults => new()
    {
        { "", j => j["chapterName"] = null, "chapterName is missing" },
        { "", j => j.AsObject().Remove("chapterTheme"), "chapterTheme is missing" },
        { "", j => j["chapterTheme"]!.AsObject().Remove("inkColor"), "chapterTheme.inkColor is missing" },
        { "", j => j["chapterTheme"]!["tileColor"] = "#FFF", "chapterTheme.tileColor '#FFF' is not a colour" },
        { "", j => j["chapterTheme"]!["accentColor"] = "E0708A00", "chapterTheme.accentColor 'E0708A00' is not a colour" },
        { "", j => j["chapterTheme"]!["labelColor"] = "white", "chapterTheme.labelColor 'white' is not a colour" },
        { "", j => j["chapterTheme"]!["landscape"] = "moon base", "chapterTheme.landscape 'moon base' is not a landscape the game draws" },
        { "", j => j["chapterTheme"]!["landColor"] = "green", "chapterTheme.landColor 'green' is not a colour" },
        { "", j => j["levels"] = new JsonArray(), "the chapter has no levels" },
        { "", j => j["extra"] = 1, "'extra'" },
        { "level 2 (index 1)", j => j["levels"]![1]!["board"]!.AsArray().RemoveAt(3), "board has 3 rows but gridSize.row is 4" },
        { "level 2 (index 1)", j => j["levels"]![1]!["board"]![2] = "..TEAS", "board row 2 \"..TEAS\" has 6 characters but gridSize.column is 5" },
        { "level 2 (index 1)", j => j["levels"]![1]!["board"]![3] = ".. ..", "blank or control character at column 2" },
        { "level 1 (index 0)", j => j["levels"]![0]!.AsObject().Remove("gridSize"), "gridSize needs a column and a row count" },
        { "level 1 (index 0)", j => j["levels"]![0]!["gridSize"]!["row"] = 0, "gridSize 3 × 0 is empty" },
        { "level 1 (index 0)", j => j["levels"]![0]!["spacing"] = new JsonArray(1, 2), "spacing must be three numbers" },
        { "level 1 (index 0)", j => j["levels"]![0]!["words"] = new JsonArray(), "the level has no words" },
        { "level 1 (index 0)", j => j["levels"]![0]!["words"]![0]!["coordinates"]![2] = new JsonArray(3, 0), "coordinate 2 (3, 0) lies outside the 3 × 2 grid" },
        { "level 1 (index 0)", j => j["levels"]![0]!["words"]![0]!["coordinates"]![2] = new JsonArray(2, -1), "(2, -1) lies outside" },
        { "level 1 (index 0)", j => j["levels"]![0]!["words"]![0]!["coordinates"]!.AsArray().RemoveAt(2), "has 2 coordinates for 3 letters" },
        { "level 1 (index 0)", j => j["levels"]![0]!["words"]![0]!["word"] = "TEE", "the board holds 'A' at (2, 0), not its letter 2 'E'" },
        { "level 1 (index 0)", j => j["levels"]![0]!["words"]![0]!["word"] = "tea", "the board holds 'T' at (0, 0), not its letter 0 't'" },
        { "level 2 (index 1)", j => j["levels"]![1]!["words"]![1]!["coordinates"] = new JsonArray(new JsonArray(2, 2), new JsonArray(2, 1), new JsonArray(2, 0)), "does not run left to right or top to bottom" },
        { "level 2 (index 1)", j => j["levels"]![1]!["features"]![0]!["feature"] = "Gem", "unknown feature 'Gem'" },
        { "level 2 (index 1)", j => j["levels"]![1]!["features"]![0]!["cell"] = new JsonArray(0, 3), "feature 0 at (0, 3) lies on a cell without a tile" },
        { "level 2 (index 1)", j => j["levels"]![1]!["features"]![1]!["cell"] = new JsonArray(4), "feature 1 must be [column, row]" },
        { "", j => j["levels"]![1]!["gridSize"]!["column"] = "five", "expected a whole number at $.levels[1].gridSize.column" },
        { "", j => j["levels"]![0]!["words"]![0]!["coordinates"]![0]![0] = 1.5, "expected a whole number at $.levels[0].words[0].coordinates[0][0]" },
        { "", j => j["levels"]![0]!["board"] = "TEA", "expected an array at $.levels[0].board" },
        { "", j => j["chapterTheme"]!["inkColor"] = 5, "expected a string at $.chapterTheme.inkColor" },
        { "", j => j["chapterTheme"] = "blue", "expected an object at $.chapterTheme" },
        { "", j => j["levels"]![0]!["gridSize"]!["depth"] = 1, "unknown member 'depth' at $.levels[0].gridSize" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_rejected_with_the_file_the_level_and_what_is_wrong(string level, Action<JsonNode> spoil, string fault)
    {
        var json = JsonNode.Parse(_fixture)!;
        // The edit works on the tree in place, and the tree is then written back to text so that
        // the parser meets it as it would a file.
        spoil(json);

        var error = Assert.Throws<ContentException>(() => Parse(json.ToJsonString()));

        // With a level the message must start "two-levels.json, level 2 (index 1):", without one
        // "two-levels.json:". The colon is part of the check, so a chapter fault that wrongly
        // named a level would fail.
        Assert.StartsWith(FileName + (level.Length > 0 ? ", " + level + ":" : ":"), error.Message, StringComparison.Ordinal);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A given label colour is taken as it is. Without one the background decides: the light
    /// #F6E7D3 gets the dark #3B2F5C, and the dark #1B2440 gets white.
    /// </summary>
    [Theory]
    [InlineData("#2E4A6B", null, "#2E4A6B")]
    [InlineData(null, "#F6E7D3", "#3B2F5C")]
    [InlineData(null, "#1B2440", "#FFFFFF")]
    public void The_label_colour_is_read_or_chosen_to_read_on_the_background(string? label, string? background, string expected)
    {
        var json = JsonNode.Parse(_fixture)!;
        var theme = json["chapterTheme"]!;
        // A null leaves that member of the fixture untouched.
        if (label is not null)
            theme["labelColor"] = label;
        if (background is not null)
            theme["backgroundColor"] = background;

        var chapter = Parse(json.ToJsonString());

        Assert.Equal(Color.FromHex(expected), chapter.chapterTheme.labelColor);
    }

    [Fact]
    public void Broken_json_is_rejected_with_its_line()
    {
        // Drops the comma after the spacing. The text must match the fixture exactly: if it were
        // not found, the JSON would stay valid and nothing would be thrown.
        var broken = _fixture.Replace("\"spacing\": [8, 6, 1],", "\"spacing\": [8, 6, 1]", StringComparison.Ordinal);

        var error = Assert.Throws<ContentException>(() => Parse(broken));

        // The line number depends on the fixture's layout, so a line added above the spacing
        // shifts it.
        Assert.StartsWith($"{FileName}: invalid JSON at line 10", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_byte_order_mark_and_missing_features_are_fine()
    {
        var json = JsonNode.Parse(_fixture)!;
        json["levels"]![1]!.AsObject().Remove("features");
        // GetBytes writes no byte order mark, so the three UTF-8 mark bytes are put in front by
        // hand, and the parser is called directly instead of through the helper.
        var bytes = (byte[])[0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(json.ToJsonString())];

        var chapter = ChapterFileParser.Parse(bytes, FileName);

        // This cell carries a coin in the unedited fixture. Without the features list its tile
        // must remain, with no feature.
        Assert.Equal(LXCubeFeature.None, chapter.levels[1].board[2, 1]!.feature);
    }

    /// <summary>
    /// Passes the fixture's file name along, because the parser starts its error messages with it.
    /// </summary>
    private static LXChapterData Parse(string json) => ChapterFileParser.Parse(Encoding.UTF8.GetBytes(json), FileName);
}
