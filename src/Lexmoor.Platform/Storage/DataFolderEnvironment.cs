namespace Lexmoor.Platform.Storage;

/// <summary>
/// What the data folder rule reads from the machine: the kind of system, its environment variables and the user's
/// folders. <see cref="Current"/> is this machine; tests make one of any system.
/// </summary>
public sealed class DataFolderEnvironment
{
    /// <summary>The system the rule follows.</summary>
    public required HostSystem System { get; init; }

    /// <summary>Reads an environment variable (null when it is not set).</summary>
    public required Func<string, string?> Variable { get; init; }

    /// <summary>The user's home folder.</summary>
    public required string Home { get; init; }

    /// <summary>The user's roaming application data folder on Windows (<c>%APPDATA%</c>); empty elsewhere or when
    /// the system names none.</summary>
    public string ApplicationData { get; init; } = "";

    /// <summary>This machine.</summary>
    public static DataFolderEnvironment Current => new()
    {
        System = OperatingSystem.IsWindows() ? HostSystem.Windows
            : OperatingSystem.IsMacOS() ? HostSystem.MacOS
            : HostSystem.Linux,
        Variable = Environment.GetEnvironmentVariable,
        Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        ApplicationData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData),
    };
}
