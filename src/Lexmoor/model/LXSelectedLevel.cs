namespace Lexmoor.Model;

/// <summary>
/// Names one level: the zero-based chapter index in the manager's chapter list and the zero-based level index
/// within that chapter. Equal when both members are equal; the settings store tests membership in its level lists
/// with this equality.
/// </summary>
[Serializable]
public struct LXSelectedLevel : IEquatable<LXSelectedLevel>
{
    public int chapter;

    public int level;

    public LXSelectedLevel(int chapter, int level)
    {
        this.chapter = chapter;
        this.level = level;
    }

    public static bool operator ==(LXSelectedLevel a, LXSelectedLevel b) => a.chapter == b.chapter && a.level == b.level;

    public static bool operator !=(LXSelectedLevel a, LXSelectedLevel b) => !(a == b);

    public readonly bool Equals(LXSelectedLevel other) => this == other;

    public override readonly bool Equals(object? obj) => obj is LXSelectedLevel other && this == other;

    /// <summary>0 for every value, as the game has always hashed levels.</summary>
    public override readonly int GetHashCode() => 0;

    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({chapter}, {level})");
}
