using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Scene;

/// <summary>
/// Makes the chapter screen's chapter and level buttons usable, so that this screen, level select and the menu agree.
/// A level opens when the saved progress lists it unlocked or its key "level" + N holds exactly 1 (the keys only ever
/// lag the progress). A chapter opens when it holds an open level: by the progress, or by its key "chap" + N holding
/// exactly 1 together with a level key of its own — the level sequence moves the chapter keys twice at a chapter's
/// first completion, and a chapter whose every level is shut must not open. The first chapter and its first level are
/// always open. Read once, when the menu starts.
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
        var progress = Progress();
        for (var i = 0; i < LevelsLocks.Length; i++)
        {
            if (LevelsLocks[i] is not { } button)
                continue;
            button.Interactable = Engine.Preferences.GetInt(LXPreferenceKeys.Level(i), 0) == 1
                || (progress is ({ } settings, { } manager) && LevelProgress.LevelAt(manager.chapters, i) is { } level
                    && settings.IsLevelUnLocked(level));
        }
    }

    public void CheckChaptersLocks()
    {
        var progress = Progress();
        for (var i = 0; i < ChaptersLocks.Length; i++)
        {
            var open = Engine.Preferences.GetInt(LXPreferenceKeys.Chap(i), 0) == 1;
            if (progress is ({ } settings, { } manager))
                open = LevelProgress.ChapterIsOpen(settings, manager.chapters, i) || (open && HasOpenLevelKey(manager.chapters, i));
            if (ChaptersLocks[i] is { } button)
                button.Interactable = open;
            if (open)
                Engine.Log.Info("unlock value" + i.ToString(CultureInfo.InvariantCulture));
        }
    }

    private bool HasOpenLevelKey(IReadOnlyList<LXChapterData> chapters, int chapter)
    {
        if ((uint)chapter >= (uint)chapters.Count)
            return false;
        var first = LevelProgress.LinearIndex(chapters, new LXSelectedLevel(chapter, 0));
        for (var l = 0; l < chapters[chapter].levels.Count; l++)
        {
            if (Engine.Preferences.GetInt(LXPreferenceKeys.Level(first + l), 0) == 1)
                return true;
        }
        return false;
    }

    // The saved progress and the chapters it counts in, when both are loaded.
    private static (LXGameSettings, LXGameManager)? Progress() =>
        Singleton.Live(LXGameSettings.instance) is { } settings && Singleton.Live(LXGameManager.instance) is { } manager
            ? (settings, manager)
            : null;
}
