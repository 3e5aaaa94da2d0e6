using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Composition;

/// <summary>The first step of every level-showing scene: the services that outlive scenes, then the game manager.</summary>
internal static class SceneStart
{
    /// <summary>Makes sure the persistent services exist and returns the live game manager, or null when there is
    /// none or it holds no chapters (the scene then has nothing to show).</summary>
    public static LXGameManager? Manager(Engine engine)
    {
        PersistentServices.Create(engine);
        return Singleton.Live(LXGameManager.instance) is { } manager && manager.chapters.Count > 0 ? manager : null;
    }
}
