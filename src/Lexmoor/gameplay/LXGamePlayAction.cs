using System.Numerics;
using Lexmoor.Crossword;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Gameplay;

/// <summary>
/// The play screen's entrance and exit: the tiles grow and fade in (or shrink and fade out) in a diagonal wave from the
/// bottom-left tile, the wheel and the disc behind it turn a full circle as they grow and fade, and the buttons take
/// the chapter's button colour and grow from nothing (or shrink away). Each transition calls back one second after it
/// starts, whether or not its wave has finished.
/// </summary>
public sealed class LXGamePlayAction : Component
{
    /// <summary>The wait before either transition calls back.</summary>
    public const float CallbackDelay = 1f;

    public const float TileAppearDuration = 0.5f;
    public const float TileAppearStagger = 0.1f;
    public const float TileDisappearDuration = 0.4f;
    public const float TileDisappearStagger = 0.05f;
    public const float WheelDuration = 1f;
    public const float ButtonDuration = 0.3f;

    /// <summary>The screen's buttons; each carries an image.</summary>
    public List<SceneObject> _buttons = [];

    /// <summary>The disc behind the wheel; carries a group fader.</summary>
    public SceneObject? boardImage;

    private LXChapterTheme? _chapterTheme;
    private LXGamePlay? _gamePlay;

    protected override void OnCreate() => _gamePlay = GetComponent<LXGamePlay>();

    /// <summary>Animates the screen in; <paramref name="callback"/> runs a second later.</summary>
    public void Load(LXChapterTheme chapterTheme, Action? callback)
    {
        _chapterTheme = chapterTheme;
        CrosswordAppear();
        LetterBoardAppear();
        ButtonAction(_buttons, ButtonDuration, true);
        if (callback is not null)
            this.DelayedCall(CallbackDelay, callback);
    }

    /// <summary>Animates the screen out; <paramref name="callback"/> runs a second later.</summary>
    public void Completed(Action? callback)
    {
        CrosswordDisappear();
        LetterBoardDisappear();
        ButtonAction(_buttons, ButtonDuration, false);
        if (callback is not null)
            this.DelayedCall(CallbackDelay, callback);
    }

    public void CrosswordAppear()
    {
        if (_gamePlay?.crossword is { } crossword)
            Crossword(crossword, TileAppearDuration, TileAppearStagger, true);
    }

    public void CrosswordDisappear()
    {
        if (_gamePlay?.crossword is { } crossword)
            Crossword(crossword, TileDisappearDuration, TileDisappearStagger, false);
    }

    public void LetterBoardAppear()
    {
        if (_gamePlay?.letterBoard is { } board)
            LetterBoardAction(board.SceneObject, WheelDuration, true);
        if (boardImage is not null)
            LetterBoardAction(boardImage, WheelDuration, true);
    }

    public void LetterBoardDisappear()
    {
        if (_gamePlay?.letterBoard is { } board)
            LetterBoardAction(board.SceneObject, WheelDuration, false);
        if (boardImage is not null)
            LetterBoardAction(boardImage, WheelDuration, false);
    }

    /// <summary>Animates every tile of <paramref name="crossword"/>; a tile's delay follows from its row and column
    /// alone, so all tiles of one anti-diagonal move together.</summary>
    public void Crossword(LXCrossword crossword, float duration, float delay, bool appear)
    {
        ArgumentNullException.ThrowIfNull(crossword);
        var cubes = crossword.cubes;
        crossword.EnumurateGrid(crossword._gridSize, (LXCell cell, ref bool _) =>
        {
            if (cell.column < cubes.GetLength(0) && cell.row < cubes.GetLength(1) && cubes[cell.column, cell.row] is { } tile)
                CubeAction(tile.SceneObject, duration, appear, delay, cell.row + cell.column);
        });
    }

    /// <summary>Grows and fades one tile in, or shrinks and fades it out, after <paramref name="idx"/> ×
    /// <paramref name="delay"/>.</summary>
    public void CubeAction(SceneObject obj, float duration, bool appear, float delay, int idx)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var (from, to) = appear ? (0f, 1f) : (1f, 0f);
        obj.LocalScale = new Vector3(from);
        var alpha = AlphaOf(obj);
        if (alpha is not null)
            alpha.Alpha = from;
        obj.CancelTweens();
        var wait = idx * delay;
        if (alpha is not null)
            obj.TweenAlpha(to, duration).SetDelay(wait).SetEase(appear ? Ease.OutSine : Ease.InSine);
        obj.TweenScale(to, duration).SetDelay(wait).SetEase(appear ? Ease.OutBack : Ease.InBack);
    }

    /// <summary>Turns the wheel (or its disc) once about the screen's normal while it grows and fades in, or out.</summary>
    public void LetterBoardAction(SceneObject obj, float duration, bool appear)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var (from, to) = appear ? (0f, 1f) : (1f, 0f);
        obj.CancelTweens();
        var fader = obj.GetComponent<GroupFader>();
        if (fader is not null)
            fader.Alpha = from;
        obj.LocalScale = new Vector3(from);
        obj.TweenScale(to, duration).SetEase(Ease.InOutBack);
        if (fader is not null)
            fader.TweenAlpha(to, duration).SetEase(Ease.InOutBack);
        obj.TweenValue(appear ? -360f : 0f, appear ? 0f : -360f, duration, value => obj.LocalEulerAngles = new Vector3(0f, 0f, value))
            .SetEase(Ease.InOutCubic);
    }

    /// <summary>Gives each button the chapter's button colour and grows it from nothing, or shrinks it away, without
    /// stopping what else moves it.</summary>
    public void ButtonAction(List<SceneObject> buttons, float duration, bool appear)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        foreach (var button in buttons)
        {
            if (!button.IsAlive)
                continue;
            if (appear)
                button.LocalScale *= 0f;
            if (_chapterTheme is not null && button.GetComponent<Image>() is { } image)
                image.Color = _chapterTheme.buttonColor;
            button.TweenScale(appear ? 1f : 0f, duration);
        }
    }

    private static IAlphaTarget? AlphaOf(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            if (component is IAlphaTarget alpha && component.IsAlive)
                return alpha;
        }
        return null;
    }
}
