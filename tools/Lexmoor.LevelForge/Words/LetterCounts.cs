namespace Lexmoor.LevelForge.Words;

/// <summary>How often each letter a–z occurs in a word: the multiset the wheel check works on.</summary>
internal readonly struct LetterCounts
{
    private readonly byte[] _counts;

    private LetterCounts(byte[] counts) => _counts = counts;

    /// <summary>Counts the letters of a word of a–z or A–Z; any other character is a caller's fault.</summary>
    public static LetterCounts Of(string word)
    {
        var counts = new byte[26];
        foreach (var c in word)
        {
            var index = char.ToLowerInvariant(c) - 'a';
            if (index is < 0 or >= 26)
            {
                throw new ArgumentException($"'{word}' holds a character outside a-z", nameof(word));
            }

            counts[index]++;
        }

        return new LetterCounts(counts);
    }

    /// <summary>True when every letter of <paramref name="other"/> occurs here at least as often.</summary>
    public bool Covers(LetterCounts other)
    {
        for (var i = 0; i < 26; i++)
        {
            if (other._counts[i] > _counts[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>True when both words have exactly the same letters (anagrams).</summary>
    public bool SameAs(LetterCounts other) => _counts.AsSpan().SequenceEqual(other._counts);

    /// <summary>One bit per letter the word holds (a is bit 0): a quick test before <see cref="Covers"/>.</summary>
    public static uint MaskOf(string word)
    {
        var mask = 0u;
        foreach (var c in word)
        {
            mask |= 1u << (char.ToLowerInvariant(c) - 'a');
        }

        return mask;
    }

    /// <summary>The word's letters in alphabetical order: the same key for all anagrams.</summary>
    public static string SortedKey(string word)
    {
        var letters = word.ToLowerInvariant().ToCharArray();
        Array.Sort(letters);
        return new string(letters);
    }
}
