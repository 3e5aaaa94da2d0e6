using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>
/// Escape on the menu does what the close or back control of the top panel does: the introduction, the store, the
/// settings, a chapter's level panel, the chapter screen, then level selection back to the main menu. Nothing acts
/// once the menu is leaving for a level, nor before the back button of level selection can be pressed.
/// </summary>
public sealed class MenuKeyboard : Component
{
    public LXMenuAction? menu;
    public LXLevelSelect? levelSelect;
    public LXIntroductionPanel? introduction;
    public PopupPanel? store;
    public SceneObject? settingsPanel;
    public SceneObject? chapterPanel;
    public SceneObject[] levelPanels = [];

    protected override void OnUpdate()
    {
        if (Engine.Pointer.Keyboard.WasPressed(Key.Escape))
            Escape();
    }

    /// <summary>Closes the top panel or goes back; true when something did.</summary>
    public bool Escape()
    {
        if (menu is { IsLeaving: true })
            return false;
        if (introduction is { SceneObject.ActiveInHierarchy: true })
        {
            introduction.Close();
            return true;
        }
        if (store is { IsShown: true })
        {
            store.Hide();
            return true;
        }
        if (Close(settingsPanel))
            return true;
        for (var i = levelPanels.Length - 1; i >= 0; i--)
        {
            if (Close(levelPanels[i]))
                return true;
        }
        if (Close(chapterPanel))
            return true;
        if (menu is not null && levelSelect is { backButtonEnable: true } && levelSelect.backButton is { } back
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
