using Lexmoor.Platform.Core;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Hands the window's pointer to the engine's pointer events (canvas units from the bottom-left corner), which
/// route them in the next input phase. Within a frame: the press, then the move, then the wheel, then the release.
/// </summary>
internal static class PointerBridge
{
    public static void Feed(Engine engine, PointerSample sample)
    {
        var pointer = engine.Pointer;
        if (sample.WentDown)
            pointer.EnqueueDown(sample.Position);
        if (sample.Moved && !sample.WentDown)
            pointer.EnqueueMove(sample.Position);
        if (sample.WheelNotches != 0f)
            pointer.EnqueueScroll(sample.Position, sample.WheelNotches);
        if (sample.WentUp)
            pointer.EnqueueUp(sample.Position);
    }
}
