namespace Lexmoor.Window.Tests.Audio;

/// <summary>The programs the sound tests drive: a PulseAudio server, its recorder and sox.</summary>
internal static class SoundTools
{
    private static readonly string[] _required = ["pulseaudio", "pactl", "parecord", "sox"];

    /// <summary>The tools that are not on PATH.</summary>
    public static string[] Missing() => Tools.Missing(_required);

    /// <summary>Skips the test where a tool is missing (fails it under CI).</summary>
    public static void RequireOrSkip()
    {
        var missing = Missing();
        Tools.SkipOrFailIf(missing.Length > 0,
            $"Sound test needs {string.Join(", ", missing)} (Debian: pulseaudio pulseaudio-utils sox).");
    }
}
