using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Hosting;
using Lexmoor.Scene;

namespace Lexmoor.Bench.UI;

/// <summary>
/// The real "Menu" scene with every shipped level, level selection open and settled (every chapter row and level
/// button built, the chapter screen's panels built and hidden). <c>IdleFrame</c> is a headless frame in which nothing
/// changes; <c>HoverFrame</c> one with a pointer move over the list; <c>MenuBuild</c> builds and starts the scene.
/// </summary>
[MemoryDiagnoser]
public class LevelSelectIdleBenchmark
{
    private HeadlessHost _host = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = Open();
        var menu = MenuView.Of(_host.Engine)!.Menu;
        _host.Run(2f);
        menu.LevelSelect();
        _host.Run(3f);
    }

    /// <summary>A headless host on the menu, its introduction seen.</summary>
    public static HeadlessHost Open()
    {
        var host = new HeadlessHost(dataFolder: Directory.CreateTempSubdirectory("lexmoor-bench-").FullName);
        GameStart.Boot(host.Engine);
        host.Engine.Preferences.SetInt(LXPreferenceKeys.ExpPanel, 1);
        GameStart.Open(host.Engine, SceneNames.Menu);
        host.Step();
        return host;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void IdleFrame() => _host.Step();

    [Benchmark]
    public void HoverFrame()
    {
        _host.PointerMove(new Vector2(140f + _frame++ % 800, 300f + _frame % 1000));
        _host.Step();
    }

    [Benchmark]
    public void MenuBuild()
    {
        _host.Engine.LoadScene(SceneNames.Menu);
        _host.Step();
        _host.Step();
    }
}
