using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;

namespace Lexmoor.Words;

/// <summary>
/// How a definition sits in the words panel: body text (<see cref="FontFileName"/>) of <see cref="FontSize"/> wrapped
/// at <see cref="TextWidth"/> canvas units, at most <see cref="MaxLines"/> lines. LevelForge measures every shipped
/// definition with <see cref="LineCount"/>, which breaks lines at the last space that keeps them within the width, as
/// labels do.
/// </summary>
public static class DefinitionLayout
{
    /// <summary>The body face's file in assets/fonts.</summary>
    public const string FontFileName = "Nunito_600SemiBold.ttf";
    public const float FontSize = 40f;
    public const float TextWidth = 840f;
    public const int MaxLines = 2;

    /// <summary>The lines of <paramref name="text"/> in the panel, measured with the body face's
    /// <paramref name="metrics"/>: a line breaks at its last space once the pen passes the width.</summary>
    public static int LineCount(ReadOnlySpan<char> text, FontMetrics metrics)
    {
        ArgumentNullException.ThrowIfNull(metrics);
        var wrap = TextWidth / FontSize;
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
