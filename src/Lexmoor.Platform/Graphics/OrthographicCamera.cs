using System.Numerics;

namespace Lexmoor.Platform.Graphics;

/// <summary>
/// The main camera: orthographic, standing at depth −10 and looking along +z, 2 × <see cref="OrthographicSize"/>
/// world units tall. Screen positions are canvas units from the canvas's bottom-left corner, so the screen is
/// <see cref="ScreenWidth"/> × <see cref="ScreenHeight"/> units at every window size.
/// </summary>
public sealed class OrthographicCamera
{
    public const float DefaultSize = 12f;
    public const float DefaultDepth = -10f;

    public Vector3 Position { get; set; } = new(0f, 0f, DefaultDepth);

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    public float ScreenWidth { get; set; } = Canvas.ReferenceWidth;

    public float ScreenHeight { get; set; } = Canvas.ReferenceHeight;

    public float Aspect => ScreenWidth / ScreenHeight;

    /// <summary>The colour the view is cleared with, also the letterbox bars beside the canvas.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f, 1f);

    /// <summary>Screen units per world unit (80 for the default camera and canvas).</summary>
    public float PixelsPerUnit => ScreenHeight / (2f * OrthographicSize);

    /// <summary>The screen point of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var ppu = PixelsPerUnit;
        return new Vector3(
            (world.X - Position.X) * ppu + ScreenWidth / 2f,
            (world.Y - Position.Y) * ppu + ScreenHeight / 2f,
            world.Z - Position.Z);
    }

    /// <summary>The world point of a screen point at the given distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ppu = PixelsPerUnit;
        return new Vector3(
            (screen.X - ScreenWidth / 2f) / ppu + Position.X,
            (screen.Y - ScreenHeight / 2f) / ppu + Position.Y,
            Position.Z + screen.Z);
    }

    /// <summary>The ray through a screen point: it starts on the camera's near plane and runs along +z.</summary>
    public Ray ScreenPointToRay(Vector2 screen) =>
        new(ScreenToWorldPoint(new Vector3(screen, 0f)), Vector3.UnitZ);
}
