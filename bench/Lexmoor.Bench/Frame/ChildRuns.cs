using System.Globalization;
using Lexmoor.Testing;

namespace Lexmoor.Bench.Frame;

/// <summary>Starts a fresh process (the built game, or this benchmark in a child mode) and reads its key=value lines.</summary>
internal static class ChildRuns
{
    public static Dictionary<string, double> RunForReport(string executable, IEnumerable<string> args, string? display)
    {
        var environment = new Dictionary<string, string> { ["LEXMOOR_FRAME_REPORT"] = "1" };
        if (display is not null)
            environment["DISPLAY"] = display;
        using var child = ChildProcess.Start(executable, args, environment);
        // A frame run ends by itself; ten minutes is a hung child, not a slow one.
        var exitCode = child.WaitForExit(600);
        if (exitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(executable)} exited with {exitCode}: {child.Errors}");
        var values = new Dictionary<string, double>();
        foreach (var line in child.StandardOutput.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = line.IndexOf('=', StringComparison.Ordinal);
            if (equals > 0 && double.TryParse(line[(equals + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                values[line[..equals]] = v;
        }

        return values;
    }

    /// <summary>This benchmark's own executable (its apphost, also when started through <c>dotnet X.dll</c>).</summary>
    public static string SelfExecutable()
    {
        var apphost = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Lexmoor.Bench.exe" : "Lexmoor.Bench");
        return File.Exists(apphost) ? apphost : Environment.ProcessPath!;
    }

    /// <summary>Runs this benchmark again on a private Xvfb display and passes its output through.</summary>
    public static int RerunUnderXvfb(string[] args)
    {
        XvfbServer display;
        try
        {
            display = XvfbServer.Start();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("No DISPLAY is set and Xvfb is not installed: apt-get install xvfb, or run on a desktop.");
            return 1;
        }

        using (display)
            return ChildProcess.RunAttached(SelfExecutable(), args, new Dictionary<string, string> { ["DISPLAY"] = display.Name });
    }
}
