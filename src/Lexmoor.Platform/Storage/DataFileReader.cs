namespace Lexmoor.Platform.Storage;

/// <summary>
/// Reads a data file whole, with a bound on its size, without ever opening what is not a regular file. Pipes and
/// devices (and links to them) report a size of 0 without being opened, so an empty size is refused unread: an
/// empty data file holds nothing the game could use either.
/// </summary>
public static class DataFileReader
{
    /// <summary>Never throws for what lies at <paramref name="path"/>.</summary>
    public static DataFileRead Read(string path, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        try
        {
            if (Directory.Exists(path))
                return new DataFileRead(DataFileState.Folder, null, "it is a folder, not a file");
            var entry = new FileInfo(path);
            if (!entry.Exists)
                return new DataFileRead(DataFileState.Missing, null, null);
            FileInfo target = entry;
            if (entry.LinkTarget is not null)
            {
                if (entry.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo final || !final.Exists)
                    return new DataFileRead(DataFileState.Unreadable, null, "it is a link to nothing");
                target = final;
            }
            if (target.Length == 0)
                return new DataFileRead(DataFileState.NotRegular, null, "it is empty or not a regular file (a pipe or a device)");
            if (target.Length > maxBytes)
                return new DataFileRead(DataFileState.TooLarge, null, $"it holds {target.Length} bytes, more than the {maxBytes} any saved file needs");
            return ReadBounded(path, maxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return new DataFileRead(DataFileState.Unreadable, null, e.Message);
        }
    }

    /// <summary>The whole file, for callers that treat every failure alike.</summary>
    /// <exception cref="IOException">The file is missing, a folder, empty or not a regular file, larger than
    /// <paramref name="maxBytes"/>, or unreadable; the message says which.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        var read = Read(path, maxBytes);
        return read.State == DataFileState.Read
            ? read.Bytes!
            : throw new IOException(read.Fault ?? "it does not exist");
    }

    private static DataFileRead ReadBounded(string path, int maxBytes)
    {
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // The size is read again from the open file: it may have changed since it was looked at.
        var length = RandomAccess.GetLength(handle);
        if (length > maxBytes)
            return new DataFileRead(DataFileState.TooLarge, null, $"it holds {length} bytes, more than the {maxBytes} any saved file needs");
        var bytes = new byte[length];
        var done = 0;
        while (done < bytes.Length)
        {
            var read = RandomAccess.Read(handle, bytes.AsSpan(done), done);
            if (read == 0)
                return new DataFileRead(DataFileState.Unreadable, null, "it ended before its size was read");
            done += read;
        }
        return new DataFileRead(DataFileState.Read, bytes, null);
    }
}
