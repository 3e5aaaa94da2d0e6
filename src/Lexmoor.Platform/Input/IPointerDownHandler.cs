namespace Lexmoor.Platform.Input;

/// <summary>Receives the press of the pointer on the topmost hit object, bubbled up to the first object that has this handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
