using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Fits the reference canvas into a window of any size, centred, keeping its aspect. Canvas
/// points come in two forms: centred (origin at the canvas centre, y up, as the scene graph lays things
/// out) and pointer form (origin at the bottom-left corner, y up, as pointer events carry them).
/// </summary>
internal readonly struct LetterboxTransform
{
    public const float CanvasWidth = Canvas.ReferenceWidth;
    public const float CanvasHeight = Canvas.ReferenceHeight;

    public LetterboxTransform(float windowWidth, float windowHeight)
    {
        Scale = MathF.Max(1e-6f, MathF.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight));
        OffsetX = (windowWidth - CanvasWidth * Scale) * 0.5f;
        OffsetY = (windowHeight - CanvasHeight * Scale) * 0.5f;
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; }

    /// <summary>Width of each bar left and right of the canvas, in pixels (0 when the bars are above and below).</summary>
    public float OffsetX { get; }

    /// <summary>Height of each bar above and below the canvas, in pixels.</summary>
    public float OffsetY { get; }

    /// <summary>Window pixel (y down) of a centred canvas point (y up).</summary>
    public Vector2 CanvasToWindow(Vector2 centred) =>
        new(OffsetX + (centred.X + CanvasWidth * 0.5f) * Scale, OffsetY + (CanvasHeight * 0.5f - centred.Y) * Scale);

    /// <summary>Pointer-form canvas point (bottom-left origin, y up) under a window pixel; may lie outside the canvas.</summary>
    public Vector2 WindowToPointer(Vector2 window) =>
        new((window.X - OffsetX) / Scale, CanvasHeight - (window.Y - OffsetY) / Scale);

    /// <summary>True when the pointer-form point lies on the canvas rather than on a bar.</summary>
    public static bool IsOnCanvas(Vector2 pointer) =>
        pointer.X >= 0f && pointer.X <= CanvasWidth && pointer.Y >= 0f && pointer.Y <= CanvasHeight;
}
