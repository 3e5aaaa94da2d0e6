using Lexmoor.LevelForge.Themes;

namespace Lexmoor.LevelForge.Tests;

public sealed class ThemeCheckTests
{
    [Theory]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#FFFFFF", "#FFFFFF", 1.0)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    [InlineData("#3B2F5C", "#FFFFFFFF", 12.02)]
    public void Computes_the_contrast_ratio(string a, string b, double expected)
    {
        Assert.True(Colour.TryParse(a, out var first));
        Assert.True(Colour.TryParse(b, out var second));

        Assert.Equal(expected, Colour.Contrast(first, second), 2);
    }

    [Theory]
    [InlineData("FFFFFF")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FFFFFF0")]
    public void Rejects_malformed_colours(string text) => Assert.False(Colour.TryParse(text, out _));

    [Fact]
    public void A_readable_theme_has_no_fault() => Assert.Empty(ThemeCheck.Faults(Fixtures.Theme()));

    [Theory]
    [InlineData("ink", "#9A90B0", "contrast of inkColor on tileColor")]
    [InlineData("ink", "#9A90B0", "inkColor on the white wheel circle")]
    [InlineData("accent", "#F5B82E", "white letter on accentColor")]
    [InlineData("tile", "#3B2F5C", "inkColor on tileColor")]
    [InlineData("button", "#9CD39A", "white icon on buttonColor")]
    [InlineData("tile", "#FFFFFF80", "must be opaque")]
    [InlineData("accent", "pink", "accentColor 'pink' is not #RRGGBB")]
    public void Reports_unreadable_letters(string field, string colour, string expected)
    {
        var theme = Fixtures.Theme();
        switch (field)
        {
            case "ink": theme.InkColor = colour; break;
            case "accent": theme.AccentColor = colour; break;
            case "button": theme.ButtonColor = colour; break;
            default: theme.TileColor = colour; break;
        }

        Assert.Contains(ThemeCheck.Faults(theme), f => f.Contains(expected, StringComparison.Ordinal));
    }
}
