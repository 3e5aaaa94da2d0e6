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
    /// Filters the frequency-ordered subtitle list and orders what it keeps by <see cref="Familiarity"/>. An entry is
    /// kept when it is 3–7 letters a–z, SCOWL lists it (up to size 50), WordNet knows it or
    /// <paramref name="functionWords"/> has it (pronouns, prepositions, conjunctions WordNet leaves out), it is not a
    /// contraction half, not excluded and not a name. An entry is a name only when the subtitles mostly capitalise it,
    /// SCOWL or WordNet knows it as a name, and its lower-case use is rare: SCOWL lists the lower-case word at no
    /// smaller size than the name (how, let, uncle and valley are listed as names only at size 95, but as words at 10 or
    /// 20), unless <paramref name="notNames"/> (our reviewed list: north, grace, navy) keeps it.
    /// </summary>
    public static RankedWords Ranked(
        IEnumerable<string> byFrequency,
        IReadOnlyDictionary<string, int> scowlSizes,
        IReadOnlyDictionary<string, int> nameSizes,
        IReadOnlyCollection<string> excluded,
        WordNetLexicon wordNet,
        IReadOnlySet<string> functionWords,
        IReadOnlySet<string> notNames)
    {
        var excludedSet = excluded as IReadOnlySet<string> ?? new HashSet<string>(excluded, StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var kept = new List<string>();
        foreach (var entry in byFrequency)
        {
            var word = entry.ToLowerInvariant();
            if (word.Length < 3 || word.Length > 7 || !WordFile.IsLowerAscii(word) || !scowlSizes.TryGetValue(word, out var size))
            {
                continue;
            }

            var name = char.IsUpper(entry[0]) && !notNames.Contains(word) && IsRareInLowerCase(word, size, nameSizes, wordNet);
            if (name || ContractionFragments.Contains(word) || (!wordNet.Knows(word) && !functionWords.Contains(word)) ||
                excludedSet.Contains(word) || !seen.Add(word))
            {
                continue;
            }

            kept.Add(word);
        }

        // The written rank: kept words by their count in the sense-tagged corpus, ties in subtitle order.
        var written = kept.Where(w => wordNet.TaggedCount(w) > 0)
            .Select((w, i) => (Word: w, Count: wordNet.TaggedCount(w), Spoken: i))
            .OrderByDescending(w => w.Count).ThenBy(w => w.Spoken)
            .Select((w, i) => (w.Word, Rank: i + 1))
            .ToDictionary(w => w.Word, w => w.Rank, StringComparer.Ordinal);
        var scored = kept.Select((w, i) => (Word: w, Spoken: i + 1,
                Score: Familiarity.Score(i + 1, scowlSizes[w], written.TryGetValue(w, out var rank) ? rank : null)))
            .OrderBy(w => w.Score).ThenBy(w => w.Spoken)
            .ToList();
        return new RankedWords([.. scored.Select(w => w.Word)], scored.Count(w => Familiarity.IsFamiliar(w.Score)));
    }

    /// <summary>
    /// True when the word is known as a name and SCOWL lists its lower-case form at no smaller size than the name
    /// (a WordNet name that SCOWL's name lists lack counts as a name of SCOWL's medium size, 50).
    /// </summary>
    private static bool IsRareInLowerCase(string word, int lowerCaseSize, IReadOnlyDictionary<string, int> nameSizes, WordNetLexicon wordNet)
    {
        int? nameSize = nameSizes.TryGetValue(word, out var listed) ? listed : wordNet.HasNameSense(word) ? 50 : null;
        return nameSize is { } size && lowerCaseSize >= size;
    }
}
