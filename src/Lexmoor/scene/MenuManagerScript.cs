using Lexmoor.Model;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Scene;

/// <summary>Selects a level in the level sequence without leaving the menu.</summary>
public sealed class MenuManagerScript : Component
{
    public void MenuClickbtn(int chapter, int level)
    {
        if (Singleton.Live(LXGameManager.instance) is { } manager)
            manager.selectedLevel = new LXSelectedLevel(chapter, level);
    }
}
