namespace Lexmoor.Platform.UI;

/// <summary>
/// Splits a label's text into runs: plain characters, inline sprites written <c>&lt;sprite=N&gt;</c> (N a
/// non-negative decimal index) and line breaks. Anything else that looks like a tag is kept as text.
/// </summary>
public static class RichText
{
    private const string SpriteTag = "<sprite=";

    /// <summary>Clears <paramref name="runs"/> and fills it. With <paramref name="parseTags"/> false only line breaks
    /// split the text.</summary>
    public static void Parse(ReadOnlySpan<char> text, bool parseTags, List<TextRun> runs)
    {
        runs.Clear();
        var textStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n')
            {
                Flush(runs, textStart, i);
                runs.Add(new TextRun(TextRunKind.LineBreak, i, 1));
                textStart = ++i;
                continue;
            }
            if (parseTags && text[i] == '<' && TryReadSprite(text[i..], out var index, out var tagLength))
            {
                Flush(runs, textStart, i);
                runs.Add(new TextRun(TextRunKind.Sprite, i, tagLength, index));
                i += tagLength;
                textStart = i;
                continue;
            }
            i++;
        }
        Flush(runs, textStart, text.Length);
    }

    private static void Flush(List<TextRun> runs, int start, int end)
    {
        if (end > start)
            runs.Add(new TextRun(TextRunKind.Text, start, end - start));
    }

    private static bool TryReadSprite(ReadOnlySpan<char> text, out int index, out int length)
    {
        index = 0;
        length = 0;
        if (!text.StartsWith(SpriteTag, StringComparison.OrdinalIgnoreCase))
            return false;
        var i = SpriteTag.Length;
        var digits = 0;
        while (i < text.Length && char.IsAsciiDigit(text[i]) && digits < 6)
        {
            index = index * 10 + (text[i] - '0');
            i++;
            digits++;
        }
        if (digits == 0 || i >= text.Length || text[i] != '>')
            return false;
        length = i + 1;
        return true;
    }
}
