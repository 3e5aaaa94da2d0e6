using Lexmoor.Model;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Screens;

/// <summary>
/// The main menu's one-time introduction panel, shown on the very first start with game time stopped until the
/// player closes it, and the play-menu panel.
/// </summary>
public sealed class LXGameMenu : Component
{
    public SceneObject? PlayMenuPanel;

    /// <summary>The introduction panel; its close button sets game time running again and hides it.</summary>
    public SceneObject? ExperincePanel;

    protected override void OnStart()
    {
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(LXPreferenceKeys.ExpPanel))
            prefs.SetInt(LXPreferenceKeys.ExpPanel, 0);
        if (prefs.GetInt(LXPreferenceKeys.ExpPanel, 0) != 0)
            return;
        // Marked as seen before it opens, so it shows once even if the game ends while it is open.
        prefs.SetInt(LXPreferenceKeys.ExpPanel, 1);
        Engine.Time.TimeScale = 0f;
        ExperincePanel?.SetActive(true);
    }

    public void OnPlay() => PlayMenuPanel?.SetActive(true);
}
