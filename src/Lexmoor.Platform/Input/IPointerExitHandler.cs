namespace Lexmoor.Platform.Input;

/// <summary>Receives the pointer leaving this object and all of its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
