using Lexmoor.Gameplay;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Words;

/// <summary>
/// Tells the player, calmly, that a refused word is a real one ("TIP is a word, but not in this puzzle") and keeps
/// the real words found in the level for the level-completed screen. The refusal itself (red line, "wrong_1") is the
/// controller's and stays as it is; a string that is no word, or a word the family blocklist holds, gets no caption.
/// The caption sits where the spelled word shows and gives way as soon as a new word is spelled.
/// </summary>
public sealed class RealWordCaption : Component
{
    public const string Suffix = " is a word, but not in this puzzle";
    public const float FadeInSeconds = 0.2f;
    public const float HoldSeconds = 2.2f;
    public const float FadeOutSeconds = 0.5f;

    public LXGamePlay? gamePlay;

    /// <summary>The word being spelled: while it has letters the caption stays away.</summary>
    public TextLabel? spelled;

    public TextLabel? caption;

    /// <summary>The pill behind the caption, sized to the text.</summary>
    public UIRect? pill;

    /// <summary>Room beside the text inside the pill.</summary>
    public const float Padding = 48f;

    /// <summary>The caption's fader (alpha only; it takes no input).</summary>
    public GroupFader? fader;

    /// <summary>The dictionary to ask; the game's own unless a test sets another.</summary>
    public LXDictionary? dictionary;

    private readonly List<string> _alsoFound = new(16);
    private readonly char[] _text = new char[WordKey.MaxLength + Suffix.Length];
    private readonly Action<string> _refused;
    private float _shownFor = -1f;
    private float _hold = HoldSeconds;

    public RealWordCaption() => _refused = Refused;

    /// <summary>The real words the player spelled that the level does not hold, each once, in the order found.</summary>
    public IReadOnlyList<string> AlsoFound => _alsoFound;

    /// <summary>True while the caption shows (fading in, holding or fading out).</summary>
    public bool IsShowing => _shownFor >= 0f;

    protected override void OnEnable() => gamePlay?.WordRefused.Subscribe(_refused);

    protected override void OnDisable() => gamePlay?.WordRefused.Unsubscribe(_refused);

    protected override void OnCreate()
    {
        if (fader is not null)
            fader.Alpha = 0f;
    }

    /// <summary>Judges a refused word: a real one is captioned and remembered.</summary>
    public void Refused(string word)
    {
        var words = dictionary ?? LXDictionary.Shared;
        if (caption is null || !words.Contains(word))
            return;
        if (!Contains(word))
            _alsoFound.Add(word);
        word.AsSpan().CopyTo(_text);
        Suffix.AsSpan().CopyTo(_text.AsSpan(word.Length));
        Show(_text.AsSpan(0, word.Length + Suffix.Length), HoldSeconds);
    }

    /// <summary>Shows a calm line of the game's own in the caption's place (the free nudge speaks here too) for
    /// <paramref name="hold"/> seconds between its fades.</summary>
    public void Show(ReadOnlySpan<char> text, float hold)
    {
        if (caption is null)
            return;
        caption.SetText(text);
        if (pill is not null)
            pill.Size = new System.Numerics.Vector2(caption.DrawnPreferredSize.X + Padding * 2f, pill.Size.Y);
        _hold = hold;
        _shownFor = 0f;
    }

    protected override void OnUpdate()
    {
        if (_shownFor < 0f || fader is null)
            return;
        // A new word on the way: the caption makes room at once.
        if (spelled is not null && spelled.Chars.Length > 0)
        {
            Hide();
            return;
        }
        _shownFor += Engine.Time.DeltaTime;
        var holdEnd = FadeInSeconds + _hold;
        if (_shownFor < FadeInSeconds)
            fader.Alpha = _shownFor / FadeInSeconds;
        else if (_shownFor < holdEnd)
            fader.Alpha = 1f;
        else if (_shownFor < holdEnd + FadeOutSeconds)
            fader.Alpha = 1f - (_shownFor - holdEnd) / FadeOutSeconds;
        else
            Hide();
    }

    private void Hide()
    {
        _shownFor = -1f;
        if (fader is not null)
            fader.Alpha = 0f;
    }

    private bool Contains(string word)
    {
        foreach (var known in _alsoFound)
        {
            if (string.Equals(known, word, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
