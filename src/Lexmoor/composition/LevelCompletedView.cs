using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>The parts of the level-completed screen: the screen itself, what flies in, and its three buttons.</summary>
public sealed record LevelCompletedView(SceneObject Screen, SceneObject Title, SceneObject Ring, SceneObject Label, Button Next,
    Button Home, Button WatchAd)
{
    /// <summary>The chapter's own count under the ring ("First: 1 / 2").</summary>
    public TextLabel ChapterProgress { get; init; } = null!;
}
