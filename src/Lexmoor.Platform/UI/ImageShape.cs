namespace Lexmoor.Platform.UI;

/// <summary>The procedural shape an image draws when it has no sprite.</summary>
public enum ImageShape
{
    /// <summary>The plain rectangle.</summary>
    Rectangle,

    /// <summary>A rectangle with round corners of <see cref="Image.CornerRadius"/>; a radius of half the short side or
    /// more makes a pill.</summary>
    RoundedRectangle,

    /// <summary>The ellipse inscribed in the rectangle (a circle in a square).</summary>
    Circle,

    /// <summary>The ellipse's outline, <see cref="Image.Thickness"/> wide, inside the rectangle.</summary>
    Ring,
}
