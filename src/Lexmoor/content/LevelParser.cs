/*
 * Builds an LXLevelData from one deserialized level, or throws a ContentException that says where
 * the data is wrong. Parse settles the grid size first, then the board, the features and the
 * words, and each step relies on what the earlier ones have checked. The board is the shared
 * state: ParseBoard fills it, ApplyFeatures changes its tiles and ParseWords only reads it. Rows
 * count from the top here, while LXCrossword counts its tiles' rows from the bottom and converts.
 */
using System.Numerics;
using Lexmoor.Model;
using static Lexmoor.Content.ChapterFileJson;

namespace Lexmoor.Content;

/// <summary>
/// Checks one level of a chapter file and builds its model: the board matches the grid size, features sit on
/// tiles, and every word lies in a straight line on the grid where its coordinates say, spelling its letters.
/// </summary>
internal static class LevelParser
{
    private const char EmptySlot = '.';

    /// <summary>One shared string per ASCII letter, so the tiles of all levels do not each make their own.</summary>
    private static readonly string[] _asciiLetters = [.. Enumerable.Range(0, 128).Select(static c => ((char)c).ToString())];

    /// <param name="where">The file and level, leading every error message.</param>
    public static LXLevelData Parse(LevelJson? level, string where)
    {
        if (level is null)
            throw Fault(where, "the level is null");
        var grid = ParseGridSize(level.GridSize, where);
        // The pattern fails on null as well as on a wrong count.
        if (level.Spacing is not { Length: 3 } spacing)
            throw Fault(where, "spacing must be three numbers");
        // The board must exist before features and words, since both look up its tiles.
        var board = ParseBoard(level.Board, grid, where);
        ApplyFeatures(level.Features, board, grid, where);
        var words = ParseWords(level.Words, board, grid, where);
        return new LXLevelData(grid, new Vector3(spacing[0], spacing[1], spacing[2]), board, words);
    }

    private static LXCell ParseGridSize(GridSizeJson? size, string where)
    {
        // A missing gridSize, column or row ends in the same error; otherwise both counts are
        // unwrapped to plain integers.
        if (size?.Column is not { } columns || size.Row is not { } rows)
            throw Fault(where, "gridSize needs a column and a row count");
        // LXCrossword divides its rectangle by these counts, so neither may be zero.
        if (columns <= 0 || rows <= 0)
            throw Fault(where, $"gridSize {columns} × {rows} is empty");
        return new LXCell(columns, rows);
    }

    private static LXLevelBoardData ParseBoard(string?[]? rows, LXCell grid, string where)
    {
        if (rows is null)
            throw Fault(where, "board is missing");
        // With a 3 × 2 grid, the rows "AB." and "..C" put A at column 0, row 0 and C at column 2,
        // row 1.
        if (rows.Length != grid.row)
            throw Fault(where, $"board has {rows.Length} rows but gridSize.row is {grid.row}");
        var board = new LXLevelBoardData(grid.column, grid.row);
        for (var y = 0; y < rows.Length; y++)
        {
            var text = rows[y] ?? throw Fault(where, $"board row {y} is null");
            // Length counts char values, so a letter made of two of them takes up two columns.
            if (text.Length != grid.column)
                throw Fault(where, $"board row {y} \"{text}\" has {text.Length} characters but gridSize.column is {grid.column}");
            for (var x = 0; x < text.Length; x++)
            {
                var ch = text[x];
                // The entry stays without a tile, which is how later steps recognise a feature or
                // word placed on an empty cell.
                if (ch == EmptySlot)
                    continue;
                if (char.IsWhiteSpace(ch) || char.IsControl(ch))
                    throw Fault(where, $"board row {y} holds a blank or control character at column {x}; use '.' for a cell without a tile");
                // The test against 128 keeps the index inside the shared table; other characters
                // get a string of their own. Features are set afterwards by ApplyFeatures.
                board[x, y] = new LXCubeData(ch < 128 ? _asciiLetters[ch] : ch.ToString(), LXCubeFeature.None);
            }
        }
        return board;
    }

    private static void ApplyFeatures(List<FeatureJson?>? features, LXLevelBoardData board, LXCell grid, string where)
    {
        // Features are optional, unlike words.
        if (features is null)
            return;
        for (var i = 0; i < features.Count; i++)
        {
            var entry = features[i] ?? throw Fault(where, $"feature {i} is null");
            var cell = ParseCell(entry.Cell, grid, where, $"feature {i}");
            // Names match exactly, including case, and a missing name falls to the error. A new
            // feature needs an arm here and a place in the message.
            var kind = entry.Feature switch
            {
                nameof(LXCubeFeature.Coin) => LXCubeFeature.Coin,
                nameof(LXCubeFeature.None) => LXCubeFeature.None,
                _ => throw Fault(where, $"feature {i} names an unknown feature '{entry.Feature}' (known: Coin, None)"),
            };
            var cube = board[cell.column, cell.row] ?? throw Fault(where, $"feature {i} at ({cell}) lies on a cell without a tile");
            // Changes the tile held by the board itself. If two entries name one cell, the later
            // one wins.
            cube.feature = kind;
        }
    }

    private static List<LXWordData> ParseWords(List<WordJson?>? entries, LXLevelBoardData board, LXCell grid, string where)
    {
        // LXCrossword completes a level when a found word brings the count to its total, so a
        // level without words could not be completed that way.
        if (entries is null || entries.Count == 0)
            throw Fault(where, "the level has no words");
        var words = new List<LXWordData>(entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i] ?? throw Fault(where, $"word {i} is null");
            // CheckStraight reads the first two cells without testing the count, so this minimum
            // must hold.
            if (string.IsNullOrEmpty(entry.Word) || entry.Word.Length < 2)
                throw Fault(where, $"word {i} '{entry.Word}' needs at least two letters");
            var text = entry.Word;
            var label = $"word '{text}'";
            if (entry.Coordinates is null || entry.Coordinates.Length != text.Length)
                throw Fault(where, $"{label} has {entry.Coordinates?.Length ?? 0} coordinates for {text.Length} letters");
            var cells = new List<LXCell>(text.Length);
            for (var k = 0; k < text.Length; k++)
            {
                // The bounds check comes before the board lookup, which uses the cell as its
                // index.
                var cell = ParseCell(entry.Coordinates[k], grid, where, $"{label}, coordinate {k}");
                var letter = board[cell.column, cell.row]?.letter;
                // The comparison is case-sensitive. Words that cross share one tile, so both must
                // have its letter at that cell.
                if (letter is null || letter.Length != 1 || letter[0] != text[k])
                    throw Fault(where, $"{label}: the board holds '{letter ?? "."}' at ({cell}), not its letter {k} '{text[k]}'");
                cells.Add(cell);
            }
            CheckStraight(cells, where, label);
            words.Add(new LXWordData(text, cells));
        }
        return words;
    }

    /// <summary>The crossword reads a word's direction from its first two cells, so each step goes one column right
    /// or one row down.</summary>
    private static void CheckStraight(List<LXCell> cells, string where, string label)
    {
        // Cells (2,1) and (3,1) give the step (1,0). A reversed pair gives (-1,0) and a gap gives
        // (2,0); both are refused.
        var step = cells[1] - cells[0];
        if (step != new LXCell(1, 0) && step != new LXCell(0, 1))
            throw Fault(where, $"{label} does not run left to right or top to bottom from ({cells[0]})");
        // Starts at 2 because the first pair set the step. For (0,0), (1,0), (1,1) the last step
        // is (0,1), not (1,0), so the word is refused there.
        for (var k = 2; k < cells.Count; k++)
        {
            if (cells[k] - cells[k - 1] != step)
                throw Fault(where, $"{label} leaves its line at ({cells[k]})");
        }
    }

    /// <summary>
    /// Serves features and words alike; what names the entry in the error.
    /// </summary>
    private static LXCell ParseCell(int[]? pair, LXCell grid, string where, string what)
    {
        if (pair is not { Length: 2 })
            throw Fault(where, $"{what} must be [column, row]");
        var cell = new LXCell(pair[0], pair[1]);
        // Valid indexes run from 0 to one below the count: with 5 columns, 4 is accepted and 5 is
        // not.
        if (cell.column < 0 || cell.column >= grid.column || cell.row < 0 || cell.row >= grid.row)
            throw Fault(where, $"{what} ({cell}) lies outside the {grid.column} × {grid.row} grid");
        return cell;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it after ?? and in switch
    /// arms.
    /// </summary>
    private static ContentException Fault(string where, string fault) => new($"{where}: {fault}.");
}
