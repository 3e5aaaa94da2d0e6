/*
 * Checks how colours are parsed, compared and blended, and how a chapter's theme is judged for
 * readability and for its distance from another theme. The theme tests start from the readable
 * fixture theme, which is built anew on each call and can be changed freely. The fixture itself
 * must pass without a fault, so that a message in the spoiled cases can be put down to the changed
 * field.
 */
using Lexmoor.LevelForge.Themes;

namespace Lexmoor.LevelForge.Tests;

public sealed class ThemeCheckTests
{
    /// <summary>
    /// The ratio is (lighter + 0.05) / (darker + 0.05) on relative luminance, so white on black
    /// gives 1.05 / 0.05 = 21 and equal colours give 1. The last row shows that eight digits are
    /// accepted too. Results are compared to two decimals.
    /// </summary>
    [Theory]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#FFFFFF", "#FFFFFF", 1.0)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    [InlineData("#3B2F5C", "#FFFFFFFF", 12.02)]
    public void Computes_the_contrast_ratio(string a, string b, double expected)
    {
        Assert.True(Color.TryParse(a, out var first));
        Assert.True(Color.TryParse(b, out var second));

        Assert.Equal(expected, Color.Contrast(first, second), 2);
    }

    /// <summary>
    /// In turn: no leading #, only three digits, a letter that is not hexadecimal, and seven
    /// digits, which is neither the six- nor the eight-digit form.
    /// </summary>
    [Theory]
    [InlineData("FFFFFF")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FFFFFF0")]
    public void Rejects_malformed_colours(string text) => Assert.False(Color.TryParse(text, out _));

    [Fact]
    public void A_readable_theme_has_no_fault() => Assert.Empty(ThemeCheck.Faults(Fixtures.Theme()));

    /// <summary>Each row spoils one colour of the readable fixture theme so that exactly one kind of check fails.</summary>
    [Theory]
    [InlineData("ink", "#9A90B0", "contrast of inkColor on tileColor")]
    [InlineData("ink", "#9A90B0", "inkColor on the white letter circle")]
    [InlineData("ink", "#756D8B", "inkColor on the menu captions' plates over the landscape")]
    [InlineData("tile", "#3B2F5C", "inkColor on tileColor")]
    [InlineData("accent", "#F5B82E", "white label on accentColor")]
    [InlineData("accent", "#F3E8F0", "accentColor hint letter on tileColor")]
    [InlineData("button", "#9CD39A", "white label on buttonColor")]
    [InlineData("label", "#B9A3D9", "labelColor on backgroundColor ")]
    [InlineData("label", "#B9A3D9", "labelColor on the landscape under the level label")]
    [InlineData("label", "#B9A3D9", "labelColor on the landscape under the menu title")]
    [InlineData("disc", "#A7B98F", "the wheel's disc on the landscape around it")]
    [InlineData("land", "#B4507C", "the wheel's disc on the landscape around it")]
    [InlineData("landscape", "moon base", "landscape 'moon base' is not one the game draws")]
    [InlineData("disc", "#E8A6C4", "the white letter circles on the disc")]
    [InlineData("tile", "#FFFFFF80", "tileColor must be opaque")]
    [InlineData("accent", "pink", "accentColor 'pink' is not #RRGGBB")]
    [InlineData("label", "", "labelColor '' is not #RRGGBB")]
    public void Reports_what_does_not_read(string field, string color, string expected)
    {
        var theme = Fixtures.Theme();
        // Maps the short field names of the rows to the theme's properties. Any name without its
        // own case changes the tile colour, so a row for a further field needs a case here first.
        switch (field)
        {
            case "ink": theme.InkColor = color; break;
            case "accent": theme.AccentColor = color; break;
            case "button": theme.ButtonColor = color; break;
            case "label": theme.LabelColor = color; break;
            case "background2": theme.BackgroundColor2 = color; break;
            case "disc": theme.LetterBoardColor = color; break;
            case "land": theme.LandColor = color; break;
            case "landscape": theme.Landscape = color; break;
            default: theme.TileColor = color; break;
        }

        // The same colour appears in several rows because one bad colour can fail several checks;
        // each row asks only that its own message is among them.
        Assert.Contains(ThemeCheck.Faults(theme), f => f.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Themes_that_differ_only_a_little_are_nearly_alike()
    {
        var first = Fixtures.Theme();
        var shade = Fixtures.Theme();
        // Small shifts: no channel of either colour moves by more than 10 of 255.
        shade.BackgroundColor = "#F8DCC6";
        shade.AccentColor = "#B82A52";
        var other = Fixtures.Theme();
        other.BackgroundColor = "#D6EFE9";
        other.BackgroundColor2 = "#BFE0D0";
        other.LetterBoardColor = "#2E8C73";
        other.AccentColor = "#1F6FB2";

        // InRange includes its upper end, so 0.01 is taken off to keep the near pair strictly
        // below the minimum. A distance equal to the minimum already counts as different enough.
        Assert.InRange(ThemeDistance.Between(first, shade), 0, ThemeDistance.Minimum - 0.01);
        Assert.True(ThemeDistance.Between(first, other) >= ThemeDistance.Minimum);
    }

    [Fact]
    public void The_disc_is_judged_as_drawn_over_the_background()
    {
        Assert.True(Color.TryParse("#000000", out var black));

        // Black adds nothing, so 38 is the share of white that shows through: 38 / 255 is about
        // 0.15, which ties this result to a disc opacity of about 0.85.
        Assert.Equal(new Color(38, 38, 38, 255), black.Over(Color.White, ThemeCheck.DiscOpacity));
    }
}
