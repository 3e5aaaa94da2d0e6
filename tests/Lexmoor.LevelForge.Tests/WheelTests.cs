
/*
 * Checks how the wheel's letters are derived from a level's words, and which words those letters
 * can spell.
 */
namespace Lexmoor.LevelForge.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// The longest word comes first, the earlier one on a tie, and later words add only letters not
    /// yet present: STOOL, then C and A from CAT, gives STOOLCA.
    /// </summary>
    [Theory]
    [InlineData("TEAR,RATE,TEA", "TEAR")]
    [InlineData("TEA,SEE", "TEAS")]
    [InlineData("SEE,TEA", "SEETA")]
    [InlineData("CAT,STOOL,TOSS", "STOOLCA")]
    [InlineData("", "")]
    public void Builds_the_letters_the_game_builds(string words, string expected)
    {
        var list = words.Length == 0 ? [] : words.Split(',');

        Assert.Equal(expected, Validation.Wheel.UniqueLetters(list));
    }

    /// <summary>
    /// Letters are counted: TOSS needs two S, and STOOLCA has one.
    /// </summary>
    [Theory]
    [InlineData("TEAS", "SEE", false)]
    [InlineData("SEETA", "SEE", true)]
    [InlineData("SEETA", "TEASE", true)]
    [InlineData("STOOLCA", "TOSS", false)]
    [InlineData("CAST", "ACTS", true)]
    public void Spells_a_word_only_with_enough_of_each_letter(string wheel, string word, bool expected) =>
        Assert.Equal(expected, Validation.Wheel.CanSpell(wheel, word));
}
