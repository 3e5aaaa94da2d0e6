/*
 * Compares measured label sizes with the advances of the bold test face. Measure lays out each
 * text at size 50 in a scene of its own, so expected widths are sums of advances times 50.
 */
using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;
using Lexmoor.Platform.Tests.Fonts;

namespace Lexmoor.Platform.Tests.UI;

/// <summary>Labels measure with the shipped faces' own advances, without a window.</summary>
[Collection("Engine")]
public sealed class TextMeasureTests
{
    [Fact]
    public void Labels_measure_with_the_faces_proportional_advances()
    {
        var narrow = Measure("iiii");
        var wide = Measure("WWWW");
        var metrics = FontMetrics.For(TestFonts.Bold);

        // With equal advances the two widths would match; a ratio above 2.5 shows that each
        // character's own advance is used.
        Assert.True(wide.X > 2.5f * narrow.X, $"WWWW is {wide.X} wide, iiii {narrow.X}");
        Assert.Equal(4 * metrics.Advance('W') * 50f, wide.X, 3);
        Assert.Equal(FontTextMeasurer.LineSpacing * 50f, wide.Y, 3);
    }

    [Fact]
    public void Characters_outside_the_set_measure_as_the_question_mark_they_draw_as()
    {
        var metrics = FontMetrics.For(TestFonts.Bold);

        var unknown = Measure("\u4E2D\uD800"); // a character no face draws and a broken surrogate

        // The lone surrogate counts as one character, so the two together are two question marks
        // wide.
        Assert.Equal(2 * metrics.Advance('?') * 50f, unknown.X, 3);
    }

    private static System.Numerics.Vector2 Measure(string text)
    {
        using var scene = new UiScene();
        var label = scene.Canvas.AddChild("Label").AddComponent<TextLabel>();
        label.Font = TestFonts.Bold;
        label.FontSize = 50f;
        label.Text = text;
        return FontTextMeasurer.Shared.Measure(label);
    }
}
