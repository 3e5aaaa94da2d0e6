using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Tests.Audio;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Wheel;

/// <summary>
/// The letter wheel of the gameplay screen on the headless host, on a canvas, over the persistent services with the
/// sound manager, loaded with a level of the given words and with its input switched on (as the gameplay controller
/// does once the level has animated in). Records the board's three events in order.
/// </summary>
public sealed class WheelFixture : IDisposable
{
    /// <summary>Where the wheel's centre stands on the canvas (origin at its centre), as on the gameplay screen.</summary>
    public static readonly Vector2 Centre = new(0f, -520f);

    public static readonly LXChapterTheme Theme = new()
    {
        letterBoardColor = new Color(0.9f, 0.95f, 0.96f),
        inkColor = new Color(0.07f, 0.22f, 0.25f),
        accentColor = new Color(0.05f, 0.5f, 0.53f),
    };

    public WheelFixture(params string[] words)
    {
        Game = new SoundHost();
        var engine = Game.Host.Engine;
        Canvas = engine.CreateObject("Canvas");
        Canvas.AddComponent<Canvas>();
        Wheel = LetterWheelBuilder.Build(Canvas, Centre, LXGameManager.instance!.LineMaterial);
        // The board starts (and makes its lists) before anything loads a level into it.
        Host.Step();
        var theme = new LXChapterTheme
        {
            letterBoardColor = Theme.letterBoardColor,
            inkColor = Theme.inkColor,
            accentColor = Theme.accentColor,
        };
        LetterCircleTemplate.Apply(theme);
        Level = new LXLevelData(new LXCell(1, 1), Vector3.Zero, new LXLevelBoardData(1, 1),
            [.. words.Select(static w => new LXWordData(w, []))]);
        Board.LoadLevel(Level, theme);
        var fader = Board.GetComponent<GroupFader>()!;
        fader.Interactable = true;
        fader.BlocksInput = true;
        Board.EventAddLetter.Subscribe(c => Events.Add("add " + c!.letter));
        Board.EventRemoveLetter.Subscribe(c => Events.Add("remove " + c!.letter));
        Board.EventClearLetter.Subscribe(c => Events.Add("clear " + (c?.letter ?? "none")));
        Host.Step();
        Game.Host.Recorder!.ClearEvents();
    }

    public SoundHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public SceneObject Canvas { get; }

    public LetterWheel Wheel { get; }

    public LXLetterBoard Board => Wheel.Board;

    public LXLineDrawer Drawer => Wheel.Drawer;

    public LXLevelData Level { get; }

    /// <summary>The board's events in order: "add X", "remove X", "clear none".</summary>
    public List<string> Events { get; } = [];

    /// <summary>The circle that shows <paramref name="letter"/> (the wheel's letters are scrambled on load).</summary>
    public LXLetterCircle Circle(char letter) => Board.Letters.Single(c => c.letter == letter.ToString());

    /// <summary>The screen position of a circle's centre.</summary>
    public Vector2 At(char letter) => ScreenOf(Circle(letter).SceneObject);

    /// <summary>Where an object's centre is on the screen, by the rule every press uses.</summary>
    public static Vector2 ScreenOf(SceneObject target) => Platform.UI.ScreenPoint.Of(target);

    /// <summary>The world point on the canvas plane under a screen position.</summary>
    public Vector3 WorldOf(Vector2 screen) => new((screen - new Vector2(540f, 960f)) / Platform.Graphics.Canvas.UnitsPerWorldUnit, 90f);

    /// <summary>The selection as a string of letters, oldest first.</summary>
    public string Selection => string.Concat(Board.SelectedLetters.Select(static c => c.letter));

    /// <summary>The letters whose highlight is on, in the order of the wheel.</summary>
    public string Highlighted => string.Concat(Board.Letters.Where(static c => c.active).Select(static c => c.letter));

    /// <summary>Presses on the first letter and drags through the others, one short move at a time.</summary>
    public void Spell(string letters)
    {
        Host.Press(At(letters[0]));
        foreach (var letter in letters.AsSpan(1))
            Host.DragTo(At(letter));
    }

    public void Dispose() => Game.Dispose();
}
