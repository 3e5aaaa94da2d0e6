/*
 * Launches child processes, reads the figures they report and prints medians, peaks and budget
 * verdicts as key=value text. Run first makes sure there is a display and a published game, then
 * does the first-frame rounds, then the longer play rounds for memory. FirstFrame and
 * PeakWhilePlaying both go through ChildRuns, which throws if a child fails, so a broken run ends
 * the benchmark instead of skewing its results. BareChild is the other side: it runs inside the
 * child process that serves as the yardstick.
 */
using System.Globalization;
using Lexmoor.Desktop.Window;
using Raylib_cs;

namespace Lexmoor.Bench.Frame;

/// <summary>
/// Start-up and memory, side by side in one run: a bare raylib window (this benchmark in a child mode: open, clear,
/// present), the game as built (just-in-time compiled) and the published native game, started in turns so that
/// whatever else loads the machine weighs on all three alike. Time to the first presented frame is the median of
/// the rounds; peak resident memory is taken while the game plays levels by itself.
/// </summary>
internal static class StartBenchmark
{
    /// <summary>
    /// An odd count makes the median one of the measured times, not an average of two.
    /// </summary>
    private const int Rounds = 7;
    private const int PlayRounds = 3;
    private const double FirstFrameBudget = 1.1;   // × the bare window's first frame
    private const double PublishedMemoryBudgetMb = 150;
    private const double BuiltMemoryBudgetMb = 180;

    /// <summary>
    /// Returns 1 if the published game is not found. A missed budget is only printed and leaves the
    /// exit code at 0.
    /// </summary>
    public static int Run(string[] args)
    {
        // Without a display the whole benchmark starts again under Xvfb, with "start" put back in
        // front because the caller has already removed it.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return ChildRuns.RerunUnderXvfb(["start", .. args]);

        // The built game is expected in the benchmark's own output folder.
        var built = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Lexmoor.Desktop.exe" : "Lexmoor.Desktop");
        var published = args.Length > 0 ? Path.GetFullPath(args[0]) : DefaultPublished();
        // Checked before the rounds, so a wrong path fails at once and not after the first
        // children have run.
        if (!File.Exists(published))
        {
            Console.Error.WriteLine($"No published game at {published}: run `dotnet publish src/Lexmoor.Desktop -c Release -r linux-x64` first, or name it.");
            return 1;
        }

        var bare = new List<double>();
        var builtStart = new List<double>();
        var publishedStart = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(FirstFrame(ChildRuns.SelfExecutable(), ["bare-window-child"]));
            // A new data folder per launch keeps saved state of one run out of the next.
            builtStart.Add(FirstFrame(built, ["--fixed-step", "--frames", "120", "--data-dir", TempDataDir()]));
            publishedStart.Add(FirstFrame(published, ["--fixed-step", "--frames", "120", "--data-dir", TempDataDir()]));
        }

        var builtPeak = new List<double>();
        var publishedPeak = new List<double>();
        // No data folder here: PeakWhilePlaying appends a new one for each run.
        string[] play = ["--level", "1-1", "--autoplay", "--fixed-step", "--frames", "2400"];
        for (var round = 0; round < PlayRounds; round++)
        {
            builtPeak.Add(PeakWhilePlaying(built, play));
            publishedPeak.Add(PeakWhilePlaying(published, play));
        }

        var output = Console.Out;
        Print(output, "bare.first_frame_ms", Median(bare));
        Print(output, "built.first_frame_ms", Median(builtStart));
        Print(output, "published.first_frame_ms", Median(publishedStart));
        // The budget is relative to the bare window, so it moves with the machine's speed. Medians
        // of 100 ms bare and 108 ms published give 1.08, within 1.1; 115 ms would give 1.15 and
        // "no".
        var ratio = Median(publishedStart) / Median(bare);
        Print(output, "published.first_frame_vs_bare", ratio, "F2");
        // Memory takes the highest round, not the median, so a single run over the limit is enough
        // to fail the budget.
        Print(output, "built.peak_rss_playing_mb", builtPeak.Max());
        Print(output, "published.peak_rss_playing_mb", publishedPeak.Max());
        output.WriteLine($"published.first_frame_within_budget={(ratio <= FirstFrameBudget ? "yes" : "no")}");
        output.WriteLine($"published.memory_within_budget={(publishedPeak.Max() <= PublishedMemoryBudgetMb ? "yes" : "no")}");
        output.WriteLine($"built.memory_within_budget={(builtPeak.Max() <= BuiltMemoryBudgetMb ? "yes" : "no")}");
        // The single times, in the order they were run, show the spread behind the medians.
        output.WriteLine($"rounds={Rounds} play_rounds={PlayRounds} first_frames_ms bare=[{List(bare)}] built=[{List(builtStart)}] published=[{List(publishedStart)}]");
        return 0;
    }

    /// <summary>Child mode: the bare window, opened as the game opens its own, cleared and presented.</summary>
    public static int BareChild()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Flags have to be set before InitWindow, which reads them when it creates the window.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(GameWindow.DefaultWidth, GameWindow.DefaultHeight, GameWindow.Title);
        // Zero means no frame rate limit, so raylib adds no waiting of its own.
        Raylib.SetTargetFPS(0);
        for (var frame = 0; frame < 120; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(251, 224, 208, 255));
            Raylib.EndDrawing();
            // Reported after EndDrawing, so the time includes presenting the frame.
            if (frame == 0)
                StartupReport.FirstFramePresented();
        }

        StartupReport.Exiting();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// A missing key throws, because a default such as zero would pass as a very fast start and
    /// distort the median.
    /// </summary>
    private static double FirstFrame(string executable, string[] args) =>
        ChildRuns.RunForReport(executable, args, null).TryGetValue("first_frame_ms", out var ms)
            ? ms
            : throw new InvalidOperationException($"{Path.GetFileName(executable)} reported no first frame.");

    private static double PeakWhilePlaying(string executable, string[] args) =>
        ChildRuns.RunForReport(executable, [.. args, "--data-dir", TempDataDir()], null).TryGetValue("peak_rss_mb", out var mb)
            ? mb
            : throw new InvalidOperationException($"{Path.GetFileName(executable)} reported no peak memory.");

    /// <summary>artifacts/publish/linux-x64/lexmoor of the repository this benchmark was built in.</summary>
    private static string DefaultPublished()
    {
        // Five levels up from the output folder: from bench/Lexmoor.Bench/bin/Release/<framework>
        // the steps are Release, bin, Lexmoor.Bench, bench and the root. A different output depth
        // breaks this default.
        var root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));
        return Path.Combine(root, "artifacts", "publish", "linux-x64", "lexmoor");
    }

    /// <summary>
    /// The list must not be empty.
    /// </summary>
    private static double Median(List<double> values)
    {
        // Sorts a copy, leaving the caller's list in round order for the closing line.
        var sorted = values.Order().ToArray();
        // Seven values give index 3, the middle one; four would average indexes 1 and 2.
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot, whatever the machine's locale.
    /// </summary>
    private static void Print(TextWriter output, string key, double value, string format = "F1") =>
        output.WriteLine($"{key}={value.ToString(format, CultureInfo.InvariantCulture)}");

    private static string List(List<double> values) =>
        string.Join(' ', values.Select(v => v.ToString("F0", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Creates a new, uniquely named folder on each call and leaves it in place afterwards.
    /// </summary>
    private static string TempDataDir() => Directory.CreateTempSubdirectory("lexmoor-bench-").FullName;
}
