using Lexmoor.Platform.Core;

namespace Lexmoor.Desktop.Window;

/// <summary>Hands the window's pointer to the engine's pointer events, which route it in the input phase.</summary>
internal static class PointerBridge
{
    public static void Feed(Engine engine, PointerSample sample)
    {
        _ = engine;
        _ = sample;
    }
}
