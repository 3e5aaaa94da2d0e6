using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.Storage;

/// <summary>
/// Speaks for the saves of one file: the first failure is logged and shown to the player once, a failure that goes on
/// is logged again at most once a minute (a full disk must not fill the log with a line per frame), and the first
/// save that works again says so.
/// </summary>
public sealed class SaveFailureReport
{
    /// <summary>The notice kind shared by every file: the player is told once per run, whichever file fails.</summary>
    public const string NoticeKind = "save-failed";

    /// <summary>The shortest time between two log lines of the same failure.</summary>
    public static readonly TimeSpan LogInterval = TimeSpan.FromMinutes(1);

    private readonly string _fileName;
    private readonly GameLog _log;
    private readonly PlayerNotices? _notices;
    private readonly Func<double> _seconds;
    private double _lastLogged = double.NegativeInfinity;
    private int _unlogged;

    /// <param name="fileName">The file's name as the player sees it.</param>
    /// <param name="seconds">The time now in seconds, from any fixed origin.</param>
    public SaveFailureReport(string fileName, GameLog log, PlayerNotices? notices, Func<double> seconds)
    {
        _fileName = fileName;
        _log = log;
        _notices = notices;
        _seconds = seconds;
    }

    /// <summary>True from a failed save until the next save that works.</summary>
    public bool Failing { get; private set; }

    public void Failed(Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        var now = _seconds();
        if (!Failing)
            _notices?.Post(NoticeKind, $"Progress cannot be saved: {Reason(error)}");
        Failing = true;
        if (now - _lastLogged < LogInterval.TotalSeconds)
        {
            _unlogged++;
            return;
        }
        var repeats = _unlogged > 0 ? $" ({_unlogged} more failed saves since the last line)" : "";
        _log.Error($"{_fileName} could not be saved ({error.Message}); playing on with it in memory, later saves try again{repeats}.");
        _lastLogged = now;
        _unlogged = 0;
    }

    public void Succeeded()
    {
        if (!Failing)
            return;
        Failing = false;
        _unlogged = 0;
        _lastLogged = double.NegativeInfinity;
        _log.Info($"{_fileName} is saved again.");
    }

    /// <summary>A few words a player can act on.</summary>
    public static string Reason(Exception error) => error switch
    {
        UnauthorizedAccessException => "the data folder is read-only",
        IOException e when IsReadOnly(e) => "the data folder is read-only",
        IOException e when IsDiskFull(e) => "the disk is full",
        DirectoryNotFoundException => "the data folder is missing",
        _ => WithoutPath(error.Message),
    };

    private static bool IsDiskFull(IOException e)
    {
        // ENOSPC (28) and EDQUOT (122) on Linux, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
        var code = e.HResult & 0xFFFF;
        return code is 28 or 122 or 0x70 or 0x27
            || e.Message.Contains("space", StringComparison.OrdinalIgnoreCase);
    }

    // EROFS (30): a folder on a file system mounted read-only.
    private static bool IsReadOnly(IOException e) =>
        (e.HResult & 0xFFFF) == 30 || e.Message.Contains("Read-only file system", StringComparison.OrdinalIgnoreCase);

    // The system's messages end with the temporary file's path, which tells the player nothing.
    private static string WithoutPath(string message)
    {
        var path = message.IndexOf(" : '", StringComparison.Ordinal);
        return (path > 0 ? message[..path] : message).TrimEnd('.', ' ');
    }
}
