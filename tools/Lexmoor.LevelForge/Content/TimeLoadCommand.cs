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
        var cold = LoadAll(files, out var levels, out var bytes);
        var warm = new List<double>();
        for (var i = 0; i < WarmPasses; i++)
        {
            warm.Add(LoadAll(files, out _, out _));
        }

        warm.Sort();
        Console.WriteLine($"files={files.Length} levels={levels} bytes={bytes}");
        Console.WriteLine($"parse_cold_ms={cold:0.00} parse_warm_median_ms={warm[warm.Count / 2]:0.00} parse_warm_max_ms={warm[^1]:0.00}");
        return 0;
    }

    private static double LoadAll(string[] files, out int levels, out long bytes)
    {
        levels = 0;
        bytes = 0;
        var clock = Stopwatch.StartNew();
        foreach (var file in files)
        {
            var utf8 = File.ReadAllBytes(file);
            bytes += utf8.Length;
            levels += ChapterReader.Parse(utf8, file).Levels.Count;
        }

        return clock.Elapsed.TotalMilliseconds;
    }
}
