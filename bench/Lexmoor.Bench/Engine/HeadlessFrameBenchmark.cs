/*
 * Times a single step of a headless host once its scene is running. Setup registers the scene,
 * starts it and steps it 120 times, Frame steps that same host on each call, and Cleanup disposes
 * of it. Because one host serves the whole run, counters and tweens carry on from one measured
 * step to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Bench.Engine;

/// <summary>
/// One headless frame of a 200-object screen shaped like the gameplay screen: 20 rows of four tiles with images and
/// letters, a component on each row that rewrites a counter label, and 40 looping tweens.
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private HeadlessHost _host = null!;

    private sealed class Counter : Component
    {
        private int _value;

        public TextLabel? Label { get; set; }

        /// <summary>
        /// The value grows on each update, so the label never receives the same number twice in a
        /// row.
        /// </summary>
        protected override void OnUpdate() => Label?.SetNumber("<sprite=0>", ++_value);
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(e => e.Scenes.Register("Bench", engine =>
        {
            var canvas = engine.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            for (var row = 0; row < 20; row++)
            {
                var parent = canvas.AddChild("Row" + row);
                parent.AddComponent<GridLayout>().CellSize = new Vector2(100f, 100f);
                for (var i = 0; i < 4; i++)
                {
                    var tile = parent.AddChild("Tile" + i);
                    var image = tile.AddComponent<Image>();
                    image.Shape = ImageShape.RoundedRectangle;
                    tile.AddChild("Letter").AddComponent<TextLabel>().Text = "A";
                    // Two of the four tiles in a row get a tween, which makes 20 × 2 = 40;
                    // durations of 0.5 and 0.6 keep the pair out of step.
                    if (i < 2)
                        tile.TweenScale(1.1f, 0.5f + i * 0.1f).SetEase(Ease.InOutSine).SetPingPong(-1);
                }
                var counter = parent.AddChild("Counter");
                parent.AddComponent(new Counter { Label = counter.AddComponent<TextLabel>() });
            }
        }));
        _host.StartScene("Bench");
        // These steps keep scene start-up and first-call costs out of the measured frames.
        for (var i = 0; i < 120; i++)
            _host.Step();
    }

    [Benchmark]
    public void Frame() => _host.Step();

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
