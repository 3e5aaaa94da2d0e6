namespace Lexmoor.Platform.Input;

/// <summary>Receives the pointer moving onto this object or one of its descendants (pressed or not).</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
