namespace Lexmoor.LevelForge.Words;

/// <summary>
/// American and British spellings of one word (center and centre, color and colour, tire and tyre): an American or
/// common spelling of SCOWL and a British-only one that differ by one of the usual changes (<see cref="IsVariant"/>). The
/// game speaks American English, but a British player spells the other way, so a level never leaves out the other
/// spelling of a word it asks for when its wheel spells it: the generator does not use such wheels.
/// </summary>
internal static class SpellingPairs
{
    public const string FileName = "spelling-pairs.txt";

    /// <summary>Every pair of an American-only and a British-only spelling of 3–7 letters, sorted, one "american british" per line.</summary>
    public static List<(string American, string British)> Build(IReadOnlySet<string> americanOnly, IReadOnlySet<string> britishOnly)
    {
        static bool Fits(string w) => w.Length is >= 3 and <= 7 && WordFile.IsLowerAscii(w);
        var british = britishOnly.Where(Fits).Order(StringComparer.Ordinal).ToList();
        var pairs = new List<(string, string)>();
        foreach (var american in americanOnly.Where(Fits).Order(StringComparer.Ordinal))
        {
            foreach (var other in british)
            {
                if (other[0] == american[0] && Math.Abs(other.Length - american.Length) <= 1 && IsVariant(american, other))
                {
                    pairs.Add((american, other));
                }
            }
        }

        return pairs;
    }

    public static void Write(string path, IEnumerable<(string American, string British)> pairs) =>
        WordFile.Write(path, pairs.Select(p => $"{p.American} {p.British}"));

    /// <summary>Reads the pairs file; a line that is not two words of a–z is a <see cref="ForgeException"/>.</summary>
    public static List<(string American, string British)> Read(string path)
    {
        if (!File.Exists(path))
        {
            throw new ForgeException($"{path}: spelling pairs file is missing");
        }

        var pairs = new List<(string, string)>();
        var lineNumber = 0;
        foreach (var line in File.ReadLines(path))
        {
            lineNumber++;
            var parts = line.Split(' ');
            if (parts.Length != 2 || !WordFile.IsLowerAscii(parts[0]) || !WordFile.IsLowerAscii(parts[1]))
            {
                throw new ForgeException($"{path}:{lineNumber}: malformed pair '{line}' (expected two words a-z)");
            }

            pairs.Add((parts[0], parts[1]));
        }

        return pairs;
    }

    /// <summary>
    /// True when the British spelling is the American one with one of the usual changes: -er to -re (center, centre),
    /// o to ou (color, colour; mold, mould), an added e (aging, ageing; anemia, anaemia), a doubled or single l (dialed,
    /// dialled; fulfill, fulfil), z to s (realize, realise), i to y (tire, tyre), a to e (gray, grey), s to c (defense,
    /// defence). Any other near neighbour (are, axe) is another word.
    /// </summary>
    public static bool IsVariant(string american, string british)
    {
        for (var i = 0; i <= american.Length; i++)
        {
            var (head, tail) = (american[..i], american[i..]);
            if ((i > 0 && american[i - 1] == 'o' && british == head + "u" + tail) || british == head + "e" + tail ||
                (IsL(american, i - 1) || IsL(american, i)) && british == head + "l" + tail)
            {
                return true;
            }

            if (i < american.Length)
            {
                var without = head + american[(i + 1)..];
                if (american[i] == 'l' && (IsL(american, i - 1) || IsL(american, i + 1)) && british == without)
                {
                    return true;
                }

                if (british.Length == american.Length && british[..i] == head && british[(i + 1)..] == american[(i + 1)..] &&
                    (american[i], british[i]) is ('z', 's') or ('i', 'y') or ('a', 'e') or ('s', 'c'))
                {
                    return true;
                }

                if (i + 1 < american.Length && american[i] == 'e' && american[i + 1] == 'r' && british == head + "re" + american[(i + 2)..])
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool IsL(string word, int i) => i >= 0 && i < word.Length && word[i] == 'l';
}
