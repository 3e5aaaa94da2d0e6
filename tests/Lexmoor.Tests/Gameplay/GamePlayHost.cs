using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Tests.Crossword;
using Lexmoor.Tests.Hosting;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Gameplay;

/// <summary>
/// The real "GamePlay" scene on the headless host, over the persistent services with the given chapters (by default
/// one chapter of two small levels), in a fresh data folder. Presses and drags go through queued pointer events at
/// the screen points of the objects, as a player's finger would.
/// </summary>
public sealed class GamePlayHost : GameTestHost
{
    public static readonly GameConfig Config = new() { DefaultCoinsAmount = 100, HintPrice = 25 };

    /// <param name="chapters">The chapters; null gives one chapter of two <see cref="SmallLevel"/>s.</param>
    /// <param name="howToPlaySeen">Stores "howtoplay" = 1 first, so the panel does not open.</param>
    /// <param name="preferences">More preference keys to store before the scene starts.</param>
    public GamePlayHost(List<LXChapterData>? chapters = null, bool howToPlaySeen = true, int? coins = null,
        (string Key, int Value)[]? preferences = null, string? dataFolder = null, LXSelectedLevel? level = null)
        : base(dataFolder)
    {
        Boot(chapters ?? [Chapter("Fixture", SmallLevel(), SmallLevel())], Config);
        if (coins is { } amount)
            Settings.coins = amount;
        if (level is { } selected)
            Manager.selectedLevel = selected;
        if (howToPlaySeen)
            Engine.Preferences.SetInt(LXPreferenceKeys.HowToPlay, 1);
        Store(preferences);
        Open(SceneNames.GamePlay);
        Host.Recorder!.ClearEvents();
    }

    public LXGamePlay Game => LXGamePlay.instance!;

    public LXLevelCompleted Completed => Game.levelCompleted!;

    public LXLetterBoard Board => Game.letterBoard!;

    public SceneObject Root => Game.SceneObject;

    /// <summary>The play screen's parts, as its builder made them.</summary>
    public GamePlayView View => GamePlayView.Of(Engine) ?? throw new InvalidOperationException("The play screen is not the scene.");

    /// <summary>A level of a 3 × 3 grid: TEA across the top and TEN down the left, a coin on the A.</summary>
    public static LXLevelData SmallLevel() =>
        BoardFixture.Level(3, 3, [("TEA", 0, 0, false), ("TEN", 0, 0, true)], coins: [(2, 0)]);

    public static LXChapterData Chapter(string name, params LXLevelData[] levels) => new(name, [.. levels], new LXChapterTheme
    {
        backgroundColor = new Color(0.95f, 0.85f, 0.8f),
        backgroundColor2 = new Color(0.7f, 0.6f, 0.85f),
        buttonColor = new Color(0.55f, 0.45f, 0.8f),
        letterBoardColor = new Color(0.95f, 0.93f, 0.97f),
        accentColor = new Color(0.85f, 0.35f, 0.45f),
        tileColor = Color.White,
        inkColor = new Color(0.2f, 0.16f, 0.3f),
        labelColor = new Color(0.2f, 0.16f, 0.3f),
    });

    /// <summary>Runs until input is on (the entrance's second has passed).</summary>
    public void WaitForInput()
    {
        for (var i = 0; i < 300 && !Game.enable; i++)
            Host.Step();
        Assert.True(Game.enable, "input never came on");
    }

    /// <summary>Where an object's centre is on the screen.</summary>
    public Vector2 ScreenPoint(SceneObject target) => Platform.UI.ScreenPoint.Of(target);

    /// <summary>Presses and releases on an object, a step each.</summary>
    public void Tap(SceneObject target) => Host.Tap(ScreenPoint(target));

    /// <summary>Drags over the wheel's circles that spell <paramref name="word"/> and lets go; runs a step per move.</summary>
    public void Spell(string word, bool release = true)
    {
        var used = new List<LXLetterCircle>();
        foreach (var ch in word)
        {
            var circle = Board.Letters.First(c => c.letter == ch.ToString() && !used.Contains(c));
            used.Add(circle);
        }
        Host.PointerMove(ScreenPoint(used[0].SceneObject));
        Host.Press(ScreenPoint(used[0].SceneObject));
        foreach (var circle in used.Skip(1))
            Host.DragTo(ScreenPoint(circle.SceneObject));
        if (release)
            Host.Release();
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Engine.Pointer.Keyboard.EnqueuePress(key, modifiers);
        Host.Step();
    }
}
