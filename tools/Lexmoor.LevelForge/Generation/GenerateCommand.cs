/*
 * Rebuilds the levels folder from the plan. The plan and word list load first, then one
 * ChapterGenerator seeded from the options turns each row into a file, and the paths written are
 * collected. A final sweep deletes the chapter files that are not among those paths, so an
 * exception while loading or generating leaves stale files in place.
 */
using System.Diagnostics;
using System.Text;
using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Generation;

/// <summary><c>LevelForge generate</c>: writes one chapter file per plan row and removes chapter files the plan no longer has.</summary>
internal static class GenerateCommand
{
    public static int Run(CommandOptions options)
    {
        var clock = Stopwatch.StartNew();
        var plan = ChapterPlan.Load(options.PlanFile);
        var words = WordList.Load(options.WordsFolder);
        Directory.CreateDirectory(options.LevelsFolder);
        var generator = new ChapterGenerator(words, options.Seed);
        var written = new HashSet<string>(StringComparer.Ordinal);
        var levels = 0;
        foreach (var chapter in plan)
        {
            var started = clock.Elapsed;
            var file = generator.Generate(chapter);
            var path = Path.Combine(options.LevelsFolder, chapter.FileName);
            // Replaces a chapter file of the same name whole; the false argument leaves out the
            // byte order mark.
            File.WriteAllText(path, ChapterWriter.Write(file), new UTF8Encoding(false));
            // Full paths on both sides let the sweep match files by one spelling, even when the
            // levels folder is given as a relative path.
            written.Add(Path.GetFullPath(path));
            levels += file.Levels.Count;
            if (!options.Quiet)
            {
                Console.WriteLine(
                    $"[{chapter.Number,2}/{plan.Count}] {chapter.Name,-20} {file.Levels.Count} levels, " +
                    $"wheel {chapter.MinWheel}-{chapter.MaxWheel}, words {chapter.MinWords}-{chapter.MaxWords}, " +
                    $"{(clock.Elapsed - started).TotalSeconds:0.00} s");
            }
        }

        foreach (var stale in ChapterReader.ChapterFiles(options.LevelsFolder))
        {
            if (!written.Contains(Path.GetFullPath(stale)))
            {
                File.Delete(stale);
                Console.WriteLine($"removed {Path.GetFileName(stale)} (not in the plan)");
            }
        }

        Console.WriteLine($"generated chapters={plan.Count} levels={levels} seed={options.Seed} in {clock.Elapsed.TotalSeconds:0.00} s");
        return 0;
    }
}
