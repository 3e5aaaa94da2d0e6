namespace Lexmoor.Platform.Input;

/// <summary>Receives the release that ends a drag, after the release and click events.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
