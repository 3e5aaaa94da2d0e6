namespace Lexmoor.Platform.Input;

/// <summary>Receives every move of a drag, starting with the move that began it; this interface decides which object takes a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
