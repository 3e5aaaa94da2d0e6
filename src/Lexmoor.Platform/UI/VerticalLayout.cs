/*
 * Sizes a column as its widest child by the summed heights plus gaps, then places children
 * downward from a top edge derived from the block's height, so both methods must count sizes and
 * spacing alike.
 */
using System.Numerics;

namespace Lexmoor.Platform.UI;

/// <summary>Stacks the children from the top down, <see cref="Spacing"/> apart; each child is aligned across by
/// <see cref="LayoutGroup.ChildAlignment"/> and the whole stack along it.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    private float _spacing;

    public float Spacing { get => _spacing; set => SetLayout(ref _spacing, value); }

    protected override Vector2 MeasureBlock(List<UIRect> children, Vector2 innerSize)
    {
        float width = 0f, height = 0f;
        foreach (var child in children)
        {
            var size = child.EffectiveSize;
            width = MathF.Max(width, size.X);
            height += size.Y;
        }
        // Gaps lie only between children; without the guard an empty list would subtract one
        // spacing.
        if (children.Count > 1)
            height += _spacing * (children.Count - 1);
        return new Vector2(width, height);
    }

    protected override void Place(List<UIRect> children, Vector2 innerMin, Vector2 innerSize, Vector2 block)
    {
        var across = ChildAlignment.Horizontal();
        // Y grows upward: with inner height 100 from 0, block height 60 and factor 0.5, the stack
        // runs from 80 down to 20.
        var top = innerMin.Y + innerSize.Y - (innerSize.Y - block.Y) * (1f - ChildAlignment.Vertical());
        foreach (var child in children)
        {
            var size = child.EffectiveSize;
            var left = innerMin.X + (innerSize.X - size.X) * across;
            PlaceTopLeft(child, new Vector2(left, top));
            top -= size.Y + _spacing;
        }
    }
}
