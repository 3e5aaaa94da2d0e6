using System.Numerics;

namespace Lexmoor.Platform.UI;

/// <summary>Lines the children up from left to right, <see cref="Spacing"/> apart, as in a row of buttons; each child
/// is aligned up and down by <see cref="LayoutGroup.ChildAlignment"/> and the whole row along it.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    private float _spacing;

    public float Spacing { get => _spacing; set => SetLayout(ref _spacing, value); }

    protected override Vector2 MeasureBlock(List<UIRect> children, Vector2 innerSize)
    {
        float width = 0f, height = 0f;
        foreach (var child in children)
        {
            var size = child.EffectiveSize;
            width += size.X;
            height = MathF.Max(height, size.Y);
        }
        if (children.Count > 1)
            width += _spacing * (children.Count - 1);
        return new Vector2(width, height);
    }

    protected override void Place(List<UIRect> children, Vector2 innerMin, Vector2 innerSize, Vector2 block)
    {
        var across = 1f - ChildAlignment.Vertical();
        var left = innerMin.X + (innerSize.X - block.X) * ChildAlignment.Horizontal();
        var innerTop = innerMin.Y + innerSize.Y;
        foreach (var child in children)
        {
            var size = child.EffectiveSize;
            PlaceTopLeft(child, new Vector2(left, innerTop - (innerSize.Y - size.Y) * across));
            left += size.X + _spacing;
        }
    }
}
