using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>Shows the menu's Quit button with the main menu's own buttons, and fades it away (out of reach) while
/// level selection, which covers the screen's foot, is up or the menu is leaving.</summary>
public sealed class MenuQuitShow : Component
{
    private const float FadePerSecond = 5f;

    public LXMenuAction? menu;
    public GroupFader? fader;

    protected override void OnUpdate()
    {
        if (menu is null || fader is null)
            return;
        var shown = menu.showButtons && !menu.IsLeaving;
        fader.BlocksInput = shown;
        fader.Interactable = shown;
        var target = shown ? 1f : 0f;
        if (fader.Alpha != target)
        {
            var step = Engine.Time.UnscaledDeltaTime * FadePerSecond;
            fader.Alpha = fader.Alpha < target ? MathF.Min(target, fader.Alpha + step) : MathF.Max(target, fader.Alpha - step);
        }
    }
}
