namespace Lexmoor.Platform.Input;

/// <summary>Receives turns of the mouse wheel over the object or its children (<see cref="PointerEventData.ScrollDelta"/>).</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
