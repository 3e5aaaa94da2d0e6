namespace Lexmoor.LevelForge.Generation;

/// <summary>
/// Lays a set of words out as one connected crossword, as compact and square as it can: several greedy
/// attempts in different word orders, each word put where the bounding box grows least and crosses most,
/// and the best complete attempt wins.
/// </summary>
internal sealed class CrosswordBuilder(SeededRandom random)
{
    private const int Attempts = 400;

    /// <summary>The best layout of all the words, or null when no attempt could place every word.</summary>
    public CrosswordGrid? Build(IReadOnlyList<string> words)
    {
        CrosswordGrid? best = null;
        var bestScore = double.MaxValue;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var grid = TryLayout(words, attempt);
            if (grid == null)
            {
                continue;
            }

            var score = Score(grid.Width, grid.Height, grid.Crossings);
            if (score < bestScore)
            {
                best = grid;
                bestScore = score;
            }
        }

        return best;
    }

    /// <summary>Smaller is better: area, a penalty for a long thin box, a reward for crossings.</summary>
    private static double Score(int width, int height, int crossings) =>
        (width * height) + (4 * Math.Abs(width - height)) - (2 * crossings);

    private CrosswordGrid? TryLayout(IReadOnlyList<string> words, int attempt)
    {
        // The first word (the level's longest) goes first; the rest longest first, jittered after attempt 0.
        var rest = words.Skip(1).Select(w => (Word: w, Key: w.Length + (attempt == 0 ? 0 : random.NextDouble() * 2.5)))
            .OrderByDescending(w => w.Key).Select(w => w.Word).ToList();
        var grid = new CrosswordGrid();
        var first = words[0];
        var across = attempt % 2 == 0;
        var start = (CrosswordGrid.Size / 2) - (first.Length / 2);
        grid.Add(new Placement(first, across ? start : CrosswordGrid.Size / 2, across ? CrosswordGrid.Size / 2 : start, across), 0);

        // Words that find no crossing yet get a second chance once the others are down.
        for (var pass = 0; pass < 2 && rest.Count > 0; pass++)
        {
            var unplaced = new List<string>();
            foreach (var word in rest)
            {
                if (!PlaceBest(grid, word))
                {
                    unplaced.Add(word);
                }
            }

            rest = unplaced;
        }

        return rest.Count == 0 ? grid : null;
    }

    private bool PlaceBest(CrosswordGrid grid, string word)
    {
        Placement? best = null;
        var bestCrossings = 0;
        var bestScore = double.MaxValue;
        foreach (var placed in grid.Placements)
        {
            for (var i = 0; i < placed.Word.Length; i++)
            {
                int x = placed.X + (i * placed.DeltaX), y = placed.Y + (i * placed.DeltaY);
                for (var j = 0; j < word.Length; j++)
                {
                    if (word[j] != placed.Word[i])
                    {
                        continue;
                    }

                    var candidate = placed.Across
                        ? new Placement(word, x, y - j, false)
                        : new Placement(word, x - j, y, true);
                    var crossings = grid.Crossing(candidate);
                    if (crossings < 0)
                    {
                        continue;
                    }

                    var (width, height) = grid.SizeWith(candidate);
                    var score = Score(width, height, grid.Crossings + crossings) + (random.NextDouble() * 0.75);
                    if (score < bestScore)
                    {
                        best = candidate;
                        bestCrossings = crossings;
                        bestScore = score;
                    }
                }
            }
        }

        if (best is not { } chosen)
        {
            return false;
        }

        grid.Add(chosen, bestCrossings);
        return true;
    }
}
