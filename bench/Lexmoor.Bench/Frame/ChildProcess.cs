/*
 * Runs other processes for the benchmarks and blocks until they end. RunForReport captures a
 * child's standard output and turns its numeric lines into a dictionary. RerunUnderXvfb starts a
 * virtual display, launches the program that SelfExecutable finds with the given arguments, and
 * hands back its exit code.
 */
using System.Diagnostics;
using System.Globalization;

namespace Lexmoor.Bench.Frame;

/// <summary>Starts a fresh process (the built game, or this benchmark in a child mode) and reads its key=value lines.</summary>
internal static class ChildProcess
{
    /// <summary>
    /// Throws when the process does not start or exits with a non-zero code; a null display leaves
    /// the inherited DISPLAY as it is.
    /// </summary>
    public static Dictionary<string, double> RunForReport(string executable, IEnumerable<string> args, string? display)
    {
        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        start.Environment["LEXMOOR_FRAME_REPORT"] = "1";
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{executable} did not start.");
        // Standard error is drained in the background while the loop below reads standard output.
        // Otherwise a child that filled the error pipe would block, and both processes would wait
        // for each other.
        var errors = process.StandardError.ReadToEndAsync();
        var values = new Dictionary<string, double>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            var equals = line.IndexOf('=', StringComparison.Ordinal);
            // Lines without a key or a number are skipped, so other output may be mixed in.
            // "peak_rss_mb=81.5" gives the key peak_rss_mb the value 81.5, and a repeated key
            // keeps its last value.
            if (equals > 0 && double.TryParse(line[(equals + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                values[line[..equals]] = v;
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(executable)} exited with {process.ExitCode}: {errors.Result}");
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
        var xvfb = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // With -displayfd 1 the server picks a free display number and writes it to standard
        // output when it is ready, so the ReadLine below both names the display and waits for it.
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
            xvfb.ArgumentList.Add(arg);
        Process server;
        try
        {
            server = Process.Start(xvfb)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("No DISPLAY is set and Xvfb is not installed: apt-get install xvfb, or run on a desktop.");
            return 1;
        }

        using (server)
        {
            // The text is discarded, but it has to be read so that the server cannot block on a
            // full error pipe.
            server.ErrorDataReceived += static (_, _) => { };
            server.BeginErrorReadLine();
            var display = ":" + server.StandardOutput.ReadLine()?.Trim();
            try
            {
                // No stream is redirected here, so the child writes straight to this process's
                // output.
                var self = new ProcessStartInfo(SelfExecutable()) { UseShellExecute = false };
                foreach (var arg in args)
                    self.ArgumentList.Add(arg);
                self.Environment["DISPLAY"] = display;
                using var child = Process.Start(self)!;
                child.WaitForExit();
                return child.ExitCode;
            }
            finally
            {
                // The server runs until it is killed, so this must also happen when starting the
                // child throws.
                server.Kill();
                server.WaitForExit(5000);
            }
        }
    }
}
