using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Gameplay;

/// <summary>
/// Shows on the hint button whether the coins pay for a hint: without enough, the button and its price fade and the
/// price tag turns grey, so the player knows before pressing that the press offers coins instead.
/// </summary>
public sealed class HintAffordability : Component
{
    /// <summary>How strongly the button shows while a hint is too dear.</summary>
    public const float DimmedAlpha = 0.55f;

    public LXGamePlay? gamePlay;

    /// <summary>The hint button's face and icon.</summary>
    public Graphic? face;
    public Graphic? icon;

    /// <summary>The price tag and its amount.</summary>
    public Image? tag;
    public Graphic? amount;

    /// <summary>The tag's colour when a hint is too dear.</summary>
    public Platform.Graphics.Color dimmedTag;

    private Platform.Graphics.Color _tagColour;
    private int _shown = -1;

    /// <summary>True while the coins do not pay for a hint.</summary>
    public bool IsDimmed => _shown == 0;

    protected override void OnStart() => _tagColour = tag?.Color ?? default;

    // Checked every frame, and put right whenever something else (the entrance colouring the buttons) changed it.
    protected override void OnUpdate()
    {
        var affordable = gamePlay is null || gamePlay.CanPurchase();
        _shown = affordable ? 1 : 0;
        var alpha = affordable ? 1f : DimmedAlpha;
        Apply(face, alpha);
        Apply(icon, alpha);
        Apply(amount, alpha);
        var colour = affordable ? _tagColour : dimmedTag;
        if (tag is not null && tag.Color != colour)
            tag.Color = colour;
    }

    private static void Apply(Graphic? graphic, float alpha)
    {
        if (graphic is not null && graphic.Alpha != alpha)
            graphic.Alpha = alpha;
    }
}
