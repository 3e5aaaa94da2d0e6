/*
 * Tests the word data the game ships and the packed format that holds it. The shipped data is read
 * through LXDictionary.Shared and LXDefinitions.Shared, while the format tests feed PackedWordList
 * small inputs made here. Whatever Write produces must come back through Read as keys that
 * LXDictionary can search and WordKey.Unpack can turn into text.
 */
using Lexmoor.Content;
using Lexmoor.Platform.Fonts;
using Lexmoor.Resources;
using Lexmoor.Words;

namespace Lexmoor.Tests.Words;

/// <summary>The dictionary and the definitions the game ships, as the game reads them.</summary>
public class ShippedWordsTests
{
    [Fact]
    public void The_dictionary_knows_real_words_and_leaves_out_blocked_ones_and_non_words()
    {
        var dictionary = LXDictionary.Shared;

        // A range leaves room to add or drop words, yet a list that failed to load or came out
        // nearly empty still fails.
        Assert.InRange(dictionary.Count, 20_000, 40_000);
        // "PAIR" and "Edit" are found only if the lookup ignores case.
        foreach (var word in new[] { "tip", "PAIR", "Edit", "eta", "colour", "color" })
            Assert.True(dictionary.Contains(word), word);
        // Empty, spaced and overlong input must give false, not an exception.
        foreach (var word in new[] { "die", "kill", "beer", "dte", "xq", "", "ti p", "toolongword" })
            Assert.False(dictionary.Contains(word), word);
    }

    [Fact]
    public void Every_level_word_has_a_definition_that_fits_the_panel_in_two_lines()
    {
        var definitions = LXDefinitions.Shared;
        foreach (var chapter in EmbeddedContent.LoadChapters())
        {
            foreach (var level in chapter.levels)
            {
                foreach (var word in level.words)
                {
                    var text = definitions.Of(word.word);
                    Assert.False(string.IsNullOrWhiteSpace(text), word.word);
                    // Lines are counted with the UiBody metrics, so changing that face can make a
                    // definition fail though its text is the same.
                    Assert.InRange(DefinitionLayout.LineCount(text, FontMetrics.For(GameFonts.UiBody)), 1, DefinitionLayout.MaxLines);
                }
            }
        }
    }

    [Theory]
    [InlineData("LXWORDS1")]                                   // no count
    [InlineData("LXWORDS1\u0005\u0000\u0000\u0000\u0001")]     // five words promised, one given
    [InlineData("NOTWORDS\u0000\u0000\u0000\u0000")]
    public void A_damaged_word_list_is_refused(string bytes)
    {
        // Latin-1 turns each character into one byte, so the escapes arrive as the exact bytes
        // written in the cases.
        Assert.Throws<InvalidDataException>(() => PackedWordList.Read(System.Text.Encoding.Latin1.GetBytes(bytes)));
    }

    [Fact]
    public void A_packed_list_reads_back_the_words_it_was_given()
    {
        // Five words go in, but "TIP" folds onto "tip", so four keys come back, in alphabetical
        // order.
        var keys = PackedWordList.Read(PackedWordList.Write(["tip", "pair", "TIP", "a", "zzzzzzz"]));
        var dictionary = new LXDictionary(keys);

        Assert.Equal(4, dictionary.Count);
        Assert.Equal(["a", "pair", "tip", "zzzzzzz"], keys.Select(WordKey.Unpack));
        Assert.True(dictionary.Contains("Pair"));
        // The start of a stored word is not itself a word.
        Assert.False(dictionary.Contains("pai"));
    }
}
