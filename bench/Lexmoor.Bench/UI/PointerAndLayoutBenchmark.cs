/*
 * Sets up one headless canvas holding 200 pressable buttons and a nested list, then times three
 * things on it: a frame with a pointer move, a frame without one, and a rebuild of the list's
 * layout. Setup presses the pointer and never releases it, so the frames of both frame benchmarks
 * run with the pointer down. The host, the list and the frame counter are shared.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.UI;

namespace Lexmoor.Bench.UI;

/// <summary>A headless frame with one pointer move over 200 buttons while pressed (a drag), and a full layout pass
/// of a level list: 10 rows, each a title and a grid of 20 buttons.</summary>
[MemoryDiagnoser]
public class PointerAndLayoutBenchmark
{
    private HeadlessHost _host = null!;
    private LayoutGroup _list = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var engine = _host.Engine;
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < 200; i++)
        {
            var button = canvas.AddChild("Button" + i);
            // Integer division makes rows of 20: button 0 sits at (-500, -900) and button 199 at
            // (488, 720), with 2 units between neighbours in a row.
            button.LocalPosition = new Vector3(-500 + i % 20 * 52, -900 + i / 20 * 180, 0);
            button.AddComponent<Image>().Rect.Size = new Vector2(50, 50);
            button.AddComponent<Button>();
        }
        var list = canvas.AddChild("List");
        _list = list.AddComponent<VerticalLayout>();
        list.AddComponent<SizeFitter>();
        for (var r = 0; r < 10; r++)
        {
            var row = list.AddChild("Row" + r);
            row.AddComponent<VerticalLayout>().Spacing = 10;
            row.AddComponent<SizeFitter>();
            row.AddChild("Title").AddComponent<TextLabel>().Text = "Chapter";
            var levels = row.AddChild("Levels");
            var grid = levels.AddComponent<GridLayout>();
            grid.Columns = 5;
            levels.AddComponent<SizeFitter>();
            for (var i = 0; i < 20; i++)
                levels.AddChild("Level").AddComponent<Image>();
        }
        _host.PointerDown(new Vector2(20, 60));
        for (var i = 0; i < 100; i++)
            PointerFrame();
    }

    [Benchmark]
    public void PointerFrame()
    {
        _frame++;
        // The two moduli differ, so the path repeats only after 17000 frames; frame 1 moves to
        // (21, 61).
        _host.PointerMove(new Vector2(20 + _frame % 1000, 60 + _frame % 1700));
        _host.Step();
    }

    [Benchmark(Baseline = true)]
    public void IdleFrame() => _host.Step();

    [Benchmark]
    public void LayoutRebuild() => _list.Rebuild();

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
