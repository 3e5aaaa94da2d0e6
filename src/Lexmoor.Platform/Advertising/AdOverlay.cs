using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Advertising;

/// <summary>
/// The full-screen advertisement the simulated services show: an interstitial whose close control appears after a
/// few seconds, or a video with a countdown that finishes, can be skipped once allowed, or breaks off. It lives on a
/// persistent canvas above every scene, so a scene load in the frame it opens does not end it, and while it shows its
/// screen takes every press and the keyboard is held. Time runs on the unscaled clock. One advertisement at a time: a show asked for while
/// one is showing is refused.
/// </summary>
public sealed class AdOverlay : Component
{
    private const float FadeSeconds = 0.2f;

    private AdOverlayView? _view;
    private AdOverlayMode _mode;
    private float _elapsed;
    private float _length;
    private float _skipAfter;
    private float _failAt;
    private bool _ended;
    private ShowResult _outcome;
    private int _shownSeconds = -1;
    private Action? _interstitialClosed;
    private Action? _videoFinished;
    private Action<ShowResult>? _videoEnded;

    static AdOverlay() => ClassWideState.Register(static () => Showing = null);

    /// <summary>The overlay that shows an advertisement now, or null.</summary>
    public static AdOverlay? Showing { get; private set; }

    /// <summary>True while an advertisement covers the game.</summary>
    public bool IsShowing => _mode != AdOverlayMode.Hidden;

    /// <summary>The close control, for a player (or the autoplay demo) to press once <see cref="CanClose"/>.</summary>
    public SceneObject? CloseControl => _view?.Close.SceneObject;

    /// <summary>What shows now.</summary>
    public AdOverlayMode Mode => _mode;

    /// <summary>True once the close control is offered.</summary>
    public bool CanClose => _view is { } view && view.Close.SceneObject.ActiveSelf && IsShowing;

    /// <summary>True once the skip control is offered.</summary>
    public bool CanSkip => _view is { } view && view.Skip.SceneObject.ActiveSelf && IsShowing;

    /// <summary>Takes the overlay's objects and hides them.</summary>
    public void Attach(AdOverlayView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Close.OnClick.Subscribe(OnClose);
        view.Skip.OnClick.Subscribe(OnSkip);
        view.Screen.SetActive(false);
    }

    /// <summary>Shows an interstitial; <paramref name="closed"/> runs when the player closes it. False when another
    /// advertisement is showing or the overlay has no objects.</summary>
    public bool ShowInterstitial(float closeAfterSeconds, Action closed)
    {
        ArgumentNullException.ThrowIfNull(closed);
        if (!Open(AdOverlayMode.Interstitial, closeAfterSeconds))
            return false;
        _interstitialClosed = closed;
        _skipAfter = -1f;
        _failAt = -1f;
        SetCaption(_view!.InterstitialCaption);
        return true;
    }

    /// <summary>
    /// Shows a video of <paramref name="seconds"/>. <paramref name="finished"/> runs the moment it has played to the
    /// end; <paramref name="ended"/> runs once when the player dismisses it, with how it ended. A negative
    /// <paramref name="skipAfter"/> offers no skip; a negative <paramref name="failAt"/> never breaks off.
    /// </summary>
    public bool ShowVideo(float seconds, float skipAfter, float failAt, bool rewarded, Action? finished, Action<ShowResult> ended)
    {
        ArgumentNullException.ThrowIfNull(ended);
        if (!Open(AdOverlayMode.Video, seconds))
            return false;
        _skipAfter = skipAfter;
        _failAt = failAt;
        _videoFinished = finished;
        _videoEnded = ended;
        SetCaption(rewarded ? _view!.RewardedCaption : _view!.VideoCaption);
        return true;
    }

    protected internal override void OnUpdate()
    {
        if (_mode == AdOverlayMode.Hidden || _ended)
            return;
        _elapsed += Engine.Time.UnscaledDeltaTime;
        if (_mode == AdOverlayMode.Video && _failAt >= 0f && _elapsed >= _failAt)
        {
            EndVideo(ShowResult.Failed);
            return;
        }
        if (_elapsed >= _length)
        {
            if (_mode == AdOverlayMode.Interstitial)
                EndInterstitialCountdown();
            else
                EndVideo(ShowResult.Finished);
            return;
        }
        if (_skipAfter >= 0f && _elapsed >= _skipAfter)
            _view!.Skip.SceneObject.SetActive(true);
        ShowTimeLeft();
    }

    protected internal override void OnDestroy()
    {
        if (_mode != AdOverlayMode.Hidden)
            Engine.Pointer.Keyboard.Suspended = false;
        if (ReferenceEquals(Showing, this))
            Showing = null;
        _mode = AdOverlayMode.Hidden;
        _interstitialClosed = null;
        _videoFinished = null;
        _videoEnded = null;
    }

    private bool Open(AdOverlayMode mode, float length)
    {
        if (_view is not { } view || _mode != AdOverlayMode.Hidden)
            return false;
        _mode = mode;
        _elapsed = 0f;
        _length = MathF.Max(0f, length);
        _ended = false;
        _shownSeconds = -1;
        view.Close.SceneObject.SetActive(false);
        view.Skip.SceneObject.SetActive(false);
        view.Screen.SetActive(true);
        view.Screen.SetAsLastSibling();
        Engine.Pointer.Keyboard.Suspended = true;
        Showing = this;
        if (view.Fader is { } fader)
        {
            fader.Alpha = 0f;
            fader.TweenAlpha(1f, FadeSeconds).SetEase(Ease.OutQuad).SetUnscaled();
        }
        ShowTimeLeft();
        return true;
    }

    private void EndInterstitialCountdown()
    {
        _ended = true;
        SetTimeLeft(0f);
        _view!.Close.SceneObject.SetActive(true);
    }

    private void EndVideo(ShowResult outcome)
    {
        _ended = true;
        _outcome = outcome;
        SetTimeLeft(0f);
        var view = _view!;
        view.Skip.SceneObject.SetActive(false);
        view.Close.SceneObject.SetActive(true);
        SetCaption(outcome == ShowResult.Finished ? view.FinishedCaption : view.FailedCaption);
        if (outcome == ShowResult.Finished)
            _videoFinished?.Invoke();
    }

    private void OnClose()
    {
        if (!_ended)
            return;
        if (_mode == AdOverlayMode.Interstitial)
        {
            var closed = _interstitialClosed;
            Hide();
            closed?.Invoke();
        }
        else if (_mode == AdOverlayMode.Video)
        {
            var ended = _videoEnded;
            var outcome = _outcome;
            Hide();
            ended?.Invoke(outcome);
        }
    }

    private void OnSkip()
    {
        if (_mode != AdOverlayMode.Video || _ended || _skipAfter < 0f || _elapsed < _skipAfter)
            return;
        var ended = _videoEnded;
        Hide();
        ended?.Invoke(ShowResult.Skipped);
    }

    // The state is cleared before the callbacks run, so a callback may show the next advertisement at once.
    private void Hide()
    {
        _mode = AdOverlayMode.Hidden;
        _interstitialClosed = null;
        _videoFinished = null;
        _videoEnded = null;
        _view?.Screen.SetActive(false);
        Engine.Pointer.Keyboard.Suspended = false;
        if (ReferenceEquals(Showing, this))
            Showing = null;
    }

    private void ShowTimeLeft() => SetTimeLeft(MathF.Max(0f, _length - _elapsed));

    private void SetTimeLeft(float left)
    {
        var view = _view!;
        if (view.CountdownRing is { } ring)
            ring.FillAmount = _length > 0f ? left / _length : 0f;
        var seconds = (int)MathF.Ceiling(left);
        if (view.CountdownLabel is { } label && seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            label.SetNumber(seconds);
        }
    }

    private void SetCaption(string text) => _view?.Caption?.SetText(text);
}
