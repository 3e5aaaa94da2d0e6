using System.Runtime.InteropServices;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib carries on after its window system fails to
/// start and then crashes, so a missing display must be caught first to end with a message. The connection stays
/// open until the window exists: an X server that is left without clients resets itself (Xvfb does by default)
/// and refuses connections for a moment, which would make raylib's own connection fail right after the probe.
/// </summary>
internal sealed unsafe class DisplayProbe : IDisposable
{
    private readonly nint _library;
    private nint _connection;

    private DisplayProbe(nint library, nint connection)
    {
        _library = library;
        _connection = connection;
    }

    /// <summary>
    /// Opens a connection to the display and returns it in <paramref name="probe"/> (null on platforms without an
    /// X server). Returns null when that worked, else why not.
    /// </summary>
    public static string? TryOpen(out DisplayProbe? probe)
    {
        probe = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "No display is set (DISPLAY is empty): run it on a desktop, or under Xvfb.";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "The X11 client library (libX11.so.6) is not installed.";
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var connection = open(0);
        if (connection == 0)
        {
            NativeLibrary.Free(x11);
            return $"The display '{display}' cannot be opened.";
        }
        probe = new DisplayProbe(x11, connection);
        return null;
    }

    /// <summary>Closes the probe's connection; call once the window is open (or has failed).</summary>
    public void Dispose()
    {
        if (_connection == 0)
            return;
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_library, "XCloseDisplay");
        _ = close(_connection);
        _connection = 0;
        NativeLibrary.Free(_library);
    }
}
