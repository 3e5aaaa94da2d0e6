/*
 * Runs WordNetLexicon over a tiny hand-written database instead of an installed WordNet. The Load
 * helper writes index, exception, count and noun data files into the "wn" subfolder of a test's
 * own TempFolder, then hands that subfolder to the real loader. The tests ask the loaded lexicon
 * about inflected forms and name senses, and one calls the loader directly on a folder without the
 * files to see its error.
 */
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

public sealed class WordNetLexiconTests
{
    /// <summary>A WordNet folder in the real files' shapes: licence lines first, then one lemma (or synset) per line.</summary>
    private static WordNetLexicon Load(TempFolder folder)
    {
        const string Licence = "  1 This software and database is being provided to you\n  2 without warranty\n";
        folder.File("wn/index.noun", Licence + "cat n 1 0 1 0 00001\nmouse n 1 0 1 0 00002\nteapot n 1 0 1 0 00003\njack n 2 0 2 0 00004 00005\n");
        folder.File("wn/index.verb", Licence + "stop v 1 0 1 0 00006\nuse v 1 0 1 0 00007\n");
        folder.File("wn/index.adj", Licence + "happy a 1 0 1 0 00008\n");
        folder.File("wn/index.adv", Licence);
        folder.File("wn/noun.exc", "mice mouse\n");
        folder.File("wn/verb.exc", "stopped stop\n");
        folder.File("wn/adj.exc", "happier happy\n");
        folder.File("wn/adv.exc", "");
        folder.File("wn/cntlist.rev", "cat%1:05:00:: 1 3\n");
        // The numbers 00004 and 00005 that end jack's index line are the first fields of these two
        // lines. The first spells the word Jack and the second jack, so only 00004 can supply the
        // name sense.
        folder.File("wn/data.noun", Licence +
            "00004 18 n 01 Jack 0 000 | a man's name\n00005 06 n 02 jack 0 jackass(a) 1 000 | a tool for lifting\n");
        return WordNetLexicon.Load(Path.Combine(folder.Path, "wn"));
    }

    [Theory]
    [InlineData("cat", true)]
    [InlineData("cats", true)] // noun -s
    [InlineData("mice", true)] // exception list
    [InlineData("teapots", true)]
    [InlineData("stopped", true)] // exception list: the doubled p is not an ending rule
    [InlineData("using", true)] // verb -ing after a silent e
    [InlineData("uses", true)]
    [InlineData("happier", true)]
    [InlineData("huh", false)]
    [InlineData("the", false)]
    [InlineData("licence", false)]
    public void Knows_a_word_in_any_of_its_forms(string word, bool known)
    {
        using var folder = new TempFolder();

        Assert.Equal(known, Load(folder).Knows(word));
    }

    [Fact]
    public void A_capitalised_noun_is_a_name_sense()
    {
        using var folder = new TempFolder();
        var wordNet = Load(folder);

        Assert.True(wordNet.HasNameSense("jack"));
        // The index has no line for jacks, so the answer has to come from jack.
        Assert.True(wordNet.HasNameSense("jacks"));
        Assert.False(wordNet.HasNameSense("cat"));
        Assert.False(wordNet.HasNameSense("jackass"));
    }

    [Fact]
    public void A_missing_database_file_is_named()
    {
        using var folder = new TempFolder();

        var error = Assert.Throws<ForgeException>(() => WordNetLexicon.Load(folder.Path));

        Assert.Contains("index.noun: WordNet file is missing", error.Message, StringComparison.Ordinal);
    }
}
