/*
 * Spells words through a GamePlayHost and checks that the crossword and the game both turn
 * finished on the third distinct word, not before.
 */
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Crossword;

/// <summary>The crossword alone decides when its level is solved; the controller follows it.</summary>
public sealed class CrosswordCompletionTests
{
    [Fact]
    public void Only_the_last_new_word_completes_the_crossword_and_solves_the_level()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        var crossword = play.View.Crossword;

        // The repeated TEA must not count: three spellings here, but two distinct words.
        play.Spell("TEA");
        play.Spell("TEA");
        play.Spell("NET");
        Assert.False(crossword.IsComplete);
        Assert.False(play.Game.IsSolved);

        play.Spell("TEN");
        Assert.True(crossword.IsComplete);
        Assert.True(play.Game.IsSolved);
    }
}
