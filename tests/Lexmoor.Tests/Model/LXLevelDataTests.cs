/*
 * Checks a level's letter wheel, word look-up, grid bounds and board access on levels that the
 * Level helper builds in memory, with words that have no cells. Scrambled letters come in random
 * order, so they are compared after sorting; only the distribution test looks at the order itself.
 * Board tests write to level.board directly and read back through DataForCell, which shows how the
 * two row directions relate.
 */
using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Core;

namespace Lexmoor.Tests.Model;

/// <summary>The wheel's letters, word look-up and board access of a level.</summary>
public sealed class LXLevelDataTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each one starts from the same seed.
    /// </summary>
    public LXLevelDataTests() => GameRandom.Seed(2024);

    /// <summary>
    /// The first of the longest words goes in whole, then other words add only letters still
    /// missing. TEA before SEE gives TEA + S, while SEE before TEA gives SEE + T + A, with both
    /// E's. KOALA needs only the B, since BOOK's O and K are already there.
    /// </summary>
    [Theory]
    [InlineData(new[] { "TEAR", "RATE", "TEA" }, "AERT")]
    [InlineData(new[] { "TEA", "SEE" }, "AEST")]
    [InlineData(new[] { "SEE", "TEA" }, "AEEST")]
    [InlineData(new[] { "TEA" }, "AET")]
    [InlineData(new[] { "AB", "BOOK", "KOALA" }, "AABKLO")]
    [InlineData(new string[0], "")]
    public void The_wheel_holds_the_longest_word_whole_and_other_letters_once(string[] words, string sortedLetters)
    {
        var level = Level(words);

        Assert.Equal(Sorted(sortedLetters), Sorted(level.Letters));
    }

    [Fact]
    public void Each_read_of_the_letters_is_scrambled_anew()
    {
        var level = Level(["PLANETS"]);
        // The set drops equal reads. Two reads may agree by chance, so more than one distinct
        // order is all that is asked.
        var reads = Enumerable.Range(0, 20).Select(_ => level.Letters).ToHashSet();

        Assert.True(reads.Count > 1);
        Assert.All(reads, r => Assert.Equal("AELNPST", Sorted(r)));
    }

    [Fact]
    public void Scrambling_draws_every_order_equally_often()
    {
        var level = Level(["ABC"]);
        var counts = new Dictionary<string, int>();
        // Three letters have six orders, so about 1000 draws each are expected. The starting order
        // counts as one of them, unlike in LXUtilities.Shuffle.
        for (var i = 0; i < 6000; i++)
        {
            var order = level.ScrambleWord("ABC");
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }

        Assert.Equal(6, counts.Count);
        Assert.All(counts.Values, n => Assert.InRange(n, 850, 1150));
    }

    [Theory]
    [InlineData("TEA", 0)]
    [InlineData("EAT", 1)]
    [InlineData("tea", -1)]
    [InlineData("TE", -1)]
    [InlineData("", -1)]
    public void ContainsWord_finds_the_first_exact_match(string word, int expectedIndex)
    {
        // TEA stands at 0 and 2. Comparing by reference tells the two apart, so a look-up that
        // returned the last match would fail.
        var level = Level(["TEA", "EAT", "TEA"]);

        var found = level.ContainsWord(word);

        Assert.Same(expectedIndex < 0 ? null : level.words[expectedIndex], found);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4, 2, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 3, false)]
    [InlineData(-1, 1, false)]
    [InlineData(2, -1, false)]
    public void InBound_accepts_exactly_the_cells_of_the_grid(int column, int row, bool inside) =>
        Assert.Equal(inside, Level(["TEA"], columns: 5, rows: 3).InBound(new LXCell(column, row)));

    [Fact]
    public void DataForCell_turns_screen_rows_into_board_rows()
    {
        var level = Level(["TEA"], columns: 2, rows: 3);
        var bottomLeft = new LXCubeData("B", LXCubeFeature.Coin);
        var topRight = new LXCubeData("T", LXCubeFeature.None);
        // Board row 0 is the top and screen row 0 the bottom. With 3 rows, screen row r reads
        // board row 2 - r: cell (0, 0) reads board[0, 2] and cell (1, 2) reads board[1, 0].
        level.board[0, 2] = bottomLeft;
        level.board[1, 0] = topRight;

        Assert.Same(bottomLeft, level.DataForCell(new LXCell(0, 0)));
        Assert.Same(topRight, level.DataForCell(new LXCell(1, 2)));
        Assert.Null(level.DataForCell(new LXCell(1, 1)));
    }

    [Fact]
    public void A_new_board_has_the_given_columns_of_empty_slots()
    {
        var board = new LXLevelBoardData(4, 3);

        Assert.Equal(4, board.a0.Length);
        // Slots start as null, not as blank cubes, and DataForCell hands that null on to its
        // caller.
        Assert.All(board.a0, column => Assert.Equal(new LXCubeData?[3], column.a1));
        Assert.Equal((string.Empty, LXCubeFeature.None), (new LXCubeData().letter, new LXCubeData().feature));
    }

    private static LXLevelData Level(string[] words, int columns = 5, int rows = 5) =>
        new(new LXCell(columns, rows), Vector3.Zero, new LXLevelBoardData(columns, rows),
            [.. words.Select(w => new LXWordData(w, []))]);

    private static string Sorted(string text) => new([.. text.Order()]);
}
