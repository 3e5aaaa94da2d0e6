using System.Numerics;
using Lexmoor.Comfort;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// Every animation of the main menu. At the start the title springs up, drops into place with a bounce and spins
/// once, while the play and free-coins buttons rise from half a screen below; the wave behind the title follows it.
/// Level selection sends the buttons down and the title and wave to <see cref="TitlePosition"/>; back reverses it.
/// Choosing a level shrinks the whole menu away and runs the caller's action 0.8 s later.
/// </summary>
public sealed class LXMenuAction : Component
{
    /// <summary>The name of the menu's root object; level buttons find the menu by it.</summary>
    public const string ObjectName = "Menu";

    public const string PlayName = "Play";
    public const string FreeCoinsName = "FreeCoins";
    public const string TitleName = "Title";

    /// <summary>The buttons' flight in or out.</summary>
    public const float ButtonSeconds = 1.2f;

    /// <summary>The title's spring up, then its drop into place.</summary>
    public const float TitleUpSeconds = 1.2f;
    public const float TitleDropSeconds = 0.5f;

    /// <summary>The title's one turn about the horizontal axis.</summary>
    public const float SpinSeconds = 1f;

    /// <summary>The title and wave gliding between the menu and level selection.</summary>
    public const float GlideSeconds = 0.5f;

    /// <summary>The menu shrinking away before a level starts.</summary>
    public const float DisappearSeconds = 0.8f;

    /// <summary>The depth of the canvas plane, where the wave lies.</summary>
    public const float WaveDepth = 90f;

    /// <summary>Decoration behind the title, at the scene's root (its local position is a world point); it has at
    /// least one child.</summary>
    public SceneObject? wave;

    /// <summary>Where the title and the wave go while level selection shows.</summary>
    public SceneObject? TitlePosition;

    public LXLevelSelect? levelSelect;

    /// <summary>The button that starts the player's current level; optional. It flies with the play button.</summary>
    public SceneObject? continueButton;

    /// <summary>The line under the title; optional. It fades out while level selection shows, where the list reaches
    /// up to just below the title, and back in on the main menu.</summary>
    public Graphic? tagline;

    private SceneObject? _play;
    private SceneObject? _leaderboad;
    private SceneObject? _title;
    private Vector3 _startPlay;
    private Vector3 _startLeaderboard;
    private Vector3 _startTitle;
    private Vector3 _startWorldTitle;
    private Vector3 _endPlay;
    private Vector3 _startContinue;
    private Vector3 _endContinue;
    private Vector3 _endLeaderboard;
    private Vector3 _endTitle;
    private bool _showButtons;
    private bool _entering;
    private Action? _endEntrance;
    private float _taglineAlpha;

    /// <summary>True once <see cref="Disappear"/> was asked to run an action: the menu is on its way out.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>True from the start of the entrance until the title has landed (1.7 s of game time, so it waits while the
    /// introduction holds time still). Level selection is not opened meanwhile: the title's drop would carry on
    /// under the glide and leave the title at its menu place, over the list.</summary>
    public bool IsEntering => _entering;

    /// <summary>The title's shown place, as laid out.</summary>
    public Vector3 StartTitle => _startTitle;

    /// <summary>The play button's shown place, as laid out.</summary>
    public Vector3 StartPlay => _startPlay;

    /// <summary>The play button's hidden place, half a screen below its shown one.</summary>
    public Vector3 EndPlay => _endPlay;

    public bool showButtons
    {
        get => _showButtons;
        set
        {
            if (_showButtons == value)
                return;
            _showButtons = value;
            if (value)
            {
                ButtonAction(_play, _endPlay, _startPlay, 0f, 1f);
                ButtonAction(_leaderboad, _endLeaderboard, _startLeaderboard, 0f, 1f);
                ButtonAction(continueButton, _endContinue, _startContinue, 0f, 1f);
            }
            else
            {
                ButtonAction(_play, _startPlay, _endPlay, 1f, 0f);
                ButtonAction(_leaderboad, _startLeaderboard, _endLeaderboard, 1f, 0f);
                ButtonAction(continueButton, _startContinue, _endContinue, 1f, 0f);
            }
        }
    }

    protected override void OnCreate()
    {
        _play = SceneObject.Find(PlayName);
        _leaderboad = SceneObject.Find(FreeCoinsName);
        _title = SceneObject.Find(TitleName);
    }

    protected override void OnStart()
    {
        if (_play is null || _leaderboad is null || _title is null)
            return;
        _startPlay = _play.LocalPosition;
        _startLeaderboard = _leaderboad.LocalPosition;
        _startTitle = _title.LocalPosition;
        _startWorldTitle = _title.Position;
        _taglineAlpha = tagline?.Alpha ?? 0f;
        var half = 0.5f * Canvas.ReferenceHeight;
        _endPlay = new Vector3(_startPlay.X, _startPlay.Y - half, 0f);
        _endLeaderboard = new Vector3(_startLeaderboard.X, _startLeaderboard.Y - half, 0f);
        _startContinue = continueButton?.LocalPosition ?? Vector3.Zero;
        _endContinue = new Vector3(_startContinue.X, _startContinue.Y - half, 0f);
        _endTitle = Vector3.Zero;
        if (wave is null)
            return;
        wave.LocalPosition = GetWorldPositionOnPlane(_startWorldTitle, WaveDepth);
        Loaded();
    }

    public void Loaded()
    {
        if (_play is null || _leaderboad is null || _title is null)
            return;
        _play.LocalPosition = _endPlay;
        _leaderboad.LocalPosition = _endLeaderboard;
        if (continueButton is not null)
            continueButton.LocalPosition = _endContinue;
        _title.LocalPosition = _endTitle;
        Appear();
    }

    public void Appear()
    {
        showButtons = true;
        if (_title is null)
            return;
        TitleAction(_title, new Vector3(_startTitle.X, 1.5f * _startTitle.Y, 0f), _startTitle, 0f, 1f);
        _entering = true;
        this.DelayedCall(TitleUpSeconds + TitleDropSeconds, _endEntrance ??= EndEntrance);
    }

    private void EndEntrance() => _entering = false;

    public void LevelSelect()
    {
        if (_entering || IsLeaving)
            return;
        showButtons = false;
        FadeTagline(0f);
        if (_title is null || TitlePosition is null)
            return;
        Glide(_title, TitlePosition.LocalPosition, GetWorldPositionOnPlane(TitlePosition.Position, WaveDepth));
        if (wave is null)
            return;
        levelSelect?.Appear();
    }

    public void OnBackToMenu()
    {
        if (IsLeaving)
            return;
        showButtons = true;
        FadeTagline(_taglineAlpha);
        if (_title is null)
            return;
        Glide(_title, _startTitle, GetWorldPositionOnPlane(_startWorldTitle, WaveDepth));
        if (wave is null)
            return;
        levelSelect?.Disappear(DisappearSeconds);
    }

    /// <summary>Shrinks the menu away; <paramref name="callback"/>, when given, runs 0.8 s later.</summary>
    public void Disappear(Action? callback = null)
    {
        if (callback is not null)
            IsLeaving = true;
        showButtons = false;
        if (_title is null || wave is null)
            return;
        Scale(_title, 1f, 0f, DisappearSeconds).SetEase(Ease.InOutSine);
        Scale(wave, 1f, 0f, DisappearSeconds).SetEase(Ease.InOutSine);
        if (wave.ChildCount == 0)
            return;
        Scale(wave.GetChild(0), 1f, 0f, DisappearSeconds).SetEase(Ease.InOutSine);
        levelSelect?.Disappear(DisappearSeconds);
        if (callback is not null)
            this.DelayedCall(DisappearSeconds, callback);
    }

    // The title and its wave glide to their new places; with reduced motion they are there at once and the title fades in.
    private void Glide(SceneObject title, Vector3 titleTo, Vector3 waveTo)
    {
        if (!ReducedMotion.IsOn(Engine))
        {
            title.TweenMoveLocal(titleTo, GlideSeconds).SetEase(Ease.InOutSine);
            wave?.TweenMoveLocal(waveTo, GlideSeconds).SetEase(Ease.InOutSine);
            return;
        }
        title.LocalPosition = titleTo;
        if (wave is not null)
            wave.LocalPosition = waveTo;
        FadeIn(title);
    }

    private static void FadeIn(SceneObject obj)
    {
        if (obj.GetComponent<TextLabel>() is not { } label)
            return;
        label.Alpha = 0f;
        label.TweenAlpha(1f, ReducedMotion.FadeSeconds).SetEase(Ease.OutSine);
    }

    private void FadeTagline(float alpha)
    {
        if (tagline is null)
            return;
        tagline.SceneObject.CancelTweens();
        tagline.TweenAlpha(alpha, GlideSeconds).SetEase(Ease.InOutSine);
    }

    public static void ButtonAction(SceneObject? obj, Vector3 moveFrom, Vector3 moveTo, float scaleFrom, float scaleTo)
    {
        if (obj is null)
            return;
        obj.CancelTweens();
        Move(obj, moveFrom, moveTo, ButtonSeconds);
        Scale(obj, scaleFrom, scaleTo, ButtonSeconds);
    }

    public static Tween Move(SceneObject obj, Vector3 f, Vector3 t, float d) => ButtonTweens.Move(obj, f, t, d);

    public static Tween Scale(SceneObject obj, float f, float t, float d) => ButtonTweens.Scale(obj, f, t, d);

    /// <summary>The title's entrance: up to <paramref name="moveFrom"/>, a bouncing drop to <paramref name="moveTo"/>,
    /// growing and spinning once on the way.</summary>
    public void TitleAction(SceneObject obj, Vector3 moveFrom, Vector3 moveTo, float scaleFrom, float scaleTo)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.CancelTweens();
        if (ReducedMotion.IsOn(Engine))
        {
            // No rise, bounce or spin: the title fades in where it rests.
            obj.LocalPosition = moveTo;
            obj.LocalScale = new Vector3(scaleTo);
            FadeIn(obj);
            return;
        }
        obj.TweenSequence()
            .Append(obj.TweenMoveLocal(moveFrom, TitleUpSeconds).SetEase(Ease.InOutBack).SetOvershoot(1f))
            .Append(obj.TweenMoveLocal(moveTo, TitleDropSeconds).SetEase(Ease.OutBounce));
        Scale(obj, scaleFrom, scaleTo, TitleUpSeconds).SetEase(Ease.OutSine);
        obj.TweenValue(0f, 360f, SpinSeconds, value => obj.LocalEulerAngles = new Vector3(value, 0f, 0f)).SetEase(Ease.InOutSine);
    }

    /// <summary>Where the camera's view ray through the screen image of <paramref name="position"/> meets the plane of
    /// constant depth <paramref name="z"/>.</summary>
    public Vector3 GetWorldPositionOnPlane(Vector3 position, float z)
    {
        var camera = Engine.Camera;
        var screen = camera.WorldToScreenPoint(position);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        new DepthPlane(z).Raycast(ray, out var distance);
        return ray.GetPoint(distance);
    }
}
