using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

public sealed class WordListTests
{
    private static readonly HashSet<string> _realWords =
        ["jack", "bill", "cat", "don", "haven", "ocean", "naked", "tea", "teapots", "dog", "huh", "the", "eve", "north"];

    private static readonly HashSet<string> _properNames = ["jack", "bill", "london"];

    /// <summary>WordNet as far as the test needs it: nouns (one of them also a name), no function words or interjections.</summary>
    private static readonly WordNetLexicon _wordNet = new(
        new Dictionary<string, HashSet<string>>
        {
            ["noun"] = ["cat", "ocean", "tea", "teapot", "dog", "jack", "bill", "eve", "north"],
            ["verb"] = ["naked"],
            ["adj"] = [],
            ["adv"] = [],
        },
        new Dictionary<string, Dictionary<string, string[]>> { ["noun"] = [], ["verb"] = [], ["adj"] = [], ["adv"] = [] },
        ["eve", "north"]);

    [Fact]
    public void Ranks_real_common_words_in_subtitle_order()
    {
        string[] subtitles =
        [
            "you", "Jack", "cat", "don", "bill", "Ocean", "teapots", "naked", "Cat", "TEA", "dog's", "haven",
            "teapotss", "me", "huh", "the", "Eve", "North", "dog",
        ];

        var ranked = WordListBuilder.Ranked(subtitles, _realWords, _properNames, new HashSet<string> { "naked" },
            _wordNet, new HashSet<string> { "the" }, new HashSet<string> { "north" });

        // you: not in SCOWL; Jack: a capitalised SCOWL name; Eve: capitalised and a WordNet name; don, haven:
        // contraction halves; naked: blocked; huh: unknown to WordNet; the: unknown to WordNet but a function word;
        // North: capitalised and a name, but on our list of ordinary words; Cat: already ranked; dog's, teapotss, me:
        // not 3-7 letters a-z. bill stays: lower case there. teapots is WordNet's teapot.
        Assert.Equal(["cat", "bill", "ocean", "teapots", "tea", "the", "north", "dog"], ranked);
    }

    [Fact]
    public void Blocks_single_words_and_their_plurals_of_three_to_seven_letters()
    {
        var blocked = WordListBuilder.Blocklist(["trap"], ["Gun", "two words", "ass"], ["kiss", "lunch", "ok", "x-rated", "trap"]);

        // trap is a reviewed false positive: neither it nor its plural is blocked.
        Assert.Equal(["ass", "asses", "gun", "guns", "kiss", "kisses", "lunch", "lunches", "oks"], blocked);
    }

    [Theory]
    [InlineData("cat\ndog\n", null)]
    [InlineData("cat\nDog\n", "words.txt:2: malformed entry 'Dog'")]
    [InlineData("cat\nno\n", "words.txt:2: malformed entry 'no'")]
    [InlineData("cat\ndog\ncat\n", "words.txt:3: 'cat' is listed twice")]
    [InlineData("cat\ndog1\n", "words.txt:2: malformed entry 'dog1'")]
    public void Reads_a_word_file_or_names_the_bad_line(string content, string? expected)
    {
        using var folder = new TempFolder();
        var path = folder.File("words.txt", content);

        if (expected == null)
        {
            Assert.Equal(["cat", "dog"], WordFile.Read(path, 3, 7));
        }
        else
        {
            var error = Assert.Throws<ForgeException>(() => WordFile.Read(path, 3, 7));
            Assert.Contains(expected, error.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_missing_list_names_the_file()
    {
        using var folder = new TempFolder();
        folder.File(WordList.RankedFileName, "cat\n");

        var error = Assert.Throws<ForgeException>(() => WordList.Load(folder.Path));

        Assert.Contains(WordList.BlocklistFileName, error.Message, StringComparison.Ordinal);
        Assert.Contains("missing", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_lists_load_and_keep_blocked_words_out_of_the_ranking()
    {
        var words = WordList.Load(Fixtures.ShippedWords);

        Assert.True(words.Ranked.Count >= 8000);
        Assert.All(words.Ranked, w => Assert.False(words.IsBlocked(w), w));
        Assert.All(["naked", "drugs", "breasts", "kill", "die", "death", "shoot", "funeral", "smoking"], w => Assert.True(words.IsBlocked(w), w));
        Assert.All(["trap", "spade", "pawn", "swallow", "welfare", "nook"], w => Assert.False(words.IsBlocked(w), w));
        Assert.All(["huh", "ugh", "thou", "unto", "feds", "goon", "sue", "doe"], w => Assert.Null(words.RankOf(w)));
        Assert.True(words.RankOf("the") < words.RankOf("meadow"));
    }
}
