namespace Lexmoor.Platform.Storage;

/// <summary>
/// Whether a folder the player named can hold the game's files at all: it must be a folder (or one that can be made)
/// on a real file system. A folder that is only read-only today is accepted: the game then plays and says that
/// progress cannot be saved.
/// </summary>
public static class DataFolderCheck
{
    // Kernel views of processes and devices: nothing written there is ever a file.
    private static readonly string[] _pseudoFileSystems = ["proc", "sysfs", "devtmpfs", "devpts", "cgroup", "cgroup2", "debugfs", "securityfs"];

    /// <summary>Null when <paramref name="folder"/> can hold files, else why not, in a few words.</summary>
    public static string? Problem(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        try
        {
            if (File.Exists(folder) && !Directory.Exists(folder))
                return "it is a file, not a folder";
            if (OperatingSystem.IsLinux() && IsOnPseudoFileSystem(folder))
                return "it lies on a system view of the kernel, not on a disk";
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"it cannot be made ({e.Message.TrimEnd('.')})";
        }
    }

    private static bool IsOnPseudoFileSystem(string folder)
    {
        // The nearest folder that exists says which file system the path is on.
        var existing = Path.GetFullPath(folder);
        while (!Directory.Exists(existing))
        {
            var parent = Path.GetDirectoryName(existing);
            if (parent is null)
                return false;
            existing = parent;
        }
        try
        {
            var format = new DriveInfo(existing).DriveFormat;
            return Array.IndexOf(_pseudoFileSystems, format) >= 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
