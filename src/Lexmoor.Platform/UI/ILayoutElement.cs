using System.Numerics;

namespace Lexmoor.Platform.UI;

/// <summary>Something that knows the size it would like: a layout of children, a text label. A
/// <see cref="SizeFitter"/> on the same object resizes the rectangle to it.</summary>
public interface ILayoutElement
{
    /// <summary>The preferred width and height in the object's local units.</summary>
    Vector2 PreferredSize { get; }
}
