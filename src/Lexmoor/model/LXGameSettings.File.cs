using System.Buffers;
using Lexmoor.Platform.Storage;

namespace Lexmoor.Model;

/// <summary>The settings file of the store: where it lies, loading, saving, resetting and deleting it.</summary>
public sealed partial class LXGameSettings
{
    private readonly ArrayBufferWriter<byte> _fileBytes = new(4096);
    private bool _saveFailing;

    /// <summary>The data folder joined with "settings.dat"; null when the engine keeps everything in memory.</summary>
    public string? FilePath() => Engine.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    /// <summary>
    /// Reads the record from the file; a missing file is a first start and writes a fresh record. A file that
    /// cannot be read, or holds something other than a record, is kept aside under a timestamped name, logged,
    /// and replaced by a fresh record, so the game always has a record and never overwrites the old file unseen.
    /// </summary>
    public void Load()
    {
        var path = FilePath();
        if (path is null)
        {
            data = new GameData(defaultCoinsAmount, LocalNow());
            return;
        }
        if (!File.Exists(path))
        {
            Reset();
            return;
        }
        GameData? loaded;
        string? fault;
        try
        {
            // One read of the whole (small) file is faster than the decoder's many small reads from the disk.
            using var stream = new MemoryStream(File.ReadAllBytes(path), writable: false);
            loaded = SettingsFileReader.TryRead(stream, out fault);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            (loaded, fault) = (null, e.Message);
        }
        if (loaded is not null)
            data = loaded;
        else
            KeepAsideAndReset(path, fault);
    }

    /// <summary>
    /// Writes the whole record to the file, synchronously: the new content goes to a temporary file that then
    /// replaces the old one, so a crash in the middle leaves the previous record intact. A save that cannot be
    /// written is logged; the game goes on with the record in memory and the next save writes it again.
    /// </summary>
    public void Save()
    {
        if (FilePath() is not { } path)
            return;
        _fileBytes.ResetWrittenCount();
        SettingsFileWriter.Write(data, _fileBytes);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, _fileBytes.WrittenSpan, flushToDisk);
            if (_saveFailing)
                Engine.Log.Info($"{FileName} is saved again.");
            _saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_saveFailing)
                Engine.Log.Error($"{FileName} could not be saved ({e.Message}); playing on with the record in memory, the next save tries again.");
            _saveFailing = true;
        }
    }

    /// <summary>Deletes the file and starts a fresh record with the default coins, saved at once.</summary>
    public void Reset()
    {
        Delete();
        data = new GameData(defaultCoinsAmount, LocalNow());
        Save();
    }

    /// <summary>Deletes the file if it exists.</summary>
    public void Delete()
    {
        if (FilePath() is not { } path || !File.Exists(path))
            return;
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"{FileName} could not be deleted ({e.Message}).");
        }
    }

    /// <summary>Opens the file for reading and writing, creating it when missing. The caller closes it.</summary>
    public FileStream GetFileStream()
    {
        var path = FilePath() ?? throw new InvalidOperationException("The engine has no data folder.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
    }

    private void KeepAsideAndReset(string path, string? fault)
    {
        try
        {
            var keptAt = AtomicFile.KeepAside(path, LocalNow());
            Engine.Log.Error($"{FileName} could not be read ({fault}); kept as {Path.GetFileName(keptAt)}, starting from a fresh record.");
            Reset();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The log line is all that is left of the old file: the fresh record replaces it at its first save.
            Engine.Log.Error($"{FileName} could not be read ({fault}) nor kept aside ({e.Message}); starting from a fresh record.");
            data = new GameData(defaultCoinsAmount, LocalNow());
            Save();
        }
    }
}
