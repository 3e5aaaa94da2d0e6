namespace Lexmoor.Platform.UI;

/// <summary>Where content sits in a rectangle: one of three rows (top, middle, bottom) by one of three columns.</summary>
public enum Alignment
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
