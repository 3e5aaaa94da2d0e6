using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>Shows a button's lock icon exactly while the button cannot be pressed, whoever set its state (the chapter
/// screen's locks are set from preference keys when the menu starts).</summary>
public sealed class LockedLook : Component
{
    public Button? button;
    public Image? lockIcon;

    /// <summary>Shown only while the button can be pressed (its number or progress); optional.</summary>
    public Graphic? openLabel;

    /// <summary>Faded while the button cannot be pressed (a locked chapter's picture); optional.</summary>
    public GroupFader? faded;

    /// <summary>The alpha of <see cref="faded"/> while locked.</summary>
    public const float LockedAlpha = 0.45f;

    private int _shown = -1;

    protected override void OnUpdate()
    {
        if (button is null)
            return;
        var open = button.Interactable ? 1 : 0;
        if (open == _shown)
            return;
        _shown = open;
        if (lockIcon is not null)
            lockIcon.Enabled = open == 0;
        if (openLabel is not null)
            openLabel.Enabled = open == 1;
        if (faded is not null)
            faded.Alpha = open == 1 ? 1f : LockedAlpha;
    }
}
