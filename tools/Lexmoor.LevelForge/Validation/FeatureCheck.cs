/*
 * Checks a level's coin features against its grid and adds a message to the caller's list for each
 * fault found.
 */
using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Validation;

/// <summary>Coin tiles: on a tile of the grid, each named once, and no more than a fifth of the tiles.</summary>
internal static class FeatureCheck
{
    public static void AddFaults(LevelFile level, List<string> faults)
    {
        var seen = new HashSet<(int, int)>();
        foreach (var feature in level.Features)
        {
            if (feature.Feature != FeatureEntry.Coin)
            {
                faults.Add($"feature '{feature.Feature}' is not {FeatureEntry.Coin}");
            }

            // The cell must have two entries before it is indexed; a malformed one skips the
            // position tests but still counts towards the share below.
            if (feature.Cell.Length != 2)
            {
                faults.Add("a feature cell must be one [column, row] pair");
                continue;
            }

            int column = feature.Cell[0], row = feature.Cell[1];
            // The bounds come first because the board lookup would throw outside the grid. The
            // board is indexed by row, then column.
            if (column < 0 || column >= level.GridSize.Column || row < 0 || row >= level.GridSize.Row ||
                level.Board[row][column] == '.')
            {
                faults.Add($"feature at [{column}, {row}] is not on a tile");
            }
            else if (!seen.Add((column, row)))
            {
                faults.Add($"feature at [{column}, {row}] is listed twice");
            }
        }

        var tiles = level.Board.Sum(r => r.Count(c => c != '.'));
        // Multiplying avoids the rounding of integer division: with 24 tiles, 4 features pass (20)
        // and 5 do not (25 > 24).
        if (level.Features.Count * 5 > tiles)
        {
            faults.Add($"{level.Features.Count} coin tiles of {tiles}, more than a fifth");
        }
    }
}
