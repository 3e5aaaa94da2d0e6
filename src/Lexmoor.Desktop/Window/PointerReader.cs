using System.Numerics;
using Lexmoor.Desktop.Graphics;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Reads the mouse (or the first touch, where the platform reports touches) once per frame and maps it
/// through our letterbox transform. raylib's own touch position on the desktop only mirrors the raw mouse,
/// so both go through the same mapping here. A left click so quick that raylib never saw the button down is
/// recovered from the raw button events, where the platform has them, and handed on as a press in one frame
/// and its release in the next, like any other click.
/// </summary>
internal sealed class PointerReader : IDisposable
{
    private readonly RawButtonWatcher? _watcher;
    private readonly QuickClickLedger _ledger = new();
    private Vector2 _last = new(float.NaN, float.NaN);
    private bool _touchWasDown;
    private int _quickClicks;
    private bool _quickUpNext;
    private bool _heldPressBack;

    public PointerReader(RawButtonWatcher? watcher = null) => _watcher = watcher;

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
            ForgetQuickClicks();
        }
        else
        {
            window = Raylib.GetMousePosition();
            down = Raylib.IsMouseButtonDown(MouseButton.Left);
            wentDown = Raylib.IsMouseButtonPressed(MouseButton.Left);
            wentUp = Raylib.IsMouseButtonReleased(MouseButton.Left);
            if (_watcher is not null)
                AddQuickClicks(ref down, ref wentDown, ref wentUp);
        }

        var position = transform.WindowToPointer(window);
        var moved = position != _last;
        _last = position;
        // Only the vertical wheel: a sideways swipe on a touchpad must not scroll a list up and down.
        var wheel = Raylib.GetMouseWheelMoveV().Y;
        return new PointerSample(position, down, wentDown, wentUp, moved, wheel);
    }

    /// <summary>
    /// Lays the clicks raylib missed over what it saw: the missed press in this frame, its release in the next. A
    /// real press that comes in the release's frame waits one frame, so the game never gets a release before
    /// the press it closes.
    /// </summary>
    private void AddQuickClicks(ref bool down, ref bool wentDown, ref bool wentUp)
    {
        _watcher!.Drain();
        var inWindow = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        if (_ledger.Frame(inWindow, _watcher.Presses, _watcher.IsDown, wentDown, down))
            _quickClicks++;
        if (!inWindow)
            _quickClicks = 0;

        if (_quickUpNext)
        {
            _quickUpNext = false;
            _heldPressBack = wentDown;
            wentDown = false;
            wentUp = true;
            down = false;
            return;
        }
        if (_heldPressBack)
        {
            _heldPressBack = false;
            wentDown = true;
            return;
        }
        if (_quickClicks > 0 && !down && !wentUp)
        {
            _quickClicks--;
            _quickUpNext = true;
            wentDown = true;
            down = true;
        }
    }

    private void ForgetQuickClicks()
    {
        if (_watcher is null)
            return;
        _watcher.Drain();
        _ledger.Reset();
        _quickClicks = 0;
    }

    public void Dispose() => _watcher?.Dispose();
}
