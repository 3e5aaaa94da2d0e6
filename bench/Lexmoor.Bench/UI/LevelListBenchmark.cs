using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Bench.UI;

/// <summary>
/// A list the size of the level select: 32 chapters, each a title and a grid of 25 numbered level buttons, stacked in
/// a scroll view that shows about three chapters at a time. <c>IdleFrame</c> is a headless frame in which nothing
/// changes; <c>HitTest</c> is one raycast over the list, as every pointer move makes; <c>HoverFrame</c> a frame with one
/// pointer move over the list (hit test, enter and exit); <c>ScrolledFrame</c> is a frame whose only change is the
/// scroll offset.
/// </summary>
[MemoryDiagnoser]
public class LevelListBenchmark
{
    public const int Chapters = 32;
    public const int LevelsPerChapter = 25;

    private HeadlessHost _host = null!;
    private ScrollView _scroll = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _scroll = Build(_host.Engine);
        for (var i = 0; i < 120; i++)
            _host.Step();
    }

    /// <summary>Builds the list on a fresh canvas and returns its scroll view.</summary>
    public static ScrollView Build(Lexmoor.Platform.Core.Engine engine)
    {
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var viewport = canvas.AddChild("Viewport");
        var frame = viewport.AddComponent<Image>();
        frame.Color = Color.Clear;
        frame.Rect.Size = new Vector2(1000f, 1500f);
        var scroll = viewport.AddComponent<ScrollView>();
        var content = viewport.AddChild("Content");
        var contentRect = content.AddComponent<UIRect>();
        contentRect.Size = new Vector2(1000f, 0f);
        contentRect.Pivot = new Vector2(0.5f, 1f);
        content.AddComponent<VerticalLayout>().Spacing = 40f;
        content.AddComponent<SizeFitter>().FitWidth = false;
        scroll.Content = content;
        for (var c = 0; c < Chapters; c++)
        {
            var chapter = content.AddChild("Chapter" + c);
            chapter.AddComponent<VerticalLayout>().Spacing = 20f;
            chapter.AddComponent<SizeFitter>();
            var title = chapter.AddChild("Title").AddComponent<TextLabel>();
            title.Text = "Chapter " + (c + 1);
            title.FontSize = 56f;
            title.SceneObject.AddComponent<SizeFitter>();
            var levels = chapter.AddChild("Levels");
            var grid = levels.AddComponent<GridLayout>();
            grid.Columns = 5;
            grid.CellSize = new Vector2(170f, 170f);
            grid.Spacing = new Vector2(20f, 20f);
            levels.AddComponent<SizeFitter>();
            for (var l = 0; l < LevelsPerChapter; l++)
                AddLevelButton(levels, c * LevelsPerChapter + l + 1);
        }
        return scroll;
    }

    private static void AddLevelButton(SceneObject levels, int number)
    {
        var button = levels.AddChild("Level");
        var image = button.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.Rect.Size = new Vector2(150f, 150f);
        button.AddComponent<Button>();
        var label = button.AddChild("Number").AddComponent<TextLabel>();
        label.Rect.Size = new Vector2(150f, 150f);
        label.SetNumber(number);
    }

    [Benchmark(Baseline = true)]
    public void IdleFrame() => _host.Step();

    [Benchmark]
    public object? HitTest() => _host.Engine.Pointer.Raycaster.Raycast(new Vector2(540f + _frame++ % 7 * 60f, 900f));

    [Benchmark]
    public void HoverFrame()
    {
        _host.PointerMove(new Vector2(140f + _frame++ % 800, 300f + _frame % 1300));
        _host.Step();
    }

    [Benchmark]
    public void ScrolledFrame()
    {
        _scroll.Offset = _frame++ % 2000;
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
