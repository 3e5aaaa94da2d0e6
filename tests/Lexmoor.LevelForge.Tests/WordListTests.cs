using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

public sealed class WordListTests
{
    private static readonly HashSet<string> _realWords =
        ["jack", "bill", "cat", "don", "haven", "ocean", "naked", "tea", "teapots", "dog"];

    private static readonly HashSet<string> _properNames = ["jack", "bill", "london"];

    [Fact]
    public void Ranks_real_common_words_in_subtitle_order()
    {
        string[] subtitles =
        [
            "you", "Jack", "cat", "don", "bill", "Ocean", "teapots", "naked", "Cat", "TEA", "dog's", "haven",
            "teapotss", "me", "dog",
        ];

        var ranked = WordListBuilder.Ranked(subtitles, _realWords, _properNames, new HashSet<string> { "naked" });

        // you: not in SCOWL; Jack: a capitalised name; don, haven: contraction halves; naked: blocked;
        // Cat: already ranked; dog's, teapotss, me: not 3-7 letters a-z. bill stays: lower case there.
        Assert.Equal(["cat", "bill", "ocean", "teapots", "tea", "dog"], ranked);
    }

    [Fact]
    public void Blocks_single_words_and_their_plurals_of_three_to_seven_letters()
    {
        var blocked = WordListBuilder.Blocklist(["Gun", "two words", "ass"], ["kiss", "lunch", "ok", "x-rated"]);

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
        Assert.All(["naked", "drugs", "breasts", "kill"], w => Assert.True(words.IsBlocked(w), w));
        Assert.True(words.RankOf("the") < words.RankOf("meadow"));
    }
}
