namespace Lexmoor.Testing;

/// <summary>
/// A private Xvfb server on a display number the server picks itself (-displayfd), so runs side by side never share
/// a screen. Disposing it stops the server.
/// </summary>
internal sealed class XvfbServer : IDisposable
{
    private readonly ChildProcess _server;

    private XvfbServer(ChildProcess server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The DISPLAY value, like ":93".</summary>
    public string Name { get; }

    /// <summary>Starts <paramref name="program"/> (Xvfb, found on the PATH unless named in full) and waits for the
    /// display number it picked.</summary>
    public static XvfbServer Start(string program = "Xvfb")
    {
        var server = ChildProcess.Start(program, ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"]);
        // Xvfb writes the display number as its first line once it accepts clients.
        var number = server.WaitForLine("", 20);
        if (string.IsNullOrWhiteSpace(number))
        {
            var said = server.Output;
            server.Dispose();
            throw new InvalidOperationException($"Xvfb started but named no display: {said}");
        }

        return new XvfbServer(server, ":" + number.Trim());
    }

    public void Dispose() => _server.Dispose();
}
