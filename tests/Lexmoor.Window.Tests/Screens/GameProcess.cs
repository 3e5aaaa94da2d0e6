using System.Diagnostics;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>Runs the built game executable as a player would start it, and collects what it said.</summary>
internal static class GameProcess
{
    public sealed record Outcome(int ExitCode, string Output, string Errors);

    /// <summary>How long a run may take before the test gives up on it.</summary>
    public static readonly TimeSpan DefaultLimit = TimeSpan.FromMinutes(2);

    public static Outcome Run(string? display, params string[] args) => Run(display, null, DefaultLimit, args);

    /// <summary>Runs the game with a time limit of its own, for the long journeys.</summary>
    public static Outcome Run(string? display, TimeSpan limit, params string[] args) => Run(display, null, limit, args);

    /// <summary>Runs the game with extra environment variables (a sound server, say).</summary>
    public static Outcome Run(string? display, IReadOnlyDictionary<string, string>? environment, params string[] args) =>
        Run(display, environment, DefaultLimit, args);

    private static Outcome Run(string? display, IReadOnlyDictionary<string, string>? environment, TimeSpan limit,
        string[] args)
    {
        var start = new ProcessStartInfo(ExecutablePath())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill();
            Assert.Fail($"The game did not exit within {limit.TotalSeconds:0} seconds.");
        }

        process.WaitForExit();
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// The executable the Desktop project built, in the same configuration as these tests; the copy in this
    /// test's own output folder serves when the tests run from elsewhere.
    /// </summary>
    public static string ExecutablePath()
    {
        var here = AppContext.BaseDirectory; // tests/Lexmoor.Window.Tests/bin/<Configuration>/<tfm>/
        var tfm = new DirectoryInfo(here).Name;
        var configuration = new DirectoryInfo(here).Parent!.Name;
        var name = OperatingSystem.IsWindows() ? "Lexmoor.Desktop.exe" : "Lexmoor.Desktop";
        var root = Path.GetFullPath(Path.Combine(here, "..", "..", "..", "..", ".."));
        var built = Path.Combine(root, "src", "Lexmoor.Desktop", "bin", configuration, tfm, name);
        if (File.Exists(built))
            return built;
        var local = Path.Combine(here, name);
        return File.Exists(local)
            ? local
            : throw new FileNotFoundException("Build the solution first: the game executable is missing.", built);
    }
}
