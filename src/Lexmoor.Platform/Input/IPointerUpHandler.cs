namespace Lexmoor.Platform.Input;

/// <summary>Receives the release on the object that received the press, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
