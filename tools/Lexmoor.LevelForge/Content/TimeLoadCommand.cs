using System.Diagnostics;

namespace Lexmoor.LevelForge.Content;

/// <summary>
/// <c>LevelForge time-load</c>: times reading and parsing every chapter file as the game does once at start.
/// The first pass is the cold one a player meets (it includes JIT); the median of later passes is the warm cost.
/// </summary>
internal static class TimeLoadCommand
{
    private const int WarmPasses = 25;

    public static int Run(CommandOptions options)
    {
        var files = ChapterReader.ChapterFiles(options.LevelsFolder);
        Func<string[], (double, int, long)> load = options.Parallel ? LoadAllParallel : LoadAll;
        var (cold, levels, bytes) = load(files);
        var warm = new List<double>();
        for (var i = 0; i < WarmPasses; i++)
        {
            warm.Add(load(files).Item1);
        }

        warm.Sort();
        Console.WriteLine($"files={files.Length} levels={levels} bytes={bytes} parallel={options.Parallel}");
        Console.WriteLine($"parse_cold_ms={cold:0.00} parse_warm_median_ms={warm[warm.Count / 2]:0.00} parse_warm_max_ms={warm[^1]:0.00}");
        return 0;
    }

    private static (double Milliseconds, int Levels, long Bytes) LoadAll(string[] files)
    {
        int levels = 0;
        long bytes = 0;
        var clock = Stopwatch.StartNew();
        foreach (var file in files)
        {
            var utf8 = File.ReadAllBytes(file);
            bytes += utf8.Length;
            levels += ChapterReader.Parse(utf8, file).Levels.Count;
        }

        return (clock.Elapsed.TotalMilliseconds, levels, bytes);
    }

    private static (double Milliseconds, int Levels, long Bytes) LoadAllParallel(string[] files)
    {
        var clock = Stopwatch.StartNew();
        var chapters = new ChapterFile[files.Length];
        var sizes = new long[files.Length];
        Parallel.For(0, files.Length, i =>
        {
            var utf8 = File.ReadAllBytes(files[i]);
            sizes[i] = utf8.Length;
            chapters[i] = ChapterReader.Parse(utf8, files[i]);
        });
        return (clock.Elapsed.TotalMilliseconds, chapters.Sum(c => c.Levels.Count), sizes.Sum());
    }
}
