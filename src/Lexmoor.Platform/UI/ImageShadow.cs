using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.UI;

/// <summary>A soft drop shadow: the image's shape in <paramref name="Color"/>, moved by <paramref name="Offset"/>
/// (local units, y up, so a shadow below has a negative y) and blurred over <paramref name="Blur"/> units.</summary>
public readonly record struct ImageShadow(Vector2 Offset, float Blur, Color Color);
