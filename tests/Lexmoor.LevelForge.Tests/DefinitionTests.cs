/*
 * Covers the definition file and the packed dictionary from both sides: small made-up inputs pin
 * down the rules, and the shipped files must satisfy them. DefinitionCheck.Faults returns its
 * findings as lines of text, and an empty result means the file is in order. The last test
 * rebuilds the dictionary from its sources and compares it byte for byte with the shipped one.
 */
using Lexmoor.LevelForge.Definitions;
using Lexmoor.LevelForge.Dictionary;
using Lexmoor.LevelForge.Words;
using Lexmoor.Words;

namespace Lexmoor.LevelForge.Tests;

/// <summary>The definitions the game shows and the dictionary it asks, as LevelForge builds and checks them.</summary>
public sealed class DefinitionTests
{
    [Fact]
    public void The_check_names_each_word_that_breaks_a_rule()
    {
        using var folder = new TempFolder();
        // The entries are in alphabetical order because a file out of order is refused as a whole.
        // SAT is asked for below but has no entry here.
        var file = folder.File("definitions.txt", string.Join('\n',
            "cast\tThrow something forcefully",                  // fits
            "cat\tA small pet cat that purrs",                    // the word itself
            "eat\tTake in food, while eating slowly",                // another form of it
            "sea\tA large body of salt water near the shore",     // a blocked word (the fixture blocks "shore")
            "tea\t" + string.Join(' ', Enumerable.Repeat("a hot drink made from leaves", 6)),  // too long
            "") + "\n");

        var faults = DefinitionCheck.Faults(file, ["CAST", "CAT", "EAT", "SEA", "TEA", "SAT"], Fixtures.Words("shore"));

        // Faults follow the order of the words asked for, and the closing line counts them. The
        // measured line count for TEA is replaced by 3, so the test does not hang on the exact
        // text layout.
        Assert.Equal(
        [
            "definitions: CAT uses the word itself ('cat')",
            "definitions: EAT uses the word itself ('eating')",
            "definitions: SEA uses the blocked word 'shore'",
            "definitions: TEA takes 3 lines, the panel shows 2",
            "definitions: SAT has no definition",
            "definitions: 5 faults; run `LevelForge definitions --sources DIR` after changing levels or word lists",
        ], faults.Select(f => System.Text.RegularExpressions.Regex.Replace(f, @"takes \d+ lines", "takes 3 lines")));
    }

    /// <summary>
    /// "cast" sorts before "cat" because s comes before t. The third case has a space where the tab
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("cast\tThrow\ncat\tA pet\n", null)]
    [InlineData("cat\tA pet\ncast\tThrow\n", "out of order")]
    [InlineData("cat A pet\n", "expected word<TAB>definition")]
    [InlineData("Cat\tA pet\n", "not a lower-case word")]
    public void A_malformed_definition_file_is_one_fault_naming_the_line(string text, string? fault)
    {
        using var folder = new TempFolder();
        var faults = DefinitionCheck.Faults(folder.File("definitions.txt", text), ["CAT"], Fixtures.Words());

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults), StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_definitions_explain_every_shipped_level_word()
    {
        var words = WordList.Load(Fixtures.ShippedWords);
        var levelWords = LevelWords.Of(Fixtures.ShippedLevels);

        // Guards the next check, which would pass without proving anything if no level words were
        // found.
        Assert.True(levelWords.Count > 1000, levelWords.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Empty(DefinitionCheck.Faults(Path.Combine(Fixtures.ShippedWords, BuildDefinitionsCommand.FileName), levelWords, words));
    }

    /// <summary>
    /// The first gloss loses its bracketed aside but keeps both clauses. In the second, a middle
    /// clause is offered alone with a capital letter, and the quoted example is dropped.
    /// </summary>
    [Theory]
    [InlineData("A plant (of the rose family) with red fruit; grown in gardens", "A plant with red fruit; grown in gardens")]
    [InlineData("chew (food); to bite and grind with the teeth; \"he chewed the gum\"", "To bite and grind with the teeth")]
    public void A_gloss_offers_its_definition_without_asides_and_clause_by_clause(string gloss, string offered)
    {
        Assert.Contains(offered, DefinitionPicker.Options(gloss));
        Assert.DoesNotContain(DefinitionPicker.Options(gloss), o => o.Contains('"', StringComparison.Ordinal));
    }

    [SkippableFact]
    public void Rebuilding_the_dictionary_from_the_pinned_packages_gives_the_shipped_file()
    {
        var sources = WordSources.Ready();
        var words = WordList.Load(Fixtures.ShippedWords);

        var dictionary = BuildDictionaryCommand.Build(new SourcePackages(sources), words);

        // Write sorts the words and drops duplicates, so the order in which Build returns them
        // does not affect the bytes.
        Assert.Equal(File.ReadAllBytes(Path.Combine(Fixtures.ShippedWords, BuildDictionaryCommand.FileName)), PackedWordList.Write(dictionary));
        Assert.DoesNotContain(dictionary, words.IsBlocked);
        Assert.Contains("tip", dictionary);
    }
}
