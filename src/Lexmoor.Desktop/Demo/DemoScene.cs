using Lexmoor.Platform.Core;

namespace Lexmoor.Desktop.Demo;

/// <summary>The screen the window starts in until the game's own scenes exist: a gameplay-like layout.</summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build(Engine engine)
    {
        _ = engine.CreateObject("Canvas");
    }
}
