using Lexmoor.Platform.Scenes;

namespace Lexmoor.Screens;

/// <summary>The first-start introduction: its button sets game time running again (the menu's entrance waits for it)
/// and hides the panel.</summary>
public sealed class LXIntroductionPanel : Component
{
    public void Close()
    {
        Engine.Time.TimeScale = 1f;
        SceneObject.SetActive(false);
    }
}
