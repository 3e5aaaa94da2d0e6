using System.Collections.Concurrent;
using System.Reflection;

namespace Lexmoor.Platform.Scenes;

/// <summary>
/// Whether a kind of component has a per-frame update of its own. Only those are called every frame, so a screen of
/// a thousand images and labels, none of which has one, costs nothing per frame. Decided once per type.
/// </summary>
internal static class UpdateOverride
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, bool> _known = new();

    public static bool Has(Component component) => _known.GetOrAdd(component.GetType(), static type =>
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            if (t.GetMethod(nameof(Component.OnUpdate), Declared, Type.EmptyTypes) is { } method
                && method.GetBaseDefinition().DeclaringType == typeof(Component))
                return true;
        }
        return false;
    });
}
