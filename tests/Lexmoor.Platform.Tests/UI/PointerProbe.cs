/*
 * Records the order in which pointer events arrive, so that it can be compared with an expected
 * list. Each handler hands a short word to Add, which puts the object's name in front and appends
 * the entry.
 */
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Tests.UI;

/// <summary>Handles every pointer event and writes it as "object.event" into a shared list.</summary>
public sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Each probe starts with a list of its own; assign one list to several probes before the
    /// events to get their joint order.
    /// </summary>
    public List<string> Log { get; set; } = [];

    public void OnPointerDown(PointerEventData eventData) => Add("down");

    public void OnPointerUp(PointerEventData eventData) => Add("up");

    public void OnPointerEnter(PointerEventData eventData) => Add("enter");

    public void OnPointerExit(PointerEventData eventData) => Add("exit");

    public void OnPointerClick(PointerEventData eventData) => Add("click");

    public void OnBeginDrag(PointerEventData eventData) => Add("begin");

    public void OnDrag(PointerEventData eventData) => Add("drag");

    public void OnEndDrag(PointerEventData eventData) => Add("end");

    /// <summary>
    /// A press on an object named "A" adds "A.down".
    /// </summary>
    private void Add(string moment) => Log.Add($"{SceneObject.Name}.{moment}");
}
