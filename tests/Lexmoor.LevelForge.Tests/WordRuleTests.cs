using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

/// <summary>The word rule on a tiny dictionary: what a wheel forces into its level, and what a level may not leave out.</summary>
public sealed class WordRuleTests
{
    /// <summary>
    /// Familiar: rose, sore, ore, center, enter, rent. Ranked but not familiar: roses, ores, eros, ten. Blocked: sores.
    /// CENTER and CENTRE are one word's two spellings.
    /// </summary>
    private static readonly WordRule _rule = new(new WordList(
        ["rose", "roses", "sore", "ore", "ores", "eros", "sores", "center", "enter", "rent", "ten"],
        ["sores"],
        ["rose", "sore", "ore", "center", "enter", "rent"],
        [("center", "centre")]));

    [Fact]
    public void A_wheel_forces_its_familiar_words_and_every_word_of_all_its_letters()
    {
        // roses: a word of all the wheel's letters, though not familiar; sores too, but it is blocked; ores and eros
        // are neither familiar nor whole-wheel words, so the level may leave them out.
        Assert.Equal(["rose", "roses", "sore", "ore"], _rule.Required("roses"));
    }

    [Theory]
    [InlineData("ROSES SORE ORE", "rose")]
    [InlineData("ROSES ROSE SORE", "ore")]
    [InlineData("ROSES ROSE SORE ORE ORES", "")]
    // A plural the level asks for brings its singular: ORES needs ORE whether or not ORE is familiar.
    [InlineData("ROSES ROSE SORE ORES", "ore")]
    public void Names_the_words_a_level_lacks(string levelWords, string missing) =>
        Assert.Equal(missing.Split(' ', StringSplitOptions.RemoveEmptyEntries), _rule.Missing("roses", levelWords.Split(' ')));

    [Theory]
    [InlineData("rose", null)]
    [InlineData("roses", "rose")]
    [InlineData("ores", "ore")]
    [InlineData("sore", null)]
    [InlineData("eros", null)] // ero is no word
    public void Finds_the_singular_of_a_plural(string word, string? singular) => Assert.Equal(singular, _rule.Singular(word));

    [Fact]
    public void A_level_never_leaves_out_the_other_spelling_of_a_word_it_asks_for()
    {
        Assert.Equal(["centre"], _rule.RefusedSpellings("center", ["CENTER", "ENTER", "RENT"]));
        Assert.Empty(_rule.RefusedSpellings("center", ["ENTER", "RENT", "TEN"]));
        Assert.Empty(_rule.RefusedSpellings("centr", ["RENT"]));
    }
}
