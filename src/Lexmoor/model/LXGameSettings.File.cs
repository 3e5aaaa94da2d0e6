using System.Buffers;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Storage;

namespace Lexmoor.Model;

/// <summary>The settings file of the store: where it lies, loading, saving, resetting and deleting it.</summary>
public sealed partial class LXGameSettings
{
    private readonly ArrayBufferWriter<byte> _fileBytes = new(4096);
    private SaveFailureReport? _saves;
    private bool _leftAlone;
    private double _lastSaveAttempt;

    /// <summary>The data folder joined with "settings.dat"; null when the engine keeps everything in memory.</summary>
    public string? FilePath() => Engine.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    /// <summary>Far more than any record the game writes (about 20 bytes a level); a larger file is not the game's.</summary>
    public const int MaxFileBytes = 16 << 20;

    /// <summary>The notice kind of a damaged settings file, told to the player once.</summary>
    public const string DamagedNoticeKind = "settings-damaged";

    /// <summary>
    /// Reads the record from the file; a missing file is a first start and writes a fresh record. A damaged file
    /// gives back every part that still reads (<see cref="SettingsFileSalvage"/>), the rest starting as in a fresh
    /// record; a file that is no record at all (another class, a pipe or device, an oversized or unreadable file)
    /// gives a fresh record. Either way the old file is kept aside under a timestamped name, never overwritten, and
    /// the player is told once. Coins below 0 and a negative play count read as 0.
    /// </summary>
    public void Load()
    {
        var path = FilePath();
        if (path is null)
        {
            data = new GameData(defaultCoinsAmount, LocalNow());
            return;
        }
        var read = DataFileReader.Read(path, MaxFileBytes);
        switch (read.State)
        {
            case DataFileState.Missing:
                Reset();
                return;
            case DataFileState.Folder:
                // A folder may hold the player's own things: it is never moved; saves fail and say so.
                Engine.Log.Error($"{FileName} is a folder; it is left as it is and the game starts from a fresh record.");
                data = new GameData(defaultCoinsAmount, LocalNow());
                Save();
                return;
            case DataFileState.Read:
                using (var stream = new MemoryStream(read.Bytes!, writable: false))
                {
                    if (SettingsFileReader.TryRead(stream, out var fault, out var foreign) is { } loaded)
                    {
                        data = Clamped(loaded);
                        return;
                    }
                    var recovered = foreign ? null : SettingsFileSalvage.Recover(read.Bytes, defaultCoinsAmount, LocalNow());
                    KeepAsideAndStart(path, fault, recovered);
                    return;
                }
            default:
                KeepAsideAndStart(path, read.Fault, null);
                return;
        }
    }

    /// <summary>
    /// Writes the whole record to the file, synchronously: the new content goes to a temporary file that then
    /// replaces the old one, so a crash in the middle leaves the previous record intact. A save that cannot be
    /// written is reported once (<see cref="SaveFailureReport"/>); the game goes on with the record in memory and every
    /// later save tries again.
    /// </summary>
    public void Save()
    {
        if (FilePath() is not { } path || _leftAlone)
            return;
        _fileBytes.ResetWrittenCount();
        SettingsFileWriter.Write(data, _fileBytes);
        _saves ??= new SaveFailureReport(FileName, Engine.Log, Engine.Notices, () => Engine.Time.UnscaledTime);
        _lastSaveAttempt = Engine.Time.UnscaledTime;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, _fileBytes.WrittenSpan, flushToDisk);
            _saves.Succeeded();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _saves.Failed(e);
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

    /// <summary>How often a failed save is tried again while nothing changes (space may have come back).</summary>
    public const float RetrySeconds = 2f;

    /// <summary>True while saves of the file fail.</summary>
    public bool SaveFailing => _saves?.Failing ?? false;

    protected override void OnUpdate()
    {
        if (SaveFailing && Engine.Time.UnscaledTime - _lastSaveAttempt >= RetrySeconds)
            Save();
    }

    private void KeepAsideAndStart(string path, string? fault, GameData? recovered)
    {
        data = recovered is null ? new GameData(defaultCoinsAmount, LocalNow()) : Clamped(WithKnownLevels(recovered));
        var levels = data.completedLevels.Count;
        var what = recovered is null ? "starting from a fresh record" : $"{levels} completed levels and every other readable part recovered";
        try
        {
            var keptAt = Path.GetFileName(AtomicFile.KeepAside(path, LocalNow()));
            Engine.Log.Error($"{FileName} could not be read ({fault}); kept as {keptAt}, {what}.");
            Engine.Notices.Post(DamagedNoticeKind, DamagedNotice(levels, keptAt));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A damaged file that cannot be moved is not written over either: the record lives in memory this run.
            Engine.Log.Error($"{FileName} could not be read ({fault}) nor set aside ({e.Message}); it is left as it is, {what}, kept in memory only.");
            Engine.Notices.Post(DamagedNoticeKind, DamagedNotice(levels, FileName));
            _leftAlone = true;
            return;
        }
        Save();
    }

    /// <summary>What the player is told about a damaged file.</summary>
    public static string DamagedNotice(int recoveredLevels, string keptAs) =>
        $"Your progress file was damaged; {recoveredLevels} {(recoveredLevels == 1 ? "level was" : "levels were")} recovered; the damaged file is kept as {keptAs}";

    // A bad byte inside a level's numbers still reads as a level: keep only levels the game has.
    private GameData WithKnownLevels(GameData record)
    {
        // The store loads on creation, before the manager beside it has claimed its place.
        if ((SceneObject.GetComponent<LXGameManager>() ?? Singleton.Live(LXGameManager.instance)) is not { } manager)
            return record;
        bool Known(LXSelectedLevel l) =>
            l.chapter < manager.chapters.Count && l.level < manager.chapters[l.chapter].levels.Count;
        var completed = Filtered(record.completedLevels, Known);
        var unlocked = Filtered(record.unlockedLevels, Known);
        if (completed == record.completedLevels && unlocked == record.unlockedLevels)
            return record;
        return new GameData(completed, unlocked)
        {
            sound = record.sound,
            music = record.music,
            ads = record.ads,
            playcount = record.playcount,
            coins = record.coins,
            lastPlayedDate = record.lastPlayedDate,
        };
    }

    private static LXLevelList Filtered(LXLevelList list, Func<LXSelectedLevel, bool> keep)
    {
        if (list.All(keep))
            return list;
        var kept = new LXLevelList();
        foreach (var level in list)
        {
            if (keep(level))
                kept.Add(level);
        }
        return kept;
    }

    private static GameData Clamped(GameData record)
    {
        record.coins = Math.Max(0, record.coins);
        record.playcount = Math.Max(0, record.playcount);
        return record;
    }
}
