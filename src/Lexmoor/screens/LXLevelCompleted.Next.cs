using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Scene;

namespace Lexmoor.Screens;

/// <summary>The next button of the level-completed screen and the two small buttons under it: home and support.</summary>
public sealed partial class LXLevelCompleted
{
    /// <summary>Next presses between two advertisements.</summary>
    public const int PressesPerAdvertisement = 3;

    // Set by the first next or home press: the screen moves on once. It stands apart from the phase: next moves on
    // whatever the screen shows, even before it shows.
    private bool _movedOn;

    // Set once the level's bookkeeping is done, by whichever way out came first.
    private bool _settled;

    // The frame of the last advertisement asked for by the support button; the advertisement covers the screen from
    // the next frame on, so only presses within the same frame need stopping here.
    private long _watchAdFrame = -1;

    /// <summary>
    /// Moves on from a completed level: the chapter screen's level counter and its one-time 5-coin reward, an
    /// advertisement on every third press, the screen flies out and the level sequence advances; within a chapter
    /// the play screen loads the next level, at a chapter's end the chapter-complete panel opens. The screen moves
    /// on once: further presses while it flies out do nothing, so nothing is paid or loaded twice.
    /// </summary>
    public void OnNext()
    {
        if (_movedOn)
            return;
        _movedOn = true;
        Bookkeeping();
        CountPressForAdvertisement();

        Disappear(static () => { });

        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        if (manager.daily is not null)
        {
            // After the daily puzzle the way on is home, where tomorrow's waits.
            SceneLoads.TryLoad(Engine, SceneNames.Menu);
            return;
        }
        var before = manager.selectedLevel;
        manager.selectedLevel = manager.Next();

        if (manager.selectedLevel.chapter == before.chapter)
        {
            SceneLoads.TryLoad(Engine, SceneNames.GamePlay);
            return;
        }
        if (Engine.FindObject(PauseScript.ObjectName)?.GetComponent<PauseScript>() is { chapterCompletePanel: { } panel })
            panel.SetActive(true);
    }

    /// <summary>
    /// The home button: the same bookkeeping as next (the level key, its 5 coins once, "currentLvl" and the count of
    /// presses between advertisements), then back to the menu with game time running, as the pause menu's home does.
    /// Only while the screen shows and has not moved on.
    /// </summary>
    public void OnHome()
    {
        if (!CanPress() || _movedOn)
            return;
        _movedOn = true;
        Bookkeeping();
        CountPressForAdvertisement();
        Engine.Time.TimeScale = 1f;
        SceneLoads.TryLoad(Engine, SceneNames.Menu);
    }

    /// <summary>
    /// Brings the chapter screen's counters up to date for a level whose completed screen shows, whichever way the
    /// player leaves it (next, home, the pause menu's home or chapters, closing the window): the key of the level that
    /// follows, paying its 5 coins the first time, and "currentLvl" moved on to it (back to the first level after the
    /// last one). Runs once per completed screen; does nothing before the screen shows.
    /// </summary>
    public void Settle()
    {
        if (enable)
            Bookkeeping();
    }

    private void Bookkeeping()
    {
        if (_settled)
            return;
        _settled = true;
        // A daily puzzle was paid when it was solved; the chapters' counters are not its business.
        if (Singleton.Live(LXGameManager.instance) is { daily: not null })
            return;
        var prefs = Engine.Preferences;
        var n = prefs.GetInt(LXPreferenceKeys.CurrentLvl, 0) + 1;
        var rewardKey = LXPreferenceKeys.Level(n);
        if (prefs.GetInt(rewardKey, 0) == 0)
        {
            prefs.SetInt(rewardKey, 1);
            PayLevelReward();
        }
        prefs.SetInt(LXPreferenceKeys.CurrentLvl, prefs.GetInt(LXPreferenceKeys.CurrentLvl, 0) + 1);
        if (Singleton.Live(LXGameManager.instance) is { } manager && IsLastLevel(manager, manager.selectedLevel))
        {
            // Play starts over at the first level: so does the chapter screen's counter, or every level would pay
            // its reward again.
            prefs.SetInt(LXPreferenceKeys.CurrentLvl, 0);
        }
    }

    // Next and home both count towards the advertisement between levels: the fourth press, then every third.
    private void CountPressForAdvertisement()
    {
        var prefs = Engine.Preferences;
        if (prefs.GetInt(LXPreferenceKeys.LevelAds, 0) == PressesPerAdvertisement)
        {
            prefs.SetInt(LXPreferenceKeys.LevelAds, 1);
            AdsFuntion();
        }
        else
        {
            prefs.SetInt(LXPreferenceKeys.LevelAds, prefs.GetInt(LXPreferenceKeys.LevelAds, 0) + 1);
        }
    }

    /// <summary>The support button: shows the advertisement the player asked for, and nothing else.</summary>
    public void OnWatchAd()
    {
        if (!CanPress() || _movedOn)
            return;
        var frame = Engine.Time.FrameCount;
        if (frame == _watchAdFrame)
            return;
        _watchAdFrame = frame;
        HomeAds();
    }

    /// <summary>Shows the advertisement between levels (the pacing of next and home).</summary>
    public void AdsFuntion() => Singleton.Live(AdsManager.Instance)?.ShowVideoElseInterstitial();

    /// <summary>Shows an advertisement the player asked for, to support the game (the support button).</summary>
    public void HomeAds() => Singleton.Live(AdsManager.Instance)?.ShowVideoElseInterstitial();

    // The small buttons work only while the screen shows and its parts are in (or flying in), never while it is hidden
    // or flying out.
    private bool CanPress() => _phase == ScreenPhase.Shown;

    // The reward goes through the store popup, which shows it; a scene without the popup still pays it, since the key
    // that says it was paid is already written.
    private void PayLevelReward()
    {
        if (Singleton.Live(LXPopupStore.instance) is { } store)
            store.LevelCoin();
        else if (Singleton.Live(LXGameSettings.instance) is { } settings)
            settings.AddCoins(LXPopupStore.LevelReward);
    }

    private static bool IsLastLevel(LXGameManager manager, LXSelectedLevel level)
    {
        var chapters = manager.chapters;
        return chapters.Count > 0 && level.chapter == chapters.Count - 1 && level.level == chapters[^1].levels.Count - 1;
    }
}
