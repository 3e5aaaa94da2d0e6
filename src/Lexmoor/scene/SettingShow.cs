/*
 * Activates the assigned panel object when called, and does nothing if none is set.
 */
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Scene;

/// <summary>Opens the menu's settings panel.</summary>
public sealed class SettingShow : Component
{
    public SceneObject? SettingPanelMenu;

    public void ShowSettingPanelMenu() => SettingPanelMenu?.SetActive(true);
}
