using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Takes raylib's own log lines. Errors go to standard error. One warning is fatal: when GLFW cannot start (the X
/// server refused the connection after the display probe succeeded), raylib carries on into OpenGL calls that
/// were never loaded and crashes; the game ends first, with a message and exit code 1, as for a missing display.
/// </summary>
internal static unsafe class RaylibLog
{
    private const string WindowSystemFailed = "GLFW: Failed to initialize GLFW";
    private const int LineLength = 512;

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* args)
    {
        var template = Marshal.PtrToStringUTF8((nint)format) ?? "";
        if (template.StartsWith(WindowSystemFailed, StringComparison.Ordinal))
        {
            Console.Error.WriteLine("lexmoor: Lexmoor could not open its window: the display refused the connection.");
            Environment.Exit(1);
        }
        if (level < (int)TraceLogLevel.Error)
            return;
        var text = template;
        if (!OperatingSystem.IsWindows())
        {
            var line = stackalloc byte[LineLength];
            var length = vsnprintf(line, LineLength, format, args);
            if (length >= 0)
                text = Marshal.PtrToStringUTF8((nint)line, Math.Min(length, LineLength - 1));
        }
        Console.Error.WriteLine($"lexmoor: raylib: {text}");
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
