namespace Lexmoor.Platform.Storage;

/// <summary>
/// Replaces files atomically: the new content goes to a temporary file in the same folder, is flushed, and is
/// renamed over the old one. A crash leaves either the old file or the new one, never half of each.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes <paramref name="content"/> as the whole new content of <paramref name="path"/>. The temporary
    /// file is created exclusively: a link planted in its place is removed, and its target never written.</summary>
    /// <param name="flushToDisk">
    /// True waits until the operating system has the bytes on the disk (fsync) before the rename; false hands them
    /// to the operating system's cache only, which survives a crash of the game but not a power cut.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flushToDisk = true)
    {
        var temporary = TemporaryPathFor(path);
        // A leftover of a killed save, or anything planted there, goes first (a link is removed, never followed);
        // the new file is then created exclusively, so the save writes only into a file it made itself.
        TryDelete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>The temporary file used while replacing <paramref name="path"/>.</summary>
    public static string TemporaryPathFor(string path) => path + ".tmp";

    /// <summary>
    /// Moves a damaged file out of the way under a new name with a timestamp, so that it is kept for the player
    /// (or support) and never overwritten. Returns the new path.
    /// </summary>
    public static string KeepAside(string path, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(target); n++)
            target = $"{path}.damaged-{stamp}-{n}";
        File.Move(path, target);
        return target;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
