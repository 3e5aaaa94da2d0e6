/*
 * Measures that pointer handling and a changing number label allocate no managed memory per frame
 * once warmed up.
 */
using System.Numerics;
using Lexmoor.Platform.Tests.UI;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.Input;

[Collection("Engine")]
public sealed class PointerAllocationTests
{
    [Fact]
    public void Dragging_across_a_screen_of_buttons_allocates_nothing_per_frame()
    {
        using var scene = new UiScene();
        // Eight columns by five rows of 100-wide buttons, 120 apart; button 9 is centred at (220,
        // 520).
        for (var i = 0; i < 40; i++)
        {
            var box = scene.Box("Button" + i, new Vector2(100 + i % 8 * 120, 400 + i / 8 * 120), new Vector2(100, 100));
            box.AddComponent<Button>();
        }
        var label = scene.Canvas.AddChild("Label").AddComponent<TextLabel>();
        var path = new Vector2[120];
        for (var i = 0; i < path.Length; i++)
            path[i] = new Vector2(100 + i * 8, 400 + i * 4);
        // The unmeasured first sweep lets one-time work such as JIT compilation happen before
        // counting; the second repeats the same path and numbers.
        Sweep(scene, label, path);

        // This counter covers the current thread only, so allocations on other threads do not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep(scene, label, path);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private static void Sweep(UiScene scene, TextLabel label, Vector2[] path)
    {
        scene.Host.PointerDown(path[0]);
        scene.Host.Step();
        for (var i = 1; i < path.Length; i++)
        {
            scene.Host.PointerMove(path[i]);
            label.SetNumber(i);
            scene.Host.Step();
        }
        // Releasing here lets the next sweep start with an unpressed pointer.
        scene.Host.PointerUp();
        scene.Host.Step();
    }
}
