using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Scene;

/// <summary>
/// Starts a level from a level button of the chapter screen, and reopens the chapter screen when the player comes
/// back to it from a level.
/// </summary>
public sealed class UIManager : Component
{
    /// <summary>Set when the player left the game for the chapter screen; the next menu consumes it.</summary>
    public static bool isChapterScreen;

    /// <summary>The chapter screen.</summary>
    public SceneObject? chapterPanel;

    static UIManager() => ClassWideState.Register(static () => isChapterScreen = false);

    protected override void OnStart()
    {
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(LXPreferenceKeys.CurrentLvl))
            prefs.SetInt(LXPreferenceKeys.CurrentLvl, 0);
        if (!isChapterScreen)
            return;
        isChapterScreen = false;
        chapterPanel?.SetActive(true);
    }

    /// <summary>Remembers the linear index of the level about to start, which the next button counts on from.</summary>
    public void locklevls(int idx) => Engine.Preferences.SetInt(LXPreferenceKeys.CurrentLvl, idx);

    /// <summary>
    /// Starts the level named by <paramref name="idx"/>: the zero-based chapter and level within it, as two decimal
    /// numbers with one space between ("2 4" is the fifth level of the third chapter). A text that does not name a
    /// level of the game is logged and ignored; so is a press while a scene load is already on its way.
    /// </summary>
    public void MyLevelButton(string idx)
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        if (Engine.PendingScene is not null)
            return;
        if (!TryParse(idx, out var chapter, out var level)
            || (uint)chapter >= (uint)manager.chapters.Count || (uint)level >= (uint)manager.chapters[chapter].levels.Count)
        {
            Engine.Log.Warning("The level button '" + idx + "' names no level of the game; nothing started.");
            return;
        }
        manager.selectedLevel = new LXSelectedLevel(chapter, level);
        SceneLoads.TryLoad(Engine, SceneNames.GamePlay);
    }

    /// <summary>Reads "chapter level": two decimal integers separated by exactly one space.</summary>
    public static bool TryParse(string? text, out int chapter, out int level)
    {
        chapter = level = 0;
        if (string.IsNullOrEmpty(text))
            return false;
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        if (space <= 0 || space != text.LastIndexOf(' '))
            return false;
        const NumberStyles style = NumberStyles.AllowLeadingSign;
        return int.TryParse(text.AsSpan(0, space), style, CultureInfo.InvariantCulture, out chapter)
            && int.TryParse(text.AsSpan(space + 1), style, CultureInfo.InvariantCulture, out level);
    }
}
