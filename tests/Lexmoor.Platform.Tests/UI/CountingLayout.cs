/*
 * Stacks children downwards in their list order and counts measurements, so that layout tests can
 * tell how often a rebuild happened.
 */
using System.Numerics;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

/// <summary>A plain top-down stack that counts how often it was measured: one count per layout pass.</summary>
public sealed class CountingLayout : LayoutGroup
{
    public int Passes { get; set; }

    protected override Vector2 MeasureBlock(List<UIRect> children, Vector2 innerSize)
    {
        Passes++;
        var size = Vector2.Zero;
        // Width is the widest child and height the sum: 100 × 50 and 200 × 60 give 200 × 110.
        foreach (var child in children)
            size = new Vector2(MathF.Max(size.X, child.EffectiveSize.X), size.Y + child.EffectiveSize.Y);
        return size;
    }

    protected override void Place(List<UIRect> children, Vector2 innerMin, Vector2 innerSize, Vector2 block)
    {
        // Y grows upwards, so placing starts at the upper edge and subtracts heights.
        var top = innerMin.Y + innerSize.Y;
        foreach (var child in children)
        {
            PlaceTopLeft(child, new Vector2(innerMin.X, top));
            top -= child.EffectiveSize.Y;
        }
    }
}
