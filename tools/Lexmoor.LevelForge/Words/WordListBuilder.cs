namespace Lexmoor.LevelForge.Words;

/// <summary>
/// Turns the source lists into the shipped ones: the subtitle ranking, kept only for real common words
/// of 3–7 letters a–z that are not names, not split contractions and not excluded (blocked, or on our list
/// of non-words); and the merged blocklist.
/// </summary>
internal static class WordListBuilder
{
    /// <summary>
    /// Halves of contractions that the subtitle counts list as words of their own (don't → don, t).
    /// Some are real words too (don, haven), but their counts come from the contraction, so their rank lies.
    /// </summary>
    public static readonly IReadOnlySet<string> ContractionFragments = new HashSet<string>(StringComparer.Ordinal)
    {
        "ain", "aren", "shes", "hes", "whos", "thats", "whats", "theres", "heres", "youre", "theyre", "youve",
        "weve", "theyve", "youd", "youll", "theyll", "itll", "couldn", "didn", "doesn", "don", "hadn", "hasn", "haven", "isn", "mightn", "mustn",
        "needn", "shan", "shouldn", "wasn", "weren", "wouldn", "cant", "dont", "wont", "isnt", "doesnt",
    };

    /// <summary>
    /// The merged blocklist: every source entry lower-cased, kept when it is one word of a–z, with its
    /// regular plural; only words of 3–7 letters are kept, the only ones a level can hold.
    /// </summary>
    public static List<string> Blocklist(params IEnumerable<string>[] sources)
    {
        var blocked = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var source in sources)
        {
            foreach (var entry in source)
            {
                var word = entry.Trim().ToLowerInvariant();
                if (!WordFile.IsLowerAscii(word))
                {
                    continue;
                }

                // The lists name most words only in the singular; their plurals are as unfit.
                foreach (var form in new[] { word, Plural(word) })
                {
                    if (form.Length is >= 3 and <= 7)
                    {
                        blocked.Add(form);
                    }
                }
            }
        }

        return [.. blocked];
    }

    /// <summary>The regular English plural: +es after s, x, z, ch and sh, else +s.</summary>
    public static string Plural(string word) =>
        word.EndsWith('s') || word.EndsWith('x') || word.EndsWith('z') ||
        word.EndsWith("ch", StringComparison.Ordinal) || word.EndsWith("sh", StringComparison.Ordinal)
            ? word + "es"
            : word + "s";

    /// <summary>
    /// Filters the frequency-ordered subtitle list. An entry that the subtitles capitalise and that SCOWL
    /// knows as a proper name is a name (Jack, Bill), whatever its lower-case meaning.
    /// </summary>
    public static List<string> Ranked(
        IEnumerable<string> byFrequency,
        IReadOnlySet<string> realWords,
        IReadOnlySet<string> properNames,
        IReadOnlyCollection<string> excluded)
    {
        var excludedSet = excluded as IReadOnlySet<string> ?? new HashSet<string>(excluded, StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var ranked = new List<string>();
        foreach (var entry in byFrequency)
        {
            var word = entry.ToLowerInvariant();
            if (word.Length < 3 || word.Length > 7 || !WordFile.IsLowerAscii(word))
            {
                continue;
            }

            var capitalised = char.IsUpper(entry[0]);
            if ((capitalised && properNames.Contains(word)) || ContractionFragments.Contains(word) ||
                !realWords.Contains(word) || excludedSet.Contains(word) || !seen.Add(word))
            {
                continue;
            }

            ranked.Add(word);
        }

        return ranked;
    }
}
