using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The pointer side of buttons and toggles: the interactable flag, and the hover and pressed states the renderer
/// shows. The renderer multiplies the colour of <see cref="TargetGraphic"/> by <see cref="CurrentTint"/> (the graphic's
/// own colour is left alone, since game code reads it) and, while <see cref="IsPressed"/>, moves an image with a
/// <see cref="Image.LowerEdge"/> down onto its edge. A click counts only while <see cref="IsInteractable"/>. Clicks
/// come only through the pointer path, as a player's do, so whatever lies on top (a panel, an advertisement) stops
/// them; code and tests click with queued pointer events at the object's place on screen.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler, IPointerClickHandler
{
    private Graphic? _targetGraphic;
    private bool _down;

    /// <summary>The own switch; group faders above can also make the object not interactable.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state: set explicitly, or the first graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ?? SceneObject.GetComponent<Graphic>();
        set => _targetGraphic = value;
    }

    public Color NormalTint { get; set; } = Color.White;

    public Color HoverTint { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f);

    /// <summary>The tint while not interactable: 40 % opacity.</summary>
    public Color DisabledTint { get; set; } = new(1f, 1f, 1f, 0.4f);

    /// <summary>True while the pointer is over the object (or a child).</summary>
    public bool IsHovered { get; private set; }

    /// <summary>True while a press that began here is held and the pointer is over the object.</summary>
    public bool IsPressed => _down && IsHovered && IsInteractable;

    /// <summary>The own flag and every group fader above.</summary>
    public bool IsInteractable => Interactable && GroupFader.IsInteractable(SceneObject);

    public Color CurrentTint => !IsInteractable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : NormalTint;

    /// <summary>Runs the click: raise the button's listeners or flip the toggle. Called only when interactable.</summary>
    protected abstract void Clicked();

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => _down = IsInteractable;

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => _down = false;

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => IsHovered = true;

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => IsHovered = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
            Clicked();
    }

    protected internal override void OnDisable()
    {
        _down = false;
        IsHovered = false;
    }
}
