using System.Numerics;
using System.Runtime.CompilerServices;
using Lexmoor.Platform.UI;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Each label's layout, rebuilt only when the label's version (text, font, size) or its wrapping width
/// changes, and forgotten with the label. It also measures labels for the toolkit's layouts.
/// </summary>
internal sealed class LabelLayouts(FontLibrary fonts) : ITextMeasurer
{
    private readonly ConditionalWeakTable<TextLabel, Entry> _entries = [];
    private readonly TextLayout _scratch = new();

    /// <summary>The up-to-date layout of a label whose rectangle is <paramref name="width"/> units wide.</summary>
    public TextLayout For(TextLabel label, float width)
    {
        if (!_entries.TryGetValue(label, out var entry))
        {
            entry = new Entry();
            _entries.AddOrUpdate(label, entry);
        }

        var wrap = label.WordWrap ? width * SdfFont.BaseSize / label.DrawnFontSize : 0f;
        if (entry.Version != label.Version || entry.Wrap != wrap)
        {
            entry.Layout.Set(fonts[label.Font], label.Chars, label.Runs, wrap);
            entry.Version = label.Version;
            entry.Wrap = wrap;
        }

        return entry.Layout;
    }

    public Vector2 Measure(TextLabel label)
    {
        _scratch.Set(fonts[label.Font], label.Chars, label.Runs);
        var scale = label.FontSize / SdfFont.BaseSize;
        return new Vector2(_scratch.Width * scale, _scratch.LineCount * Painter.LineSpacing * label.FontSize);
    }

    private sealed class Entry
    {
        public TextLayout Layout { get; } = new();

        public int Version { get; set; }

        public float Wrap { get; set; } = -1f;
    }
}
