using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// Shows and hides a popup built active behind a group fader: hidden, it lets every press through and its buttons
/// rest; shown, its scrim stops presses to the screen below. The fade runs on real time, so a popup opened from the
/// pause menu (time stopped) still moves.
/// </summary>
public sealed class PopupPanel : Component
{
    private const float FadeSeconds = 0.2f;

    // The popups open now, the last opened on top: keyboard play waits while any is open, and Escape closes the top one.
    private static readonly List<PopupPanel> _open = [];

    static PopupPanel() => ClassWideState.Register(static () => _open.Clear());

    /// <summary>True while a popup shows.</summary>
    public static bool AnyShown
    {
        get
        {
            _open.RemoveAll(static p => !p.IsAlive);
            return _open.Count > 0;
        }
    }

    /// <summary>Hides the popup opened last; false when none is open.</summary>
    public static bool HideTop()
    {
        if (!AnyShown)
            return false;
        _open[^1].Hide();
        return true;
    }

    /// <summary>The layer's fader, set by the builder.</summary>
    public GroupFader? fader;

    /// <summary>The card that pops in, set by the builder.</summary>
    public SceneObject? card;

    /// <summary>Raised each time the popup opens, before it fades in.</summary>
    public Event Opening { get; } = new();

    public bool IsShown { get; private set; }

    public void Show()
    {
        if (IsShown || fader is null)
            return;
        IsShown = true;
        _open.Add(this);
        // Over whatever opened it (the pause menu opens the settings).
        SceneObject.SetAsLastSibling();
        Opening.Raise();
        fader.BlocksInput = true;
        fader.Interactable = true;
        fader.TweenAlpha(1f, FadeSeconds).SetEase(Ease.OutQuad).SetUnscaled();
        if (card is not null)
        {
            card.LocalScale = new Vector3(0.92f);
            card.TweenScale(1f, FadeSeconds).SetEase(Ease.OutBack).SetUnscaled();
        }
    }

    public void Hide()
    {
        if (!IsShown || fader is null)
            return;
        IsShown = false;
        _open.Remove(this);
        fader.BlocksInput = false;
        fader.Interactable = false;
        fader.TweenAlpha(0f, FadeSeconds).SetEase(Ease.InQuad).SetUnscaled();
    }

    protected override void OnDestroy() => _open.Remove(this);
}
