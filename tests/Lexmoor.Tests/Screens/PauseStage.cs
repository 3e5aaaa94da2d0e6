using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;
using Lexmoor.Tests.Model;

namespace Lexmoor.Tests.Screens;

/// <summary>
/// A headless game with a stand-in "GamePlay" scene (a board that counts its builds, the settings popup, the pause
/// menu and chapter-complete panel) and an empty "Menu" scene, over small chapters of 3 and 2 levels.
/// </summary>
public sealed class PauseStage : IDisposable
{
    public PauseStage()
    {
        Host = new HeadlessHost(e =>
        {
            e.Scenes.Register(PauseScript.GamePlayScene, Build);
            e.Scenes.Register(PauseScript.MenuScene, engine => PersistentServices.Create(engine, ModelHost.Chapters([3, 2]), ModelHost.Config));
        });
        Host.StartScene(PauseScript.GamePlayScene);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public int Builds { get; private set; }

    public PauseScript Script => View.Script;

    public SceneObject Board { get; private set; } = null!;

    public string? Scene => Host.Engine.ActiveScene;

    public float TimeScale => Host.Engine.Time.TimeScale;

    /// <summary>Taps the object where it is on screen; whatever lies on top takes the press.</summary>
    public void Tap(SceneObject target) => Host.Click(target);

    public void Tap(string path) => Tap(Host.Engine.FindObject(path.Split('/')[0])!.Find(path[(path.IndexOf('/') + 1)..])!);

    /// <summary>The pause menu's parts, as the builder made them.</summary>
    public PauseMenuView View { get; private set; } = null!;

    public void Dispose() => Host.Dispose();

    private void Build(Platform.Core.Engine engine)
    {
        Builds++;
        PersistentServices.Create(engine, ModelHost.Chapters([3, 2]), ModelHost.Config);
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        Board = canvas.AddChild("Board");
        Board.AddComponent<UIRect>().Size = new Vector2(1080f, 1920f);
        Board.AddComponent<Image>();
        var pause = Board.AddChild("Pause");
        pause.LocalPosition = new Vector3(-440f, 860f, 0f);
        pause.AddComponent<Image>().Rect.Size = new Vector2(120f, 120f);
        var settings = PopupBuilders.Settings(canvas);
        View = PauseMenuBuilder.Build(canvas, Board, settings.Panel);
        pause.AddComponent<Button>().OnClick.Subscribe(View.Script.PauseBtnClick);
    }
}
