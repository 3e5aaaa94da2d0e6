/*
 * Checks FontBake.Create and the metrics it yields. Bakes of the shipped faces come from the
 * ShippedFonts fixture, while bad paths go straight to Create, which must throw an exception that
 * names the file or the face.
 */
using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.Fonts;
using Lexmoor.Resources;

namespace Lexmoor.Window.Tests.Graphics;

public class FontBakeTests(ShippedFonts fonts) : IClassFixture<ShippedFonts>
{
    [Theory]
    [InlineData(FontName.Display)]
    [InlineData(FontName.UiBold)]
    [InlineData(FontName.UiBody)]
    public void Every_shipped_face_has_every_glyph_the_game_needs_in_its_atlas(FontName name)
    {
        var face = GameFonts.Of(name);
        // Creating the bake already checks every glyph; this pins what "every glyph" covers.
        var bake = fonts.Bake(face);
        var metrics = bake.Metrics;

        Assert.Equal(GlyphSet.Codepoints().Length, bake.Count);
        // These are the printable ASCII characters. The space is among them: it draws nothing but
        // must still move the pen.
        for (var c = 32; c <= 126; c++)
            Assert.True(metrics.Advance(metrics.IndexOf(c)) > 0f, $"'{(char)c}' has no advance in {name}");
        // A missing character gets the index of '?', so a different index shows that the ellipsis,
        // U+2026, has its own glyph.
        Assert.NotEqual(metrics.IndexOf('?'), metrics.IndexOf(0x2026));
    }

    [Fact]
    public void A_file_that_is_not_a_font_is_refused_by_name()
    {
        using var folder = new TempFolder();
        var path = folder.File("not-a-font.ttf");
        // The file exists and is not empty, so the refusal has to come from its content.
        File.WriteAllBytes(path, new byte[4096]);
        var error = Assert.Throws<InvalidDataException>(() => FontBake.Create(GameFonts.UiBody, path));
        Assert.Contains(Path.GetFileName(path), error.Message);
    }

    [Fact]
    public void A_missing_font_file_is_named()
    {
        var error = Assert.Throws<FileNotFoundException>(() => FontBake.Create(GameFonts.Display, "/nowhere/Fredoka.ttf"));
        // The path does not contain "Display", so the name must come from the face.
        Assert.Contains("Display", error.Message);
    }

    [Fact]
    public void Characters_the_faces_lack_fall_back_to_a_question_mark()
    {
        var metrics = fonts.Metrics(GameFonts.Display);

        Assert.Equal(metrics.IndexOf('?'), metrics.IndexOf(0x4E2D)); // a CJK character
    }
}
