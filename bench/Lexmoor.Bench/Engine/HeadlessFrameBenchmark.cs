using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Bench.Engine;

/// <summary>One headless frame of a scene of 200 objects, each with a rectangle and a component that moves it.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private HeadlessHost _host = null!;

    private sealed class Drifter : Component
    {
        public float Phase { get; set; }

        protected override void OnUpdate()
        {
            Phase += Engine.Time.DeltaTime;
            SceneObject.LocalPosition = new Vector3(MathF.Sin(Phase) * 10f, SceneObject.LocalPosition.Y, 0f);
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(e => e.Scenes.Register("Bench", engine =>
        {
            var canvas = engine.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            for (var group = 0; group < 20; group++)
            {
                var parent = canvas.AddChild("Group" + group);
                parent.AddComponent<UIRect>();
                for (var i = 0; i < 9; i++)
                {
                    var child = parent.AddChild("Item" + i);
                    child.AddComponent<UIRect>();
                    child.AddComponent(new Drifter { Phase = i });
                }
            }
        }));
        _host.StartScene("Bench");
        for (var i = 0; i < 100; i++)
            _host.Step();
    }

    [Benchmark]
    public void Frame() => _host.Step();

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
