/*
 * Moves a crossword from scratch-grid coordinates to a level whose top-left cell is (0, 0), by
 * subtracting MinX and MinY from board cells and word coordinates alike. The grid must hold at
 * least one placement, because the bounds of an empty one still sit at their int extremes.
 */
using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Generation;

/// <summary>Turns a finished crossword into a level: trimmed to its bounding box, words upper case, coins marked.</summary>
internal static class LevelLayout
{
    public static LevelFile ToLevel(CrosswordGrid grid, float gap, SeededRandom random)
    {
        int width = grid.Width, height = grid.Height;
        var rows = new char[height][];
        var tiles = new List<(int Column, int Row)>();
        for (var row = 0; row < height; row++)
        {
            rows[row] = new char[width];
            for (var column = 0; column < width; column++)
            {
                var letter = grid.LetterAt(grid.MinX + column, grid.MinY + row);
                rows[row][column] = letter == '\0' ? '.' : char.ToUpperInvariant(letter);
                // Scanning cells, not words, counts a crossing letter once: words of 3 and 4
                // letters crossing once give 6 tiles, hence one coin.
                if (letter != '\0')
                {
                    tiles.Add((column, row));
                }
            }
        }

        var words = grid.Placements.Select(p => new WordEntry
        {
            Word = p.Word.ToUpperInvariant(),
            Coordinates = Enumerable.Range(0, p.Word.Length)
                .Select(i => new[] { p.X - grid.MinX + (i * p.DeltaX), p.Y - grid.MinY + (i * p.DeltaY) })
                .ToArray(),
        }).ToList();

        return new LevelFile
        {
            GridSize = new GridSize { Column = width, Row = height },
            Spacing = [gap, gap, 0],
            Board = rows.Select(r => new string(r)).ToArray(),
            Features = CoinMarker.Mark(tiles, random),
            Words = words,
        };
    }
}
