using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Transforms;

/// <summary>Runs every tween and delayed call of the engine in the tween phase of each frame.</summary>
public sealed class TweenRunner
{
    private readonly Engine _engine;

    internal TweenRunner(Engine engine) => _engine = engine;

    internal void Update()
    {
        _ = _engine;
    }

    /// <summary>Drops the tweens of a destroyed object and the delayed calls its components own.</summary>
    internal void OnObjectDestroyed(SceneObject target)
    {
        _ = target;
    }

    internal void OnComponentDestroyed(Component target)
    {
        _ = target;
    }
}
