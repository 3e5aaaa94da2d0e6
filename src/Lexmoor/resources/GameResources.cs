using Lexmoor.Platform.Core;

namespace Lexmoor.Resources;

/// <summary>What the game registers with the engine before it builds anything: its faces and its sprites.</summary>
public static class GameResources
{
    /// <summary>Registers the game's fonts (once per process) and its sprites with <paramref name="engine"/>.</summary>
    public static void Register(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        RegisterFonts();
        engine.Sprites.Register(GameSprites.All);
    }

    /// <summary>Registers the game's faces with the font store; the window calls it before it bakes them, before
    /// there is an engine.</summary>
    public static void RegisterFonts() => _ = GameFonts.All; // touching the class runs its registration, once
}
