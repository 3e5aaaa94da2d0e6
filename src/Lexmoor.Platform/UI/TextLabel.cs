using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.UI;

/// <summary>
/// A text in its rectangle. With <see cref="RichText"/> on (the default) <c>&lt;sprite=N&gt;</c> draws sprite N of
/// the engine's <see cref="SpriteRegistry"/> inline (an index with no sprite is logged once); off, the label is a plain text label that shows tags as they are. The
/// text is kept in a reused character buffer and split into <see cref="Runs"/> once per change; <see cref="SetText"/>
/// and <see cref="SetNumber(int)"/> allocate nothing when the value is unchanged (nor, once the buffer has grown,
/// when it changes). <see cref="Graphic.Version"/> grows with every change, so the renderer re-encodes only then.
/// Labels are not raycast targets unless set so.
/// </summary>
public sealed partial class TextLabel : Graphic, ILayoutElement
{
    private readonly List<TextRun> _runs = [];
    private char[] _chars = new char[16];
    private int _length;
    private string? _text = "";
    private FontFace _font;
    private float _fontSize = 40f;
    private Alignment _alignment = Alignment.MiddleCenter;
    private bool _richText = true;
    private bool _wordWrap;
    private int _measuredVersion;
    private ITextMeasurer? _measuredBy;
    private Vector2 _measured;

    public TextLabel()
    {
        RaycastTarget = false;
        Color = new Color(0.13f, 0.14f, 0.2f);
    }

    private static ITextMeasurer _measurer = FontTextMeasurer.Shared;

    /// <summary>Measures every label: the shipped faces' advances (<see cref="FontTextMeasurer"/>) unless the renderer
    /// installs its own; null puts the default back.</summary>
    public static ITextMeasurer Measurer
    {
        get => _measurer;
        set => _measurer = value ?? FontTextMeasurer.Shared;
    }

    /// <summary>The text, tags included. Reading after <see cref="SetText"/> makes the string once per change.</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            value ??= "";
            Store(value);
            _text = value;
        }
    }

    /// <summary>The text's characters, tags included; runs index into them.</summary>
    public ReadOnlySpan<char> Chars => _chars.AsSpan(0, _length);

    /// <summary>The text split into plain characters, inline sprites and line breaks.</summary>
    public ReadOnlySpan<TextRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>The face the text shows in: the first registered face until set.</summary>
    public FontFace Font { get => _font; set => Set(ref _font, value); }

    /// <summary>The height of the font in canvas units.</summary>
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, MathF.Max(1f, value)); }

    public Alignment Alignment { get => _alignment; set => Set(ref _alignment, value); }

    /// <summary>Whether sprite tags are read; false makes a plain text label.</summary>
    public bool RichText
    {
        get => _richText;
        set
        {
            if (_richText == value)
                return;
            _richText = value;
            Reparse();
        }
    }

    /// <summary>Whether lines break at spaces to stay within the rectangle's width.</summary>
    public bool WordWrap { get => _wordWrap; set => Set(ref _wordWrap, value); }

    /// <summary>Replaces the text; does nothing when it is the same.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Store(text))
            _text = null;
    }

    /// <summary>Shows <paramref name="value"/> in decimal (invariant culture).</summary>
    public void SetNumber(int value) => SetNumber([], value);

    /// <summary>Shows <paramref name="prefix"/> followed by <paramref name="value"/> in decimal, such as the coin
    /// counter's "&lt;sprite=0&gt;" and the count.</summary>
    public void SetNumber(ReadOnlySpan<char> prefix, int value)
    {
        Span<char> scratch = stackalloc char[prefix.Length + 11];
        prefix.CopyTo(scratch);
        value.TryFormat(scratch[prefix.Length..], out var written, default, CultureInfo.InvariantCulture);
        SetText(scratch[..(prefix.Length + written)]);
    }

    /// <summary>The size of the text at its font size, as <see cref="Measurer"/> measures it (without wrapping).</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var measurer = Measurer;
            if (_measuredVersion != Version || _measuredBy != measurer)
            {
                _measured = measurer.Measure(this);
                _measuredVersion = Version;
                _measuredBy = measurer;
            }
            return _measured;
        }
    }

    private bool Store(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Chars))
            return false;
        if (text.Length > _chars.Length)
            _chars = new char[Math.Max(text.Length, _chars.Length * 2)];
        text.CopyTo(_chars);
        _length = text.Length;
        Reparse();
        return true;
    }

    private void Reparse()
    {
        UI.RichText.Parse(Chars, _richText, _runs);
        foreach (var run in _runs)
        {
            if (run.Kind == TextRunKind.Sprite)
                Engine.Sprites.CheckIndex(run.SpriteIndex);
        }
        Changed();
        SizeMayHaveChanged();
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed();
        SizeMayHaveChanged();
    }

    // A size fitter on this label, and the layouts above it, measure it again.
    private void SizeMayHaveChanged()
    {
        if (SceneObject is not null)
            UILayout.Invalidate(SceneObject);
    }
}
