using System.Numerics;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Systems;
using Lexmoor.Platform.UI;
using Lexmoor.Platform.Timing;

namespace Lexmoor.Platform.Hosting;

/// <summary>
/// Runs the game without a window, sound card or real clock: frames advance by the delta the caller gives. Tests
/// build a scene, step frames, inject pointer input in canvas units and read what was logged and played. A new host
/// makes a new engine, which resets every class-wide field the game registered.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultStep = 1f / 60f;

    /// <param name="registerScenes">Registers the scenes the test may load.</param>
    /// <param name="dataFolder">The data folder; null keeps everything in memory.</param>
    public HeadlessHost(Action<Engine>? registerScenes = null, string? dataFolder = null, int randomSeed = 12345,
        IAudioBackend? audio = null)
    {
        Recorder = audio is null ? new RecordingAudioBackend(() => Engine?.Time.UnscaledTime ?? 0d) : null;
        Audio = audio ?? Recorder!;
        Engine = new Engine(new EngineOptions
        {
            DataFolder = dataFolder,
            Audio = Audio,
            RandomSeed = randomSeed,
            RethrowCallbackExceptions = true,
            UrlStarter = info => OpenedUrls.Add(info.ArgumentList.Count > 0 ? info.ArgumentList[0] : info.FileName),
        });
        registerScenes?.Invoke(Engine);
    }

    public Engine Engine { get; }

    public IAudioBackend Audio { get; }

    /// <summary>What played, when, at which pitch and volume; null when the caller gave its own backend.</summary>
    public RecordingAudioBackend? Recorder { get; }

    public GameLog Log => Engine.Log;

    /// <summary>Addresses handed to the system opener, in order.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Builds the named scene at once, as the first scene of a run; its components start on the next step.</summary>
    public void StartScene(string name)
    {
        Engine.LoadScene(name);
        Engine.RunPendingSceneLoad();
    }

    /// <summary>Runs one frame of <paramref name="delta"/> seconds.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The delta is negative, not a number, or longer than the clock
    /// lets one frame be (<see cref="GameClock.MaxFrameDelta"/>): the frame would run less time than asked.</exception>
    public void Step(float delta = DefaultStep)
    {
        CheckStep(delta, nameof(delta));
        Engine.Frame(delta);
    }

    /// <summary>Runs frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The step is not above 0 or longer than
    /// <see cref="GameClock.MaxFrameDelta"/>, or the time is negative.</exception>
    public void Run(float seconds, float step = DefaultStep)
    {
        CheckStep(step, nameof(step));
        if (step == 0f)
            throw new ArgumentOutOfRangeException(nameof(step), step, "A run needs frames longer than 0 s.");
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "The time to run must be a finite number of at least 0 s.");
        var frames = (int)MathF.Ceiling(seconds / step - 1e-4f);
        for (var i = 0; i < frames; i++)
            Engine.Frame(step);
    }

    /// <summary>Where the injected pointer was last put (screen position: canvas units from the bottom-left, y up).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Queues a press at a screen position for the next step.</summary>
    public void PointerDown(Vector2 screen)
    {
        PointerPosition = screen;
        Engine.Pointer.EnqueueDown(screen);
    }

    /// <summary>Queues a move to a screen position for the next step.</summary>
    public void PointerMove(Vector2 screen)
    {
        PointerPosition = screen;
        Engine.Pointer.EnqueueMove(screen);
    }

    /// <summary>Queues a release at a screen position (default: where the pointer is) for the next step.</summary>
    public void PointerUp(Vector2? screen = null)
    {
        PointerPosition = screen ?? PointerPosition;
        Engine.Pointer.EnqueueUp(PointerPosition);
    }

    /// <summary>Queues a turn of the mouse wheel by <paramref name="notches"/> (positive: away from the player, which
    /// scrolls a list towards its top) over a screen position, for the next step.</summary>
    public void Scroll(Vector2 screen, float notches)
    {
        PointerPosition = screen;
        Engine.Pointer.EnqueueScroll(screen, notches);
    }

    /// <summary>Presses at a screen position and runs one step.</summary>
    public void Press(Vector2 screen)
    {
        PointerDown(screen);
        Step();
    }

    /// <summary>Moves the pressed (or hovering) pointer to a screen position in <paramref name="steps"/> even moves,
    /// one step each.</summary>
    public void DragTo(Vector2 screen, int steps = 6)
    {
        var from = PointerPosition;
        for (var i = 1; i <= steps; i++)
        {
            PointerMove(Vector2.Lerp(from, screen, (float)i / steps));
            Step();
        }
    }

    /// <summary>Releases where the pointer is and runs one step.</summary>
    public void Release()
    {
        PointerUp();
        Step();
    }

    /// <summary>Presses and releases at a screen position, a step each.</summary>
    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>Where <paramref name="target"/> is on screen (canvas units from the bottom-left, y up): the centre of
    /// its rectangle, or its position when it has none. Positions are those of the last layout: step a frame after
    /// building before reading them.</summary>
    /// <exception cref="ArgumentException">The object belongs to another engine.</exception>
    /// <exception cref="InvalidOperationException">The object was destroyed.</exception>
    public Vector2 ScreenPointOf(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.Engine != Engine)
            throw new ArgumentException($"'{target.Name}' belongs to another engine.", nameof(target));
        return ScreenPoint.Of(target);
    }

    /// <summary>Clicks <paramref name="target"/> as a player would: presses and releases at its screen point, a step
    /// each. The press goes to whatever is topmost there, so a panel or an advertisement over it takes it.</summary>
    public void Click(SceneObject target) => Tap(ScreenPointOf(target));

    /// <summary>Clicks the object a component (a button, a toggle) is on; see <see cref="Click(SceneObject)"/>.</summary>
    public void Click(Component target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Click(target.SceneObject);
    }

    /// <summary>Queues a key press for the next step, with the modifiers held (<c>PressKey(Key.H, KeyModifiers.Control)</c>
    /// is Ctrl+H).</summary>
    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Engine.Pointer.Keyboard.EnqueuePress(key, modifiers);

    public void Dispose() => Audio.Dispose();

    private static void CheckStep(float delta, string name)
    {
        if (!(delta >= 0f && delta <= GameClock.MaxFrameDelta))
            throw new ArgumentOutOfRangeException(name, delta,
                $"A frame lasts from 0 to {GameClock.MaxFrameDelta} s (the clock clamps longer ones); run longer times in several frames.");
    }
}
