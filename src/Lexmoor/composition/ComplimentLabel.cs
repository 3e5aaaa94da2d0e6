using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Composition;

/// <summary>
/// The praise word that pops up when a level is solved: the word in the display face and the chapter's accent on a
/// white card with a soft shadow. It sits in the band of the spelled word, between the grid and the wheel, so it never
/// covers a tile whose letter is still dropping in. It starts at zero size and shows only while the crossword's
/// compliment runs.
/// </summary>
public static class ComplimentLabel
{
    public const string ObjectName = "Compliment";

    public const float FontSize = 120f;

    /// <summary>Wide enough for the longest praise word at <see cref="FontSize"/>, low enough to stay clear of the
    /// grid's band above.</summary>
    public static readonly Vector2 CardSize = new(760f, 160f);

    /// <summary>Makes the label under <paramref name="parent"/> at <paramref name="position"/>; draw it after the
    /// crossword and the spelled word so that it lies over them.</summary>
    public static TextLabel Create(SceneObject parent, LXChapterTheme theme, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var obj = parent.AddChild(ObjectName);
        obj.LocalPosition = position;
        obj.LocalScale = Vector3.Zero;
        obj.AddComponent<UIRect>().Size = CardSize;
        // The card is drawn first, the word over it: both share the object, so both grow and shrink together.
        var card = obj.AddComponent<Image>();
        card.Shape = ImageShape.RoundedRectangle;
        card.CornerRadius = CardSize.Y / 2f;
        card.Color = Color.White with { A = 0.94f };
        card.Shadow = new ImageShadow(new Vector2(0f, -10f), 28f, new Color(0f, 0f, 0f, 0.22f));
        card.RaycastTarget = false;
        var label = obj.AddComponent<TextLabel>();
        label.Font = GameFonts.Display;
        label.FontSize = FontSize;
        label.Color = theme.accentColor;
        label.RichText = false;
        return label;
    }
}
