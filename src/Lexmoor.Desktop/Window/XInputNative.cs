using System.Runtime.InteropServices;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// The few Xlib and XInput2 calls the quick-click watcher needs, on its own X connection. Layouts are those of
/// 64-bit Linux (LP64), the only place the watcher opens them.
/// </summary>
internal static unsafe class XInputNative
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    public const int GenericEvent = 35;
    public const int Success = 0;
    public const int AllMasterDevices = 1;
    public const int RawButtonPress = 15;
    public const int RawButtonRelease = 16;

    /// <summary>sizeof(XEvent): a union padded to 24 longs.</summary>
    public const int EventSize = 24 * 8;

    /// <summary>Room for the mask bits up to the raw button events, padded to whole 32-bit words as the server
    /// reads them.</summary>
    public const int MaskLength = 4;

    [StructLayout(LayoutKind.Sequential)]
    public struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct GenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>The head of XIRawEvent, up to the button number.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern nint XOpenDisplay(byte* name);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern nuint XDefaultRootWindow(nint display);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern int XQueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern int XSync(nint display, int discard);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern int XPending(nint display);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern int XNextEvent(nint display, void* ev);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern int XGetEventData(nint display, GenericEventCookie* cookie);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern void XFreeEventData(nint display, GenericEventCookie* cookie);

    [DllImport(X11, CallingConvention = CallingConvention.Cdecl)]
    public static extern nint XSetErrorHandler(nint handler);

    [DllImport(Xi, CallingConvention = CallingConvention.Cdecl)]
    public static extern int XIQueryVersion(nint display, int* major, int* minor);

    [DllImport(Xi, CallingConvention = CallingConvention.Cdecl)]
    public static extern int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
