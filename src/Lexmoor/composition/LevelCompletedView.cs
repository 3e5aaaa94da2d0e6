using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>The parts of the level-completed screen: the screen itself, what flies in, and its three buttons.</summary>
public sealed record LevelCompletedView(SceneObject Screen, SceneObject Title, SceneObject Ring, SceneObject Label, Button Next,
    Button Home, Button WatchAd);
