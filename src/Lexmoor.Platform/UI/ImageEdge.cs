using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The darker lower edge of a pressable shape: the shape drawn again in <paramref name="Color"/>,
/// <paramref name="Depth"/> units below the face. While a <see cref="Selectable"/> on the same object is pressed the
/// face moves down by the depth onto the edge.
/// </summary>
public readonly record struct ImageEdge(float Depth, Color Color);
