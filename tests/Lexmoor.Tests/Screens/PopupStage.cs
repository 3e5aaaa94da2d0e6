using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Tests.Audio;
using Lexmoor.Tests.Model;

namespace Lexmoor.Tests.Screens;

/// <summary>
/// A headless game whose "Popups" scene (after a first scene that makes the persistent services, whose settings the
/// test may change before the popups read them) holds the persistent services, a full-screen button that counts presses
/// reaching the screen below, and the settings and store popups over it; "Menu" is an empty scene to go back to.
/// </summary>
public sealed class PopupStage : IDisposable
{
    public const string Scene = "Popups";

    public PopupStage(Action<LXGameSettings>? before = null)
    {
        Host = new HeadlessHost(e =>
        {
            e.Scenes.Register("Boot", engine => PersistentServices.Create(engine, ModelHost.Chapters([2]), ModelHost.Config));
            e.Scenes.Register(Scene, Build);
            e.Scenes.Register("Menu", engine => PersistentServices.Create(engine, ModelHost.Chapters([2]), ModelHost.Config));
        });
        SoundHost.BindClips(Host.Engine);
        Host.StartScene("Boot");
        before?.Invoke(Saved);
        Host.StartScene(Scene);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public PopupPanel Settings { get; private set; } = null!;

    public PopupPanel Store { get; private set; } = null!;

    public SettingsPopupView SettingsView { get; private set; } = null!;

    public StoreView StoreView { get; private set; } = null!;

    public int ScreenPresses { get; private set; }

    public LXGameSettings Saved => LXGameSettings.instance!;

    /// <summary>Taps the object where it is on screen; whatever lies on top takes the press.</summary>
    public void Tap(SceneObject target) => Host.Click(target);

    /// <summary>Shows a popup and lets its fade finish.</summary>
    public void Open(PopupPanel panel)
    {
        panel.Show();
        Host.Run(0.3f);
    }

    public void Dispose() => Host.Dispose();

    private void Build(Platform.Core.Engine engine)
    {
        PersistentServices.Create(engine, ModelHost.Chapters([2]), ModelHost.Config);
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var below = canvas.AddChild("Below");
        below.AddComponent<UIRect>().Size = new Vector2(1080f, 1920f);
        below.AddComponent<Image>();
        below.AddComponent<Button>().OnClick.Subscribe(() => ScreenPresses++);
        SettingsView = PopupBuilders.Settings(canvas);
        StoreView = PopupBuilders.Store(canvas);
        Settings = SettingsView.Panel;
        Store = StoreView.Panel;
    }
}
