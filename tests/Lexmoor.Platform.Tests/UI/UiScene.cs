using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

/// <summary>A headless host with one canvas, and helpers to put images on it at screen positions.</summary>
public sealed class UiScene : IDisposable
{
    public UiScene()
    {
        Host = new HeadlessHost();
        Canvas = Engine.CreateObject("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; }

    public Engine Engine => Host.Engine;

    public SceneObject Canvas { get; }

    /// <summary>The pointer events the probes saw, as "object.event".</summary>
    public List<string> Log { get; } = [];

    /// <summary>An image of <paramref name="size"/> centred on a screen point, directly under the canvas.</summary>
    public SceneObject Box(string name, Vector2 screenCentre, Vector2 size) =>
        Child(Canvas, name, Platform.Graphics.Canvas.ScreenToCanvas(screenCentre), size);

    /// <summary>An image of <paramref name="size"/> at a local position under <paramref name="parent"/>.</summary>
    public SceneObject Child(SceneObject parent, string name, Vector2 local, Vector2 size)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(local, 0f);
        o.AddComponent<Image>().Rect.Size = size;
        return o;
    }

    /// <summary>Adds a probe that records every pointer event the object receives.</summary>
    public PointerProbe Probe(SceneObject target)
    {
        var probe = target.AddComponent<PointerProbe>();
        probe.Log = Log;
        return probe;
    }

    public void Dispose() => Host.Dispose();
}
