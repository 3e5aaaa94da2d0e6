/*
 * Checks which word pairs Inflections.AreRelated takes for forms of one stem, covering plural,
 * past, -ing, -er, doubled consonants and y turned to i. The unrelated pairs differ by a letter or
 * two without being inflections, and a word is not related to itself.
 */
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

public sealed class InflectionTests
{
    [Theory]
    [InlineData("use", "used", true)]
    [InlineData("used", "using", true)]
    [InlineData("sound", "sounds", true)]
    [InlineData("system", "systems", true)]
    [InlineData("box", "boxes", true)]
    [InlineData("story", "stories", true)]
    [InlineData("try", "tried", true)]
    [InlineData("stop", "stopped", true)]
    [InlineData("run", "running", true)]
    [InlineData("make", "making", true)]
    [InlineData("teach", "teacher", true)]
    [InlineData("bake", "baker", true)]
    [InlineData("happy", "happier", true)]
    [InlineData("SOUND", "Sounds", true)]
    [InlineData("tea", "tear", false)]
    [InlineData("bead", "bea", false)]
    [InlineData("sing", "song", false)]
    [InlineData("ten", "tent", false)]
    [InlineData("care", "scare", false)]
    [InlineData("use", "use", false)]
    public void Tells_forms_of_one_stem_from_different_words(string a, string b, bool related)
    {
        // Asked both ways round, because the answer must not depend on which word comes first.
        Assert.Equal(related, Inflections.AreRelated(a, b));
        Assert.Equal(related, Inflections.AreRelated(b, a));
    }
}
