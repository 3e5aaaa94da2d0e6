using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>Slides a switch's knob to the side its toggle's state says, however the state was set (a click, or the
/// saved value shown without notice).</summary>
public sealed class SwitchLook : Component
{
    private const float SlidePerSecond = 8f;

    public Toggle? toggle;
    public SceneObject? knob;
    public float travel = 40f;

    protected override void OnStart() => Place(1f);

    protected override void OnUpdate() => Place(Math.Clamp(Engine.Time.UnscaledDeltaTime * SlidePerSecond, 0f, 1f));

    private void Place(float step)
    {
        if (toggle is null || knob is null)
            return;
        var target = toggle.IsOn ? travel : -travel;
        var p = knob.LocalPosition;
        if (p.X == target)
            return;
        var x = MathF.Abs(target - p.X) < 0.5f ? target : p.X + (target - p.X) * step;
        knob.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
