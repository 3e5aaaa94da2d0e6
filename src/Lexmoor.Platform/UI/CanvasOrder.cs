using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The order in which canvases draw: by <see cref="Canvas.SortOrder"/>, lowest first, and canvases of equal order in
/// the order of the scene graph. Pointer hits test the same list backwards. A canvas inside another canvas's tree is
/// part of that tree and not listed on its own.
/// </summary>
/// <remarks>
/// How a renderer draws what the toolkit describes (the pointer hit test mirrors it): each canvas tree depth first,
/// an object before its children, children in order, skipping destroyed and inactive objects and disabled
/// components; an object's graphics and line renderers in component order. A graphic's colour alpha is multiplied by
/// the product of the group fader alphas above it (carry it down the traversal, or ask
/// <see cref="GroupFader.EffectiveAlpha"/>). When a <see cref="Selectable"/> on the object has the graphic as its
/// <see cref="Selectable.TargetGraphic"/>, the colour is also multiplied by its <see cref="Selectable.CurrentTint"/>,
/// and an image with a <see cref="Image.LowerEdge"/> drops its face onto the edge while the selectable is pressed. A
/// <see cref="ScrollView"/> with <see cref="ScrollView.ClipsChildren"/> clips its subtree to its rectangle (one inside
/// another to what both show), and an object that a layout group placed wholly outside the clip is skipped with its
/// subtree, so a long list costs only the rows it shows. Line
/// renderers draw their world-space points with the camera, in their place in this order. Version counters
/// (<see cref="Graphic.Version"/>, <see cref="LineRenderer.Version"/>, <see cref="LineMaterial.Version"/>) tell when
/// cached geometry or text bytes must be rebuilt.
/// </remarks>
public static class CanvasOrder
{
    /// <summary>Clears <paramref name="results"/> and fills it with the live, active canvases in draw order. Allocates
    /// nothing once the list has grown to the number of canvases.</summary>
    public static void Collect(Engine engine, List<Canvas> results)
    {
        results.Clear();
        var roots = engine.Roots;
        for (var i = 0; i < roots.Count; i++)
            CollectFrom(roots[i], results);
        // Insertion sort: stable, and the list is short and usually sorted already.
        for (var i = 1; i < results.Count; i++)
        {
            var item = results[i];
            var j = i - 1;
            while (j >= 0 && results[j].SortOrder > item.SortOrder)
            {
                results[j + 1] = results[j];
                j--;
            }
            results[j + 1] = item;
        }
    }

    private static void CollectFrom(SceneObject node, List<Canvas> results)
    {
        if (!node.IsAlive || !node.ActiveSelf)
            return;
        var canvas = node.GetComponent<Canvas>();
        if (canvas is { Enabled: true })
        {
            results.Add(canvas);
            return;
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            CollectFrom(children[i], results);
    }
}
