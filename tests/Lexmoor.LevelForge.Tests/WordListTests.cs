using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

public sealed class WordListTests
{
    /// <summary>SCOWL as far as the test needs it: each word with the smallest size class that lists it.</summary>
    private static readonly Dictionary<string, int> _scowlSizes = new()
    {
        ["jack"] = 50, ["bill"] = 10, ["cat"] = 10, ["don"] = 20, ["haven"] = 35, ["ocean"] = 20, ["naked"] = 20, ["tea"] = 10,
        ["teapots"] = 35, ["dog"] = 10, ["huh"] = 35, ["the"] = 10, ["eve"] = 35, ["north"] = 10, ["how"] = 10, ["laptop"] = 40,
    };

    /// <summary>SCOWL's names: how is a name only at size 95, Jack at 50 (and its lower-case word too); London is only a name.</summary>
    private static readonly Dictionary<string, int> _nameSizes = new() { ["jack"] = 50, ["bill"] = 50, ["london"] = 10, ["how"] = 95, ["eve"] = 50, ["north"] = 10 };

    /// <summary>WordNet as far as the test needs it: nouns (one of them also a name), no function words or interjections.</summary>
    private static readonly WordNetLexicon _wordNet = new(
        new Dictionary<string, HashSet<string>>
        {
            ["noun"] = ["cat", "ocean", "tea", "teapot", "dog", "jack", "bill", "eve", "north", "laptop"],
            ["verb"] = ["naked"],
            ["adj"] = [],
            ["adv"] = ["how"],
        },
        new Dictionary<string, Dictionary<string, string[]>> { ["noun"] = [], ["verb"] = [], ["adj"] = [], ["adv"] = [] },
        ["eve", "north"]);

    [Fact]
    public void Keeps_real_common_words_and_drops_names_only_when_their_lower_case_use_is_rare()
    {
        string[] subtitles =
        [
            "you", "How", "Jack", "cat", "don", "bill", "Ocean", "teapots", "naked", "Cat", "TEA", "dog's", "haven",
            "teapotss", "me", "huh", "the", "Eve", "North", "dog", "laptop",
        ];

        var ranked = WordListBuilder.Ranked(subtitles, _scowlSizes, _nameSizes, new HashSet<string> { "naked" },
            _wordNet, new HashSet<string> { "the" }, new HashSet<string> { "north" });

        // you, me: not in SCOWL; Jack: capitalised, and SCOWL lists the lower-case word no more commonly than the name;
        // How: capitalised at sentence starts, a name only at size 95 but a word at 10; Eve: a name at 50, a word at 35;
        // don, haven: contraction halves; naked: blocked; huh: unknown to WordNet; the: a function word; North: our
        // list of ordinary words; Cat: already ranked; dog's, teapotss: not 3-7 letters a-z; laptop: SCOWL's size 40.
        Assert.Equal(["bill", "cat", "dog", "eve", "how", "laptop", "north", "ocean", "tea", "teapots", "the"], ranked.Ranked.Order());
    }

    /// <summary>Spoken rank, SCOWL size class and written-corpus rank, and whether the word is familiar.</summary>
    [Theory]
    [InlineData(12000, 10, null, true)] // everyday in writing, rarely said: still familiar
    [InlineData(12000, 35, null, false)]
    [InlineData(5000, 35, null, true)]
    [InlineData(3000, 50, null, false)] // a medium dictionary's word must be common in speech itself
    [InlineData(2000, 50, null, true)]
    [InlineData(20000, 35, 1200, true)] // common in written prose alone
    [InlineData(20000, 50, 1200, false)] // but not a large dictionary's word a few tags make look common
    public void Familiarity_combines_speech_and_writing(int spoken, int scowlSize, int? written, bool familiar) =>
        Assert.Equal(familiar, Familiarity.IsFamiliar(Familiarity.Score(spoken, scowlSize, written)));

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
        Assert.All(["huh", "ugh", "thou", "unto", "feds", "goon", "harry", "china"], w => Assert.Null(words.RankOf(w)));
        Assert.True(words.RankOf("the") < words.RankOf("meadow"));
        // Capitalised at sentence starts in the subtitles and listed among the rare names, but ordinary words; and
        // words of a medium dictionary that the old size limit lost.
        Assert.All(["how", "let", "okay", "uncle", "twelve", "valley", "online", "website", "laptop"], w => Assert.NotNull(words.RankOf(w)));
        Assert.All(["how", "let", "okay", "uncle", "twelve", "valley", "pair", "rate", "copper", "cookie"], w => Assert.True(words.IsFamiliar(w), w));
        Assert.InRange(words.Familiar.Count, 6000, 8000);
    }
}
