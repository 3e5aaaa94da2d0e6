using System.Runtime.InteropServices;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib carries on after its window system fails
/// to start and then crashes, so a missing display must be caught first to end with a message.
/// </summary>
internal static unsafe class DisplayProbe
{
    /// <summary>Null when a display can be opened (or the platform needs no X server), else why not.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "No display is set (DISPLAY is empty): run it on a desktop, or under Xvfb.";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "The X11 client library (libX11.so.6) is not installed.";
        try
        {
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var connection = open(0);
            if (connection == 0)
                return $"The display '{display}' cannot be opened.";
            _ = close(connection);
            return null;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
