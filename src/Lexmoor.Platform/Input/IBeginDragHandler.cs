namespace Lexmoor.Platform.Input;

/// <summary>Receives the start of a drag once the pointer moved past the drag threshold from the press; goes to the nearest object up the parent chain of the pressed hit that handles drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
