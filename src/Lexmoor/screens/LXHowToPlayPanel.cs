using Lexmoor.Platform.Scenes;

namespace Lexmoor.Screens;

/// <summary>
/// The how-to-play panel's close action: game time runs again (through the level-completed screen, which stopped
/// it), the wheel shows again and the panel goes away. The panel's button and the Escape key both run it.
/// </summary>
public sealed class LXHowToPlayPanel : Component
{
    public LXLevelCompleted? levelCompleted;

    /// <summary>The wheel that was hidden while the panel shows.</summary>
    public SceneObject? letterboard;

    /// <summary>True while the panel shows.</summary>
    public bool IsOpen => SceneObject.ActiveInHierarchy;

    public void Close()
    {
        if (!IsOpen)
            return;
        levelCompleted?.HowToPLay();
        letterboard?.SetActive(true);
        SceneObject.SetActive(false);
    }
}
