namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// A private Xvfb server for one test (see <see cref="XvfbServer"/>). Without Xvfb the test is skipped, except under
/// CI, where a missing Xvfb is a broken machine and fails loudly.
/// </summary>
internal sealed class PrivateDisplay : IDisposable
{
    private readonly XvfbServer _server;

    private PrivateDisplay(XvfbServer server) => _server = server;

    /// <summary>The DISPLAY value, like ":93".</summary>
    public string Name => _server.Name;

    public static PrivateDisplay Start() =>
        new(XvfbServer.Start(Tools.Require("Xvfb", "the window tests need it (apt-get install xvfb).")));

    public void Dispose() => _server.Dispose();
}
