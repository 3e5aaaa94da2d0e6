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
            e.Scenes.Register(SceneNames.GamePlay, Build);
            e.Scenes.Register(SceneNames.Menu, engine => PersistentServices.Create(engine, ModelHost.Chapters([3, 2]), ModelHost.Config));
        });
        Host.StartScene(SceneNames.GamePlay);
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


    /// <summary>The pause menu's parts, as the builder made them.</summary>
    public PauseMenuView View { get; private set; } = null!;

    /// <summary>The settings popup the pause menu opens.</summary>
    public SettingsPopupView Settings { get; private set; } = null!;

    /// <summary>The stand-in of the play screen's pause button, on the board.</summary>
    public Button PauseButton { get; private set; } = null!;

    /// <summary>A button of the pause menu by the caption tests name it with ("Resume", "Home" ...).</summary>
    public Button PauseMenuButton(string name) => PauseMenuButton(View, name);

    /// <summary>A button of <paramref name="view"/> by the caption tests name it with.</summary>
    public static Button PauseMenuButton(PauseMenuView view, string name) => name switch
    {
        "Resume" => view.Resume,
        "Restart" => view.Restart,
        "Home" => view.Home,
        "Chapters" => view.Chapters,
        "Close" => view.Close,
        "Settings" => view.Settings!,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "The pause menu has no such button."),
    };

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
        Settings = PopupBuilders.Settings(canvas);
        View = PauseMenuBuilder.Build(canvas, Board, Settings.Panel);
        PauseButton = pause.AddComponent<Button>();
        PauseButton.OnClick.Subscribe(View.Script.PauseBtnClick);
    }
}
