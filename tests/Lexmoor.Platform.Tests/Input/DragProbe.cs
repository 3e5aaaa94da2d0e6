using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Tests.Input;

/// <summary>Handles only the drag events and writes them as "object.event" into a shared list.</summary>
public sealed class DragProbe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Log { get; set; } = [];

    public void OnBeginDrag(PointerEventData eventData) => Log.Add($"{SceneObject.Name}.begin");

    public void OnDrag(PointerEventData eventData) => Log.Add($"{SceneObject.Name}.drag");

    public void OnEndDrag(PointerEventData eventData) => Log.Add($"{SceneObject.Name}.end");
}
