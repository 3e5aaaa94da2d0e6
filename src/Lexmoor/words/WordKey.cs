namespace Lexmoor.Words;

/// <summary>
/// A word of up to <see cref="MaxLength"/> letters A–Z packed into one number: five bits a letter, first letter
/// highest, so that comparing keys compares the words letter by letter (a shorter word sorts before its
/// extensions). Case does not matter; anything that is not a letter, or a word too long, has no key.
/// </summary>
public static class WordKey
{
    /// <summary>The longest word a key holds: as many letters as the widest wheel, in 35 bits.</summary>
    public const int MaxLength = 7;

    private const int BitsPerLetter = 5;

    /// <summary>Packs <paramref name="word"/>; false (and 0) when it is empty, too long or not all letters A–Z.</summary>
    public static bool TryPack(ReadOnlySpan<char> word, out ulong key)
    {
        key = 0;
        if (word.Length == 0 || word.Length > MaxLength)
            return false;
        for (var i = 0; i < MaxLength; i++)
        {
            var letter = 0u;
            if (i < word.Length)
            {
                var c = (uint)(word[i] | 0x20) - 'a';
                if (c > 25u)
                {
                    key = 0;
                    return false;
                }
                letter = c + 1;
            }
            key = (key << BitsPerLetter) | letter;
        }
        return true;
    }

    /// <summary>The lower-case word a key stands for (for tools and tests; allocates).</summary>
    public static string Unpack(ulong key)
    {
        Span<char> letters = stackalloc char[MaxLength];
        var length = 0;
        for (var i = MaxLength - 1; i >= 0; i--)
        {
            var letter = (int)((key >> (BitsPerLetter * i)) & 31);
            if (letter == 0)
                break;
            letters[length++] = (char)('a' + letter - 1);
        }
        return new string(letters[..length]);
    }
}
