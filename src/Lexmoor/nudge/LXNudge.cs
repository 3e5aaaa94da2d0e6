using System.Text;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Wheel;
using Lexmoor.Words;

namespace Lexmoor.Nudge;

/// <summary>
/// The free nudge for a player who is stuck: after <see cref="IdleSeconds"/> of play without a new word, a small
/// button offers help one step at a time. The first press tells how many words are left by length; the second marks
/// the wheel letter that begins one missing word (on the wheel, never in the grid). It costs nothing, reveals no
/// tile and leaves the paid hint as it is. A new word puts it away and starts the wait again. Ctrl+N presses it (N alone spells).
/// </summary>
public sealed class LXNudge : Component
{
    public const float IdleSeconds = 120f;
    public const float MessageSeconds = 4f;
    public const string LetterMessage = "One word left to find begins with the marked letter";

    public LXGamePlay? gamePlay;

    /// <summary>The nudge button, shown only while it has a step to offer.</summary>
    public Button? button;

    /// <summary>Where the steps speak: the calm line above the wheel.</summary>
    public RealWordCaption? line;

    /// <summary>The ring put round the wheel letter of the second step.</summary>
    public SceneObject? marker;

    private float _idle;
    private int _wordsSeen = -1;
    private int _step;
    private LXLetterCircle? _marked;

    /// <summary>0 while waiting, 1 once the button is offered, 2 after the counts, 3 after the letter.</summary>
    public int Step => _step;

    /// <summary>The wheel letter the second step marked, while marked.</summary>
    public LXLetterCircle? Marked => _marked;

    protected override void OnCreate()
    {
        button?.OnClick.Subscribe(Press);
        Offer(false);
        marker?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (gamePlay?.crossword is not { } crossword)
            return;
        var found = crossword.FoundedWords.Count;
        if (found != _wordsSeen)
        {
            // A new word: the nudge goes away and the wait starts again.
            _wordsSeen = found;
            Reset();
        }
        if (!gamePlay.enable || gamePlay.IsSolved)
        {
            if (_step > 0 && gamePlay.IsSolved)
                Reset();
            return;
        }
        if (_step == 0)
        {
            _idle += Engine.Time.DeltaTime;
            if (_idle >= IdleSeconds)
            {
                _step = 1;
                Offer(true);
            }
        }
        if (_marked is not null && marker is not null)
            marker.Position = _marked.SceneObject.Position;
        if (Engine.Pointer.Keyboard.WasPressed(Key.N, KeyModifiers.Control) && CanPress())
            Press();
    }

    /// <summary>The button: the next step of help.</summary>
    public void Press()
    {
        if (gamePlay?.Level is not { } level || gamePlay.crossword is not { } crossword)
            return;
        if (_step == 1)
        {
            line?.Show(CountsByLength(level, crossword.FoundedWords), MessageSeconds);
            _step = 2;
        }
        else if (_step == 2)
        {
            MarkFirstLetter(level, crossword.FoundedWords);
            line?.Show(LetterMessage, MessageSeconds);
            _step = 3;
            Offer(false);
        }
    }

    /// <summary>"Words left: 2 of 3 letters, 1 of 5 letters", shortest first.</summary>
    public static string CountsByLength(LXLevelData level, IReadOnlyList<LXWordData> found)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(found);
        var counts = new SortedDictionary<int, int>();
        foreach (var word in Missing(level, found))
            counts[word.word.Length] = counts.GetValueOrDefault(word.word.Length) + 1;
        var text = new StringBuilder("Words left: ");
        var first = true;
        foreach (var (length, count) in counts)
        {
            text.Append(first ? "" : ", ").Append(count).Append(" of ").Append(length).Append(" letters");
            first = false;
        }
        return text.ToString();
    }

    private static IEnumerable<LXWordData> Missing(LXLevelData level, IReadOnlyList<LXWordData> found)
    {
        foreach (var word in level.words)
        {
            var isFound = false;
            foreach (var f in found)
                isFound |= ReferenceEquals(f, word) || f.word == word.word;
            if (!isFound)
                yield return word;
        }
    }

    private void MarkFirstLetter(LXLevelData level, IReadOnlyList<LXWordData> found)
    {
        if (gamePlay?.letterBoard is not { } board || marker is null)
            return;
        foreach (var word in Missing(level, found))
        {
            foreach (var circle in board.Letters)
            {
                if (circle.letter.Length == 1 && circle.letter[0] == word.word[0])
                {
                    _marked = circle;
                    marker.SetActive(true);
                    marker.Position = circle.SceneObject.Position;
                    marker.LocalScale = circle.SceneObject.LocalScale;
                    return;
                }
            }
        }
    }

    private void Reset()
    {
        _idle = 0f;
        _step = 0;
        _marked = null;
        marker?.SetActive(false);
        Offer(false);
    }

    private void Offer(bool show) => button?.SceneObject.SetActive(show);

    // As a finger could press it: on screen, input on, nothing on top.
    private bool CanPress() =>
        button is { IsActiveAndEnabled: true, IsInteractable: true }
        && Engine.Time.TimeScale > 0f
        && !PopupPanel.AnyShown
        && !LXLetterCircle.IsPressInProgress;
}
