using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Tests.Input;

/// <summary>A letter of a wheel as the game builds it: pressed, it starts a selection; entered while the press is
/// held and a drag has begun, it joins the selection. The flags are shared by all letters of a wheel.</summary>
public sealed class WheelLetter : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Shared Wheel { get; set; } = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        Wheel.Down = true;
        Wheel.Selected.Add(SceneObject.Name);
    }

    public void OnPointerUp(PointerEventData eventData) => Wheel.Down = false;

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (Wheel.Down && Wheel.Drag)
            Wheel.Selected.Add(SceneObject.Name);
    }

    public void OnBeginDrag(PointerEventData eventData) => Wheel.Drag = true;

    public void OnDrag(PointerEventData eventData)
    {
    }

    public void OnEndDrag(PointerEventData eventData) => Wheel.Drag = false;

    /// <summary>The flags and the selection of one wheel.</summary>
    public sealed class Shared
    {
        public bool Down { get; set; }

        public bool Drag { get; set; }

        public List<string> Selected { get; } = [];
    }
}
