using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Storage;
using Lexmoor.Screens;

namespace Lexmoor.Daily;

/// <summary>
/// The daily puzzle on the persistent services object: today's puzzle by the local date, the calendar of days solved
/// (daily.txt beside settings.dat, written atomically), and the payment of a solved day, once per date. The date a
/// puzzle was started with is the one it counts for, so midnight passing during play changes nothing; a clock set
/// back or far ahead only changes which day is today.
/// </summary>
public sealed class LXDaily : Component
{
    /// <summary>The live daily puzzle.</summary>
    public static LXDaily? instance;

    /// <summary>Today's local date; tests set their own.</summary>
    public Func<DateOnly> clock = static () => DateOnly.FromDateTime(DateTime.Now);

    /// <summary>The pool to play; the game's own unless a test sets another.</summary>
    public DailyPool? pool;

    private readonly DailyCalendar _calendar = new();

    static LXDaily() => ClassWideState.Register(static () => instance = null);

    public DailyCalendar Calendar => _calendar;

    public DateOnly Today => clock();

    protected override void OnCreate()
    {
        Singleton.Claim(ref instance, this, destroyLoser: false);
        Load();
    }

    /// <summary>Today's puzzle.</summary>
    public LXDailyLevel TodaysPuzzle() => (pool ?? DailyPool.Shared).For(Today);

    /// <summary>Records a solved daily puzzle; the first time for its date it pays the level reward. True when it did.</summary>
    public bool RecordSolved(DateOnly date)
    {
        if (!_calendar.Record(date))
            return false;
        Save();
        if (Singleton.Live(LXGameSettings.instance) is { } settings)
            settings.AddCoins(LXPopupStore.LevelReward);
        Engine.Log.Info($"The daily puzzle of {date:yyyy-MM-dd} is solved.");
        return true;
    }

    // Far beyond what the file ever holds; anything larger (or a pipe, a device) is refused unread.
    private const int MaxFileBytes = 4 << 20;

    private string? FilePath() => Engine.DataFolder is { } folder ? Path.Combine(folder, DailyFile.FileName) : null;

    private void Load()
    {
        if (FilePath() is not { } path || !File.Exists(path))
            return;
        string fault;
        try
        {
            if (DailyFile.TryRead(DataFileReader.ReadAllBytes(path, MaxFileBytes), _calendar, out fault))
                return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fault = e.Message;
        }
        try
        {
            var kept = AtomicFile.KeepAside(path, DateTime.Now);
            Engine.Log.Error($"{DailyFile.FileName} could not be read ({fault}); kept as {Path.GetFileName(kept)}, the calendar starts afresh.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"{DailyFile.FileName} could not be read ({fault}) nor kept aside ({e.Message}); the calendar starts afresh.");
        }
    }

    private void Save()
    {
        if (FilePath() is not { } path)
            return;
        try
        {
            AtomicFile.Write(path, DailyFile.Write(_calendar), Singleton.Live(LXGameSettings.instance)?.flushToDisk ?? true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"{DailyFile.FileName} could not be saved ({e.Message}); the calendar stays in memory.");
        }
    }
}
