using System.Numerics;

namespace Lexmoor.Platform.UI;

/// <summary>
/// Places the children in cells of <see cref="CellSize"/>, row by row from the top-left, <see cref="Spacing"/> apart,
/// <see cref="Columns"/> to a row (0: as many as fit in the width). Each child is centred in its cell at its own size;
/// the block of cells is aligned by <see cref="LayoutGroup.ChildAlignment"/>.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private int _columns;

    public Vector2 CellSize { get => _cellSize; set => SetLayout(ref _cellSize, value); }

    public Vector2 Spacing { get => _spacing; set => SetLayout(ref _spacing, value); }

    /// <summary>Cells per row; 0 fits as many as the width allows (at least one).</summary>
    public int Columns { get => _columns; set => SetLayout(ref _columns, Math.Max(0, value)); }

    /// <summary>The number of columns used for <paramref name="count"/> children in an inner width.</summary>
    public int ColumnsFor(int count, float innerWidth)
    {
        var columns = _columns > 0
            ? _columns
            : Math.Max(1, (int)MathF.Floor((innerWidth + _spacing.X) / MathF.Max(1e-3f, _cellSize.X + _spacing.X)));
        return Math.Max(1, Math.Min(columns, count));
    }

    protected override Vector2 MeasureBlock(List<UIRect> children, Vector2 innerSize)
    {
        if (children.Count == 0)
            return Vector2.Zero;
        var columns = ColumnsFor(children.Count, innerSize.X);
        var rows = (children.Count + columns - 1) / columns;
        return new Vector2(columns * _cellSize.X + (columns - 1) * _spacing.X, rows * _cellSize.Y + (rows - 1) * _spacing.Y);
    }

    protected override void Place(List<UIRect> children, Vector2 innerMin, Vector2 innerSize, Vector2 block)
    {
        if (children.Count == 0)
            return;
        var columns = ColumnsFor(children.Count, innerSize.X);
        var left = innerMin.X + (innerSize.X - block.X) * ChildAlignment.Horizontal();
        var top = innerMin.Y + innerSize.Y - (innerSize.Y - block.Y) * (1f - ChildAlignment.Vertical());
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var cellLeft = left + i % columns * (_cellSize.X + _spacing.X);
            var cellTop = top - i / columns * (_cellSize.Y + _spacing.Y);
            var size = child.EffectiveSize;
            PlaceTopLeft(child, new Vector2(cellLeft + (_cellSize.X - size.X) / 2f, cellTop - (_cellSize.Y - size.Y) / 2f));
        }
    }
}
