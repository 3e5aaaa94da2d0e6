using System.Globalization;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Composition;

/// <summary>Starting a run in a chosen level, and what a run does when it ends.</summary>
public static class GameStart
{
    /// <summary>
    /// Null when chapter <paramref name="chapter"/>, level <paramref name="level"/> (both one-based) exists in
    /// <paramref name="chapters"/>; otherwise a message for the player that names the last level of that chapter, or
    /// of the game when the chapter does not exist.
    /// </summary>
    public static string? CheckLevel(IReadOnlyList<LXChapterData> chapters, int chapter, int level)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        if (chapter >= 1 && chapter <= chapters.Count && level >= 1 && level <= chapters[chapter - 1].levels.Count)
            return null;
        if (chapter >= 1 && chapter <= chapters.Count && chapters[chapter - 1].levels.Count > 0)
        {
            return string.Create(CultureInfo.InvariantCulture,
                $"There is no level {chapter}-{level}. The last level of chapter {chapter} is {chapter}-{chapters[chapter - 1].levels.Count}.");
        }
        var last = LastLevel(chapters);
        if (last is not { } found)
            return "The game holds no levels.";
        return string.Create(CultureInfo.InvariantCulture,
            $"There is no level {chapter}-{level}. The last level is {found.chapter + 1}-{found.level + 1}.");
    }

    /// <summary>The linear index of a level: the levels of the chapters before it, plus its place in its chapter.</summary>
    public static int LinearIndex(IReadOnlyList<LXChapterData> chapters, LXSelectedLevel level)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        var index = 0;
        for (var c = 0; c < level.chapter && c < chapters.Count; c++)
            index += chapters[c].levels.Count;
        return index + level.level;
    }

    /// <summary>
    /// Selects chapter <paramref name="chapter"/>, level <paramref name="level"/> (one-based, checked with
    /// <see cref="CheckLevel"/>) in the live level sequence and stores its linear index under "currentLvl", so the
    /// first scene starts there.
    /// </summary>
    public static void SelectLevel(Engine engine, int chapter, int level)
    {
        ArgumentNullException.ThrowIfNull(engine);
        PersistentServices.Create(engine);
        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        if (CheckLevel(manager.chapters, chapter, level) is { } problem)
            throw new ArgumentOutOfRangeException(nameof(level), problem);
        manager.selectedLevel = new LXSelectedLevel(chapter - 1, level - 1);
        engine.Preferences.SetInt(LXPreferenceKeys.CurrentLvl, LinearIndex(manager.chapters, manager.selectedLevel));
    }

    /// <summary>
    /// The scene a run opens on without a level asked for: a new player (no level solved, never on the menu) goes
    /// straight into the first level, where the hand on the wheel shows how to play; everyone else opens on the menu.
    /// </summary>
    public static string FirstScene(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var settings = Singleton.Live(LXGameSettings.instance);
        var fresh = settings is { data.completedLevels.Count: 0 } && !engine.Preferences.HasKey(LXPreferenceKeys.ExpPanel);
        return fresh ? GameScenes.GamePlay : GameScenes.FirstScene;
    }

    /// <summary>
    /// The run is ending (the window closes): a level whose words were all found but whose completed screen has not
    /// shown yet is recorded, so it is not lost, and a completed screen that shows is settled as next would settle it.
    /// True when it recorded a level.
    /// </summary>
    public static bool Quit(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (Singleton.Live(LXGamePlay.instance) is not { } gamePlay)
            return false;
        gamePlay.levelCompleted?.Settle();
        return gamePlay.RecordSolvedLevel();
    }

    private static LXSelectedLevel? LastLevel(IReadOnlyList<LXChapterData> chapters)
    {
        for (var c = chapters.Count - 1; c >= 0; c--)
        {
            if (chapters[c].levels.Count > 0)
                return new LXSelectedLevel(c, chapters[c].levels.Count - 1);
        }
        return null;
    }
}
