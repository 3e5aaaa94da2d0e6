using System.Diagnostics;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// A private Xvfb server for one test, on a display number the server picks itself (-displayfd), so tests
/// running side by side never share a screen. Without Xvfb the test is skipped, except under CI, where a
/// missing Xvfb is a broken machine and fails loudly.
/// </summary>
internal sealed class PrivateDisplay : IDisposable
{
    private readonly Process _server;

    private PrivateDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The DISPLAY value, like ":93".</summary>
    public string Name { get; }

    public static PrivateDisplay Start()
    {
        var xvfb = Tools.Find("Xvfb");
        if (xvfb is null)
        {
            if (Tools.UnderCi)
                Assert.Fail("Xvfb is not installed, and CI must run the window tests: install the xvfb package (.ci/run does).");
            Skip.If(true, "Xvfb is not installed; the window tests need it (apt-get install xvfb).");
        }

        var start = new ProcessStartInfo(xvfb!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(arg);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += static (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(line))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb started but named no display.");
        }

        return new PrivateDisplay(server, ":" + line.Trim());
    }

    public void Dispose()
    {
        try
        {
            if (!_server.HasExited)
            {
                _server.Kill();
                _server.WaitForExit(5000);
            }
        }
        finally
        {
            _server.Dispose();
        }
    }
}
