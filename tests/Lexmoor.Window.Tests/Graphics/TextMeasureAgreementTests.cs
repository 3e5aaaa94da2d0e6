using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Window.Tests.Graphics;

/// <summary>Text measured without a window (the engine's own reading of the font files) and laid out by the window
/// agree, so sizes that depend on text are the same in the tests and on the screen.</summary>
[Collection(Screens.HeadlessScene.Collection)]
public class TextMeasureAgreementTests(ShippedFonts fonts) : IClassFixture<ShippedFonts>
{
    [Theory]
    [InlineData(FontName.Display, "WORD", 96f)]
    [InlineData(FontName.Display, "Level 12", 40f)]
    [InlineData(FontName.UiBold, "<sprite=0>1,250", 56f)]
    [InlineData(FontName.UiBold, "Take a breath.\nThe puzzle waits…", 48f)]
    [InlineData(FontName.UiBody, "Don’t give up: 3 × hint", 30f)]
    [InlineData(FontName.UiBody, "iiiiiiiiiiiiiiiiiiiiiiiiiiiiiiii", 72f)]
    public void Headless_and_window_widths_agree_within_a_pixel(FontName name, string text, float size)
    {
        var face = GameFonts.Of(name);
        using var host = new HeadlessHost();
        var label = host.Engine.CreateObject("Label").AddComponent<TextLabel>();
        label.Font = face;
        label.FontSize = size;
        label.Text = text;
        var layout = new TextLayout();
        layout.Set(fonts.Metrics(face), label.Chars, label.Runs);

        var headless = FontTextMeasurer.Shared.Measure(label);
        var window = layout.Width * size / SdfFont.BaseSize;

        Assert.InRange(headless.X - window, -1f, 1f);
        Assert.Equal(layout.LineCount * Painter.LineSpacing * size, headless.Y, 3);
    }

    [Theory]
    [InlineData(FontName.Display)]
    [InlineData(FontName.UiBold)]
    [InlineData(FontName.UiBody)]
    public void Our_advances_match_the_font_rasteriser_to_its_whole_pixels(FontName name)
    {
        var face = GameFonts.Of(name);
        // raylib's loader keeps each advance in whole pixels at the bake size; ours are exact, so they may differ by
        // the dropped fraction and no more.
        var bake = fonts.Bake(face);
        var ours = FontMetrics.For(face);
        for (var i = 0; i < bake.Count; i++)
        {
            var codepoint = bake.Codepoints[i];
            var exact = ours.Advance(codepoint) * SdfFont.BaseSize;
            Assert.True(exact - bake.RasterAdvance(i) is >= 0f and < 1f,
                $"U+{codepoint:X4} in {name}: ours {exact}, the rasteriser's {bake.RasterAdvance(i)}");
        }
    }
}
