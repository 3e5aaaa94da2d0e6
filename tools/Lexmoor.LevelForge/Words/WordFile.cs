namespace Lexmoor.LevelForge.Words;

/// <summary>Reads and writes the plain word files: UTF-8, one lower-case word per line, '\n' line ends.</summary>
internal static class WordFile
{
    /// <summary>
    /// Reads a word file and checks every line: lower-case a–z only, within the length limits, no repeats.
    /// Lines starting with '#' are comments (our reviewed lists explain their sections that way).
    /// </summary>
    public static List<string> Read(string path, int minLength, int maxLength)
    {
        if (!File.Exists(path))
        {
            throw new ForgeException($"{path}: word list file is missing");
        }

        var words = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var line in File.ReadLines(path))
        {
            lineNumber++;
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            if (!IsLowerAscii(line) || line.Length < minLength || line.Length > maxLength)
            {
                throw new ForgeException(
                    $"{path}:{lineNumber}: malformed entry '{line}' (expected {minLength}-{maxLength} letters a-z)");
            }

            if (!seen.Add(line))
            {
                throw new ForgeException($"{path}:{lineNumber}: '{line}' is listed twice");
            }

            words.Add(line);
        }

        return words;
    }

    /// <summary>Writes words one per line with '\n' endings, so the file is the same on every machine.</summary>
    public static void Write(string path, IEnumerable<string> words)
    {
        using var writer = new StreamWriter(path, false, new System.Text.UTF8Encoding(false));
        writer.NewLine = "\n";
        foreach (var word in words)
        {
            writer.WriteLine(word);
        }
    }

    /// <summary>True when the text is non-empty and holds only the letters a–z.</summary>
    public static bool IsLowerAscii(string text)
    {
        if (text.Length == 0)
        {
            return false;
        }

        foreach (var c in text)
        {
            if (c is < 'a' or > 'z')
            {
                return false;
            }
        }

        return true;
    }
}
