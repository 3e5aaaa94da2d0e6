using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Model;

/// <summary>
/// The player's saved state: switches, coins, play count, completed and unlocked levels and the last played date,
/// held in <see cref="data"/> and written to settings.dat after every change. One store lives for the whole run and
/// survives scene loads; a copy that a later scene brings destroys its own object.
/// </summary>
public sealed partial class LXGameSettings : Component
{
    /// <summary>The name of the settings file in the data folder.</summary>
    public const string FileName = "settings.dat";

    /// <summary>The one live store.</summary>
    public static LXGameSettings? instance;

    /// <summary>The coins of a new record, set in the scene.</summary>
    public int defaultCoinsAmount;

    /// <summary>The coins one hint costs, set in the scene.</summary>
    public int hintPrice;

    /// <summary>The address of the support e-mail, set in the scene.</summary>
    public string supportEmail = string.Empty;

    /// <summary>2 unless the scene sets another value; nothing in the game depends on it.</summary>
    public int showAdsOnEveryLevelCompl = 2;

    /// <summary>The face given to the letters of crossword tiles, set in the scene; null leaves labels as they are.</summary>
    public FontFace? levelFont;

    /// <summary>
    /// True waits for the disk at every save (see <see cref="Save"/>), so a power cut keeps the last saved progress.
    /// </summary>
    public bool flushToDisk = true;

    /// <summary>The record in memory: the only copy the game reads. Never null once the store was created.</summary>
    public GameData data = null!;

    static LXGameSettings() => ClassWideState.Register(static () => instance = null);

    /// <summary>The current local date and time; tests replace it.</summary>
    public Func<DateTime> LocalNow { get; set; } = static () => DateTime.Now;

    public bool sound
    {
        get => data.sound;
        set => SetAndSave(ref data.sound, value);
    }

    public bool music
    {
        get => data.music;
        set => SetAndSave(ref data.music, value);
    }

    public bool ads
    {
        get => data.ads;
        set => SetAndSave(ref data.ads, value);
    }

    public int playcount
    {
        get => data.playcount;
        set => SetAndSave(ref data.playcount, value);
    }

    public int coins
    {
        get => data.coins;
        set => SetAndSave(ref data.coins, value);
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(ref instance, this))
            return;
        SceneObject.SurviveSceneLoads();
        Load();
    }

    /// <summary>
    /// Records the manager's selected level as completed: counts the play (saved), and on a first completion appends
    /// the level, unlocks the level that follows and saves again. True for a first completion.
    /// </summary>
    public bool AddCompletedLevel()
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return false;
        var level = manager.selectedLevel;
        playcount = Saturating.Add(playcount, 1);
        if (data.completedLevels.Contains(level))
            return false;
        data.completedLevels.Add(level);
        UnlockNextLevel(manager.Next());
        Save();
        return true;
    }

    /// <summary>Adds <paramref name="amount"/> coins (saved); the sum stops at the largest value instead of wrapping.</summary>
    public void AddCoins(int amount) => coins = Saturating.Add(coins, amount);

    /// <summary>Whether the manager's selected level was completed before.</summary>
    public bool IsLevelCompleted() =>
        Singleton.Live(LXGameManager.instance) is { } manager && IsLevelCompleted(manager.selectedLevel);

    public bool IsLevelCompleted(LXSelectedLevel sl) => data.completedLevels.Contains(sl);

    /// <summary>Appends <paramref name="level"/> to the unlocked levels unless it is there; does not save.</summary>
    public void UnlockNextLevel(LXSelectedLevel level)
    {
        if (!data.unlockedLevels.Contains(level))
            data.unlockedLevels.Add(level);
    }

    public bool IsLevelUnLocked(LXSelectedLevel level) => data.unlockedLevels.Contains(level);

    /// <summary>
    /// The fraction (0..1, not a percentage) of all levels completed. 0 while the manager knows no levels, where
    /// the plain division would give no number at all.
    /// </summary>
    public float GameCompletedInPercent()
    {
        var total = Singleton.Live(LXGameManager.instance)?.levelCount ?? 0;
        if (total <= 0)
            return 0f;
        return Math.Clamp(data.completedLevels.Count / (float)total, 0f, 1f);
    }

    /// <summary>Whole days (truncated towards zero) from the last played date to now.</summary>
    public int DaysSinceLastPlayed() => (int)(LocalNow() - data.lastPlayedDate).TotalDays;

    /// <summary>Sets the last played date to now; does not save.</summary>
    public void UpdateLastPlayedTime() => data.lastPlayedDate = LocalNow();

    /// <summary>Gives <paramref name="label"/> the level font when one is set; otherwise leaves it unchanged.</summary>
    public void ApplyDefaultFont(TextLabel label)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (levelFont is { } font)
            label.Font = font;
    }

    private void SetAndSave<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Save();
    }
}
