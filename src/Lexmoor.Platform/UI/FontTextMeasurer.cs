using System.Buffers;
using System.Numerics;
using System.Text;
using Lexmoor.Platform.Fonts;

namespace Lexmoor.Platform.UI;

/// <summary>
/// Measures labels with the real advances of the shipped faces, with or without a window: the measurer every label
/// uses unless the renderer installs its own (which lays text out from the same advances, so both agree).
/// </summary>
public sealed class FontTextMeasurer : ITextMeasurer
{
    /// <summary>The width an inline sprite takes, as a fraction of the font size.</summary>
    public const float SpriteAdvance = 0.92f;

    /// <summary>Distance between the baselines of two lines, as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    public static FontTextMeasurer Shared { get; } = new();

    public Vector2 Measure(TextLabel label)
    {
        ArgumentNullException.ThrowIfNull(label);
        var metrics = FontMetrics.For(label.Font);
        var chars = label.Chars;
        float widest = 0f, line = 0f;
        var lines = 1;
        foreach (var run in label.Runs)
        {
            switch (run.Kind)
            {
                case TextRunKind.Text:
                    line += Width(metrics, chars.Slice(run.Start, run.Length));
                    break;
                case TextRunKind.Sprite:
                    line += SpriteAdvance;
                    break;
                default:
                    widest = MathF.Max(widest, line);
                    line = 0f;
                    lines++;
                    break;
            }
        }

        return new Vector2(MathF.Max(widest, line) * label.FontSize, lines * LineSpacing * label.FontSize);
    }

    /// <summary>The advance of a stretch of plain text, as a fraction of the font size; a broken surrogate counts as
    /// '?', as it draws.</summary>
    public static float Width(FontMetrics metrics, ReadOnlySpan<char> text)
    {
        var width = 0f;
        var i = 0;
        while (i < text.Length)
        {
            if (Rune.DecodeFromUtf16(text[i..], out var rune, out var consumed) != OperationStatus.Done)
                rune = new Rune(GlyphSet.Fallback);
            width += metrics.Advance(rune.Value);
            i += Math.Max(1, consumed);
        }

        return width;
    }
}
