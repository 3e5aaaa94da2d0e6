using System.Runtime.InteropServices;

namespace Lexmoor.Window.Tests.Audio;

/// <summary>
/// Sets a variable in the process's native environment, where raylib's sound library looks for the PulseAudio server.
/// (<see cref="Environment.SetEnvironmentVariable(string, string?)"/> only changes .NET's own copy on Linux.)
/// </summary>
internal static partial class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        if (SetEnv(name, value, 1) != 0)
            throw new InvalidOperationException($"setenv {name} failed.");
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetEnv(string name, string value, int overwrite);
}
