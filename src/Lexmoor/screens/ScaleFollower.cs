using Lexmoor.Platform.Scenes;

namespace Lexmoor.Screens;

/// <summary>Keeps its object at the scale of <see cref="leader"/>, so it comes and goes with the menu's buttons.</summary>
public sealed class ScaleFollower : Component
{
    public SceneObject? leader;

    protected override void OnUpdate()
    {
        if (leader is not null)
            SceneObject.LocalScale = leader.LocalScale;
    }
}
