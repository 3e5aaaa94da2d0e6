using System.Globalization;
using System.Numerics;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// The level-completed screen over the play screen. <see cref="Appear"/> records the level and flies in the title, the
/// "Level c-l Completed" label, the next button and the progress ring; <see cref="Disappear"/> flies them out again.
/// On the very first start of the play screen it also opens the how-to-play panel, with game time stopped until the
/// panel's button is pressed.
/// </summary>
public sealed partial class LXLevelCompleted : Component
{
    public const float ButtonDuration = 1.2f;
    public const float RingDuration = 0.5f;
    public const float DisappearCallbackDelay = 1f;

    /// <summary>Carries the progress ring.</summary>
    public SceneObject? diagramma;

    public SceneObject? title;

    /// <summary>Carries the label that names the finished level.</summary>
    public SceneObject? completed;

    /// <summary>The next button.</summary>
    public SceneObject? next;

    /// <summary>The small home button under the next button.</summary>
    public SceneObject? home;

    /// <summary>The small button that shows an advertisement to support the game.</summary>
    public SceneObject? watchAd;

    /// <summary>The how-to-play panel.</summary>
    public SceneObject? Howtoplay;

    /// <summary>The wheel of the play screen, hidden while the how-to-play panel shows.</summary>
    public SceneObject? letterboard;

    private Vector3 _startCompleted;
    private Vector3 _startNext;
    private Vector3 _startTitle;
    private Vector3 _startHome;
    private Vector3 _startWatchAd;
    private Vector3 _endCompleted;
    private Vector3 _endNext;
    private Vector3 _endTitle;
    private Vector3 _endHome;
    private Vector3 _endWatchAd;
    private GroupFader? _canvasGroup;
    private ScreenPhase _phase;
    private readonly Action _fillRing;

    public LXLevelCompleted() => _fillRing = FillRing;

    /// <summary>Whether the screen shows and takes input.</summary>
    public bool enable
    {
        get => _phase is ScreenPhase.Shown or ScreenPhase.PartsOut;
        set
        {
            if (value == enable)
                return;
            _phase = PhaseOf(value, showButtons);
            if (_canvasGroup is null)
                return;
            _canvasGroup.Interactable = value;
            _canvasGroup.BlocksInput = value;
            _canvasGroup.Alpha = value ? 1f : 0f;
        }
    }

    /// <summary>Flies the label, the next button, the two small buttons under it and the title in (true) or out
    /// (false).</summary>
    public bool showButtons
    {
        get => _phase is ScreenPhase.Shown or ScreenPhase.PartsInHidden;
        set
        {
            if (value == showButtons)
                return;
            _phase = PhaseOf(enable, value);
            Fly(completed, _endCompleted, _startCompleted, value);
            Fly(next, _endNext, _startNext, value);
            Fly(home, _endHome, _startHome, value);
            Fly(watchAd, _endWatchAd, _startWatchAd, value);
            Fly(title, _endTitle, _startTitle, value);
        }
    }

    protected override void OnCreate()
    {
        _canvasGroup = GetComponent<GroupFader>();
        _startCompleted = completed?.LocalPosition ?? Vector3.Zero;
        _startNext = next?.LocalPosition ?? Vector3.Zero;
        _startTitle = title?.LocalPosition ?? Vector3.Zero;
        _startHome = home?.LocalPosition ?? Vector3.Zero;
        _startWatchAd = watchAd?.LocalPosition ?? Vector3.Zero;
        // "Half a screen" is half the canvas, so the flight looks the same at every window size.
        var half = Canvas.ReferenceHeight / 2f;
        _endCompleted = new Vector3(_startCompleted.X, _startCompleted.Y - half, 0f);
        _endNext = new Vector3(_startNext.X, _startNext.Y - half, 0f);
        _endTitle = new Vector3(_startTitle.X, _startTitle.Y + half, 0f);
        // The small buttons travel with the next button.
        _endHome = new Vector3(_startHome.X, _startHome.Y - half, 0f);
        _endWatchAd = new Vector3(_startWatchAd.X, _startWatchAd.Y - half, 0f);
        Loaded();
    }

    protected override void OnStart()
    {
        var preferences = Engine.Preferences;
        if (!preferences.HasKey(LXPreferenceKeys.HowToPlay))
            preferences.SetInt(LXPreferenceKeys.HowToPlay, 0);
        if (preferences.GetInt(LXPreferenceKeys.HowToPlay, 0) != 0)
            return;
        preferences.SetInt(LXPreferenceKeys.HowToPlay, 1);
        Engine.Time.TimeScale = 0f;
        letterboard?.SetActive(false);
        Howtoplay?.SetActive(true);
    }

    /// <summary>Records the level as completed, unless the play screen did as its last word was accepted, and shows
    /// the screen.</summary>
    public void Appear()
    {
        if (Singleton.Live(LXGameSettings.instance) is not { } settings)
            return;
        var gamePlay = Singleton.Live(LXGamePlay.instance);
        if (gamePlay is not { IsCompletionRecorded: true })
            settings.AddCompletedLevel();
        // The music switch under the wheel would sit between the home and support buttons.
        gamePlay?.musicpanel?.SetActive(false);
        enable = true;
        showButtons = true;
        if (diagramma is not null)
            DiagrammaAction(diagramma, true);
        SetLevelInfo();
    }

    /// <summary>Flies the screen's parts out; <paramref name="callback"/> runs a second after it starts. The screen
    /// itself stays visible.</summary>
    public void Disappear(Action? callback)
    {
        showButtons = false;
        if (diagramma is not null)
            DiagrammaAction(diagramma, false);
        if (callback is not null)
            this.DelayedCall(DisappearCallbackDelay, callback);
    }

    /// <summary>The how-to-play panel's button: game time runs again.</summary>
    public void HowToPLay() => Engine.Time.TimeScale = 1f;

    public void ButtonAction(SceneObject obj, Vector3 moveFrom, Vector3 moveTo, float scaleFrom, float scaleTo)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.CancelTweens();
        Move(obj, moveFrom, moveTo, ButtonDuration);
        Scale(obj, scaleFrom, scaleTo, ButtonDuration);
    }

    public static Tween Move(SceneObject obj, Vector3 f, Vector3 t, float d) => ButtonTweens.Move(obj, f, t, d);

    public static Tween Scale(SceneObject obj, float f, float t, float d) => ButtonTweens.Scale(obj, f, t, d);

    /// <summary>Grows the ring and then fills it to the game's completed share, or empties it and then shrinks it.</summary>
    public void DiagrammaAction(SceneObject obj, bool appear)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (appear)
        {
            Scale(obj, 0f, 1f, RingDuration).OnComplete(_fillRing);
            return;
        }
        obj.GetComponent<LXDiagramma>()?.SetValue(0f, RingDuration);
        Scale(obj, 1f, 0f, RingDuration).SetDelay(RingDuration);
    }

    /// <summary>Names the finished level, one-based: "Level 2-1" over "Completed".</summary>
    public void SetLevelInfo()
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        if (completed?.GetComponentInChildren<TextLabel>() is not { } label)
            return;
        if (manager.daily is not null)
        {
            label.Text = "Daily puzzle\nCompleted";
            return;
        }
        var level = manager.selectedLevel;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"Level {level.chapter + 1}-{level.level + 1}\nCompleted");
    }

    /// <summary>Puts the label, the next button, the small buttons and the title at their hidden places at once.</summary>
    public void Loaded()
    {
        if (completed is not null)
            completed.LocalPosition = _endCompleted;
        if (next is not null)
            next.LocalPosition = _endNext;
        if (title is not null)
            title.LocalPosition = _endTitle;
        if (home is not null)
            home.LocalPosition = _endHome;
        if (watchAd is not null)
            watchAd.LocalPosition = _endWatchAd;
    }

    private void Fly(SceneObject? obj, Vector3 hidden, Vector3 shown, bool show)
    {
        if (obj is null)
            return;
        if (show)
            ButtonAction(obj, hidden, shown, 0f, 1f);
        else
            ButtonAction(obj, shown, hidden, 1f, 0f);
    }

    private void FillRing()
    {
        if (diagramma?.GetComponent<LXDiagramma>() is not { } ring)
            return;
        ring.SetValue(Singleton.Live(LXGameSettings.instance)?.GameCompletedInPercent() ?? 0f, RingDuration);
    }
}
