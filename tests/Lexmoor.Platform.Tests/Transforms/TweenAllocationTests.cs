/*
 * Checks that running tweens cost no managed memory per frame. The test starts 2000 endless
 * tweens, lets Frames warm everything up for 120 frames, then compares the thread's allocated
 * bytes before and after 60 more. Frames advances the clock and updates the tweens directly
 * instead of stepping a whole engine frame, so the figure covers tween work alone.
 */
using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Tests.Transforms;

[Collection("Engine")]
public sealed class TweenAllocationTests
{
    [Fact]
    public void Running_tweens_and_pooled_replacements_allocate_nothing_per_frame()
    {
        var engine = new Engine();
        var sum = 0f;
        Action<float> onValue = v => sum += v;
        var objects = new List<SceneObject>();
        for (var i = 0; i < 1000; i++)
        {
            var obj = engine.CreateObject("Tile");
            objects.Add(obj);
            obj.TweenMoveLocal(new Vector3(i, 1f, 0f), 1f).SetEase(Ease.InOutSine).SetPingPong(-1);
            obj.TweenValue(0f, 1f, 0.5f, onValue).SetEase(Ease.OutBack).SetPingPong(-1);
        }
        var shortLived = 0;
        Frames(engine, 120, objects, ref shortLived);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(engine, 60, objects, ref shortLived);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(2000, engine.Tweens.ActiveCount);
        Assert.NotEqual(0f, sum);
    }

    // Each frame also starts ten short tweens, which come from the pool once earlier ones have completed.
    private static void Frames(Engine engine, int count, List<SceneObject> objects, ref int next)
    {
        for (var frame = 0; frame < count; frame++)
        {
            // With a duration of 0 these finish in the Update below, which is why the active count
            // is back at exactly 2000 when the test reads it.
            for (var i = 0; i < 10; i++)
                objects[next++ % objects.Count].TweenScale(1f, 0f);
            engine.Time.Advance(1f / 60f);
            engine.Tweens.Update();
        }
    }
}
