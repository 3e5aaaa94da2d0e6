using System.Runtime.InteropServices;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Listens, on a connection of its own to the game's X display, to the server's raw left-button events (XInput2),
/// which reach every client that asks without any grab. raylib only keeps whether the button is down, so a press
/// and release that both land between two frames are seen here and nowhere else. Where there is no X display or
/// no XInput2 (Wayland alone, Windows, macOS) the watcher stays off and reports nothing.
/// </summary>
internal sealed unsafe class RawButtonWatcher : IDisposable
{
    private const int LeftButton = 1;

    private static bool _selectFailed;

    private nint _display;
    private readonly int _opcode;
    private byte* _event;

    private RawButtonWatcher(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
        _event = (byte*)NativeMemory.AllocZeroed(XInputNative.EventSize);
    }

    /// <summary>Left presses read by the last <see cref="Drain"/>.</summary>
    public int Presses { get; private set; }

    /// <summary>Whether the last left-button event read so far was a press.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Opens the watcher, or returns null (and says why in the log) where raw events are not to be had.</summary>
    public static RawButtonWatcher? TryOpen(GameLog? log)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return Off(log, "not an X11 desktop");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return Off(log, "no X display");
        try
        {
            return Open(log);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return Off(log, $"libX11 or libXi missing ({e.Message})");
        }
    }

    private static RawButtonWatcher? Open(GameLog? log)
    {
        var display = XInputNative.XOpenDisplay(null);
        if (display == 0)
            return Off(log, "the X display could not be opened");
        int opcode, firstEvent, firstError;
        var name = "XInputExtension\0"u8;
        bool present;
        fixed (byte* text = name)
            present = XInputNative.XQueryExtension(display, text, &opcode, &firstEvent, &firstError) != 0;
        // From 2.1 on, raw events reach us even while another client holds a grab (the implicit one a press starts).
        int major = 2, minor = 2;
        if (!present || XInputNative.XIQueryVersion(display, &major, &minor) != XInputNative.Success || major < 2 || (major == 2 && minor < 1))
        {
            XInputNative.XCloseDisplay(display);
            return Off(log, "the X server has no XInput2");
        }

        if (!SelectRawButtons(display))
        {
            XInputNative.XCloseDisplay(display);
            return Off(log, "the X server refused raw button events");
        }
        log?.Info("Pointer: quick clicks are read from raw XInput2 button events.");
        return new RawButtonWatcher(display, opcode);
    }

    /// <summary>Asks for raw button events on the root window. Xlib's default error handler ends the process, so a
    /// refusal is caught by a handler of our own for just this request.</summary>
    private static bool SelectRawButtons(nint display)
    {
        var bits = stackalloc byte[XInputNative.MaskLength];
        for (var i = 0; i < XInputNative.MaskLength; i++)
            bits[i] = 0;
        bits[XInputNative.RawButtonPress >> 3] |= (byte)(1 << (XInputNative.RawButtonPress & 7));
        bits[XInputNative.RawButtonRelease >> 3] |= (byte)(1 << (XInputNative.RawButtonRelease & 7));
        var mask = new XInputNative.EventMask { DeviceId = XInputNative.AllMasterDevices, Length = XInputNative.MaskLength, Mask = bits };

        _selectFailed = false;
        var previous = XInputNative.XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&OnXError);
        XInputNative.XISelectEvents(display, XInputNative.XDefaultRootWindow(display), &mask, 1);
        XInputNative.XSync(display, 0);
        XInputNative.XSetErrorHandler(previous);
        return !_selectFailed;
    }

    [UnmanagedCallersOnly]
    private static int OnXError(nint display, nint error)
    {
        _selectFailed = true;
        return 0;
    }

    /// <summary>Reads every raw event queued on our connection without waiting for more, and counts the left
    /// presses among them.</summary>
    public void Drain()
    {
        Presses = 0;
        if (_display == 0)
            return;
        while (XInputNative.XPending(_display) > 0)
        {
            XInputNative.XNextEvent(_display, _event);
            var cookie = (XInputNative.GenericEventCookie*)_event;
            if (cookie->Type != XInputNative.GenericEvent || cookie->Extension != _opcode
                || XInputNative.XGetEventData(_display, cookie) == 0)
                continue;
            var raw = (XInputNative.RawEvent*)cookie->Data;
            if (raw->Detail == LeftButton)
            {
                if (cookie->EventType == XInputNative.RawButtonPress)
                {
                    Presses++;
                    IsDown = true;
                }
                else if (cookie->EventType == XInputNative.RawButtonRelease)
                {
                    IsDown = false;
                }
            }
            XInputNative.XFreeEventData(_display, cookie);
        }
    }

    private static RawButtonWatcher? Off(GameLog? log, string why)
    {
        log?.Info($"Pointer: quick clicks come only from raylib ({why}).");
        return null;
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            XInputNative.XCloseDisplay(_display);
            _display = 0;
        }
        if (_event != null)
        {
            NativeMemory.Free(_event);
            _event = null;
        }
    }
}
