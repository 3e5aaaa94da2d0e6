using System.Numerics;
using Lexmoor.Resources;
using Lexmoor.Comfort;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;

namespace Lexmoor.Gameplay;

/// <summary>
/// With colour-blind cues on, a judged word says more than its colour: a word found now shows a check where it was
/// spelled, and a wrong word a cross while its red line shakes. Off, it does nothing. It reads the board's reports
/// and looks at the outcome once every handler of the same report has run, so it never depends on their order.
/// </summary>
public sealed class WordCue : Component
{
    /// <summary>How long a check or cross stays before it has faded.</summary>
    public const float CueSeconds = 0.7f;

    /// <summary>How far the wrong line shakes to each side, in canvas units.</summary>
    public const float ShakeWidth = 14f;

    public LXLetterBoard? board;

    /// <summary>The check or cross, hidden between words.</summary>
    public Image? cue;

    /// <summary>The object the selection line's segments hang under.</summary>
    public SceneObject? lines;

    private readonly Action<LXLetterCircle?> _onChange;
    private readonly Action<LXLetterCircle?> _onClear;
    private readonly char[] _word = new char[32];
    private readonly Sprite _check = new(GameSprites.Check);
    private readonly Sprite _cross = new(GameSprites.Close);
    private Action? _judge;
    private Action<float>? _shake;
    private int _length;
    private int _foundBefore;
    private Vector3 _linesAt;

    public WordCue()
    {
        _onChange = _ => Remember();
        _onClear = _ => Cleared();
    }

    protected override void OnEnable()
    {
        board?.EventAddLetter.Subscribe(_onChange);
        board?.EventRemoveLetter.Subscribe(_onChange);
        board?.EventClearLetter.Subscribe(_onClear);
    }

    protected override void OnDisable()
    {
        board?.EventAddLetter.Unsubscribe(_onChange);
        board?.EventRemoveLetter.Unsubscribe(_onChange);
        board?.EventClearLetter.Unsubscribe(_onClear);
    }

    private void Remember()
    {
        if (board is null)
            return;
        var selected = board.SelectedLetters;
        _length = 0;
        for (var i = 0; i < selected.Count; i++)
        {
            var letter = selected[i].letter;
            for (var c = 0; c < letter.Length && _length < _word.Length; c++)
                _word[_length++] = letter[c];
        }
        _foundBefore = Singleton.Live(LXGamePlay.instance)?.crossword?.FoundedWords.Count ?? 0;
    }

    private void Cleared()
    {
        if (_length == 0 || !ComfortSettings.ColourCues(Engine.Preferences))
            return;
        this.DelayedCall(0f, _judge ??= Judge);
    }

    private void Judge()
    {
        var word = new string(_word, 0, _length);
        _length = 0;
        if (Singleton.Live(LXGamePlay.instance) is not { Level: { } level } gamePlay)
            return;
        if ((gamePlay.crossword?.FoundedWords.Count ?? 0) > _foundBefore)
            Show(_check);
        else if (level.ContainsWord(word) is null)
        {
            Show(_cross);
            Shake();
        }
    }

    private void Show(Sprite sprite)
    {
        if (cue is null)
            return;
        cue.SceneObject.CancelTweens();
        cue.Sprite = sprite;
        cue.Enabled = true;
        cue.Alpha = 1f;
        cue.TweenAlpha(0f, CueSeconds).SetEase(Ease.InQuad);
    }

    private void Shake()
    {
        if (lines is null || ComfortSettings.ReducedMotion(Engine.Preferences))
            return;
        lines.CancelTweens();
        _linesAt = lines.LocalPosition;
        _shake ??= t =>
        {
            if (lines is not null)
                lines.LocalPosition = _linesAt + new Vector3(MathF.Sin(t * MathF.PI * 6f) * ShakeWidth * (1f - t), 0f, 0f);
        };
        lines.TweenValue(0f, 1f, LXLineDrawer.ResetDelay, _shake);
    }
}
