using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The order in which canvases draw: by <see cref="Canvas.SortOrder"/>, lowest first, and canvases of equal order in
/// the order of the scene graph. Pointer hits test the same list backwards. A canvas inside another canvas's tree is
/// part of that tree and not listed on its own.
/// </summary>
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
