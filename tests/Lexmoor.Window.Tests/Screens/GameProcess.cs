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

    /// <summary>Runs the game to its end with extra environment variables (a sound server, say).</summary>
    public static Outcome Run(string? display, IReadOnlyDictionary<string, string>? environment, params string[] args) =>
        Run(display, environment, DefaultLimit, args);

    /// <summary>Runs the game to its end with extra environment variables, failing after <paramref name="limit"/>.</summary>
    public static Outcome Run(string? display, IReadOnlyDictionary<string, string>? environment, TimeSpan limit,
        params string[] args)
    {
        using var game = Start(display, environment, args);
        var exitCode = game.WaitForExit(limit.TotalSeconds);
        return new Outcome(exitCode, game.StandardOutput, game.Errors);
    }

    /// <summary>Starts the game on <paramref name="display"/> (none at all when null: the test's own DISPLAY is not
    /// passed on) and leaves it running.</summary>
    public static ChildProcess Start(string? display, IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        var variables = new Dictionary<string, string>();
        if (display is not null)
            variables["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            variables[name] = value;
        return ChildProcess.Start(ExecutablePath(), args, variables, ["DISPLAY", "WAYLAND_DISPLAY"]);
    }

    /// <summary>Starts the game with its frame report on (<c>LEXMOOR_FRAME_REPORT=1</c>), so a test can wait for the
    /// window's own signals with <see cref="WaitFor"/>.</summary>
    public static ChildProcess StartReporting(string display, params string[] args) =>
        Start(display, new Dictionary<string, string> { ["LEXMOOR_FRAME_REPORT"] = "1" }, args);

    /// <summary>Waits for the report line starting with <paramref name="prefix"/> and returns it; fails if the game
    /// ends or stays silent for a minute first.</summary>
    public static string WaitFor(ChildProcess game, string prefix) =>
        game.WaitForLine(prefix, 60)
        ?? throw new Xunit.Sdk.XunitException($"the game never printed '{prefix}'; it printed:\n{game.Output}");

    /// <summary>Asks a running game to quit at the end of its frame, waits for it and fails unless it exits cleanly.</summary>
    public static void Quit(ChildProcess game)
    {
        var (killed, said) = ChildProcess.Run("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        Assert.True(killed == 0, $"kill failed: {said}");
        var exitCode = game.WaitForExit(60);
        Assert.True(exitCode == 0, $"the game exited with {exitCode}: {game.Errors}");
    }

    /// <summary>Names the game executable the window tests run instead of the one the Desktop project built: CI sets
    /// it to the published folder's program, so every test here also runs against the build players download.</summary>
    public const string ExecutableVariable = "LEXMOOR_EXECUTABLE";

    /// <summary>
    /// The executable <c>LEXMOOR_EXECUTABLE</c> names, else the one the Desktop project built, in the same
    /// configuration as these tests; the copy in this test's own output folder serves when the tests run from
    /// elsewhere.
    /// </summary>
    public static string ExecutablePath()
    {
        var chosen = Environment.GetEnvironmentVariable(ExecutableVariable);
        if (!string.IsNullOrWhiteSpace(chosen))
        {
            return File.Exists(chosen)
                ? Path.GetFullPath(chosen)
                : throw new FileNotFoundException($"{ExecutableVariable} names a game executable that does not exist.", chosen);
        }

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
