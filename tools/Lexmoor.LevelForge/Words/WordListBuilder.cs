namespace Lexmoor.LevelForge.Words;

/// <summary>
/// Turns the source lists into the shipped ones: the subtitle ranking, kept only for real common words
/// of 3–7 letters a–z that WordNet knows (or our reviewed function words), that are not names, not split
/// contractions and not excluded (blocked, or on our list of non-words); and the merged blocklist.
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
    /// regular plural; only words of 3–7 letters are kept, the only ones a level can hold. Words of
    /// <paramref name="keep"/> (our reviewed false positives of the package lists, with their plurals) stay out.
    /// </summary>
    public static List<string> Blocklist(IEnumerable<string> keep, params IEnumerable<string>[] sources)
    {
        var kept = new HashSet<string>(StringComparer.Ordinal);
        foreach (var word in keep)
        {
            kept.Add(word);
            kept.Add(Plural(word));
        }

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
                    if (form.Length is >= 3 and <= 7 && !kept.Contains(form))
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
    /// Filters the frequency-ordered subtitle list. An entry that the subtitles mostly capitalise and that
    /// SCOWL knows as a proper name, or WordNet as a capitalised noun, is a name (Jack, Sue, Ford), whatever its
    /// lower-case meaning, unless <paramref name="notNames"/> (our reviewed list: north, grace, navy) keeps it.
    /// A word WordNet does not know is an interjection, an archaic form or a fragment (huh, thee, gonna),
    /// unless <paramref name="functionWords"/> (pronouns, prepositions, conjunctions WordNet leaves out) has it.
    /// </summary>
    public static List<string> Ranked(
        IEnumerable<string> byFrequency,
        IReadOnlySet<string> realWords,
        IReadOnlySet<string> properNames,
        IReadOnlyCollection<string> excluded,
        WordNetLexicon wordNet,
        IReadOnlySet<string> functionWords,
        IReadOnlySet<string> notNames)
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
            var name = capitalised && !notNames.Contains(word) && (properNames.Contains(word) || wordNet.HasNameSense(word));
            if (name || ContractionFragments.Contains(word) || (!wordNet.Knows(word) && !functionWords.Contains(word)) ||
                !realWords.Contains(word) || excludedSet.Contains(word) || !seen.Add(word))
            {
                continue;
            }

            ranked.Add(word);
        }

        return ranked;
    }
}
