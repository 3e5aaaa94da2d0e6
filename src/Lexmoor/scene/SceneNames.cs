namespace Lexmoor.Scene;

/// <summary>The names the game's scenes are registered and loaded by, the one place they are written.</summary>
public static class SceneNames
{
    /// <summary>The start screen: main menu, level select and chapter screen.</summary>
    public const string Menu = "Menu";

    /// <summary>The play screen of one level.</summary>
    public const string GamePlay = "GamePlay";
}
