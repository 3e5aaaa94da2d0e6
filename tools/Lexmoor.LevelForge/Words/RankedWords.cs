namespace Lexmoor.LevelForge.Words;

/// <summary>
/// What the word-list build makes of the sources: every kept word, most familiar first, of which the first
/// <see cref="FamiliarCount"/> are the familiar set.
/// </summary>
internal sealed record RankedWords(IReadOnlyList<string> Ranked, int FamiliarCount)
{
    public IEnumerable<string> Familiar => Ranked.Take(FamiliarCount);
}
