namespace Lexmoor.Model;

/// <summary>
/// The saved record of progress and settings, written to "settings.dat". The field order is the order in the file.
/// </summary>
public sealed class GameData
{
    public bool sound = true;

    public bool music = true;

    /// <summary>Kept in the record; nothing in the game changes it or acts on it.</summary>
    public bool ads = true;

    /// <summary>Level completions, replays included.</summary>
    public int playcount;

    public int coins;

    /// <summary>Every level completed at least once, in order of first completion, without repeats.</summary>
    public LXLevelList completedLevels = new();

    /// <summary>Every unlocked level, in order of unlocking, without repeats.</summary>
    public LXLevelList unlockedLevels = new();

    /// <summary>
    /// A local date and time. Its raw 64 bits (ticks and kind, including the runtime's mark of the first pass of the
    /// hour that repeats when daylight saving time ends) go to the file unchanged and come back unchanged.
    /// </summary>
    public DateTime lastPlayedDate;

    /// <summary>A fresh record: switches on, no plays, level (0, 0) unlocked, made now.</summary>
    public GameData(int coinsAmount)
        : this(coinsAmount, DateTime.Now)
    {
    }

    /// <summary>A fresh record made at the local time <paramref name="now"/>.</summary>
    public GameData(int coinsAmount, DateTime now)
    {
        coins = coinsAmount;
        unlockedLevels.Add(new LXSelectedLevel(0, 0));
        lastPlayedDate = now;
    }

    /// <summary>A record as the settings file holds it; the reader fills every field.</summary>
    internal GameData(LXLevelList completed, LXLevelList unlocked)
    {
        completedLevels = completed;
        unlockedLevels = unlocked;
    }

    /// <summary>True when the calendar date of <see cref="lastPlayedDate"/> is today's local date.</summary>
    public bool IsStillToday() => IsStillToday(DateTime.Now);

    /// <summary>True when <see cref="lastPlayedDate"/> falls on the calendar date of the local time <paramref name="now"/>.</summary>
    public bool IsStillToday(DateTime now) => lastPlayedDate.Date == now.Date;
}
