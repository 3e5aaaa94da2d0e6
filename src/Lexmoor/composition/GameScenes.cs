using Lexmoor.Platform.Core;
using Lexmoor.Scene;

namespace Lexmoor.Composition;

/// <summary>The game's scenes (named in <see cref="SceneNames"/>): every host registers them from here and loads
/// <see cref="FirstScene"/>.</summary>
public static class GameScenes
{
    /// <summary>The scene a fresh run starts in.</summary>
    public const string FirstScene = SceneNames.Menu;

    /// <summary>Registers every scene of the game with <paramref name="engine"/>.</summary>
    public static void Register(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GamePlayScene.Register(engine);
        MenuScene.Register(engine);
    }
}
