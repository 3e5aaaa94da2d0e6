using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Scene;

/// <summary>
/// The chapter buttons of the menu's chapter screen: each opens its chapter's level panel and remembers the chapter
/// under "currentChap". After the player left a level for the chapter screen, the playing chapter's panel opens by
/// itself when the menu starts.
/// </summary>
public sealed class ChapterbtnClick : Component
{
    /// <summary>Set when the player left the game for the chapter screen; the next menu consumes it.</summary>
    public static bool gameplay;

    /// <summary>The level panel of each chapter, by zero-based chapter.</summary>
    public SceneObject?[] LevelSelectPanel = [];

    static ChapterbtnClick() => ClassWideState.Register(static () => gameplay = false);

    protected override void OnStart()
    {
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(LXPreferenceKeys.CurrentChap))
            prefs.SetInt(LXPreferenceKeys.CurrentChap, 0);
        if (!gameplay)
            return;
        gameplay = false;
        if (Panel(PauseScript.chapterlvl) is { } panel)
            panel.SetActive(true);
    }

    public void ShowChapterbtn(int index)
    {
        if (Panel(index) is not { } panel)
            return;
        panel.SetActive(true);
        Engine.Log.Info("chap index is" + index.ToString(CultureInfo.InvariantCulture));
        Engine.Preferences.SetInt(LXPreferenceKeys.CurrentChap, index);
    }

    // A chapter the screen has no panel for is a fault of the scene: logged, and nothing opens or is stored.
    private SceneObject? Panel(int index)
    {
        if ((uint)index < (uint)LevelSelectPanel.Length && LevelSelectPanel[index] is { IsAlive: true } panel)
            return panel;
        Engine.Log.Warning("The chapter screen has no level panel for chapter index "
            + index.ToString(CultureInfo.InvariantCulture) + "; nothing opened.");
        return null;
    }
}
