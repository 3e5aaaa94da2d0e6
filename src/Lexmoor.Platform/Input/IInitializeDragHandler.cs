namespace Lexmoor.Platform.Input;

/// <summary>Receives the press on the object that would take a drag that starts there (a scroll view stops its inertia).</summary>
public interface IInitializeDragHandler
{
    void OnInitializeDrag(PointerEventData eventData);
}
