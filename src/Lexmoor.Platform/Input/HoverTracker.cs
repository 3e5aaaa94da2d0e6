using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Input;

/// <summary>
/// Keeps the chain of objects the pointer is over (the hit target and its ancestors) and sends exit to those it
/// leaves and enter to those it comes onto, leaf first, as the pointer moves. Objects both chains share get nothing.
/// </summary>
internal sealed class HoverTracker(PointerEventSystem events)
{
    private readonly List<SceneObject> _chain = [];

    public void MoveTo(SceneObject? hit)
    {
        if (_chain.Count > 0 ? _chain[0] == hit : hit is null)
            return;
        SceneObject? common = null;
        for (var o = hit; o is not null && common is null; o = o.Parent)
        {
            if (_chain.Contains(o))
                common = o;
        }
        foreach (var left in _chain)
        {
            if (left == common)
                break;
            events.Deliver<IPointerExitHandler>(left, static (h, d) => h.OnPointerExit(d));
        }
        _chain.Clear();
        for (var o = hit; o is not null; o = o.Parent)
            _chain.Add(o);
        for (var i = 0; i < _chain.Count && _chain[i] != common; i++)
            events.Deliver<IPointerEnterHandler>(_chain[i], static (h, d) => h.OnPointerEnter(d));
    }
}
