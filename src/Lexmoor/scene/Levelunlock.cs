using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Scene;

/// <summary>
/// Makes the chapter screen's chapter and level buttons usable from the preference keys "chap" + N and "level" + N:
/// exactly 1 opens a button, any other value (or none) keeps it shut. The first chapter and its first level are
/// always open. The keys are read once, when the menu starts. Where a key is missing (the preferences were lost or
/// reset, or an older build never wrote it) the button follows the progress in settings.dat instead, so a player's
/// opened chapters never lock again. A chapter also needs an open level of its own: the level sequence moves the
/// chapter keys twice at a chapter's first completion, and a chapter whose every level is shut must not open.
/// </summary>
public sealed class Levelunlock : Component
{
    /// <summary>Every level button of the level panels, by linear level index.</summary>
    public Button?[] LevelsLocks = [];

    /// <summary>The chapter buttons, by zero-based chapter.</summary>
    public Button?[] ChaptersLocks = [];

    protected override void OnStart()
    {
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(LXPreferenceKeys.Level(0)))
            prefs.SetInt(LXPreferenceKeys.Level(0), 1);
        if (!prefs.HasKey(LXPreferenceKeys.Chap(0)))
            prefs.SetInt(LXPreferenceKeys.Chap(0), 1);
        CheckLevelLocks();
        CheckChaptersLocks();
    }

    public void CheckLevelLocks()
    {
        for (var i = 0; i < LevelsLocks.Length; i++)
        {
            if (LevelsLocks[i] is { } button)
                button.Interactable = IsOpen(LXPreferenceKeys.Level(i), LevelOpenInProgress(i));
        }
    }

    public void CheckChaptersLocks()
    {
        for (var i = 0; i < ChaptersLocks.Length; i++)
        {
            var open = IsOpen(LXPreferenceKeys.Chap(i), ChapterOpenInProgress(i)) && (i == 0 || HasOpenLevel(i));
            if (ChaptersLocks[i] is { } button)
                button.Interactable = open;
            if (open)
                Engine.Log.Info("unlock value" + i.ToString(CultureInfo.InvariantCulture));
        }
    }

    private bool HasOpenLevel(int chapter)
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager || chapter >= manager.chapters.Count)
            return false;
        var first = LevelSequence.LinearIndex(manager.chapters, new LXSelectedLevel(chapter, 0));
        for (var l = 0; l < manager.chapters[chapter].levels.Count; l++)
        {
            if (IsOpen(LXPreferenceKeys.Level(first + l), LevelOpenInProgress(first + l)))
                return true;
        }
        return false;
    }

    private bool IsOpen(string key, bool openInProgress)
    {
        var prefs = Engine.Preferences;
        return prefs.HasKey(key) ? prefs.GetInt(key, 0) == 1 : openInProgress;
    }

    private static bool LevelOpenInProgress(int linearLevel)
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return false;
        var chapters = manager.chapters;
        for (var c = 0; c < chapters.Count; c++)
        {
            var count = chapters[c].levels.Count;
            if (linearLevel < count)
                return IsReached(new LXSelectedLevel(c, linearLevel));
            linearLevel -= count;
        }
        return false;
    }

    private static bool ChapterOpenInProgress(int chapter)
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager || chapter >= manager.chapters.Count)
            return false;
        var levels = manager.chapters[chapter].levels.Count;
        for (var l = 0; l < levels; l++)
        {
            if (IsReached(new LXSelectedLevel(chapter, l)))
                return true;
        }
        return false;
    }

    // A level the player has solved or opened by solving the one before it.
    private static bool IsReached(LXSelectedLevel level) =>
        Singleton.Live(LXGameSettings.instance) is { } settings
        && (settings.IsLevelCompleted(level) || settings.IsLevelUnLocked(level));
}
