/*
 * Checks that the letters on a level's board and the cells its words occupy describe the same
 * crossword. AddFaults takes the words as cell arrays, marks what they cover, tests that they hang
 * together, and compares them with the runs that Runs reads from the board. It relies on earlier
 * checks or the caller for its input: word cells must lie inside the grid, and the board must
 * match GridSize and have at least one row and column.
 */
using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Validation;

/// <summary>
/// The crossword as a whole: every letter belongs to a word, the words form one connected piece, every run
/// of two or more letters is exactly one of the words, and no outer row or column is empty.
/// </summary>
internal static class GridCheck
{
    public static void AddFaults(LevelFile level, IReadOnlyList<(int Column, int Row)[]> words, List<string> faults)
    {
        int columns = level.GridSize.Column, rows = level.GridSize.Row;
        var covered = new bool[columns, rows];
        foreach (var cell in words.SelectMany(w => w))
        {
            covered[cell.Column, cell.Row] = true;
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (level.Board[row][column] != '.' && !covered[column, row])
                {
                    faults.Add($"letter {level.Board[row][column]} at [{column}, {row}] belongs to no word");
                }
            }
        }

        if (!Connected(words))
        {
            faults.Add("the words do not form one connected crossword");
        }

        // Arrays compare by reference, so cells are turned into text keys. Position counts, not
        // spelling: CAT followed by a stray S gives a four-cell run whose key differs from that of
        // CAT.
        var runs = new HashSet<string>(words.Select(Key), StringComparer.Ordinal);
        foreach (var run in Runs(level))
        {
            if (!runs.Contains(Key(run)))
            {
                var text = new string(run.Select(c => level.Board[c.Row][c.Column]).ToArray());
                faults.Add($"letters {text} at [{run[0].Column}, {run[0].Row}] run together into no word of the level");
            }
        }

        // Only the four outer edges are tested; an empty line inside the grid is left to the
        // connection test.
        if (level.Board[0].All(c => c == '.') || level.Board[^1].All(c => c == '.') ||
            level.Board.All(r => r[0] == '.') || level.Board.All(r => r[^1] == '.'))
        {
            faults.Add("the grid has an empty outer row or column; trim it to the crossword");
        }
    }

    /// <summary>
    /// Keeps the cell order, so a word's cells must run left to right or top to bottom as Runs
    /// yields them; (1,2),(2,2) becomes "1,2;2,2".
    /// </summary>
    private static string Key((int Column, int Row)[] cells) =>
        string.Join(";", cells.Select(c => $"{c.Column},{c.Row}"));

    /// <summary>Words are joined when they share a cell; one word alone is connected.</summary>
    private static bool Connected(IReadOnlyList<(int Column, int Row)[]> words)
    {
        // Without words there is nothing to join; letters on such a board are reported as
        // belonging to no word.
        if (words.Count == 0)
        {
            return true;
        }

        var sets = words.Select(w => w.ToHashSet()).ToList();
        // Breadth-first search from the first word. Words are marked when queued, so none is
        // queued twice, and any word left unreached means the crossword is in pieces. Words that
        // lie side by side without sharing a cell are not joined.
        var reached = new HashSet<int> { 0 };
        var queue = new Queue<int>([0]);
        while (queue.Count > 0)
        {
            var current = queue.Dequeue();
            for (var other = 0; other < sets.Count; other++)
            {
                if (!reached.Contains(other) && sets[current].Overlaps(sets[other]))
                {
                    reached.Add(other);
                    queue.Enqueue(other);
                }
            }
        }

        return reached.Count == words.Count;
    }

    /// <summary>Every maximal run of two or more letters, across then down.</summary>
    private static IEnumerable<(int Column, int Row)[]> Runs(LevelFile level)
    {
        int columns = level.GridSize.Column, rows = level.GridSize.Row;
        for (var across = 0; across < 2; across++)
        {
            var lines = across == 0 ? rows : columns;
            var length = across == 0 ? columns : rows;
            for (var line = 0; line < lines; line++)
            {
                var run = new List<(int Column, int Row)>();
                // Goes one step past the end so that a run touching the edge is closed too: with
                // three letters filling a line of length 3, i = 3 fails the test below and the run
                // is yielded.
                for (var i = 0; i <= length; i++)
                {
                    var cell = across == 0 ? (Column: i, Row: line) : (Column: line, Row: i);
                    if (i < length && level.Board[cell.Row][cell.Column] != '.')
                    {
                        run.Add(cell);
                        continue;
                    }

                    // A single letter is dropped, since it is usually just a cell of a word in the
                    // other direction.
                    if (run.Count >= 2)
                    {
                        // Yields a copy, because the list is cleared and reused for the next run
                        // on the line.
                        yield return [.. run];
                    }

                    run.Clear();
                }
            }
        }
    }
}
