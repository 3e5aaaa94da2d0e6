using System.Numerics;
using System.Runtime.CompilerServices;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// Places the active children that have a rectangle inside this object's rectangle, less its
/// <see cref="Padding"/>, in child order. It lays out only after a change: a child added, removed, reordered,
/// activated or deactivated, a rectangle resized, a label's text or font changed, a setting of this layout changed,
/// or when it is enabled or <see cref="Rebuild"/> is called; nothing is measured in a frame without changes. It places
/// the children anew only when their number, sizes or pivots or its own size differ from its last placement (or a
/// setting changed), so it does not fight tweens that move children between changes. Children's scale is ignored.
/// Nested layouts are laid out inside out, and a <see cref="SizeFitter"/> on the same object is applied before the
/// children are placed.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    private readonly List<UIRect> _children = [];
    private Padding _padding;
    private Alignment _childAlignment = Alignment.TopCenter;
    private int _signature;
    private bool _placeAnyway = true;

    public Padding Padding { get => _padding; set => SetLayout(ref _padding, value); }

    /// <summary>Where the block of children sits when the rectangle is larger than it.</summary>
    public Alignment ChildAlignment { get => _childAlignment; set => SetLayout(ref _childAlignment, value); }

    /// <summary>The size of the laid-out children plus the padding, as of the last layout pass.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>The object's rectangle.</summary>
    public UIRect Rect { get; private set; } = null!;

    /// <summary>Lays out this object and the layouts below it now.</summary>
    public void Rebuild()
    {
        _placeAnyway = true;
        UILayout.Refresh(SceneObject, force: true);
    }

    /// <summary>Asks for a layout pass, with a new placement of the children, in the next update.</summary>
    public void SetDirty()
    {
        _placeAnyway = true;
        UILayout.Invalidate(SceneObject);
    }

    internal LayoutState State { get; } = new();

    /// <summary>The size of the block of <paramref name="children"/>, without padding.</summary>
    protected abstract Vector2 MeasureBlock(List<UIRect> children, Vector2 innerSize);

    /// <summary>Sets the local positions of <paramref name="children"/> for a block of <paramref name="block"/> in
    /// the inner rectangle from <paramref name="innerMin"/> of <paramref name="innerSize"/>.</summary>
    protected abstract void Place(List<UIRect> children, Vector2 innerMin, Vector2 innerSize, Vector2 block);

    /// <summary>Records a change of a setting that moves the children.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _placeAnyway = true;
        if (SceneObject is not null)
            UILayout.Invalidate(SceneObject);
    }

    /// <summary>Places a child so that its rectangle's top-left corner lands on <paramref name="topLeft"/>.</summary>
    protected static void PlaceTopLeft(UIRect child, Vector2 topLeft)
    {
        var size = child.EffectiveSize;
        var x = topLeft.X + size.X * child.Pivot.X;
        var y = topLeft.Y - size.Y * (1f - child.Pivot.Y);
        var o = child.SceneObject;
        o.LocalPosition = new Vector3(x, y, o.LocalPosition.Z);
    }

    protected internal override void OnAttached() =>
        Rect = SceneObject.GetComponent<UIRect>() ?? SceneObject.AddComponent<UIRect>();

    protected internal override void OnEnable() => Rebuild();

    protected internal override void OnUpdate()
    {
        if (State.IsMarked && UILayout.IsLayoutRoot(SceneObject))
            UILayout.Refresh(SceneObject);
    }

    /// <summary>Gathers the children, lays out those with changes (all of them with <paramref name="force"/>) and
    /// measures the block.</summary>
    internal void Measure(bool force)
    {
        _children.Clear();
        var children = SceneObject.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsAlive || !child.ActiveSelf || child.GetComponent<UIRect>() is not { } rect)
                continue;
            if (force || UILayout.IsMarked(child))
                UILayout.Refresh(child, force);
            _children.Add(rect);
        }
        var inner = Rect.EffectiveSize - new Vector2(_padding.Horizontal, _padding.Vertical);
        PreferredSize = MeasureBlock(_children, inner) + new Vector2(_padding.Horizontal, _padding.Vertical);
    }

    /// <summary>Places the children measured last, when anything changed since the last placement.</summary>
    internal void PlaceIfChanged()
    {
        var signature = Signature();
        if (!_placeAnyway && signature == _signature)
            return;
        _placeAnyway = false;
        _signature = signature;
        var (min, size) = Rect.LocalBounds;
        var innerMin = min + new Vector2(_padding.Left, _padding.Bottom);
        var innerSize = size - new Vector2(_padding.Horizontal, _padding.Vertical);
        Place(_children, innerMin, innerSize, PreferredSize - new Vector2(_padding.Horizontal, _padding.Vertical));
    }

    private int Signature()
    {
        var hash = new HashCode();
        hash.Add(Rect.EffectiveSize);
        hash.Add(Rect.Pivot);
        hash.Add(_children.Count);
        foreach (var child in _children)
        {
            hash.Add(RuntimeHelpers.GetHashCode(child));
            hash.Add(child.EffectiveSize);
            hash.Add(child.Pivot);
        }
        return hash.ToHashCode();
    }
}
