using Lexmoor.Platform.Core;

namespace Lexmoor.Composition;

/// <summary>The game's scenes by name: every host registers them from here and loads <see cref="FirstScene"/>.</summary>
public static class GameScenes
{
    /// <summary>The play screen of one level.</summary>
    public const string GamePlay = GamePlayScene.Name;

    /// <summary>The start screen: main menu, level select and chapter screen.</summary>
    public const string Menu = MenuScene.Name;

    /// <summary>The scene a fresh run starts in.</summary>
    public const string FirstScene = Menu;

    /// <summary>Registers every scene of the game with <paramref name="engine"/>.</summary>
    public static void Register(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GamePlayScene.Register(engine);
        MenuScene.Register(engine);
    }
}
