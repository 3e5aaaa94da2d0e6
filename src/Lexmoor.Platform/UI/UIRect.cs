using System.Numerics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The rectangle of a user-interface object, in its parent's units. The object's position is its pivot: with the
/// default pivot (0.5, 0.5) the rectangle is centred on it. Children are placed relative to this pivot.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 _size = new(100f, 100f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private bool _stretchToParent;

    /// <summary>Width and height.</summary>
    public Vector2 Size { get => _size; set => Set(ref _size, value); }

    /// <summary>Where the object's position lies in its rectangle: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>When true the rectangle takes its parent's size and is centred on the parent's rectangle.</summary>
    public bool StretchToParent { get => _stretchToParent; set => Set(ref _stretchToParent, value); }

    /// <summary>The rectangle's size after stretching.</summary>
    public Vector2 EffectiveSize
    {
        get
        {
            if (!StretchToParent)
                return Size;
            var parent = SceneObject.Parent?.GetComponent<UIRect>();
            return parent?.EffectiveSize ?? Size;
        }
    }

    /// <summary>The rectangle in local units: its bottom-left corner relative to the pivot, and its size.</summary>
    public (Vector2 Min, Vector2 Size) LocalBounds
    {
        get
        {
            var size = EffectiveSize;
            return (-Pivot * size, size);
        }
    }

    // A layout that holds this object counts it from now on, and no longer once the rectangle alone is removed (a
    // destroyed or deactivated object tells the layout itself).
    protected internal override void OnAttached() => UILayout.ChildrenChanged(SceneObject.Parent);

    protected internal override void OnDestroy()
    {
        if (SceneObject.IsAlive)
            UILayout.ChildrenChanged(SceneObject.Parent);
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        if (SceneObject is not null)
            UILayout.RectChanged(SceneObject);
    }

    /// <summary>True when the local point lies inside the rectangle (edges included).</summary>
    public bool Contains(Vector2 local)
    {
        var (min, size) = LocalBounds;
        return local.X >= min.X && local.Y >= min.Y && local.X <= min.X + size.X && local.Y <= min.Y + size.Y;
    }
}
