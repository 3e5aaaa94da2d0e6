using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Input;

/// <summary>Routes pointer input to user-interface objects in the input phase of each frame.</summary>
public sealed class PointerEventSystem
{
    private readonly Engine _engine;

    internal PointerEventSystem(Engine engine) => _engine = engine;

    internal void Process()
    {
        _ = _engine;
    }
}
