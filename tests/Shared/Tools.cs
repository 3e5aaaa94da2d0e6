namespace Lexmoor.Testing;

/// <summary>
/// Finds the command-line programs the tests drive. Where one is missing a test is skipped, except under CI
/// (CI=true), where a missing program is a broken machine and fails the test.
/// </summary>
internal static class Tools
{
    /// <summary>True under CI, where a missing tool is a broken machine rather than a reason to skip.</summary>
    public static bool UnderCi =>
        string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>The full path of a program on the PATH, or null.</summary>
    public static string? Find(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate))
                return candidate;
        }

        return null;
    }

    /// <summary>The full path of <paramref name="name"/>; skips the test (fails it under CI) where it is not on the
    /// PATH, saying <paramref name="why"/> the test needs it.</summary>
    public static string Require(string name, string why)
    {
        var path = Find(name);
        SkipOrFailIf(path is null, $"{name} is not installed; {why}");
        return path!;
    }

    /// <summary>The programs of <paramref name="names"/> that are not on the PATH.</summary>
    public static string[] Missing(params string[] names) => Array.FindAll(names, name => Find(name) is null);

    /// <summary>Skips the test (fails it under CI) with <paramref name="why"/> when <paramref name="cannotRun"/>.</summary>
    public static void SkipOrFailIf(bool cannotRun, string why)
    {
        if (!cannotRun)
            return;
        if (UnderCi)
            Assert.Fail(why + " Under CI this is a broken machine: .ci/run installs what the tests need.");
        Skip.If(true, why);
    }
}
