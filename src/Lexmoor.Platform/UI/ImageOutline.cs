using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.UI;

/// <summary>An edge drawn along the inside of the image's shape, <paramref name="Width"/> units wide (the faint inner
/// edge of an empty tile).</summary>
public readonly record struct ImageOutline(float Width, Color Color);
