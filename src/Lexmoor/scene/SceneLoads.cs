using Lexmoor.Platform.Core;

namespace Lexmoor.Scene;

/// <summary>Scene changes asked for by buttons: a scene this build does not have is logged once per press instead of
/// ending the run.</summary>
public static class SceneLoads
{
    public static bool TryLoad(Engine engine, string scene)
    {
        if (!engine.Scenes.Contains(scene))
        {
            engine.Log.Error($"The scene '{scene}' is not part of this build; staying where we are.");
            return false;
        }
        engine.LoadScene(scene);
        return true;
    }
}
