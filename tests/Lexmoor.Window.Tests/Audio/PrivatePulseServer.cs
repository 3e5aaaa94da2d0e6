using System.Diagnostics;

namespace Lexmoor.Window.Tests.Audio;

/// <summary>
/// A PulseAudio server of the test's own, with one null sink ("rec") whose monitor can be recorded: a real,
/// real-time sound device on a machine without a sound card. Its home and runtime folders live in a temporary
/// folder, so it touches nothing of the user's; it is stopped by its pid.
/// </summary>
internal sealed class PrivatePulseServer : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ChildProcess _server;

    public PrivatePulseServer()
    {
        var home = new Dictionary<string, string>
        {
            ["HOME"] = _folder.Path,
            ["XDG_RUNTIME_DIR"] = _folder.Path,
            ["XDG_CONFIG_HOME"] = _folder.Path,
        };
        _server = ChildProcess.Start("pulseaudio",
        [
            "-n", "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "--use-pid-file=no", "--disable-shm=yes",
            "-L", "module-null-sink sink_name=rec rate=48000",
            "-L", $"module-native-protocol-unix socket={_folder.File("native")} auth-anonymous=1",
        ], home);
        Environment = new Dictionary<string, string>(home) { ["PULSE_SERVER"] = $"unix:{_folder.File("native")}" };
        WaitUntilReady();
    }

    /// <summary>What a client needs in its environment to play on this server.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; }

    /// <summary>Starts recording the sink's monitor into a WAV file; terminate the recorder to finish the file.</summary>
    public ChildProcess Record(string wavPath) =>
        ChildProcess.Start("parecord", ["--device=rec.monitor", "--file-format=wav", wavPath], Environment);

    /// <summary>Stops the server, as a sound device that disappears while the game runs.</summary>
    public void Stop() => _server.Terminate();

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        // A socket the server left behind is fine: the folder goes as far as it can.
        _folder.Dispose();
    }

    private void WaitUntilReady()
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < 15)
        {
            if (ChildProcess.Run("pactl", ["info"], Environment, 10).ExitCode == 0)
                return;
            Thread.Sleep(50);
        }
        throw new InvalidOperationException($"The private PulseAudio server did not start:\n{_server.Output}");
    }
}
