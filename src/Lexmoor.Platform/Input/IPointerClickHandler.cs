namespace Lexmoor.Platform.Input;

/// <summary>Receives a click: the release over the object that received the press, when no drag began.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
