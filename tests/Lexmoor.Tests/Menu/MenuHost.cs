using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Tests.Hosting;

namespace Lexmoor.Tests.Menu;

/// <summary>
/// The real "Menu" scene on the headless host, over the persistent services with the given chapters (by default two
/// chapters of two small levels and an empty third), in a data folder of its own unless one is given. Presses go
/// through queued pointer events at the screen points of the objects.
/// </summary>
public sealed class MenuHost : GameTestHost
{
    /// <param name="introductionSeen">Stores "expPanel" = 1 first, so the introduction does not open.</param>
    /// <param name="preferences">More preference keys to store before the scene starts.</param>
    /// <param name="prepare">Runs on the live services before the scene starts (unlock levels, select one ...).</param>
    public MenuHost(List<LXChapterData>? chapters = null, bool introductionSeen = true, (string Key, int Value)[]? preferences = null,
        string? dataFolder = null, Action<MenuHost>? prepare = null)
        : base(dataFolder)
    {
        Boot(chapters ?? DefaultChapters(), GamePlayHost.Config);
        if (introductionSeen)
            Engine.Preferences.SetInt(LXPreferenceKeys.ExpPanel, 1);
        Store(preferences);
        prepare?.Invoke(this);
        Open(SceneNames.Menu);
    }

    /// <summary>Two chapters of two levels each, and a third with none.</summary>
    public static List<LXChapterData> DefaultChapters() =>
    [
        GamePlayHost.Chapter("First", GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel()),
        GamePlayHost.Chapter("Second", GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel()),
        GamePlayHost.Chapter("Empty"),
    ];

    /// <summary>The menu's parts, as its builder made them.</summary>
    public MenuView View => MenuView.Of(Engine) ?? throw new InvalidOperationException("The menu is not the scene.");

    public SceneObject Canvas => View.Canvas;

    public SceneObject MenuObject => View.Menu.SceneObject;

    public LXMenuAction Action => View.Menu;

    public LXLevelSelect LevelSelect => View.LevelSelect;

    public MusicScript Music => MusicScript.Instance!;

    public SceneObject Play => View.Play.SceneObject;

    public SceneObject Title => View.Title.SceneObject;

    /// <summary>The level buttons of the level-select row of chapter <paramref name="chapter"/>.</summary>
    public LXLevelButton[] LevelButtons(int chapter) =>
        [.. LevelSelect.Chapters[chapter].Levels!.Children.Select(c => c.GetComponent<LXLevelButton>()!)];

    /// <summary>Waits for the entrance, then presses Play and waits until level selection has slid in.</summary>
    public void OpenLevelSelect()
    {
        Host.Run(1.8f);
        Host.Click(Play);
        Host.Run(1.2f);
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.5f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
