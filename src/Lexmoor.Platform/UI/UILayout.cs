using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>The layout pass of one object: its children's layouts first, then its own measure, fit and placement.</summary>
internal static class UILayout
{
    public static void Refresh(SceneObject node)
    {
        var group = Enabled<LayoutGroup>(node);
        var fitter = Enabled<SizeFitter>(node);
        if (group is null && fitter is null)
            return;
        group?.Measure();
        if (fitter is not null && (group ?? (ILayoutElement?)Enabled<TextLabel>(node)) is { } element)
            fitter.Apply(element);
        group?.PlaceIfChanged();
    }

    /// <summary>True when no layout above takes care of this object.</summary>
    public static bool IsLayoutRoot(SceneObject node) => node.Parent is not { } parent || Enabled<LayoutGroup>(parent) is null;

    private static T? Enabled<T>(SceneObject node) where T : Component
    {
        foreach (var c in node.ComponentList)
        {
            if (c is T match && c.Enabled && c.IsAlive)
                return match;
        }
        return null;
    }
}
