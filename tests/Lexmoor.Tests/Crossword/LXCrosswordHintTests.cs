/*
 * Checks the order in which the crossword offers tiles for hints, by calling the search repeatedly
 * on small boards. The search goes by letter position first and by word second, and passes over
 * tiles already shown. Its progress therefore lives in the tiles' showHint flags, which the tests
 * set themselves.
 */
using Lexmoor.Crossword;

namespace Lexmoor.Tests.Crossword;

/// <summary>Which tile the hint search hands out next.</summary>
public sealed class LXCrosswordHintTests
{
    /// <summary>
    /// Returns the offered letter, or null when the callback did not run. Only setting showHint
    /// uses the offer up.
    /// </summary>
    private static string? NextHint(BoardFixture board, bool reveal = true)
    {
        LXCube? found = null;
        board.Crossword.Hint(t => found = t);
        if (found is not null && reveal)
            found.showHint = true;
        return found is null ? null : found.Data!.letter;
    }

    [Fact]
    public void Hints_take_the_first_letter_of_every_word_then_the_second_and_so_on_then_nothing()
    {
        // Three words of 3, 4 and 3 letters on rows of their own, none sharing a tile.
        var level = BoardFixture.Level(4, 3, [("ABC", 0, 0, false), ("DEFG", 0, 1, false), ("HIJ", 0, 2, false)]);
        using var board = new BoardFixture(level);

        // Ten letters and eleven calls, so the last call must find nothing.
        var hints = Enumerable.Range(0, 11).Select(_ => NextHint(board)).ToArray();

        Assert.Equal("A D H B E I C F J G -", string.Join(" ", hints.Select(h => h ?? "-")));
        Assert.Equal(4, board.Crossword.HintIndex);
    }

    [Fact]
    public void Past_the_short_words_the_search_finds_the_next_letter_of_the_long_one()
    {
        var level = BoardFixture.Level(5, 3, [("ABC", 0, 0, false), ("DEFGH", 0, 1, false), ("IJK", 0, 2, false)]);
        using var board = new BoardFixture(level);
        foreach (var word in level.words)
        {
            for (var i = 0; i < 3; i++)
                board.Tile(word.coordinates[i].column, word.coordinates[i].row).showHint = true;
        }

        // Positions 0 to 2 are shown in all three words; position 3 exists only in DEFGH, where it
        // is G.
        Assert.Equal("G", NextHint(board));
        Assert.Equal(3, board.Crossword.HintIndex);
    }

    [Fact]
    public void A_hint_not_taken_is_offered_again_and_a_shared_tile_only_once()
    {
        // ARM across, ANT down from the same A.
        var level = BoardFixture.Level(3, 3, [("ARM", 0, 0, false), ("ANT", 0, 0, true)]);
        using var board = new BoardFixture(level);

        Assert.Equal("A", NextHint(board, reveal: false));
        Assert.Equal("A", NextHint(board, reveal: false));
        // Five tiles for six letters: ANT's A is ARM's, so position 0 gives one hint.
        Assert.Equal("A R N M T -", string.Join(" ", Enumerable.Range(0, 6).Select(_ => NextHint(board) ?? "-")));
    }
}
