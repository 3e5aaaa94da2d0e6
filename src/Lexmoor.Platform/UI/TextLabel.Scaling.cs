using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.UI;

public sealed partial class TextLabel
{
    /// <summary>Text this large (titles) reads at every text size and keeps its size; smaller text grows up to it.</summary>
    public const float DisplaySize = 120f;

    private static float _textScale = 1f;

    private int _fittedVersion = -1;
    private float _fittedScale;
    private float _fittedWidth;
    private float _fittedHeight;
    private float _fitted;

    static TextLabel() => ClassWideState.Register(static () => _textScale = 1f);

    /// <summary>
    /// The player's text size, 1 to 2 (1.5 is 150 %): every label draws this much larger as far as its rectangle
    /// has room, so no layout overflows. At 1 every label draws at exactly its <see cref="FontSize"/>.
    /// </summary>
    public static float TextScale
    {
        get => _textScale;
        set => _textScale = Math.Clamp(float.IsNaN(value) ? 1f : value, 1f, 2f);
    }

    /// <summary>
    /// The size the label is drawn at: <see cref="FontSize"/> times <see cref="TextScale"/> (but no larger than
    /// <see cref="DisplaySize"/>, unless the label is that large already), brought down as far as
    /// needed (never below <see cref="FontSize"/>) for the text to fit its rectangle: its width for one line, and for
    /// a wrapped label the height its lines take. Worked out once per change of text, size, rectangle or scale.
    /// </summary>
    public float DrawnFontSize
    {
        get
        {
            if (_textScale == 1f)
                return _fontSize;
            var box = Rect?.Size ?? default;
            if (_fittedVersion != Version || _fittedScale != _textScale || _fittedWidth != box.X || _fittedHeight != box.Y)
            {
                _fitted = Fit(box.X, box.Y);
                _fittedVersion = Version;
                _fittedScale = _textScale;
                _fittedWidth = box.X;
                _fittedHeight = box.Y;
            }
            return _fitted;
        }
    }

    /// <summary>The text's size as drawn (<see cref="PreferredSize"/> at <see cref="DrawnFontSize"/>).</summary>
    public System.Numerics.Vector2 DrawnPreferredSize => PreferredSize * (DrawnFontSize / _fontSize);

    private float Fit(float width, float height)
    {
        var natural = PreferredSize;
        var target = MathF.Max(_fontSize, MathF.Min(_fontSize * _textScale, DisplaySize));
        if (width <= 0f || natural.X <= 0f)
            return target;
        if (!_wordWrap)
        {
            // One line (or the text's own line breaks): as wide as the rectangle, and no taller than it.
            var byWidth = _fontSize * width / natural.X;
            var byHeight = height > 0f && natural.Y > 0f ? _fontSize * height * FontTextMeasurer.LineSpacing / natural.Y : target;
            return MathF.Max(_fontSize, MathF.Min(target, MathF.Min(byWidth, byHeight)));
        }
        // Wrapped: the lines the text needs at a size, with room for breaks that fall short of the edge.
        var lines = MathF.Max(1f, natural.Y / (FontTextMeasurer.LineSpacing * _fontSize));
        for (var size = target; size > _fontSize; size -= _fontSize * 0.05f)
        {
            var needed = MathF.Ceiling(natural.X * (size / _fontSize) / (width * 0.9f)) + lines - 1f;
            if (needed * FontTextMeasurer.LineSpacing * size <= height)
                return size;
        }
        return _fontSize;
    }
}
