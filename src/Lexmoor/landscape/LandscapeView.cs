using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Scenery;

namespace Lexmoor.Landscape;

/// <summary>Moves a drawn landscape along with unscaled time (it lives on while the game is paused), unless
/// <see cref="LandscapeMotion"/> is off.</summary>
public sealed class LandscapeView : Component
{
    public SceneryImage? scenery;

    protected override void OnUpdate()
    {
        if (scenery is { IsAlive: true } view)
            view.Time = LandscapeMotion.Enabled ? (float)(Engine.Time.UnscaledTime % LandscapeKit.MotionCycle) : 0f;
    }
}
