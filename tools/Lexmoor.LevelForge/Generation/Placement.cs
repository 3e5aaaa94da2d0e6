namespace Lexmoor.LevelForge.Generation;

/// <summary>A word laid on the crossword: its first letter at (X, Y), y growing downward, across or down.</summary>
internal readonly record struct Placement(string Word, int X, int Y, bool Across)
{
    public int DeltaX => Across ? 1 : 0;
    public int DeltaY => Across ? 0 : 1;
}
