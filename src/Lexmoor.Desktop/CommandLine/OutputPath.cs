namespace Lexmoor.Desktop.CommandLine;

/// <summary>Checks a file the game is asked to write (a screenshot, a sound file) before anything runs, so a path that
/// cannot work ends with one line instead of failing at the end of a run.</summary>
internal static class OutputPath
{
    /// <summary>Null when <paramref name="path"/> names a file the game may write, else the message for the player.</summary>
    public static string? Problem(string option, string path, string extension)
    {
        if (!path.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
            return $"{option} needs a file name ending in {extension}, not '{path}'.";
        if (Directory.Exists(path))
            return $"{option} '{path}' is a folder; give the path of a file.";
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"{option} '{path}' is not a usable path.";
        }
        // A file where a folder of the path should be can never be written through.
        for (var folder = Path.GetDirectoryName(full); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(folder))
                break;
            if (File.Exists(folder))
                return $"{option} '{path}' lies inside '{folder}', which is a file.";
        }
        return null;
    }
}
