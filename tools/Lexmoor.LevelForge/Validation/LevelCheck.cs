/*
 * Checks a single level in stages, each relying on the one before. The board's shape comes first,
 * then each word is traced cell by cell on the board, and any fault up to that point ends the
 * check. Only a level sound so far goes on to the grid, word, word rule and feature checks, which
 * all append to the same list and so can report together. The wheel is not stored in the level but
 * derived from its words by Wheel.UniqueLetters wherever a check needs it.
 */
using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Validation;

/// <summary>
/// Every fault of one level against the rules the game relies on: the board matches its size, each word
/// lies straight on the cells it names and holds its letters there, the grid is one connected crossword
/// with no stray letters or runs that are not words, every word spells on the wheel the game will build,
/// and the words and counts keep to the chapter's row of the plan.
/// </summary>
internal static class LevelCheck
{
    /// <summary>
    /// Builds a new WordRule on each call; a caller with many levels can share one through the
    /// other overload, as ContentValidator does.
    /// </summary>
    public static List<string> Faults(LevelFile level, ChapterPlanRow? plan, WordList words) =>
        Faults(level, plan, new WordRule(words));

    public static List<string> Faults(LevelFile level, ChapterPlanRow? plan, WordRule rule)
    {
        var faults = new List<string>();
        // Nothing can be traced on a board that disagrees with its size: WordCells bounds the
        // cells by GridSize but then indexes Board.
        if (!BoardShapeIsSound(level, faults))
        {
            return faults;
        }

        // The finite test is needed beside the sign test because NaN < 0 is false. This fault does
        // not return at once, so word faults are still collected with it.
        if (level.Spacing.Length != 3 || level.Spacing.Any(s => !float.IsFinite(s) || s < 0))
        {
            faults.Add("spacing must be three finite, non-negative numbers");
        }

        var cells = WordCells(level, faults);
        // WordCells leaves out a word at fault, so cells matches level.Words entry for entry only
        // when there are no faults.
        if (faults.Count > 0)
        {
            return faults;
        }

        GridCheck.AddFaults(level, cells, faults);
        AddWordFaults(level, plan, rule.Words, faults);
        AddWordRuleFaults(level, rule, faults);
        FeatureCheck.AddFaults(level, faults);
        return faults;
    }

    /// <summary>
    /// The final result is read from the list itself, so the caller must pass it in empty.
    /// </summary>
    private static bool BoardShapeIsSound(LevelFile level, List<string> faults)
    {
        var size = level.GridSize;
        if (size.Column < 1 || size.Row < 1)
        {
            faults.Add($"gridSize {size.Column}x{size.Row} must be at least 1x1");
            return false;
        }

        if (level.Board.Length != size.Row)
        {
            faults.Add($"board has {level.Board.Length} rows, gridSize says {size.Row}");
            return false;
        }

        // Goes through all rows instead of stopping at the first bad one, so one run reports them
        // all.
        for (var row = 0; row < level.Board.Length; row++)
        {
            var line = level.Board[row];
            if (line.Length != size.Column)
            {
                faults.Add($"board row {row} has {line.Length} cells, gridSize says {size.Column}");
            }
            else if (line.Any(c => c != '.' && c is < 'A' or > 'Z'))
            {
                faults.Add($"board row {row} '{line}' holds a character other than A-Z and '.'");
            }
        }

        return faults.Count == 0;
    }

    /// <summary>Each word's cells as (column, row), checked to be in the grid, straight, contiguous and holding its letters.</summary>
    private static List<(int Column, int Row)[]> WordCells(LevelFile level, List<string> faults)
    {
        var all = new List<(int Column, int Row)[]>();
        if (level.Words.Count == 0)
        {
            faults.Add("the level has no words");
        }

        foreach (var entry in level.Words)
        {
            var word = entry.Word;
            if (word.Length < ChapterPlan.MinWordLength || word.Any(c => c is < 'A' or > 'Z'))
            {
                faults.Add($"word '{word}' must be {ChapterPlan.MinWordLength} or more letters A-Z");
                continue;
            }

            // Must come before the coordinates are turned into cells, which reads two numbers from
            // each pair.
            if (entry.Coordinates.Length != word.Length || entry.Coordinates.Any(c => c.Length != 2))
            {
                faults.Add($"word {word} needs {word.Length} [column, row] pairs, has {entry.Coordinates.Length}");
                continue;
            }

            var cells = entry.Coordinates.Select(c => (Column: c[0], Row: c[1])).ToArray();
            // Columns and rows count from 0, so a grid 5 wide takes columns 0 to 4. The check has
            // to precede the board lookup below, which would otherwise index out of range.
            var outside = cells.Where(c => c.Column < 0 || c.Column >= level.GridSize.Column || c.Row < 0 || c.Row >= level.GridSize.Row);
            if (outside.Any())
            {
                faults.Add($"word {word} has cell [{outside.First().Column}, {outside.First().Row}] outside the grid");
                continue;
            }

            // Each cell must lie exactly i steps after the first, which also fixes the direction:
            // columns 2, 3, 4 in one row pass, while 4, 3, 2 fail at the second cell, where 5 is
            // expected.
            var across = cells.All(c => c.Row == cells[0].Row) &&
                         cells.Select((c, i) => c.Column == cells[0].Column + i).All(ok => ok);
            var down = cells.All(c => c.Column == cells[0].Column) &&
                       cells.Select((c, i) => c.Row == cells[0].Row + i).All(ok => ok);
            if (!across && !down)
            {
                faults.Add($"word {word} is not on a straight run of neighbouring cells, left to right or top to bottom");
                continue;
            }

            // The board is indexed by row first, the reverse of the [column, row] order of the
            // coordinates.
            var onBoard = new string(cells.Select(c => level.Board[c.Row][c.Column]).ToArray());
            if (onBoard != word)
            {
                faults.Add($"word {word} reads '{onBoard}' on the board");
                continue;
            }

            all.Add(cells);
        }

        return all;
    }

    private static void AddWordFaults(LevelFile level, ChapterPlanRow? plan, WordList words, List<string> faults)
    {
        var texts = level.Words.Select(w => w.Word).ToList();
        foreach (var duplicate in texts.GroupBy(w => w).Where(g => g.Count() > 1))
        {
            faults.Add($"word {duplicate.Key} is listed {duplicate.Count()} times");
        }

        // The wheel holds a letter twice only if the longest word does. With STONE and TOO the
        // wheel is STONE, and TOO fails because its second O finds none left.
        var wheel = Wheel.UniqueLetters(texts);
        foreach (var word in texts.Where(w => !Wheel.CanSpell(wheel, w)))
        {
            faults.Add($"word {word} cannot be spelled on the wheel {wheel}");
        }

        foreach (var word in texts)
        {
            // A word gets at most one fault here, with the blocklist ahead of a missing or too
            // high rank. The limit is inclusive: a rank equal to MaxRank passes.
            var rank = words.RankOf(word);
            if (words.IsBlocked(word))
            {
                faults.Add($"word {word} is on the blocklist");
            }
            else if (rank == null)
            {
                faults.Add($"word {word} is not in the ranked word list");
            }
            else if (plan != null && rank > plan.MaxRank)
            {
                faults.Add($"word {word} has rank {rank}, above the chapter's limit {plan.MaxRank}");
            }
        }

        // The limits below come from the plan row, so a chapter without one is held only to the
        // checks above.
        if (plan == null)
        {
            return;
        }

        if (wheel.Length < plan.MinWheel || wheel.Length > plan.MaxWheel)
        {
            faults.Add($"wheel {wheel} has {wheel.Length} letters, the plan allows {plan.MinWheel}-{plan.MaxWheel}");
        }

        if (texts.Count < plan.MinWords || texts.Count > plan.MaxWords)
        {
            faults.Add($"{texts.Count} words, the plan allows {plan.MinWords}-{plan.MaxWords}");
        }

        // Tested apart from the wheel and word limits, since each can be within its own range
        // while the difficulty they give together is not. Both ends are allowed.
        var difficulty = ContentRules.Difficulty(wheel.Length, texts.Count);
        if (difficulty < plan.EasiestDifficulty || difficulty > plan.ToDifficulty)
        {
            faults.Add($"difficulty {difficulty} ({wheel.Length} letters + {texts.Count} words), the plan allows {plan.EasiestDifficulty}-{plan.ToDifficulty}");
        }
    }

    /// <summary>
    /// The game has no bonus words, so every word the word rule asks of the wheel must be a word of the level, or the
    /// player is told a real word is wrong; and the level may not leave out the other spelling of a word it asks for.
    /// </summary>
    private static void AddWordRuleFaults(LevelFile level, WordRule rule, List<string> faults)
    {
        var texts = level.Words.Select(w => w.Word).ToList();
        // The rule is asked with a lower-case wheel while level words are upper case, hence the
        // conversion back in the messages.
        var wheel = Wheel.UniqueLetters(texts).ToLowerInvariant();
        var missing = rule.Missing(wheel, texts);
        if (missing.Count > 0)
        {
            // ContentValidator counts these levels by searching for part of this wording.
            faults.Add($"the wheel {wheel.ToUpperInvariant()} spells familiar words the level lacks: {string.Join(", ", missing.Select(w => w.ToUpperInvariant()))}");
        }

        var spellings = rule.RefusedSpellings(wheel, texts);
        if (spellings.Count > 0)
        {
            faults.Add($"the wheel {wheel.ToUpperInvariant()} spells the other spelling of a word the level asks for: {string.Join(", ", spellings.Select(w => w.ToUpperInvariant()))}");
        }

        // The sort is stable, so among equally long words the first listed is the base, the same
        // word UniqueLetters starts the wheel with. A blocked base is passed over because
        // AddWordFaults has already reported it.
        var baseWord = texts.OrderByDescending(w => w.Length).FirstOrDefault();
        if (baseWord != null && !rule.Words.IsBlocked(baseWord) && !rule.Words.MayBeBase(baseWord))
        {
            faults.Add($"base {baseWord} is on the list of words no level is built on");
        }
    }
}
