namespace Lexmoor.Platform.Storage;

/// <summary>Finds the folder where the game keeps settings.dat and the preferences.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "LEXMOOR_DATA_DIR";

    /// <summary>The folder's name under the XDG data home on Linux, where names are lower case.</summary>
    public const string LinuxFolderName = "lexmoor";

    /// <summary>The folder's name under the user's application data on Windows and macOS.</summary>
    public const string FolderName = "Lexmoor";

    /// <summary>
    /// The command line's folder if given, else <c>LEXMOOR_DATA_DIR</c>, else the platform's per-user data folder:
    /// <c>$XDG_DATA_HOME/lexmoor</c> or <c>~/.local/share/lexmoor</c> on Linux, <c>%APPDATA%\Lexmoor</c> on Windows,
    /// <c>~/Library/Application Support/Lexmoor</c> on macOS. The folder is not created here.
    /// </summary>
    public static string Resolve(string? fromCommandLine) => Resolve(fromCommandLine, DataFolderEnvironment.Current);

    /// <summary>The same rule on the machine <paramref name="environment"/> describes.</summary>
    public static string Resolve(string? fromCommandLine, DataFolderEnvironment environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (!string.IsNullOrWhiteSpace(fromCommandLine))
            return Path.GetFullPath(fromCommandLine);
        var fromEnvironment = environment.Variable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
            return Path.GetFullPath(fromEnvironment);
        return environment.System switch
        {
            HostSystem.Windows => Path.Combine(WindowsApplicationData(environment), FolderName),
            HostSystem.MacOS => Path.Combine(environment.Home, "Library", "Application Support", FolderName),
            _ => Path.Combine(XdgDataHome(environment), LinuxFolderName),
        };
    }

    /// <summary>XDG_DATA_HOME when it is an absolute path (the XDG rule ignores a relative one), else
    /// ~/.local/share.</summary>
    private static string XdgDataHome(DataFolderEnvironment environment)
    {
        var xdg = environment.Variable("XDG_DATA_HOME");
        return !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(environment.Home, ".local", "share");
    }

    /// <summary>The roaming application data folder; where the system names none, the place it has by default in
    /// the user's profile, never the working folder.</summary>
    private static string WindowsApplicationData(DataFolderEnvironment environment) =>
        !string.IsNullOrWhiteSpace(environment.ApplicationData)
            ? environment.ApplicationData
            : Path.Combine(environment.Home, "AppData", "Roaming");
}
