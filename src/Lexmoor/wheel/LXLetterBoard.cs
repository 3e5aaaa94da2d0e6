using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Wheel;

/// <summary>
/// The wheel of letters: one <see cref="LXLetterCircle"/> per letter of the level, evenly on a circle, the first at the
/// top and the others clockwise. While the player drags across it the board keeps the ordered selection, lets a
/// circle that the pointer enters extend it or take the last letter back, has the <see cref="LXLineDrawer"/> on its own
/// object follow the selection, and reports each change through <see cref="EventAddLetter"/>,
/// <see cref="EventRemoveLetter"/> and <see cref="EventClearLetter"/>. It also shuffles its circles' places.
/// </summary>
public sealed partial class LXLetterBoard : Component
{
    /// <summary>Circles of levels with this many letters or fewer keep the template's size.</summary>
    public const int FullSizeLetters = 5;

    /// <summary>The smallest size factor, however many letters the level has.</summary>
    public const float MinimumScale = 0.3f;

    /// <summary>Distance of every circle's centre from the board's centre, in the board's local units; set in the scene.</summary>
    public float radius;

    /// <summary>How much the circles shrink for each letter above five; set in the scene.</summary>
    public float scaleDelta;

    /// <summary>The wheel's disc; set in the scene.</summary>
    public Image? boardImage;

    /// <summary>Whether a click on a letter adds it to the word (and a click on the last takes it back) instead of
    /// ending the word; read at every press, so the comfort page can switch it during a level. Null: never.</summary>
    public Func<bool>? clickToSpell;

    private readonly Action<LXLetterCircle?> _onSelected;
    private readonly Action<Vector3> _onDrag;
    private LXChapterTheme? _chapterTheme;
    private string _levelLetters = string.Empty;
    private List<LXLetterCircle>? _letters;
    private List<LXLetterCircle>? _selectedLetters;
    private LXLineDrawer? _drawer;
    private float _scale = 1f;

    public LXLetterBoard()
    {
        _onSelected = SelectedLetter;
        _onDrag = Draging;
    }

    /// <summary>Raised after a circle was appended to the selection.</summary>
    public Event<LXLetterCircle?> EventAddLetter { get; } = new();

    /// <summary>Raised after the last circle was taken back from the selection.</summary>
    public Event<LXLetterCircle?> EventRemoveLetter { get; } = new();

    /// <summary>Raised when a selection ends, with the argument given to <see cref="Deactivate"/> (null on release).</summary>
    public Event<LXLetterCircle?> EventClearLetter { get; } = new();

    /// <summary>Every circle; index i shows character i of the level's letters, whatever shuffles did to the places.</summary>
    public IReadOnlyList<LXLetterCircle> Letters => (IReadOnlyList<LXLetterCircle>?)_letters ?? [];

    /// <summary>The current selection, oldest first.</summary>
    public IReadOnlyList<LXLetterCircle> SelectedLetters => (IReadOnlyList<LXLetterCircle>?)_selectedLetters ?? [];

    /// <summary>The wheel's letters: character i belongs to circle i.</summary>
    public string LevelLetters => _levelLetters;

    /// <summary>The size factor of the loaded level's circles.</summary>
    public float Scale => _scale;

    /// <summary>The theme of the loaded level's chapter.</summary>
    public LXChapterTheme? ChapterTheme => _chapterTheme;

    /// <summary>
    /// Builds the wheel for <paramref name="levelData"/>: its letter string, the circles' size, the disc's colour and
    /// one circle per letter. The board is loaded once in its lifetime; a level without letters makes an empty wheel.
    /// </summary>
    public void LoadLevel(LXLevelData levelData, LXChapterTheme chapterTheme)
    {
        ArgumentNullException.ThrowIfNull(levelData);
        ArgumentNullException.ThrowIfNull(chapterTheme);
        // A press or drag cut short by the last scene's end must not carry over into this wheel.
        LXLetterCircle.ClearPointerState();
        Prepare();
        _chapterTheme = chapterTheme;
        _levelLetters = levelData.UniqueLetters(levelData.words);
        _scale = ScaleForLetters(_levelLetters.Length);
        if (boardImage is not null)
            boardImage.Color = chapterTheme.letterBoardColor;
        CreateLetters();
    }

    /// <summary>The circles' size factor for <paramref name="count"/> letters: 1 up to five letters, then smaller by
    /// <see cref="scaleDelta"/> for each further letter, never below <see cref="MinimumScale"/>.</summary>
    internal float ScaleForLetters(int count) =>
        count < FullSizeLetters + 1 ? 1f : MathF.Max(MinimumScale, 1f - scaleDelta * (count - FullSizeLetters));

    /// <summary>The local place of circle <paramref name="idx"/>: circle 0 straight above the centre, the others
    /// clockwise at equal angles, all <see cref="radius"/> from the centre.</summary>
    internal Vector3 PositonForIdx(float idx)
    {
        float angle = idx * 360f / _levelLetters.Length * 0.017453292f;
        return new Vector3(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius, 0f);
    }

    internal void CreateLetters()
    {
        if (_chapterTheme?.letterBoardLetter is null)
        {
            if (_levelLetters.Length > 0)
                Engine.Log.Warning("The letter board has no letter circle template: the wheel stays empty.");
            return;
        }
        for (var idx = 0; idx < _levelLetters.Length; idx++)
        {
            if (CreateLetter(_levelLetters[idx], idx) is { } circle)
                _letters!.Add(circle);
        }
    }

    internal LXLetterCircle? CreateLetter(char c, int idx)
    {
        var clone = _chapterTheme!.letterBoardLetter!.Instantiate(SceneObject);
        clone.LocalPosition = PositonForIdx(idx);
        if (clone.GetComponent<UIRect>() is { } rect)
            rect.Size *= _scale;
        if (clone.GetComponent<LXLetterCircle>() is not { } circle)
        {
            clone.Destroy();
            return null;
        }
        circle.LoadWithChar(c);
        circle.SelectedLetterEvent.Subscribe(_onSelected);
        circle.DragEvent.Subscribe(_onDrag);
        return circle;
    }

    /// <summary>Handles every circle's report: a circle starts or extends the selection (or takes the last letter
    /// back), null ends it.</summary>
    internal void SelectedLetter(LXLetterCircle? letter)
    {
        // Reports that reach a board being destroyed belong to a wheel that is going away.
        if (!IsAlive || _selectedLetters is null)
            return;
        var clicking = clickToSpell?.Invoke() == true && !LXLetterCircle.PressDragged;
        if (letter is null)
        {
            // Spelling by clicks, a release that was no drag leaves the word to grow; a drag ends it as always.
            if (!clicking)
                Deactivate(null);
            return;
        }
        if (clicking && _selectedLetters.Contains(letter))
        {
            if (ReferenceEquals(_selectedLetters[^1], letter))
                TakeBackLast();
            return;
        }
        if (IsLetterContain(letter))
            return;
        var count = _selectedLetters.Count;
        var position = letter.SceneObject.Position;
        var colour = letter.CircleColor();
        if (count > 0)
            _drawer?.LineDrawClipped(position, colour);
        else
            _drawer?.LineDrawStarted(position, colour);
        AddLetter(letter);
    }

    /// <summary>Lets the line follow the pointer's world point.</summary>
    internal void Draging(Vector3 vector)
    {
        if (!IsAlive)
            return;
        _drawer?.LineDrawMoved(vector);
    }

    /// <summary>True when <paramref name="letter"/> is selected already; entering it may then take the last letter
    /// back (<see cref="RemoveLast"/>).</summary>
    internal bool IsLetterContain(LXLetterCircle letter)
    {
        if (_selectedLetters is null || !_selectedLetters.Contains(letter))
            return false;
        RemoveLast(letter);
        return true;
    }

    /// <summary>Takes the last letter back when <paramref name="letter"/> is the one before it; nothing otherwise.</summary>
    internal void RemoveLast(LXLetterCircle letter)
    {
        if (_selectedLetters is null || _selectedLetters.Count < 2)
            return;
        if (!ReferenceEquals(_selectedLetters[^2], letter))
            return;
        RemoveLetter(_selectedLetters[^1]);
        _drawer?.RemoveLast();
        // The segment that is current again still reaches the letter taken back; it ends at the new last letter
        // until a drag moves it on (a key press never does).
        _drawer?.LineDrawMoved(letter.SceneObject.Position);
    }

    internal void AddLetter(LXLetterCircle letter)
    {
        _selectedLetters!.Add(letter);
        EventAddLetter.Raise(letter);
        letter.active = true;
    }

    internal void RemoveLetter(LXLetterCircle letter)
    {
        _selectedLetters!.Remove(letter);
        EventRemoveLetter.Raise(letter);
        letter.active = false;
    }

    /// <summary>Takes the last letter of the selection back, as dragging back onto the letter before it does; the only
    /// letter ends the selection without a word to judge. Nothing when nothing is selected.</summary>
    public void TakeBackLast()
    {
        if (_selectedLetters is not { Count: > 0 } selected)
            return;
        if (selected.Count >= 2)
        {
            RemoveLast(selected[^2]);
            return;
        }
        RemoveLetter(selected[0]);
        _drawer?.LineDrawEnded(Vector3.Zero);
        EventClearLetter.Raise(null);
    }

    /// <summary>Ends the selection: the highlights go off, the line clears a moment later and
    /// <see cref="EventClearLetter"/> is raised with <paramref name="letter"/>. Nothing when nothing is selected.</summary>
    public void Deactivate(LXLetterCircle? letter)
    {
        if (_selectedLetters is null || _selectedLetters.Count == 0)
            return;
        foreach (var selected in _selectedLetters)
            selected.active = false;
        _selectedLetters.Clear();
        _drawer?.LineDrawEnded(Vector3.Zero);
        EventClearLetter.Raise(letter);
    }

    protected override void OnStart() => Prepare();

    protected override void OnDestroy()
    {
        if (_letters is null)
            return;
        foreach (var circle in _letters)
        {
            circle.SelectedLetterEvent.Unsubscribe(_onSelected);
            circle.DragEvent.Unsubscribe(_onDrag);
        }
    }

    // What the board does when first started: the drawer on its own object and the two empty lists. A load that
    // comes before the start does it first, so it finds them too.
    private void Prepare()
    {
        _drawer ??= GetComponent<LXLineDrawer>();
        _letters ??= [];
        _selectedLetters ??= [];
    }
}
