namespace Lexmoor.Desktop.Graphics;

/// <summary>Where a text block sits in its rectangle.</summary>
internal enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
