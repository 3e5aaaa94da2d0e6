namespace Lexmoor.LevelForge.Generation;

/// <summary>
/// The crossword being built on a fixed scratch grid. A word may only be added where it crosses the words
/// already there and touches nothing else: no letter beside a new letter across the word, no letter just
/// before or after it. So every run of letters on the grid is exactly one placed word.
/// </summary>
internal sealed class CrosswordGrid
{
    public const int Size = 64;

    private readonly char[] _letters = new char[Size * Size];
    private readonly bool[] _across = new bool[Size * Size];
    private readonly bool[] _down = new bool[Size * Size];
    private readonly List<Placement> _placements = [];

    public IReadOnlyList<Placement> Placements => _placements;
    public int MinX { get; private set; } = int.MaxValue;
    public int MaxX { get; private set; } = int.MinValue;
    public int MinY { get; private set; } = int.MaxValue;
    public int MaxY { get; private set; } = int.MinValue;
    public int Width => MaxX - MinX + 1;
    public int Height => MaxY - MinY + 1;
    public int Crossings { get; private set; }

    public char LetterAt(int x, int y) => Inside(x, y) ? _letters[(y * Size) + x] : '\0';

    /// <summary>True when (x, y) holds a letter of a word running across (or down, for false).</summary>
    public bool HasWord(int x, int y, bool across) =>
        Inside(x, y) && (across ? _across[(y * Size) + x] : _down[(y * Size) + x]);

    /// <summary>
    /// The number of existing letters the word would cross, or −1 when it may not go there. The first word
    /// may go anywhere inside the grid (0 crossings); every later one must cross at least one word.
    /// </summary>
    public int Crossing(Placement p)
    {
        int dx = p.DeltaX, dy = p.DeltaY, length = p.Word.Length;
        if (!Inside(p.X - dx, p.Y - dy) || !Inside(p.X + (length * dx), p.Y + (length * dy)) ||
            LetterAt(p.X - dx, p.Y - dy) != '\0' || LetterAt(p.X + (length * dx), p.Y + (length * dy)) != '\0')
        {
            return -1;
        }

        var crossings = 0;
        for (var i = 0; i < length; i++)
        {
            int x = p.X + (i * dx), y = p.Y + (i * dy);
            var existing = LetterAt(x, y);
            if (existing != '\0')
            {
                if (existing != p.Word[i] || HasWord(x, y, p.Across))
                {
                    return -1;
                }

                crossings++;
            }
            else if (LetterAt(x + dy, y + dx) != '\0' || LetterAt(x - dy, y - dx) != '\0')
            {
                return -1;
            }
        }

        return crossings == 0 && _placements.Count > 0 ? -1 : crossings;
    }

    /// <summary>Adds a word that <see cref="Crossing"/> allowed.</summary>
    public void Add(Placement p, int crossings)
    {
        for (var i = 0; i < p.Word.Length; i++)
        {
            int x = p.X + (i * p.DeltaX), y = p.Y + (i * p.DeltaY), at = (y * Size) + x;
            _letters[at] = p.Word[i];
            (p.Across ? _across : _down)[at] = true;
            MinX = Math.Min(MinX, x);
            MaxX = Math.Max(MaxX, x);
            MinY = Math.Min(MinY, y);
            MaxY = Math.Max(MaxY, y);
        }

        Crossings += crossings;
        _placements.Add(p);
    }

    /// <summary>Width and height of the bounding box if the word were added.</summary>
    public (int Width, int Height) SizeWith(Placement p)
    {
        int endX = p.X + ((p.Word.Length - 1) * p.DeltaX), endY = p.Y + ((p.Word.Length - 1) * p.DeltaY);
        return (Math.Max(MaxX, endX) - Math.Min(MinX, p.X) + 1, Math.Max(MaxY, endY) - Math.Min(MinY, p.Y) + 1);
    }

    private static bool Inside(int x, int y) => x is >= 0 and < Size && y is >= 0 and < Size;
}
