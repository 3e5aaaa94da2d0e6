namespace Lexmoor.Window.Tests.Audio;

/// <summary>
/// The programs the sound tests drive: a PulseAudio server, its recorder and sox. Where they are missing the tests
/// are skipped — except under CI (CI=true), where a missing tool is a broken machine and fails the test.
/// </summary>
internal static class SoundTools
{
    private static readonly string[] _required = ["pulseaudio", "pactl", "parecord", "sox"];

    /// <summary>The tools that are not on PATH.</summary>
    public static string[] Missing() => Array.FindAll(_required, tool => Find(tool) is null);

    public static void RequireOrSkip()
    {
        string[] missing = Missing();
        if (missing.Length == 0)
            return;
        string message = $"Sound test needs {string.Join(", ", missing)} (Debian: pulseaudio pulseaudio-utils sox).";
        if (Environment.GetEnvironmentVariable("CI") == "true")
            Assert.Fail(message);
        Skip.If(true, message);
    }

    /// <summary>The full path of a program on PATH, or null.</summary>
    public static string? Find(string program)
    {
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            string candidate = Path.Combine(folder, program);
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
