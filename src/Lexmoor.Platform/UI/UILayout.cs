using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The layout pass of one object (its children's layouts first, then its own measure, fit and placement), and the
/// bookkeeping that runs it only after something changed. A layout object is one with an enabled
/// <see cref="LayoutGroup"/> or <see cref="SizeFitter"/>. A change marks the layout objects it concerns and every
/// layout above them, up to the root of that layout tree (an object whose parent has no layout group); the root lays
/// out the marked part of its tree in its next update, and nothing is walked in a frame without changes.
/// </summary>
internal static class UILayout
{
    /// <summary>Lays out <paramref name="node"/>: first those of its children that are marked (every one with
    /// <paramref name="force"/>), then its own size and placement. Clears its marks.</summary>
    public static void Refresh(SceneObject node, bool force = false)
    {
        var group = Enabled<LayoutGroup>(node);
        var fitter = Enabled<SizeFitter>(node);
        if (group is null && fitter is null)
            return;
        // While it runs, changes below it (the sizes its children's fitters set) mark nothing: it measures them
        // itself right after.
        group?.State.Begin();
        fitter?.State.Begin();
        try
        {
            group?.Measure(force);
            if (fitter is not null && (group ?? (ILayoutElement?)Enabled<TextLabel>(node)) is { } element)
                fitter.Apply(element);
            group?.PlaceIfChanged();
        }
        finally
        {
            group?.State.End();
            fitter?.State.End();
        }
    }

    /// <summary>True when the layout object <paramref name="node"/> has a change to lay out.</summary>
    public static bool IsMarked(SceneObject node) =>
        Enabled<LayoutGroup>(node) is { State.IsMarked: true } || Enabled<SizeFitter>(node) is { State.IsMarked: true };

    /// <summary>True when no layout above takes care of this object.</summary>
    public static bool IsLayoutRoot(SceneObject node) => node.Parent is not { } parent || Enabled<LayoutGroup>(parent) is null;

    /// <summary>Something <paramref name="node"/>'s own layout depends on changed (its children, its size, its text
    /// or a setting): marks it and the layouts above it.</summary>
    public static void Invalidate(SceneObject? node)
    {
        for (var o = node; o is not null; o = o.Parent)
        {
            var group = Enabled<LayoutGroup>(o);
            var fitter = Enabled<SizeFitter>(o);
            if (group is null && fitter is null)
                return;
            if (group is { State.IsRunning: true } || fitter is { State.IsRunning: true })
                return; // the pass running there measures this change itself
            group?.State.Mark();
            fitter?.State.Mark();
            if (o.Parent is not { } parent || Enabled<LayoutGroup>(parent) is null)
                return;
        }
    }

    /// <summary>The rectangle of <paramref name="node"/> changed size or pivot: its own layout places its children
    /// anew, the layout it sits in places it anew, and children stretched to it change size with it.</summary>
    public static void RectChanged(SceneObject node)
    {
        Invalidate(node);
        Invalidate(node.Parent);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<UIRect>() is { StretchToParent: true })
                RectChanged(children[i]);
        }
    }

    /// <summary>Listens to <paramref name="engine"/>'s scene graph: a change of an object's children marks the
    /// layouts it concerns.</summary>
    public static void Attach(Core.Engine engine) => engine.ChildrenChanged += ChildrenChanged;

    /// <summary>A child of <paramref name="parent"/> was added, removed, moved in the order, activated or
    /// deactivated.</summary>
    public static void ChildrenChanged(SceneObject? parent) => Invalidate(parent);

    private static T? Enabled<T>(SceneObject node) where T : Component
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && match.Enabled && match.IsAlive)
                return match;
        }
        return null;
    }
}
