/*
 * Validates a whole levels folder in one pass and gathers the outcome in a single
 * ValidationResult. Each chapter file is parsed, compared with its plan row and with the themes
 * read before it, and then its levels go one by one through LevelCheck and, when that finds
 * nothing, through one GameCheck shared by the run. GameCheck and the theme list build up state,
 * so the order of the files matters, and the game-wide faults and report lines are taken only
 * after the last file.
 */
using System.Globalization;
using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Themes;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Validation;

/// <summary>Checks every chapter file of a folder against the plan and the word lists, and the rules across them.</summary>
internal static class ContentValidator
{
    public static ValidationResult Validate(string levelsFolder, IReadOnlyList<ChapterPlanRow> plan, WordList words)
    {
        var result = new ValidationResult();
        var files = ChapterReader.ChapterFiles(levelsFolder);
        var expected = plan.ToDictionary(p => p.FileName, StringComparer.Ordinal);
        foreach (var missing in plan.Where(p => !files.Any(f => Path.GetFileName(f) == p.FileName)))
        {
            result.Faults.Add($"{missing.FileName}: missing; the plan has {missing.Label}");
            result.Invalid++;
        }

        var rule = new WordRule(words);
        var game = new GameCheck(rule);
        var themes = new List<(string Name, ChapterTheme Theme)>();
        ChapterTheme? previous = null;
        foreach (var path in files)
        {
            var name = Path.GetFileName(path);
            result.Chapters++;
            ChapterFile chapter;
            // Only a ForgeException becomes a fault of the chapter; other exceptions, such as an
            // I/O error while reading, end the run.
            try
            {
                chapter = ChapterReader.Parse(File.ReadAllBytes(path), name);
            }
            catch (ForgeException e)
            {
                // The chapter after an unreadable one has no neighbour to be compared with.
                previous = null;
                result.Faults.Add(e.Message);
                result.Invalid++;
                // Advances the level count by the planned number of levels, so later levels keep
                // their place for the wheel milestones; a file outside the plan adds 0.
                game.Skip(expected.GetValueOrDefault(name)?.Levels ?? 0);
                continue;
            }

            var row = expected.GetValueOrDefault(name);
            var chapterFaults = ChapterFaults(chapter, row).ToList();
            for (var t = 0; t < themes.Count; t++)
            {
                var (otherName, otherTheme) = themes[t];
                var distance = ThemeDistance.Between(chapter.ChapterTheme, otherTheme);
                // Compares by identity, so only the theme read directly before this one gets the
                // neighbour minimum; with previous null, no theme does.
                var neighbour = ReferenceEquals(otherTheme, previous);
                var minimum = neighbour ? ThemeDistance.NeighbourMinimum : ThemeDistance.Minimum;
                if (distance < minimum)
                {
                    var which = neighbour ? "the chapter before, " : "";
                    chapterFaults.Add($"theme: nearly alike the theme of {which}{otherName} (distance {distance:0.0}, below {minimum:0})");
                }
            }

            themes.Add((name, chapter.ChapterTheme));
            previous = chapter.ChapterTheme;
            result.Faults.AddRange(chapterFaults.Select(f => $"{name}: {f}"));
            // A chapter adds at most 1 however many faults it has; its levels are counted
            // separately below.
            result.Invalid += chapterFaults.Count > 0 ? 1 : 0;
            for (var i = 0; i < chapter.Levels.Count; i++)
            {
                result.Levels++;
                // The file name must come first, followed by a space: GameCheck.Next cuts its
                // chapter label at the first space.
                var where = $"{name} level {i + 1}";
                var levelFaults = LevelCheck.Faults(chapter.Levels[i], row, rule);
                if (levelFaults.Count == 0)
                {
                    levelFaults = game.Next(chapter.Levels[i], where, i == 0);
                }
                else
                {
                    game.Skip();
                }

                // Recognises the fault by its wording in LevelCheck.AddWordRuleFaults, so the two
                // texts must change together.
                result.RefusingFamiliar += levelFaults.Any(f => f.Contains(" familiar words the level lacks", StringComparison.Ordinal)) ? 1 : 0;
                result.Faults.AddRange(levelFaults.Select(f => $"{where}: {f}"));
                result.Invalid += levelFaults.Count > 0 ? 1 : 0;
            }
        }

        // Finish reads what Next and Skip have gathered, so it must follow the loop. Each game
        // fault adds 1 to Invalid, unlike the faults of one level.
        var gameFaults = game.Finish().Concat(ThemeSpread.Faults(themes.Select(t => t.Theme).ToList())).ToList();
        result.Faults.AddRange(gameFaults.Select(f => $"game: {f}"));
        result.Invalid += gameFaults.Count;
        // Both shares are of all the chapter's words: with 100 words, 30 of three letters and 10
        // of those not forced, the line shows 30 % and fillers 10 %.
        foreach (var (label, mean, hardest, shortShare, fillerShare) in game.Curve)
        {
            result.Report.Add(string.Create(CultureInfo.InvariantCulture,
                $"curve {label}: mean difficulty {mean:0.00}, hardest {hardest}, 3-letter words {100 * shortShare:0} % (fillers {100 * fillerShare:0} %)"));
        }

        var (word, levels) = game.LargestReuse;
        result.Report.Add($"largest reuse: {word} in {levels} levels (cap {ContentRules.WordCap})");
        result.Report.Add(game.ForcedPastCap.Count == 0
            ? "no word past the cap"
            : $"past the cap because their wheels spell them: {string.Join(", ", game.ForcedPastCap.OrderByDescending(f => f.Value).ThenBy(f => f.Key, StringComparer.Ordinal).Select(f => $"{f.Key} {f.Value}"))}");
        result.Report.Add($"levels refusing a familiar word: {result.RefusingFamiliar}");
        return result;
    }

    /// <summary>
    /// Without a plan row only the comparisons with the plan drop out; the name and theme are still
    /// checked.
    /// </summary>
    private static IEnumerable<string> ChapterFaults(ChapterFile chapter, ChapterPlanRow? row)
    {
        if (row == null)
        {
            yield return "the plan has no such chapter";
        }
        else
        {
            if (chapter.ChapterName != row.Name)
            {
                yield return $"chapterName '{chapter.ChapterName}' differs from the plan's '{row.Name}'";
            }

            if (chapter.Levels.Count != row.Levels)
            {
                yield return $"{chapter.Levels.Count} levels, the plan says {row.Levels}";
            }
        }

        if (string.IsNullOrWhiteSpace(chapter.ChapterName))
        {
            yield return "chapterName is empty";
        }

        foreach (var fault in ThemeCheck.Faults(chapter.ChapterTheme))
        {
            yield return $"theme: {fault}";
        }
    }
}
