namespace Lexmoor.Platform.Storage;

/// <summary>Finds the folder where the game keeps settings.dat and the preferences.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "LEXMOOR_DATA_DIR";
    private const string AppFolderName = "lexmoor";

    /// <summary>
    /// The command line's folder if given, else <c>LEXMOOR_DATA_DIR</c>, else the platform's per-user data folder
    /// (<c>$XDG_DATA_HOME/lexmoor</c> or <c>~/.local/share/lexmoor</c> on Linux). The folder is not created here.
    /// </summary>
    public static string Resolve(string? fromCommandLine)
    {
        if (!string.IsNullOrWhiteSpace(fromCommandLine))
            return Path.GetFullPath(fromCommandLine);
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
            return Path.GetFullPath(fromEnvironment);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, AppFolderName);
        }
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
                "Library", "Application Support", "Lexmoor");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Lexmoor");
    }
}
