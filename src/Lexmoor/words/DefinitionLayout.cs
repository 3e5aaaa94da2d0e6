using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;

namespace Lexmoor.Words;

/// <summary>
/// How a definition sits in the words panel: body text of <see cref="FontSize"/> wrapped at <see cref="TextWidth"/>
/// canvas units, at most <see cref="MaxLines"/> lines. LevelForge measures every shipped definition with
/// <see cref="LineCount(ReadOnlySpan{char})"/>, which breaks lines at the last space that keeps them within the width, as labels do.
/// </summary>
public static class DefinitionLayout
{
    public const FontFace Face = FontFace.UiBody;
    public const float FontSize = 40f;
    public const float TextWidth = 840f;
    public const int MaxLines = 2;

    /// <summary>The lines <paramref name="text"/> takes in the panel.</summary>
    public static int LineCount(ReadOnlySpan<char> text) => LineCount(text, FontMetrics.For(Face), TextWidth / FontSize);

    /// <summary>The lines of <paramref name="text"/> wrapped at <paramref name="wrap"/> (in font sizes) with
    /// <paramref name="metrics"/>: the line breaks at its last space once the pen passes the width.</summary>
    public static int LineCount(ReadOnlySpan<char> text, FontMetrics metrics, float wrap)
    {
        ArgumentNullException.ThrowIfNull(metrics);
        var lines = 1;
        var pen = 0f;
        var lineStart = 0;
        var lastSpace = -1;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines++;
                pen = 0f;
                lineStart = i + 1;
                lastSpace = -1;
                continue;
            }
            if (text[i] == ' ')
                lastSpace = i;
            pen += metrics.Advance(text[i]);
            if (pen > wrap && lastSpace > lineStart)
            {
                lines++;
                // What followed the space starts the next line.
                pen = FontTextMeasurer.Width(metrics, text[(lastSpace + 1)..(i + 1)]);
                lineStart = lastSpace + 1;
                lastSpace = -1;
            }
        }
        return lines;
    }
}
