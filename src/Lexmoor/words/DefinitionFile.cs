using System.Text;

namespace Lexmoor.Words;

/// <summary>
/// The shipped definitions: UTF-8, one line a word, "word&lt;TAB&gt;definition", the word in lower case, lines in
/// ordinal order of the words. Written by LevelForge, read by the game.
/// </summary>
public static class DefinitionFile
{
    /// <summary>The embedded file the game reads its definitions from.</summary>
    public const string ResourceName = "words/definitions.txt";

    /// <summary>Reads the lines; a malformed line, an unsorted or repeated word is an <see cref="InvalidDataException"/>
    /// naming the line.</summary>
    public static Dictionary<string, string> Parse(ReadOnlySpan<byte> utf8)
    {
        var text = Encoding.UTF8.GetString(utf8);
        var definitions = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        string? previous = null;
        var lineNumber = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            lineNumber++;
            if (line.IsEmpty)
                continue;
            var tab = line.IndexOf('\t');
            if (tab <= 0 || tab == line.Length - 1 || line[(tab + 1)..].Contains('\t'))
                throw new InvalidDataException($"definitions line {lineNumber}: expected word<TAB>definition");
            var word = line[..tab].ToString();
            if (!WordKey.TryPack(word, out _) || word.Any(char.IsUpper))
                throw new InvalidDataException($"definitions line {lineNumber}: '{word}' is not a lower-case word");
            if (previous is not null && string.CompareOrdinal(previous, word) >= 0)
                throw new InvalidDataException($"definitions line {lineNumber}: '{word}' is out of order or repeated");
            definitions[word] = line[(tab + 1)..].ToString();
            previous = word;
        }
        return definitions;
    }

    /// <summary>Writes the definitions in the shipped form, sorted by word.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, string>> definitions)
    {
        var text = new StringBuilder();
        foreach (var (word, definition) in definitions.OrderBy(d => d.Key, StringComparer.Ordinal))
            text.Append(word).Append('\t').Append(definition).Append('\n');
        return new UTF8Encoding(false).GetBytes(text.ToString());
    }
}
