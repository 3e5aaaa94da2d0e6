using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Wheel;

/// <summary>
/// One letter of the wheel: a circle that shows a character, can be highlighted, plays a tone and turns the pointer
/// into selection reports. A press on a circle starts a selection; while the press is held and a drag has begun, every
/// circle the pointer enters reports itself too; the release reports none, wherever it happens (the release goes to
/// the pressed circle). Two flags shared by every circle carry the press and the drag from one circle to the next.
/// </summary>
public sealed class LXLetterCircle : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The depth of the plane the selection line draws on (the canvas plane).</summary>
    public const float LinePlaneDepth = 90f;

    /// <summary>The name of the child that shows the character.</summary>
    public const string TextChildName = "Text";

    /// <summary>The name of the child whose image colour the selection line takes.</summary>
    public const string BackgroundChildName = "background";

    /// <summary>A press that began on some circle is in progress.</summary>
    private static bool _down;

    /// <summary>The pointer system reported the start of a drag and not yet its end.</summary>
    private static bool _drag;

    /// <summary>The press in progress (or the last one) moved far enough to be a drag.</summary>
    private static bool _pressDragged;

    // The circle the press began on. When it is switched off or destroyed in mid-press the pointer system can no
    // longer reach it with the release, so it ends the press itself; otherwise the shared flags would stay set and
    // hovering after a pause would select letters.
    private static LXLetterCircle? _pressed;

    private Toggle? _toggle;
    private TextLabel? _letter;
    private AudioSource? _audioSource;

    static LXLetterCircle() => ClassWideState.Register(ClearPointerState);

    /// <summary>Raised with this circle when it is pressed or entered during a drag, with null when the press ends.</summary>
    public Event<LXLetterCircle?> SelectedLetterEvent { get; } = new();

    /// <summary>Raised on every drag step with the pointer's point in world space, on the plane of depth 90.</summary>
    public Event<Vector3> DragEvent { get; } = new();

    /// <summary>The highlight: the on state of the circle's toggle.</summary>
    public bool active
    {
        get => _toggle is not null && _toggle.IsOn;
        set
        {
            if (_toggle is not null)
                _toggle.IsOn = value;
        }
    }

    /// <summary>The circle's character as a one-character string.</summary>
    public string letter => _letter?.Text ?? string.Empty;

    /// <summary>True while a press that began on a circle is held (shared by every circle).</summary>
    public static bool IsPressInProgress => _down;

    /// <summary>True while a drag that the pointer system reported is in progress (shared by every circle).</summary>
    public static bool IsDragInProgress => _drag;

    /// <summary>True when the press in progress, or the one that just ended, became a drag: a click is a press that did
    /// not.</summary>
    public static bool PressDragged => _pressDragged;

    /// <summary>Forgets any press and drag in progress: a newly loaded wheel starts idle whatever the last scene
    /// left behind.</summary>
    public static void ClearPointerState()
    {
        _down = false;
        _drag = false;
        _pressDragged = false;
        _pressed = null;
    }

    /// <summary>Shows <paramref name="c"/>.</summary>
    public void LoadWithChar(char c)
    {
        if (_letter is not null)
            _letter.Text = c.ToString();
    }

    /// <summary>The colour of the "background" child's image, read at every call; white when there is none.</summary>
    public Color CircleColor() =>
        SceneObject.Find(BackgroundChildName)?.GetComponent<Image>() is { } background ? background.Color : Color.White;

    /// <summary>Plays the circle's tone one scale step higher for each of the <paramref name="count"/> letters spelled
    /// so far, when sounds are on.</summary>
    public void PlayEffect(int count)
    {
        if (Singleton.Live(LXSoundManager.instance) is not { } sounds || !sounds.sound || _audioSource is null)
            return;
        _audioSource.Pitch = sounds.PitchForIdx(Math.Max(0, count));
        _audioSource.Play();
    }

    /// <summary>Reports this circle as selected.</summary>
    public void Selected() => SelectedLetterEvent.Raise(this);

    /// <summary>
    /// The world point under <paramref name="screenPosition"/> on the plane of constant depth <paramref name="z"/>:
    /// the camera's ray through the screen point, followed to the plane. The distance along the ray is used even when
    /// the plane lies behind the ray's origin, so the point is always on the plane.
    /// </summary>
    public Vector3 GetWorldPositionOnPlane(Vector3 screenPosition, float z)
    {
        var ray = Engine.Camera.ScreenPointToRay(new Vector2(screenPosition.X, screenPosition.Y));
        var plane = new DepthPlane(z);
        if (!plane.Raycast(ray, out var distance) && MathF.Abs(ray.Direction.Z) >= 1e-6f)
            distance = (z - ray.Origin.Z) / ray.Direction.Z;
        return ray.Origin + ray.Direction * distance;
    }

    protected override void OnCreate()
    {
        _toggle = GetComponent<Toggle>();
        _audioSource = GetComponent<AudioSource>();
        _letter = SceneObject.Find(TextChildName)?.GetComponent<TextLabel>();
    }

    protected override void OnDisable()
    {
        // Disable also runs when the circle is destroyed.
        if (ReferenceEquals(_pressed, this))
        {
            EndPress();
            _drag = false;
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        _down = true;
        _pressDragged = false;
        _pressed = this;
        Selected();
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        _drag = true;
        _pressDragged = true;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!_down || !_drag || !DragEvent.HasListeners)
            return;
        var screen = Engine.Pointer.Position;
        DragEvent.Raise(GetWorldPositionOnPlane(new Vector3(screen, 0f), LinePlaneDepth));
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData)
    {
        if (_down && _drag)
            Selected();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => EndPress();

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => _drag = false;

    private void EndPress()
    {
        _down = false;
        if (ReferenceEquals(_pressed, this))
            _pressed = null;
        SelectedLetterEvent.Raise(null);
    }
}
