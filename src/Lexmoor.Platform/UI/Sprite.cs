using System.Numerics;

namespace Lexmoor.Platform.UI;

/// <summary>
/// A named picture that the renderer resolves (a texture or one of its vector icons, such as "pause" or "coin"). The
/// pixel size and pixels per world unit describe the picture for code that measures it; drawing stretches it over
/// the image's rectangle.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 pixelSize, float pixelsPerUnit = 100f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (pixelsPerUnit <= 0f)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Pixels per unit must be positive.");
        Name = name;
        PixelSize = pixelSize;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>A sprite known by name only, 100 × 100 pixels.</summary>
    public Sprite(string name) : this(name, new Vector2(100f, 100f))
    {
    }

    /// <summary>The id the renderer looks up.</summary>
    public string Name { get; }

    public Vector2 PixelSize { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The size of the picture in world units.</summary>
    public Vector2 WorldSize => PixelSize / PixelsPerUnit;

    public override string ToString() => Name;
}
