using System.Globalization;
using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Themes;

namespace Lexmoor.LevelForge.Plan;

/// <summary>
/// The chapter plan: a CSV table, one row per chapter in play order, with a header line; lines starting
/// with '#' are comments. A row that cannot be read is a <see cref="ForgeException"/> naming file, line and reason.
/// </summary>
internal static class ChapterPlan
{
    private static readonly string[] _columns =
    [
        "chapter", "name", "minWheel", "maxWheel", "minWords", "maxWords", "maxRank", "levels",
        "backgroundColor", "backgroundColor2", "buttonColor", "letterBoardColor", "accentColor", "tileColor",
        "inkColor",
    ];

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
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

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

            rows.Add(ParseRow(cells, $"{path}:{lineNumber}", rows.Count + 1));
        }

        if (rows.Count == 0)
        {
            throw new ForgeException($"{path}: the plan has no chapters");
        }

        return rows;
    }

    private static ChapterPlanRow ParseRow(string[] cells, string where, int expectedNumber)
    {
        if (cells.Length != _columns.Length)
        {
            throw new ForgeException($"{where}: expected {_columns.Length} columns, found {cells.Length}");
        }

        int Number(int column)
        {
            return int.TryParse(cells[column], NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new ForgeException($"{where}: {_columns[column]} '{cells[column]}' is not a whole number");
        }

        var theme = new ChapterTheme
        {
            BackgroundColor = cells[8], BackgroundColor2 = cells[9], ButtonColor = cells[10],
            LetterBoardColor = cells[11], AccentColor = cells[12], TileColor = cells[13], InkColor = cells[14],
        };
        var row = new ChapterPlanRow(Number(0), cells[1], Number(2), Number(3), Number(4), Number(5), Number(6),
            Number(7), theme);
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

        var badColour = row.Theme.Colours().FirstOrDefault(c => !Colour.TryParse(c.Value, out _));
        return badColour.Key == null ? null : $"{badColour.Key} '{badColour.Value}' is not #RRGGBB or #RRGGBBAA";
    }
}
