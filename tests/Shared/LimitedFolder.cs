using System.Diagnostics;

namespace Lexmoor.Testing;

/// <summary>
/// A folder the game cannot write to: a small tmpfs mounted read-only or nearly full where the test may mount one
/// (as root), else, for read-only, a folder whose permissions forbid writing (which binds only a user who is not
/// root). Unmounted and deleted on dispose.
/// </summary>
internal sealed class LimitedFolder : IDisposable
{
    private readonly TempFolder _folder = new();
    private bool _mounted;

    private LimitedFolder()
    {
    }

    public string Path => _folder.Path;

    public string File(string name) => _folder.File(name);

    /// <summary>How the folder was made unwritable, for messages.</summary>
    public string How { get; private set; } = "";

    /// <summary>A folder holding <paramref name="files"/> that then becomes read-only; null where that cannot be made
    /// here.</summary>
    public static LimitedFolder? ReadOnly(params (string Name, byte[] Content)[] files)
    {
        var folder = new LimitedFolder();
        if (folder.TryMount("size=1m"))
        {
            folder.Fill(files);
            if (Run("mount", "-o", "remount,ro", folder.Path))
            {
                folder.How = "a read-only tmpfs";
                return folder;
            }
        }
        else if (!OperatingSystem.IsWindows() && !IsRoot())
        {
            folder.Fill(files);
            System.IO.File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            folder.How = "a folder without write permission";
            return folder;
        }
        folder.Dispose();
        return null;
    }

    /// <summary>A tmpfs of <paramref name="kilobytes"/> holding <paramref name="files"/> and then filled up to its last
    /// byte; null where no tmpfs can be mounted here.</summary>
    public static LimitedFolder? Full(int kilobytes, params (string Name, byte[] Content)[] files)
    {
        var folder = new LimitedFolder();
        if (!folder.TryMount($"size={kilobytes}k"))
        {
            folder.Dispose();
            return null;
        }
        folder.Fill(files);
        folder.FillUp();
        folder.How = "a full tmpfs";
        return folder;
    }

    /// <summary>Deletes the filler so the disk has room again.</summary>
    public void MakeRoom() => System.IO.File.Delete(File("filler"));

    public void Dispose()
    {
        if (_mounted)
            Run("umount", "-l", Path);
        else if (!OperatingSystem.IsWindows() && Directory.Exists(Path))
            System.IO.File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        _folder.Dispose();
    }

    private void Fill((string Name, byte[] Content)[] files)
    {
        foreach (var (name, content) in files)
            System.IO.File.WriteAllBytes(File(name), content);
    }

    private void FillUp()
    {
        using var filler = new FileStream(File("filler"), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
        }
        // Whatever block size the file system rounds to, no byte is left for a new file.
        try
        {
            while (true)
            {
                filler.Write(block, 0, 1);
            }
        }
        catch (IOException)
        {
        }
    }

    private bool TryMount(string options)
    {
        if (!OperatingSystem.IsLinux() || !IsRoot())
            return false;
        _mounted = Run("mount", "-t", "tmpfs", "-o", options, "tmpfs", Path);
        return _mounted;
    }

    private static bool IsRoot() => OperatingSystem.IsLinux() && Environment.UserName == "root";

    private static bool Run(string program, params string[] args)
    {
        try
        {
            var info = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in args)
                info.ArgumentList.Add(arg);
            using var process = Process.Start(info)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
