namespace Lexmoor.LevelForge.Words;

/// <summary>The broad dictionary's part of the source packages: SCOWL's word lists up to a larger size.</summary>
internal sealed partial class SourcePackages
{
    /// <summary>
    /// SCOWL's English, American and British word lists of every size up to <paramref name="maxSize"/>, lower-case
    /// words of <paramref name="minLength"/>–<paramref name="maxLength"/> letters a–z (proper names, abbreviations
    /// and contractions live in other files and stay out; so do words with capitals or marks).
    /// </summary>
    public SortedSet<string> ScowlWordsUpTo(int maxSize, int minLength, int maxLength)
    {
        CheckScowlVersion();
        var words = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var region in new[] { "english", "american", "british" })
        {
            var files = Directory.GetFiles(ScowlDictionary, region + "-words.*");
            foreach (var file in files)
            {
                if (!int.TryParse(Path.GetExtension(file).TrimStart('.'), out var size) || size > maxSize)
                {
                    continue;
                }

                foreach (var line in File.ReadLines(file, System.Text.Encoding.Latin1))
                {
                    if (line.Length >= minLength && line.Length <= maxLength && WordFile.IsLowerAscii(line))
                    {
                        words.Add(line);
                    }
                }
            }
        }

        if (words.Count == 0)
        {
            throw new ForgeException($"{ScowlDictionary}: no word lists up to size {maxSize} found");
        }

        return words;
    }

    /// <summary>The database folder of wordnet-base, after checking its version.</summary>
    public string WordNetFolder
    {
        get
        {
            var package = Path.Combine(folder, "wordnet", "usr", "share");
            CheckDebianVersion(Path.Combine(package, "doc", "wordnet-base", "changelog.Debian.gz"), $"wordnet ({WordNetVersion})");
            return Path.Combine(package, "wordnet");
        }
    }
}
