/*
 * Loads the chapters and the configuration embedded in the game and checks that they can be used,
 * then gives GameConfigLoader small JSON texts to pin down its defaults and refusals. A value that
 * is absent falls back to a default, while one that is present but wrong ends in a
 * ContentException naming the file. The tests on embedded data assert bounds and formats, not
 * exact values, so prices and chapters can change without touching them.
 */
using Lexmoor.Content;
using Lexmoor.Resources;

namespace Lexmoor.Tests.Content;

/// <summary>The content and configuration that ship inside the game.</summary>
public sealed class EmbeddedContentTests
{
    [Fact]
    public void Every_embedded_chapter_loads_in_file_name_order()
    {
        var names = EmbeddedContent.ChapterFileNames();

        var chapters = EmbeddedContent.LoadChapters();

        Assert.NotEmpty(names);
        // Ordinal order equals chapter order thanks to the two digits required below: "chapter-02"
        // sorts before "chapter-10", whereas a bare "2" would come after "10".
        Assert.Equal(names.Order(StringComparer.Ordinal), names);
        Assert.All(names, n => Assert.Matches(@"^levels/chapter-\d{2}\.json$", n));
        Assert.Equal(names.Count, chapters.Count);
        Assert.All(chapters, c => Assert.NotEmpty(c.levels));
    }

    [Fact]
    public void The_embedded_configuration_reads_and_holds_usable_values()
    {
        var config = GameConfigLoader.Embedded;

        Assert.True(config.HintPrice > 0);
        // A new player must be able to pay for at least one hint.
        Assert.True(config.DefaultCoinsAmount >= config.HintPrice);
        Assert.Contains('@', config.SupportEmail);
        Assert.StartsWith("https://", config.MoreGamesUrl, StringComparison.Ordinal);
        Assert.StartsWith("https://", config.PrivacyPolicyUrl, StringComparison.Ordinal);
    }

    /// <summary>
    /// An explicit null and an absent key differ: null means no level font, while absence gives the
    /// Display face.
    /// </summary>
    [Theory]
    [InlineData("{\"levelFont\": \"UiBold\"}", FontName.UiBold)]
    [InlineData("{\"levelFont\": null}", null)]
    [InlineData("{}", FontName.Display)]
    public void The_level_font_is_named_by_its_face(string json, FontName? face) =>
        Assert.Equal(face is { } name ? GameFonts.Of(name) : null,
            GameConfigLoader.Parse(System.Text.Encoding.UTF8.GetBytes(json), "test.json").LevelFont);

    /// <summary>
    /// Zero coins are accepted as a starting amount, while the price must be at least 1, as the
    /// refusals below show.
    /// </summary>
    [Theory]
    [InlineData("{}", 100, 25)]
    [InlineData("{\"hintPrice\": 40}", 100, 40)]
    [InlineData("{\"defaultCoinsAmount\": 0, \"hintPrice\": 1}", 0, 1)]
    public void Missing_configuration_values_keep_their_defaults(string json, int coins, int price)
    {
        var config = GameConfigLoader.Parse(System.Text.Encoding.UTF8.GetBytes(json), "test.json");

        // The 2 and the true are defaults that no row sets, so they must survive whatever else is
        // given.
        Assert.Equal((coins, price, 2, true), (config.DefaultCoinsAmount, config.HintPrice, config.ShowAdsOnEveryLevelCompl, config.FlushSettingsToDisk));
    }

    /// <summary>
    /// Names are matched by case, so "hintprice" is refused instead of being ignored, and a number
    /// in quotes is not converted. Links with a javascript or file scheme are refused too.
    /// </summary>
    [Theory]
    [InlineData("{\"hintprice\": 40}", "hintprice")]
    [InlineData("{\"hintPrice\": 0}", "hintPrice must be positive")]
    [InlineData("{\"defaultCoinsAmount\": -5}", "defaultCoinsAmount must not be negative")]
    [InlineData("{\"moreGamesUrl\": \"javascript:alert(1)\"}", "moreGamesUrl")]
    [InlineData("{\"privacyPolicyUrl\": \"file:///etc/passwd\"}", "privacyPolicyUrl")]
    [InlineData("{\"supportEmail\": \"nobody\"}", "supportEmail")]
    [InlineData("{\"hintPrice\": \"25\"}", "test.json")]
    [InlineData("[", "test.json")]
    [InlineData("{\"levelFont\": \"Comic\"}", "test.json")]
    public void Bad_configuration_is_rejected_with_the_file_and_the_fault(string json, string fault)
    {
        var error = Assert.Throws<ContentException>(() => GameConfigLoader.Parse(System.Text.Encoding.UTF8.GetBytes(json), "test.json"));

        // The prefix is the name handed to Parse, and it must appear for malformed JSON as well as
        // for bad values.
        Assert.StartsWith("test.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }
}
