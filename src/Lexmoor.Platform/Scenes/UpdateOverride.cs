using System.Collections.Concurrent;

namespace Lexmoor.Platform.Scenes;

/// <summary>
/// Whether a kind of component has a per-frame update of its own. Only those are called every frame, so a screen of
/// a thousand images and labels, none of which has one, costs nothing per frame. Decided once per type.
/// </summary>
internal static class UpdateOverride
{
    private static readonly ConcurrentDictionary<Type, bool> _known = new();

    public static bool Has(Component component)
    {
        var type = component.GetType();
        if (_known.TryGetValue(type, out var has))
            return has;
        has = component.OverridesUpdate();
        _known[type] = has;
        return has;
    }
}
