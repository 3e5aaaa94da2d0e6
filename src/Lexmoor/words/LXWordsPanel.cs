using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Words;

/// <summary>
/// The words of the finished level with their meanings, one press from the level-completed screen: a grid of the
/// level's words; pressing one (or moving to it with the arrows and pressing Enter) shows its short definition under
/// the grid. W opens it from the level-completed screen; Escape or the close button closes it.
/// </summary>
public sealed class LXWordsPanel : Component
{
    public const int Columns = 3;

    public PopupPanel? panel;
    public LXLevelCompleted? levelCompleted;

    /// <summary>The word buttons, in reading order; the panel shows as many as the level has words.</summary>
    public List<Button> rows = [];
    public List<TextLabel> rowLabels = [];
    public List<Image> rowFaces = [];

    public TextLabel? headword;
    public TextLabel? definition;

    /// <summary>The card, sized to the words it shows; its top edge stays at <see cref="CardTop"/>.</summary>
    public UIRect? card;

    /// <summary>The card's title and close button, kept at its top edge.</summary>
    public SceneObject? title, close;

    public const float CardTop = 760f;
    public const float HeaderHeight = 280f;
    public const float RowPitch = 120f;
    public const float ColumnPitch = 304f;
    public const float DefinitionHeight = 300f;

    /// <summary>The face and text colours of a word at rest and of the word the arrows are on.</summary>
    public Color restFace, restText, selectedFace, selectedText;

    /// <summary>Where the words come from: the finished level, unless a test sets others.</summary>
    public Func<IReadOnlyList<string>>? words;

    /// <summary>The definitions to show; the game's own unless a test sets others.</summary>
    public LXDefinitions? definitions;

    private readonly List<string> _words = [];
    private int _selected = -1;

    public int Selected => _selected;

    public IReadOnlyList<string> Words => _words;

    public bool IsOpen => panel is { IsShown: true };

    protected override void OnCreate()
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var index = i;
            rows[i].OnClick.Subscribe(() => Choose(index));
        }
    }

    /// <summary>Opens the panel on the level's words, the first one chosen.</summary>
    public void Open()
    {
        if (panel is null || IsOpen)
            return;
        _words.Clear();
        if (words?.Invoke() is { } list)
        {
            foreach (var word in list)
            {
                if (_words.Count < rows.Count && !_words.Contains(word))
                    _words.Add(word);
            }
        }
        for (var i = 0; i < rows.Count; i++)
        {
            var used = i < _words.Count;
            rows[i].SceneObject.SetActive(used);
            if (used)
                rowLabels[i].Text = _words[i];
        }
        _selected = -1;
        Layout((_words.Count + Columns - 1) / Columns);
        panel.Show();
        Choose(0);
    }

    /// <summary>Moves the arrows' mark to a word and shows its definition.</summary>
    public void Choose(int index)
    {
        if (index < 0 || index >= _words.Count)
            return;
        _selected = index;
        for (var i = 0; i < _words.Count; i++)
        {
            rowFaces[i].Color = i == index ? selectedFace : restFace;
            rowLabels[i].Color = i == index ? selectedText : restText;
        }
        var word = _words[index];
        if (headword is not null)
            headword.Text = word;
        if (definition is not null)
            definition.Text = (definitions ?? LXDefinitions.Shared).Of(word) ?? "";
    }

    protected override void OnUpdate()
    {
        var keyboard = Engine.Pointer.Keyboard;
        if (!IsOpen)
        {
            if (keyboard.WasPressed(Key.W) && levelCompleted is { enable: true, showButtons: true } && !PopupPanel.AnyShown)
                Open();
            return;
        }
        var presses = keyboard.PressedThisFrame;
        for (var i = 0; i < presses.Count; i++)
        {
            if (presses[i].Modifiers != KeyModifiers.None)
                continue;
            switch (presses[i].Key)
            {
                case Key.Left: Move(-1); break;
                case Key.Right: Move(1); break;
                case Key.Up: Move(-Columns); break;
                case Key.Down: Move(Columns); break;
                case Key.Enter: Choose(_selected); break;
            }
        }
    }

    // The card grows with the rows in use; the definition sits under the last row.
    private void Layout(int rowCount)
    {
        if (card is null)
            return;
        var height = HeaderHeight + rowCount * RowPitch + DefinitionHeight;
        card.Size = new System.Numerics.Vector2(card.Size.X, height);
        card.SceneObject.LocalPosition = new System.Numerics.Vector3(0f, CardTop - height / 2f, 0f);
        var top = height / 2f;
        if (title is not null)
            title.LocalPosition = new System.Numerics.Vector3(0f, top - 110f, 0f);
        if (close is not null)
            close.LocalPosition = new System.Numerics.Vector3(card.Size.X / 2f - 80f, top - 80f, 0f);
        for (var i = 0; i < rows.Count; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            rows[i].SceneObject.LocalPosition = new System.Numerics.Vector3((column - 1) * ColumnPitch, top - HeaderHeight + 50f - row * RowPitch, 0f);
        }
        var below = top - HeaderHeight - rowCount * RowPitch;
        if (headword is not null)
            headword.SceneObject.LocalPosition = new System.Numerics.Vector3(0f, below - 40f, 0f);
        if (definition is not null)
            definition.SceneObject.LocalPosition = new System.Numerics.Vector3(0f, below - 170f, 0f);
    }

    private void Move(int step)
    {
        if (_words.Count == 0)
            return;
        var next = Math.Clamp(_selected + step, 0, _words.Count - 1);
        if (next == _selected)
            return;
        _selected = next;
        for (var i = 0; i < _words.Count; i++)
        {
            rowFaces[i].Color = i == next ? selectedFace : restFace;
            rowLabels[i].Color = i == next ? selectedText : restText;
        }
    }
}
