using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// The scene a window test drives, built headless by the same builders over the shipped content, so the test reads
/// where a part sits from the scene's view instead of numbers copied out of a builder. Making an engine resets the
/// game's class-wide state, so the tests that make one share <see cref="Collection"/> and never run side by side.
/// </summary>
internal sealed class HeadlessScene : IDisposable
{
    public const string Collection = "Headless engines";

    private readonly TempFolder _folder = new();

    /// <param name="scene">The scene to open.</param>
    /// <param name="level">Chapter and level, one-based, as <c>--level</c> takes them; null opens the selected one.</param>
    /// <param name="preferences">Keys stored before the scene opens, as a data folder of the window test holds them.</param>
    /// <remarks>The scene runs two seconds, so its entrance has put every part where it rests.</remarks>
    public HeadlessScene(string scene, (int Chapter, int Level)? level = null, params (string Key, int Value)[] preferences)
    {
        Host = new HeadlessHost(dataFolder: _folder.Path);
        GameStart.Boot(Host.Engine);
        foreach (var (key, value) in preferences)
            Host.Engine.Preferences.SetInt(key, value);
        if (level is { } chosen)
            GameStart.SelectLevel(Host.Engine, chosen.Chapter, chosen.Level);
        GameStart.Open(Host.Engine, scene);
        Host.Run(EntranceSeconds);
    }

    /// <summary>Longer than any scene's entrance.</summary>
    public const float EntranceSeconds = 2f;

    public HeadlessHost Host { get; }

    public MenuView Menu => MenuView.Of(Host.Engine) ?? throw new InvalidOperationException("The menu is not the scene.");

    public GamePlayView Play => GamePlayView.Of(Host.Engine) ?? throw new InvalidOperationException("The play screen is not the scene.");

    /// <summary>Where an object's centre is, in canvas units from the canvas's centre (as the window's letterbox
    /// transform takes them).</summary>
    public static Vector2 Centred(SceneObject target) =>
        ScreenPoint.Of(target) - new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);

    public void Dispose()
    {
        Host.Dispose();
        _folder.Dispose();
    }
}
