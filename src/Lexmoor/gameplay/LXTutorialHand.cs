using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Wheel;

namespace Lexmoor.Gameplay;

/// <summary>
/// The first level teaches by doing: a hand presses the first letter of the level's shortest word and drags through
/// the others, over and over, until the player starts a word of their own (by drag or by keys); then it goes for good.
/// It comes once the wheel has waited untouched for a moment, waits while input is off, a panel is open or game time
/// stands still, and follows the circles when they shuffle.
/// </summary>
public sealed class LXTutorialHand : Component
{
    /// <summary>The hand's time on each letter and on the way to the next.</summary>
    public const float HopSeconds = 0.55f;

    /// <summary>The hand's fade in at the first letter, and out after the last.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>The pause before the hand starts over.</summary>
    public const float RestSeconds = 0.5f;

    /// <summary>How long the wheel waits untouched before the hand comes: a player who starts at once never sees it.</summary>
    public const float IdleSeconds = 1.5f;

    public LXGamePlay? gamePlay;
    public LXLetterBoard? board;

    /// <summary>The hand's picture; its origin is the fingertip.</summary>
    public SceneObject? hand;

    /// <summary>Fades the hand in and out.</summary>
    public GroupFader? fader;

    /// <summary>The ring that shows the fingertip pressing.</summary>
    public SceneObject? press;

    private LXLetterCircle[] _path = [];
    private readonly Action<LXLetterCircle?> _onLetter;
    private bool _done;
    private float _time;
    private float _idle;

    public LXTutorialHand() => _onLetter = OnLetter;

    /// <summary>True once the player has started a word: the hand does not come back.</summary>
    public bool IsDone => _done;

    /// <summary>True while the hand shows.</summary>
    public bool IsShowing => hand is { ActiveSelf: true };

    /// <summary>The circles the hand traces, in order; empty until the wheel is built.</summary>
    public IReadOnlyList<LXLetterCircle> Path => _path;

    protected override void OnEnable() => board?.EventAddLetter.Subscribe(_onLetter);

    protected override void OnDisable() => board?.EventAddLetter.Unsubscribe(_onLetter);

    protected override void OnStart() => hand?.SetActive(false);

    protected override void OnUpdate()
    {
        if (_done || hand is null)
            return;
        if (_path.Length == 0 && !BuildPath())
            return;
        if (!CanShow())
        {
            // Starts over from the first letter, after a new wait, when it may show again.
            _time = 0f;
            _idle = 0f;
            hand.SetActive(false);
            return;
        }
        if (_idle < IdleSeconds)
        {
            _idle += Engine.Time.DeltaTime;
            return;
        }
        hand.SetActive(true);
        _time += Engine.Time.DeltaTime;
        var moving = HopSeconds * (_path.Length - 1);
        var cycle = FadeSeconds + HopSeconds + moving + HopSeconds + FadeSeconds + RestSeconds;
        var t = _time % cycle;

        // Fade in on the first letter, rest there, drag letter to letter, rest on the last, fade out, wait.
        float alpha;
        Vector3 at;
        var pressing = true;
        if (t < FadeSeconds)
        {
            alpha = t / FadeSeconds;
            at = Place(0);
            pressing = false;
        }
        else if ((t -= FadeSeconds) < HopSeconds)
        {
            alpha = 1f;
            at = Place(0);
        }
        else if ((t -= HopSeconds) < moving)
        {
            alpha = 1f;
            var hop = Math.Min((int)(t / HopSeconds), _path.Length - 2);
            var f = Smooth((t - hop * HopSeconds) / HopSeconds);
            at = Vector3.Lerp(Place(hop), Place(hop + 1), f);
        }
        else if ((t -= moving) < HopSeconds)
        {
            alpha = 1f;
            at = Place(_path.Length - 1);
        }
        else if ((t -= HopSeconds) < FadeSeconds)
        {
            alpha = 1f - t / FadeSeconds;
            at = Place(_path.Length - 1);
            pressing = false;
        }
        else
        {
            alpha = 0f;
            at = Place(0);
            pressing = false;
        }
        hand.Position = at;
        if (fader is not null)
            fader.Alpha = alpha;
        press?.SetActive(pressing);
    }

    private bool CanShow() =>
        gamePlay is { enable: true, IsSolved: false } && board is { SceneObject.ActiveInHierarchy: true }
        && Engine.Time.TimeScale > 0f && !PopupPanel.AnyShown && !LXLetterCircle.IsPressInProgress
        && board.SelectedLetters.Count == 0;

    private Vector3 Place(int index) => _path[index].SceneObject.Position;

    private static float Smooth(float x) => x * x * (3f - 2f * x);

    // The shortest word of the level (the first of equal length), letter by letter on distinct circles.
    private bool BuildPath()
    {
        if (board is null || board.Letters.Count == 0 || gamePlay?.Level is not { words.Count: > 0 } level)
            return false;
        var word = level.words[0].word;
        foreach (var candidate in level.words)
        {
            if (candidate.word.Length < word.Length)
                word = candidate.word;
        }
        var path = new List<LXLetterCircle>(word.Length);
        foreach (var ch in word)
        {
            LXLetterCircle? found = null;
            foreach (var circle in board.Letters)
            {
                if (circle.letter.Length == 1 && circle.letter[0] == ch && !path.Contains(circle))
                {
                    found = circle;
                    break;
                }
            }
            if (found is null)
                return false;
            path.Add(found);
        }
        if (path.Count < 2)
            return false;
        _path = [.. path];
        return true;
    }

    private void OnLetter(LXLetterCircle? letter)
    {
        _done = true;
        hand?.SetActive(false);
    }
}
