namespace Lexmoor.LevelForge.Words;

/// <summary>
/// Tells when two words are forms of one stem: a plural (-s, -es, -ies), a past (-ed, -d, -ied), a present
/// participle (-ing) or an agent or comparative (-er, -r, -ier), with the usual spelling changes (use → using,
/// stop → stopped, try → tried). A level built on USED right after one on USE is the same puzzle again.
/// </summary>
internal static class Inflections
{
    private const int MinStem = 3;

    private static readonly (string Ending, string Replacement)[] _endings =
    [
        ("s", ""), ("es", ""), ("ies", "y"),
        ("ed", ""), ("d", ""), ("ied", "y"),
        ("ing", ""), ("ing", "e"),
        ("er", ""), ("ier", "y"),
    ];

    /// <summary>True when the two different words share a stem: one is an inflection of the other, or both of a third.</summary>
    public static bool AreRelated(string a, string b)
    {
        a = a.ToLowerInvariant();
        b = b.ToLowerInvariant();
        return a != b && Stems(a).Overlaps(Stems(b));
    }

    /// <summary>The word itself and every stem it may be an inflection of, each at least three letters long.</summary>
    public static HashSet<string> Stems(string word)
    {
        word = word.ToLowerInvariant();
        var stems = new HashSet<string>(StringComparer.Ordinal) { word };
        foreach (var (ending, replacement) in _endings)
        {
            if (!word.EndsWith(ending, StringComparison.Ordinal))
            {
                continue;
            }

            var stem = word[..^ending.Length];
            // -d and -r only follow a silent e (used, baker), never another letter (bead is not bea + d).
            if (ending is "d" && !stem.EndsWith('e'))
            {
                continue;
            }

            Add(stems, stem + replacement);
            // A doubled final consonant goes with the ending: stopped → stop, running → run, bigger → big.
            if (replacement.Length == 0 && ending[0] is 'e' or 'i' && stem.Length >= 2 && stem[^1] == stem[^2] && !IsVowel(stem[^1]))
            {
                Add(stems, stem[..^1]);
            }
        }

        // -r after a silent e: baker → bake, wider → wide.
        if (word.EndsWith("er", StringComparison.Ordinal))
        {
            Add(stems, word[..^1]);
        }

        return stems;
    }

    private static void Add(HashSet<string> stems, string stem)
    {
        if (stem.Length >= MinStem)
        {
            stems.Add(stem);
        }
    }

    private static bool IsVowel(char c) => c is 'a' or 'e' or 'i' or 'o' or 'u';
}
