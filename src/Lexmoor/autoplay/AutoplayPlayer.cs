using System.Numerics;
using Lexmoor.Comfort;
using Lexmoor.Composition;
using Lexmoor.Crossword;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;

namespace Lexmoor.Autoplay;

/// <summary>
/// Plays the game by itself, as a player would and only through the pointer: an input driver that reads the scenes'
/// views (<see cref="GamePlayView"/>, <see cref="MenuView"/>) and queues presses, moves and releases at the screen
/// points of what it means to touch, never calling a button's code. On the play screen it drags each
/// word of the level across the wheel, now and then a wrong word first, shuffles once in a while, and
/// presses the how-to-play panel's button, the video panel's close button, the level-completed screen's next button
/// and the chapter-complete panel's button when they show, and closes an advertisement once it may be closed. It lives
/// on an object that survives scene loads, so it plays level after level; its timing runs on the real
/// clock, so it also reads panels that stop game time.
/// </summary>
public sealed class AutoplayPlayer : Component
{
    public const string ObjectName = "Autoplay";

    /// <summary>The time the finger takes from one letter to the next.</summary>
    public const float SegmentSeconds = 0.14f;

    /// <summary>Moves queued along one segment of a drag.</summary>
    public const int MovesPerSegment = 5;

    /// <summary>Rest between two words, before the next drag starts.</summary>
    public const float ThinkSeconds = 0.7f;

    /// <summary>How long a shown panel or screen is looked at before its button is pressed.</summary>
    public const float ReadSeconds = 1.4f;

    /// <summary>One word in this many is preceded by a wrong attempt.</summary>
    public const int WrongWordEvery = 4;

    private readonly Queue<PointerStep> _steps = new();
    private readonly List<LXLetterCircle> _path = [];
    private float _wait;
    private float _idle;
    private int _wordsTried;
    private LXGamePlay? _playingIn;
    private bool _shuffledThisLevel;
    private int _levelsStarted;
    private readonly MenuJourney _journey = new();

    /// <summary>Levels whose completed screen the player has moved on from.</summary>
    public int LevelsFinished { get; private set; }

    /// <summary>Words dragged so far, wrong ones included.</summary>
    public int WordsDragged { get; private set; }

    /// <summary>Times the player opened level selection on the menu.</summary>
    public int MenuVisits => _journey.Visits;

    /// <summary>The visit to level selection at which the player stays there instead of starting a level; 0 never.</summary>
    public int StopAtMenuVisit
    {
        get => _journey.StopAtVisit;
        set => _journey.StopAtVisit = value;
    }

    /// <summary>False stops the player at the level-completed screen instead of pressing next.</summary>
    public bool PressNext { get; set; } = true;

    /// <summary>Puts a player on its own object, which survives scene loads.</summary>
    public static AutoplayPlayer Attach(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var root = engine.CreateObject(ObjectName);
        root.SurviveSceneLoads();
        return root.AddComponent<AutoplayPlayer>();
    }

    protected override void OnUpdate()
    {
        var delta = Engine.Time.UnscaledDeltaTime;
        if (_steps.Count > 0)
        {
            _wait -= delta;
            while (_steps.Count > 0 && _wait <= 0f)
            {
                var step = _steps.Dequeue();
                Engine.Pointer.Enqueue(new RawPointerEvent(step.Kind, step.Screen));
                _wait += _steps.Count > 0 ? _steps.Peek().Wait : 0f;
            }
            return;
        }
        if (_idle > 0f)
        {
            _idle -= delta;
            return;
        }
        Decide();
    }

    // Looks at the screen and plans the next gesture, or waits a little and looks again.
    private void Decide()
    {
        // An advertisement covers everything: watch it until it may be closed, then close it.
        if (AdOverlay.Showing is { } advertisement)
        {
            if (advertisement.CanClose && advertisement.CloseControl is { } closeAd)
                Tap(closeAd, ReadSeconds * 0.5f);
            else
                _idle = 0.25f;
            return;
        }
        if (GamePlayView.Of(Engine) is not { } view)
        {
            OnMenu();
            return;
        }
        var game = view.Game;
        if (!ReferenceEquals(game, _playingIn))
        {
            // Every other level starts with a shuffle, as a player looking for a word might; the choice is fixed, so
            // a run with a fixed step plays the same way every time. It buys no hints: what it earns and pays stays
            // easy to count.
            _playingIn = game;
            _shuffledThisLevel = _levelsStarted % 2 == 0;
            _levelsStarted++;
        }
        var screen = view.CompletedScreen;
        if (view.HowToPlay.Panel.SceneObject.ActiveInHierarchy)
        {
            Tap(view.HowToPlay.Button.SceneObject, ReadSeconds);
            return;
        }
        if (view.Video.Panel.SceneObject.ActiveInHierarchy)
        {
            Tap(view.Video.Close.SceneObject, ReadSeconds * 0.5f);
            return;
        }
        if (view.PauseMenu.ChapterComplete.ActiveInHierarchy)
        {
            Tap(view.PauseMenu.NextChapter.SceneObject, ReadSeconds);
            _idle = 2.5f;
            return;
        }
        if (_journey.GoHome && GoHome(view))
            return;
        if (screen.enable)
        {
            // The screen's parts fly in over 1.2 s; then it is read for a moment.
            var next = view.Completed.Next.SceneObject;
            if (PressNext && next.LocalScale.X >= 0.999f)
            {
                Tap(next, ReadSeconds);
                LevelsFinished++;
                // A journey that began on the menu goes back there from the next level.
                _journey.GoHome = _journey.OnJourney;
                _idle = 2.5f;
            }
            else
            {
                _idle = 0.25f;
            }
            return;
        }
        var board = view.Board;
        var crossword = view.Crossword;
        if (!game.enable || game.IsSolved || game.Level is not { } level || board.IsShuffling || LXLetterCircle.IsPressInProgress)
        {
            _idle = 0.2f;
            return;
        }
        if (!_shuffledThisLevel)
        {
            _shuffledThisLevel = true;
            Tap(view.Shuffle.SceneObject, ThinkSeconds);
            _idle = 0.9f;
            return;
        }
        if (NextWord(level, crossword) is not { } word)
        {
            _idle = 0.3f;
            return;
        }
        var wrongFirst = _wordsTried % WrongWordEvery == 1;
        _wordsTried++;
        if (wrongFirst && WrongWord(board, level))
            return;
        if (PathFor(board, word.word))
            Drag(ThinkSeconds);
        else
            _idle = 0.5f;
    }

    // The menu: the journey decides; a drag scrolls the level list, then the player looks again.
    private void OnMenu()
    {
        var step = _journey.Decide(Engine);
        if (step.Target is { } target)
        {
            Tap(target, ReadSeconds);
            return;
        }
        if (step.IsDrag)
        {
            Queue(PointerEventKind.Move, step.DragFrom, ThinkSeconds * 0.5f);
            Queue(PointerEventKind.Down, step.DragFrom, 0.05f);
            for (var m = 1; m <= 8; m++)
                Queue(PointerEventKind.Move, Vector2.Lerp(step.DragFrom, step.DragTo, m / 8f), 0.03f);
            Queue(PointerEventKind.Up, step.DragTo, 0.05f);
            _idle = 0.8f;
            return;
        }
        _idle = 0.25f;
    }

    // Once the level is playable: the pause button, then the pause menu's home button.
    private bool GoHome(GamePlayView view)
    {
        if (view.PauseMenu.Panel.ActiveInHierarchy)
        {
            Tap(view.PauseMenu.Home.SceneObject, ReadSeconds);
            _journey.GoHome = false;
            _idle = 1f;
            return true;
        }
        var game = view.Game;
        if (!game.enable || game.IsSolved || LXLetterCircle.IsPressInProgress)
            return false;
        Tap(view.Pause.SceneObject, ThinkSeconds);
        return true;
    }

    private static LXWordData? NextWord(LXLevelData level, LXCrossword crossword)
    {
        foreach (var word in level.words)
        {
            if (!crossword.FoundedWords.Contains(word))
                return word;
        }
        return null;
    }

    // A short drag over two or three neighbouring circles that spell nothing in this level.
    private bool WrongWord(LXLetterBoard board, LXLevelData level)
    {
        var letters = board.Letters;
        for (var length = 3; length >= 2; length--)
        {
            if (letters.Count < length)
                continue;
            for (var start = 0; start < letters.Count; start++)
            {
                _path.Clear();
                var text = string.Empty;
                for (var k = 0; k < length; k++)
                {
                    var circle = letters[(start + k) % letters.Count];
                    _path.Add(circle);
                    text += circle.letter;
                }
                if (level.ContainsWord(text) is null)
                {
                    Drag(ThinkSeconds);
                    return true;
                }
            }
        }
        return false;
    }

    // The circles that spell the word, each used once, in order.
    private bool PathFor(LXLetterBoard board, string word)
    {
        _path.Clear();
        var letters = board.Letters;
        foreach (var ch in word)
        {
            LXLetterCircle? found = null;
            foreach (var circle in letters)
            {
                if (circle.letter.Length == 1 && circle.letter[0] == ch && !_path.Contains(circle))
                {
                    found = circle;
                    break;
                }
            }
            if (found is null)
                return false;
            _path.Add(found);
        }
        return _path.Count > 0;
    }

    private void Drag(float think)
    {
        WordsDragged++;
        if (ComfortSettings.ClickToSpell(Engine.Preferences))
        {
            ClickLetters(think);
            return;
        }
        var from = ScreenPoint.Of(_path[0].SceneObject);
        Queue(PointerEventKind.Move, from, think);
        Queue(PointerEventKind.Down, from, 0.1f);
        for (var i = 1; i < _path.Count; i++)
        {
            var to = ScreenPoint.Of(_path[i].SceneObject);
            for (var m = 1; m <= MovesPerSegment; m++)
            {
                // A finger does not run straight: a slight bow on the way.
                var t = (float)m / MovesPerSegment;
                var bow = new Vector2(-(to - from).Y, (to - from).X) * (0.06f * MathF.Sin(MathF.PI * t));
                Queue(PointerEventKind.Move, Vector2.Lerp(from, to, t) + bow, SegmentSeconds / MovesPerSegment);
            }
            from = to;
        }
        Queue(PointerEventKind.Up, from, 0.12f);
        _idle = 0.45f;
    }

    // Spelling by clicks: each letter clicked in turn, then the word itself to check it.
    private void ClickLetters(float think)
    {
        for (var i = 0; i < _path.Count; i++)
            TapQueued(ScreenPoint.Of(_path[i].SceneObject), i == 0 ? think : SegmentSeconds);
        if (GamePlayView.Of(Engine)?.Preview is { } word)
            TapQueued(ScreenPoint.Of(word.SceneObject), SegmentSeconds);
        _idle = 0.45f;
    }

    private void TapQueued(Vector2 point, float think)
    {
        Queue(PointerEventKind.Move, point, think);
        Queue(PointerEventKind.Down, point, 0.05f);
        Queue(PointerEventKind.Up, point, 0.08f);
    }

    private void Tap(SceneObject target, float think)
    {
        var point = ScreenPoint.Of(target);
        Queue(PointerEventKind.Move, point, think);
        Queue(PointerEventKind.Down, point, 0.05f);
        Queue(PointerEventKind.Up, point, 0.1f);
        _idle = 0.4f;
    }

    private void Queue(PointerEventKind kind, Vector2 screen, float wait)
    {
        if (_steps.Count == 0)
            _wait = wait;
        _steps.Enqueue(new PointerStep(kind, screen, wait));
    }
}
