using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Composition;

/// <summary>
/// Escape on the menu does what the close or back control of the top panel does: the introduction, the store, the
/// settings, a chapter's level panel, the chapter screen, then level selection back to the main menu. Nothing acts
/// once the menu is leaving for a level, nor before the back button of level selection can be pressed.
/// </summary>
public sealed class MenuKeyboard : Component
{
    /// <summary>The menu's parts, which the keys act on.</summary>
    public MenuView? view;

    protected override void OnUpdate()
    {
        if (Engine.Pointer.Keyboard.WasPressed(Key.Escape))
            Escape();
    }

    /// <summary>Closes the top panel or goes back; true when something did.</summary>
    public bool Escape()
    {
        if (view is null || !view.IsAlive)
            return false;
        var menu = view.Menu;
        if (menu.IsLeaving)
            return false;
        var introduction = view.Introduction.Panel;
        if (introduction.SceneObject.ActiveInHierarchy)
        {
            introduction.Close();
            return true;
        }
        var store = view.Store.Panel;
        if (store.IsShown)
        {
            store.Hide();
            return true;
        }
        if (Close(view.SettingsPanel.Panel))
            return true;
        var levelPanels = view.ChapterScreen.LevelPanels;
        for (var i = levelPanels.Length - 1; i >= 0; i--)
        {
            if (Close(levelPanels[i]))
                return true;
        }
        if (Close(view.ChapterScreen.ChapterPanel))
            return true;
        var levelSelect = view.LevelSelect;
        if (levelSelect is { backButtonEnable: true } && levelSelect.backButton is { } back
            && back.GetComponent<Platform.UI.Button>() is { IsInteractable: true })
        {
            menu.OnBackToMenu();
            return true;
        }
        return false;
    }

    private static bool Close(SceneObject? panel)
    {
        if (panel is not { ActiveInHierarchy: true })
            return false;
        panel.SetActive(false);
        return true;
    }
}
