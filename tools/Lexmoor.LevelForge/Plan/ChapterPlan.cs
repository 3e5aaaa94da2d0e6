/*
 * Reads the CSV plan into chapter rows and stops at the first problem with a ForgeException, so a
 * caller gets either a complete plan or none. Load walks the file once: the first line that is
 * neither empty nor a comment must be the header, and each later one goes through ParseRow, which
 * converts the cells and has Fault check the row on its own. Load then compares the row with the
 * one before it. Once all rows are in, the level shapes they lead to are checked as one curve
 * across the whole plan.
 */
using System.Globalization;
using Lexmoor.Landscape;
using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Generation;
using Lexmoor.LevelForge.Themes;

namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// The chapter plan: a CSV table, one row per chapter in play order, with a header line; lines starting
/// with '#' are comments. A row that cannot be read is a <see cref="ForgeException"/> naming file, line and reason.
/// </summary>
internal static class ChapterPlan
{
    /// <summary>
    /// The order is the file format: the header must match it exactly, case included, and ParseRow
    /// reads cells by these positions. A column added or moved here needs the same change there.
    /// </summary>
    private static readonly string[] _columns =
    [
        "chapter", "name", "levels", "minWheel", "maxWheel", "minWords", "maxWords", "fromDifficulty",
        "toDifficulty", "breather", "shortShare", "maxRank", "backgroundColor", "backgroundColor2", "buttonColor",
        "letterBoardColor", "accentColor", "tileColor", "inkColor", "labelColor", "landscape", "landColor",
    ];

    /// <summary>
    /// Index of backgroundColor in _columns; the theme takes the ten cells from here to index 21.
    /// </summary>
    private const int FirstColorColumn = 12;

    /// <summary>The longest wheel the game lays out well, and the shortest word worth spelling.</summary>
    public const int MaxWheelSize = 7;

    public const int MinWordLength = 3;

    public static IReadOnlyList<ChapterPlanRow> Load(string path)
    {
        if (!File.Exists(path))
        {
            throw new ForgeException($"{path}: chapter plan file is missing");
        }

        var rows = new List<ChapterPlanRow>();
        var headerSeen = false;
        var lineNumber = 0;
        foreach (var line in File.ReadLines(path))
        {
            lineNumber++;
            // Only a truly empty line is skipped. One holding just spaces becomes a single empty
            // cell and fails the header or column check, and '#' counts only as the very first
            // character.
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            // There is no quoting, so a comma inside a chapter name splits it and the row fails
            // with 23 columns instead of 22.
            var cells = line.Split(',').Select(c => c.Trim()).ToArray();
            if (!headerSeen)
            {
                if (!cells.SequenceEqual(_columns))
                {
                    throw new ForgeException($"{path}:{lineNumber}: header must be {string.Join(",", _columns)}");
                }

                headerSeen = true;
                continue;
            }

            var row = ParseRow(cells, $"{path}:{lineNumber}", rows.Count + 1);
            // Starting exactly where the last chapter ended is allowed. The breather is not
            // counted, so a chapter's dips may still fall below that end.
            if (rows.Count > 0 && row.FromDifficulty < rows[^1].ToDifficulty)
            {
                throw new ForgeException(
                    $"{path}:{lineNumber}: {row.Label}: starts at difficulty {row.FromDifficulty}, easier than " +
                    $"{rows[^1].Label} ends ({rows[^1].ToDifficulty})");
            }

            if (rows.Count > 0 && row.MaxRank < rows[^1].MaxRank)
            {
                throw new ForgeException(
                    $"{path}:{lineNumber}: {row.Label}: maxRank {row.MaxRank} is below {rows[^1].Label}'s {rows[^1].MaxRank}; words only grow rarer");
            }

            rows.Add(row);
        }

        if (rows.Count == 0)
        {
            throw new ForgeException($"{path}: the plan has no chapters");
        }

        // This has to wait for all the rows, because Planned carries the last shape of one chapter
        // into the next. It returns one list per row, in order, so Zip pairs each label with its
        // own shapes.
        var curve = CurveRule.Faults([.. rows.Zip(LevelShape.Planned(rows), (r, s) => (r.Label, s))]);
        if (curve.Count > 0)
        {
            throw new ForgeException($"{path}: the curve does not climb to the end: {string.Join("; ", curve)}");
        }

        return rows;
    }

    private static ChapterPlanRow ParseRow(string[] cells, string where, int expectedNumber)
    {
        if (cells.Length != _columns.Length)
        {
            throw new ForgeException($"{where}: expected {_columns.Length} columns, found {cells.Length}");
        }

        // NumberStyles.None accepts digits only, so "-1", "+5", an empty cell or a value too large
        // for int is reported here, before Fault runs.
        int Number(int column)
        {
            return int.TryParse(cells[column], NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new ForgeException($"{where}: {_columns[column]} '{cells[column]}' is not a whole number");
        }

        var c = FirstColorColumn;
        var theme = new ChapterTheme
        {
            BackgroundColor = cells[c], BackgroundColor2 = cells[c + 1], ButtonColor = cells[c + 2],
            LetterBoardColor = cells[c + 3], AccentColor = cells[c + 4], TileColor = cells[c + 5],
            InkColor = cells[c + 6], LabelColor = cells[c + 7], Landscape = cells[c + 8], LandColor = cells[c + 9],
        };
        var row = new ChapterPlanRow(Number(0), cells[1], Number(2), Number(3), Number(4), Number(5), Number(6),
            Number(7), Number(8), Number(9), Number(10), Number(11), theme);
        var fault = Fault(row, expectedNumber);
        return fault == null ? row : throw new ForgeException($"{where}: {row.Label}: {fault}");
    }

    private static string? Fault(ChapterPlanRow row, int expectedNumber)
    {
        if (row.Number != expectedNumber)
        {
            return $"chapters must be numbered 1, 2, ... in order; expected {expectedNumber}";
        }

        if (row.Name.Length == 0)
        {
            return "name is empty";
        }

        if (row.MinWheel < MinWordLength || row.MaxWheel > MaxWheelSize || row.MinWheel > row.MaxWheel)
        {
            return $"wheel sizes {row.MinWheel}-{row.MaxWheel} must lie within {MinWordLength}-{MaxWheelSize}";
        }

        if (row.MinWords < 1 || row.MinWords > row.MaxWords)
        {
            return $"word counts {row.MinWords}-{row.MaxWords} are not a range of at least one word";
        }

        if (row.MaxRank < 1 || row.Levels < 1)
        {
            return "maxRank and levels must be at least 1";
        }

        if (row.ShortShare > 100)
        {
            return $"shortShare {row.ShortShare} must lie within 0-100 (per cent)";
        }

        if (row.FromDifficulty > row.ToDifficulty)
        {
            return $"difficulty {row.FromDifficulty}-{row.ToDifficulty} does not climb";
        }

        // Keeps EasiestDifficulty at 1 or more: from 8 with a breather of 2, the easiest level is
        // 6.
        if (row.Breather < 0 || row.Breather >= row.FromDifficulty)
        {
            return $"breather {row.Breather} must be 0 or more and below fromDifficulty";
        }

        // Each step of the climb, dips included, needs at least one shape. With wheels 4-5 and 3-5
        // words, difficulty 6 would leave 2 or 1 words, both too few, so the row is refused.
        for (var d = row.EasiestDifficulty; d <= row.ToDifficulty; d++)
        {
            if (LevelShape.AllOf(row, d).Count == 0)
            {
                return $"no wheel of {row.MinWheel}-{row.MaxWheel} letters with {row.MinWords}-{row.MaxWords} words has difficulty {d}";
            }
        }

        if (!LandscapeLibrary.Exists(row.Theme.Landscape))
        {
            return $"landscape '{row.Theme.Landscape}' is not one the game draws ({string.Join(", ", LandscapeLibrary.Names.Order(StringComparer.Ordinal))})";
        }

        // When every colour parses, FirstOrDefault yields a default entry whose Key is null, which
        // means no fault.
        var badColor = row.Theme.Colors().FirstOrDefault(c => !Color.TryParse(c.Value, out _));
        return badColor.Key == null ? null : $"{badColor.Key} '{badColor.Value}' is not #RRGGBB or #RRGGBBAA";
    }
}
