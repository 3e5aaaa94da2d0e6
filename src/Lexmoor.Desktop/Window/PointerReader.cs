using System.Numerics;
using Lexmoor.Desktop.Graphics;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Reads the mouse (or the first touch, where the platform reports touches) once per frame and maps it
/// through our letterbox transform. raylib's own touch position on the desktop only mirrors the raw mouse,
/// so both go through the same mapping here.
/// </summary>
internal sealed class PointerReader
{
    private Vector2 _last = new(float.NaN, float.NaN);
    private bool _touchWasDown;

    public PointerSample Read()
    {
        // Logical window coordinates: the mouse reports them, even when the framebuffer is larger on high DPI.
        var transform = new LetterboxTransform(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var touching = Raylib.GetTouchPointCount() > 0 && !Raylib.IsMouseButtonDown(MouseButton.Left);
        Vector2 window;
        bool down, wentDown, wentUp;
        if (touching || _touchWasDown)
        {
            window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
            down = touching;
            wentDown = touching && !_touchWasDown;
            wentUp = !touching && _touchWasDown;
            _touchWasDown = touching;
        }
        else
        {
            window = Raylib.GetMousePosition();
            down = Raylib.IsMouseButtonDown(MouseButton.Left);
            wentDown = Raylib.IsMouseButtonPressed(MouseButton.Left);
            wentUp = Raylib.IsMouseButtonReleased(MouseButton.Left);
        }

        var position = transform.WindowToPointer(window);
        var moved = position != _last;
        _last = position;
        // Only the vertical wheel: a sideways swipe on a touchpad must not scroll a list up and down.
        var wheel = Raylib.GetMouseWheelMoveV().Y;
        return new PointerSample(position, down, wentDown, wentUp, moved, wheel);
    }
}
