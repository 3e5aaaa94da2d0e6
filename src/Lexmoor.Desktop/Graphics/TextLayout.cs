using System.Runtime.InteropServices;
using System.Text;
using Lexmoor.Platform.UI;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// A label's text turned into glyph indices and pen positions once, when the text changes; drawing then
/// only walks these arrays. Inline <c>&lt;sprite=N&gt;</c> becomes an icon slot; '\n' starts a new line.
/// The arrays grow to the longest text seen and are reused, so changing a counter allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Advance of an inline sprite, in base-size pixels.</summary>
    public const float SpriteAdvance = SdfFont.BaseSize * FontTextMeasurer.SpriteAdvance;

    // The runs of a string laid out without a label, reused.
    private readonly List<TextRun> _runs = [];
    private int[] _glyphs = new int[16];
    private float[] _penX = new float[16];
    private int[] _lineEnds = new int[2];
    private float[] _lineWidths = new float[2];

    public SdfFont? Face { get; private set; }

    /// <summary>Number of placed glyphs and sprites.</summary>
    public int Count { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Glyph index in the face, or <c>-1 - N</c> for inline sprite N.</summary>
    public int GlyphAt(int i) => _glyphs[i];

    /// <summary>Pen position of entry i from the start of its line, in base-size pixels.</summary>
    public float PenX(int i) => _penX[i];

    /// <summary>Index one past the last entry of a line.</summary>
    public int LineEnd(int line) => _lineEnds[line];

    public float LineWidth(int line) => _lineWidths[line];

    /// <summary>Widest line, in base-size pixels.</summary>
    public float Width { get; private set; }

    /// <summary>
    /// Lays out a label's runs (plain characters, inline sprites, line breaks). With <paramref name="wrapWidth"/>
    /// above 0 (base-size pixels) lines also break at the last space that keeps them within it.
    /// </summary>
    public void Set(SdfFont face, ReadOnlySpan<char> chars, ReadOnlySpan<TextRun> runs, float wrapWidth = 0f)
    {
        Set(face.Metrics, chars, runs, wrapWidth);
        Face = face;
    }

    /// <summary>Lays out with glyph metrics alone (no face to draw with: <see cref="Face"/> stays null).</summary>
    public void Set(GlyphMetrics face, ReadOnlySpan<char> chars, ReadOnlySpan<TextRun> runs, float wrapWidth = 0f)
    {
        Face = null;
        Count = 0;
        LineCount = 0;
        Width = 0f;
        var pen = 0f;
        var lineStart = 0;
        var lastSpace = -1;
        foreach (var run in runs)
        {
            switch (run.Kind)
            {
                case TextRunKind.LineBreak:
                    EndLine(pen);
                    pen = 0f;
                    lineStart = Count;
                    lastSpace = -1;
                    continue;
                case TextRunKind.Sprite:
                    Add(-1 - run.SpriteIndex, pen);
                    pen += SpriteAdvance;
                    break;
                default:
                    var text = chars.Slice(run.Start, run.Length);
                    var i = 0;
                    while (i < text.Length)
                    {
                        if (Rune.DecodeFromUtf16(text[i..], out var rune, out var consumed) != System.Buffers.OperationStatus.Done)
                            rune = new Rune('?');
                        if (rune.Value == ' ')
                            lastSpace = Count;
                        var index = face.IndexOf(rune.Value);
                        Add(index, pen);
                        pen += face.Advance(index);
                        i += Math.Max(1, consumed);
                        if (wrapWidth > 0f && pen > wrapWidth && lastSpace > lineStart)
                            pen = WrapAt(ref lineStart, ref lastSpace, pen);
                    }

                    continue;
            }

            if (wrapWidth > 0f && pen > wrapWidth && lastSpace > lineStart)
                pen = WrapAt(ref lineStart, ref lastSpace, pen);
        }

        EndLine(pen);
    }

    /// <summary>Ends the line at its last space and moves what followed the space to the start of the next line.</summary>
    private float WrapAt(ref int lineStart, ref int lastSpace, float pen)
    {
        var next = lastSpace + 1;
        var shift = next < Count ? _penX[next] : pen;
        var total = Count;
        // The space stays at the end of the finished line, where it draws nothing.
        Count = next;
        EndLine(_penX[lastSpace]);
        Count = total;
        for (var k = next; k < total; k++)
            _penX[k] -= shift;
        lineStart = next;
        lastSpace = -1;
        return pen - shift;
    }

    public void Set(SdfFont face, ReadOnlySpan<char> text)
    {
        Set(face.Metrics, text);
        Face = face;
    }

    /// <summary>Lays out a string, reading its <c>&lt;sprite=N&gt;</c> tags and line breaks as a label does.</summary>
    public void Set(GlyphMetrics face, ReadOnlySpan<char> text)
    {
        RichText.Parse(text, parseTags: true, _runs);
        Set(face, text, CollectionsMarshal.AsSpan(_runs));
    }

    private void Add(int glyph, float pen)
    {
        if (Count == _glyphs.Length)
        {
            Array.Resize(ref _glyphs, Count * 2);
            Array.Resize(ref _penX, Count * 2);
        }

        _glyphs[Count] = glyph;
        _penX[Count] = pen;
        Count++;
    }

    private void EndLine(float width)
    {
        if (LineCount == _lineEnds.Length)
        {
            Array.Resize(ref _lineEnds, LineCount * 2);
            Array.Resize(ref _lineWidths, LineCount * 2);
        }

        _lineEnds[LineCount] = Count;
        _lineWidths[LineCount] = width;
        LineCount++;
        Width = MathF.Max(Width, width);
    }
}
