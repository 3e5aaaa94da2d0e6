using System.Diagnostics;
using System.Text;

namespace Lexmoor.Testing;

/// <summary>A program started by a test or a benchmark, with its output collected line by line (both streams in
/// <see cref="Output"/>, standard output alone in <see cref="StandardOutput"/>, standard error alone in
/// <see cref="Errors"/>). <see cref="WaitForLine"/> reads standard output as it comes, to wait for a program's own
/// signals.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly object _gate = new();
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _errors = new();
    private readonly List<string> _lines = [];
    private int _nextLine;
    private bool _outputEnded;

    private ChildProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) =>
        {
            lock (_gate)
            {
                if (e.Data is null)
                    _outputEnded = true;
                else
                {
                    _output.AppendLine(e.Data);
                    _lines.Add(e.Data);
                }
                Monitor.PulseAll(_gate);
            }
        };
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null)
                return;
            lock (_gate)
            {
                _output.AppendLine(e.Data);
                _errors.AppendLine(e.Data);
            }
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string Output
    {
        get
        {
            lock (_gate)
                return _output.ToString();
        }
    }

    /// <summary>What the program wrote on standard output.</summary>
    public string StandardOutput
    {
        get
        {
            lock (_gate)
                return _lines.Count == 0 ? "" : string.Join(Environment.NewLine, _lines) + Environment.NewLine;
        }
    }

    /// <summary>What the program wrote on standard error.</summary>
    public string Errors
    {
        get
        {
            lock (_gate)
                return _errors.ToString();
        }
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Starts a program with its streams read by this helper. <paramref name="environment"/> adds or
    /// replaces variables; <paramref name="unset"/> names variables the program must not inherit.</summary>
    public static ChildProcess Start(string program, IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null, IEnumerable<string>? unset = null)
    {
        var info = Prepare(program, arguments, environment, unset);
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        return new ChildProcess(Process.Start(info) ?? throw new InvalidOperationException($"Could not start {program}."));
    }

    /// <summary>Runs a program to its end and returns its exit code and output.</summary>
    public static (int ExitCode, string Output) Run(string program, IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null, double timeoutSeconds = 60)
    {
        using var child = Start(program, arguments, environment);
        var exitCode = child.WaitForExit(timeoutSeconds);
        return (exitCode, child.Output);
    }

    /// <summary>Runs a program on this process's own console (its output passes straight through) and returns its
    /// exit code.</summary>
    public static int RunAttached(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var process = Process.Start(Prepare(program, arguments, environment, null))
            ?? throw new InvalidOperationException($"Could not start {program}.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits for the exit and returns the exit code; kills the program and throws if it takes too long.</summary>
    public int WaitForExit(double timeoutSeconds)
    {
        if (!_process.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{_process.StartInfo.FileName} did not exit within {timeoutSeconds} s. Output:\n{Output}");
        }
        _process.WaitForExit(); // drains the output readers
        return _process.ExitCode;
    }

    /// <summary>Waits until the output contains <paramref name="text"/>.</summary>
    public bool WaitForOutput(string text, double timeoutSeconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < timeoutSeconds)
        {
            if (Output.Contains(text, StringComparison.Ordinal))
                return true;
            if (_process.HasExited)
                return Output.Contains(text, StringComparison.Ordinal);
            Thread.Sleep(20);
        }
        return false;
    }

    /// <summary>
    /// Reads standard output on from where the last call stopped, up to a line starting with
    /// <paramref name="prefix"/>, and returns that line; null when the program ends its output, or stays silent for
    /// <paramref name="silenceSeconds"/>, first.
    /// </summary>
    public string? WaitForLine(string prefix, double silenceSeconds = 60)
    {
        var silence = TimeSpan.FromSeconds(silenceSeconds);
        lock (_gate)
        {
            while (true)
            {
                while (_nextLine < _lines.Count)
                {
                    var line = _lines[_nextLine++];
                    if (line.StartsWith(prefix, StringComparison.Ordinal))
                        return line;
                }

                if (_outputEnded || !Monitor.Wait(_gate, silence))
                    return null;
            }
        }
    }

    /// <summary>Asks the program to end (SIGTERM, so a recorder finishes its file, a game its last frame) and
    /// waits for it.</summary>
    public void Terminate(double timeoutSeconds = 10)
    {
        if (_process.HasExited)
            return;
        Run("kill", ["-TERM", _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        if (!_process.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
            _process.Kill(entireProcessTree: true);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    private static ProcessStartInfo Prepare(string program, IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment, IEnumerable<string>? unset)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        foreach (var name in unset ?? [])
            info.Environment.Remove(name);
        foreach (var (key, value) in environment ?? new Dictionary<string, string>())
            info.Environment[key] = value;
        return info;
    }
}
