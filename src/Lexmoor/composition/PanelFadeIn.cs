using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>Fades a panel in each time it is activated. Real time: the pause panel opens with game time stopped.</summary>
public sealed class PanelFadeIn : Component
{
    private const float FadeSeconds = 0.18f;

    public GroupFader? fader;

    protected override void OnEnable()
    {
        if (fader is null)
            return;
        fader.Alpha = 0f;
        fader.TweenAlpha(1f, FadeSeconds).SetEase(Ease.OutQuad).SetUnscaled();
    }
}
