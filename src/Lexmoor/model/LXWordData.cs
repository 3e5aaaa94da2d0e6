namespace Lexmoor.Model;

/// <summary>One word of a level and the board cells of its tiles, in the order of its letters.</summary>
public sealed class LXWordData
{
    /// <summary>The word exactly as it must be spelled on the wheel.</summary>
    public string word;

    /// <summary>The cells of the word's tiles in board coordinates (row 0 = top).</summary>
    public List<LXCell> coordinates;

    public LXWordData(string word, List<LXCell> coordinates)
    {
        this.word = word;
        this.coordinates = coordinates;
    }
}
