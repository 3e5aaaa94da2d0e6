/*
 * Checks glyph slots, pen positions, line breaks and wrapping in TextLayout against the advances
 * of a real shipped face. Most tests go through Lay, which parses the text into runs and then sets
 * them; the plain-label and counter tests call Set themselves to control the parsing or reuse one
 * layout. Expected positions are built from the face's own advances, so they don't depend on fixed
 * pixel numbers.
 */
using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Window.Tests.Graphics;

public class TextLayoutTests(ShippedFonts fonts) : IClassFixture<ShippedFonts>
{
    private GlyphMetrics Face => fonts.Metrics(GameFonts.UiBold);

    [Fact]
    public void Inline_sprites_take_a_slot_and_push_the_text_on()
    {
        var layout = Lay("<sprite=0>25");

        Assert.Equal(3, layout.Count);
        Assert.Equal(-1, layout.GlyphAt(0)); // sprite 0
        Assert.Equal(TextLayout.SpriteAdvance, layout.PenX(1));
        Assert.Equal(layout.PenX(1) + Face.Advance(Face.IndexOf('2')), layout.PenX(2));
        // The width includes the last glyph's advance, compared to three decimals because it is a
        // sum of floats.
        Assert.Equal(layout.PenX(2) + Face.Advance(Face.IndexOf('5')), layout.Width, 3);
    }

    [Fact]
    public void Line_breaks_start_new_lines_from_the_left()
    {
        var layout = Lay("AB\nC");

        Assert.Equal(2, layout.LineCount);
        // The end is exclusive: A and B are glyphs 0 and 1, and slot 2 starts the next line.
        Assert.Equal(2, layout.LineEnd(0));
        Assert.Equal(0f, layout.PenX(2));
        Assert.Equal(Face.Advance(Face.IndexOf('C')), layout.LineWidth(1), 3);
    }

    [Theory]
    [InlineData("Take a breath. The puzzle waits.", 0.5f)]
    [InlineData("Take a breath. The puzzle waits.", 0.3f)]
    [InlineData("one two three four five six", 0.4f)]
    public void Wrapping_breaks_at_spaces_and_keeps_every_line_within_the_width(string text, float share)
    {
        // Measured unwrapped first, so the limit is a share of the text's real width in this face
        // and forces a second line.
        var full = Lay(text).Width;
        var wrap = full * share;

        var layout = Lay(text, wrap);

        Assert.True(layout.LineCount >= 2);
        // One slot for each character also lets the loop below use glyph indices as indices into
        // the text.
        Assert.Equal(text.Length, layout.Count); // nothing dropped, spaces kept at line ends
        var start = 0;
        for (var line = 0; line < layout.LineCount; line++)
        {
            Assert.True(layout.LineWidth(line) <= wrap + 0.01f, $"line {line} is {layout.LineWidth(line)} wide, over {wrap}");
            Assert.Equal(0f, layout.PenX(start)); // each line starts at the left
            if (line > 0)
                Assert.Equal(' ', text[start - 1]); // and follows a space
            start = layout.LineEnd(line);
        }
    }

    [Fact]
    public void A_word_longer_than_the_width_stays_whole_on_its_line()
    {
        // With no space inside the word there is nowhere to break, so it may run past the 50
        // units.
        var layout = Lay("Extraordinarily", wrapWidth: 50f);

        Assert.Equal(1, layout.LineCount);
    }

    [Fact]
    public void Plain_labels_show_tags_as_text()
    {
        var runs = new List<TextRun>();
        const string text = "<sprite=0>";
        RichText.Parse(text, parseTags: false, runs);
        var layout = new TextLayout();

        layout.Set(Face, text, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(runs));

        Assert.Equal(text.Length, layout.Count);
        Assert.Equal(Face.IndexOf('<'), layout.GlyphAt(0));
    }

    [Fact]
    public void Relaying_a_changing_counter_allocates_nothing_once_grown()
    {
        var layout = new TextLayout();
        Span<char> digits = stackalloc char[12];
        // The longest text goes first so that the buffers grow before the baseline is read: a
        // sprite and seven digits, against four digits for each value in the loop.
        layout.Set(Face, "<sprite=0>1000000");
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var value = 1000; value < 1100; value++)
        {
            // Formatting into the stack buffer makes no string, which would otherwise count as an
            // allocation.
            value.TryFormat(digits, out var written, default, System.Globalization.CultureInfo.InvariantCulture);
            layout.Set(Face, digits[..written]);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Lays out text with tags parsed; callers leave wrapWidth at 0 when they want no wrapping.
    /// </summary>
    private TextLayout Lay(string text, float wrapWidth = 0f)
    {
        var runs = new List<TextRun>();
        RichText.Parse(text, parseTags: true, runs);
        var layout = new TextLayout();
        layout.Set(Face, text, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(runs), wrapWidth);
        return layout;
    }
}
