/*
 * Checks what happens over time after a word is reported through WordFounded: letters drop, a
 * repeat shakes, and the last new word closes the level. Each test reports words and then steps
 * the headless clock, since drops, shakes and the closing callback play out over later frames. The
 * second argument is the number of distinct words that completes the level, and the callback runs
 * when it closes. Sounds are read back from the host's recording.
 */
using System.Numerics;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Crossword;
using Lexmoor.Model;

namespace Lexmoor.Tests.Crossword;

/// <summary>Found words dropping in, words found again, the completion and the compliment.</summary>
public sealed class LXCrosswordRevealTests
{
    // HOUSE across the top row, HORSE down from its H, ROSE across from HORSE's R.
    private static LXLevelData Level() => BoardFixture.Level(5, 5,
        [("HOUSE", 0, 0, false), ("HORSE", 0, 0, true), ("ROSE", 0, 2, false)]);

    /// <summary>
    /// HORSE and ROSE are found first and given time to finish. The recorded events are then
    /// cleared, so what is measured and heard afterwards belongs to HOUSE.
    /// </summary>
    [Fact]
    public void The_last_new_word_drops_its_letters_a_tenth_apart_and_closes_the_level_once_after_the_reveal()
    {
        using var board = new BoardFixture(Level());
        var crossword = board.Crossword;
        crossword.WordFounded(board.Word("HORSE"), 3, null);
        crossword.WordFounded(board.Word("ROSE"), 3, null);
        board.Step(1f);
        board.Game.Host.Recorder!.ClearEvents();
        var house = board.Word("HOUSE").coordinates.Select(c => board.Tile(c.column, c.row)).ToArray();
        var closed = new List<double>();
        var start = board.Game.Host.Engine.Time.Time;
        var dropped = new double?[5];

        crossword.WordFounded(board.Word("HOUSE"), 3, () => closed.Add(board.Game.Host.Engine.Time.Time - start));
        // Polls 250 frames of 0.01 s, or 2.5 s, well past the expected close at 1.5 s. Each drop
        // is seen at a frame boundary, hence the tolerance of just over one frame.
        for (var t = 0; t < 250; t++)
        {
            for (var i = 0; i < 5; i++)
            {
                // The H was dropped by HORSE already; count the letter this word adds.
                var expected = i == 0 ? 2 : 1;
                if (dropped[i] is null && BoardFixture.Letters(house[i]) == expected)
                    dropped[i] = board.Game.Host.Engine.Time.Time - start;
            }
            board.Step(0.01f, 0.01f);
        }

        Assert.Equal([(ClipNames.Correct, 1f)], board.Game.Played);
        for (var i = 0; i < 5; i++)
            Assert.Equal(i * 0.1, dropped[i]!.Value, 0.011);
        Assert.Equal(1.5, Assert.Single(closed), 0.011);
        Assert.Contains(board.Compliment.Text, new[] { "Awesome", "Amazing", "Wonderful", "Incredible", "Fabulous", "Fantastic", "Well Done" });
    }

    [Fact]
    public void The_compliment_grows_from_nothing_for_a_second_and_shrinks_back_for_another()
    {
        using var board = new BoardFixture(Level());
        var scale = board.Compliment.SceneObject;

        // The argument is the length of each half: growing for one second, then shrinking for one.
        // Halfway through either half the scale is 0.5.
        board.Crossword.Compliment(1f);
        Assert.Equal(Vector3.Zero, scale.LocalScale);
        board.Step(0.5f);
        Assert.Equal(0.5f, scale.LocalScale.X, 0.02f);
        board.Step(0.5f);
        Assert.Equal(1f, scale.LocalScale.X, 0.001f);
        board.Step(0.5f);
        Assert.Equal(0.5f, scale.LocalScale.X, 0.02f);
        // Slightly more than the remaining half second, so rounding in the summed steps cannot
        // leave the shrink unfinished.
        board.Step(0.6f);
        Assert.Equal(Vector3.Zero, scale.LocalScale);
    }

    [Fact]
    public void A_word_found_again_before_the_level_closes_neither_reveals_nor_closes_it_a_second_time()
    {
        using var board = new BoardFixture(Level());
        var crossword = board.Crossword;
        var closed = 0;
        // The target is 2 although the level has three words, so ROSE is the completing word.
        crossword.WordFounded(board.Word("HOUSE"), 2, () => closed++);
        crossword.WordFounded(board.Word("ROSE"), 2, () => closed++);
        board.Step(0.2f);

        // Falls between completion and the delayed close, when a repeat could start a second
        // close. It must only play the wrong sound.
        crossword.WordFounded(board.Word("ROSE"), 2, () => closed++);
        board.Step(3f);

        Assert.Equal(1, closed);
        Assert.Equal(2, crossword.FoundedWords.Count);
        Assert.Equal([ClipNames.Correct, ClipNames.Correct, ClipNames.Wrong2], board.Game.Played.Select(p => p.Clip));
        Assert.Equal(1, BoardFixture.Letters(board.Tile(1, 2)));
    }

    /// <summary>The word, and whether its tiles move along y.</summary>
    public static TheoryData<string, bool> Repeats => new() { { "HOUSE", false }, { "HORSE", true }, { "A", false } };

    [Theory]
    [MemberData(nameof(Repeats))]
    public void A_word_found_again_shakes_every_tile_along_the_word_and_back_into_its_cell(string word, bool vertical)
    {
        var level = BoardFixture.Level(5, 5, [("HOUSE", 0, 0, false), ("HORSE", 0, 0, true), ("A", 4, 4, false)]);
        using var board = new BoardFixture(level);
        var crossword = board.Crossword;
        var data = board.Word(word);
        // A target of 5 is out of reach with three words, so completion cannot interfere with the
        // shake.
        crossword.WordFounded(data, 5, null);
        board.Step(1f);
        var tiles = data.coordinates.Select(c => board.Tile(c.column, c.row)).ToArray();
        var rest = tiles.Select(t => t.SceneObject.LocalPosition).ToArray();

        crossword.WordFounded(data, 5, null);
        // One single frame of 0.035 s, half of the first 0.07 s swing, so each tile is halfway to
        // its offset of 12, at 6.
        board.Step(0.035f, 0.035f);

        Assert.Equal(ClipNames.Wrong2, board.Game.Played[^1].Clip);
        for (var i = 0; i < tiles.Length; i++)
        {
            var moved = tiles[i].SceneObject.LocalPosition - rest[i];
            Assert.Equal(vertical ? 0f : 6f, moved.X, 0.01f);
            Assert.Equal(vertical ? 6f : 0f, moved.Y, 0.01f);
        }
        board.Step(0.5f);
        Assert.Equal(rest, tiles.Select(t => t.SceneObject.LocalPosition));
        Assert.Single(crossword.FoundedWords);
    }

    [Fact]
    public void A_new_words_tiles_count_as_revealed_at_once_so_no_hint_is_sold_for_them()
    {
        using var board = new BoardFixture(Level());
        var crossword = board.Crossword;

        // The letters drop a tenth of a second apart, so the E at column 4 is still empty here
        // while its showHint is already set.
        crossword.WordFounded(board.Word("HOUSE"), 3, null);
        var waiting = board.Tile(4, 0);
        Assert.Equal(0, BoardFixture.Letters(waiting));
        Assert.True(waiting.showHint);
        LXCube? hinted = null;
        crossword.Hint(t => hinted = t);

        // The H of HORSE is HOUSE's; the hint goes to ROSE's first letter.
        Assert.Same(board.Tile(0, 2), hinted);
        // Being marked through a word must not write the hint letter, or it would show along with
        // the dropped one.
        Assert.Equal(string.Empty, waiting.cubeText!.Text);
        board.Step(1f);
        Assert.Equal(1, BoardFixture.Letters(waiting));
    }
}
