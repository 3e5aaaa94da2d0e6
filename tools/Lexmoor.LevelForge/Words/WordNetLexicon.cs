namespace Lexmoor.LevelForge.Words;

/// <summary>
/// What WordNet knows of a word: whether it is a noun, verb, adjective or adverb at all (in any inflected form,
/// found the way WordNet's own morphology finds it: the exception lists, then the regular endings), and whether
/// one of its senses is a name (a capitalised noun: a person, a place, a team). WordNet leaves out the closed
/// word classes (pronouns, prepositions, conjunctions), interjections and most archaic forms, which is what the
/// word-list build relies on: a word it does not know is kept only when our reviewed list of function words has it.
/// </summary>
internal sealed class WordNetLexicon
{
    private static readonly string[] _parts = ["noun", "verb", "adj", "adv"];

    // WordNet's detachment rules per part of speech: ending → replacement.
    private static readonly Dictionary<string, (string Ending, string Base)[]> _endings = new(StringComparer.Ordinal)
    {
        ["noun"] = [("s", ""), ("ses", "s"), ("xes", "x"), ("zes", "z"), ("ches", "ch"), ("shes", "sh"), ("men", "man"), ("ies", "y")],
        ["verb"] = [("s", ""), ("ies", "y"), ("es", "e"), ("es", ""), ("ed", "e"), ("ed", ""), ("ing", "e"), ("ing", "")],
        ["adj"] = [("er", ""), ("est", ""), ("er", "e"), ("est", "e")],
        ["adv"] = [],
    };

    private readonly Dictionary<string, HashSet<string>> _lemmas;
    private readonly Dictionary<string, Dictionary<string, string[]>> _exceptions;
    private readonly HashSet<string> _names;
    private readonly Dictionary<string, int> _taggedCounts;

    public WordNetLexicon(
        Dictionary<string, HashSet<string>> lemmas, Dictionary<string, Dictionary<string, string[]>> exceptions, HashSet<string> names,
        Dictionary<string, int>? taggedCounts = null)
    {
        _lemmas = lemmas;
        _exceptions = exceptions;
        _names = names;
        _taggedCounts = taggedCounts ?? [];
    }

    /// <summary>
    /// How often the word, as a lemma, was tagged in WordNet's sense-tagged corpus of written English (books, news
    /// and essays of every kind): the written signal of familiarity. Inflected forms have no count of their own.
    /// </summary>
    public int TaggedCount(string word) => _taggedCounts.GetValueOrDefault(word);

    /// <summary>True when the lower-case word, or a base form of it, is a WordNet lemma of any part of speech.</summary>
    public bool Knows(string word) => _parts.Any(part => BaseForms(word, part).Any());

    /// <summary>True when a base form of the word is also a capitalised noun in WordNet (Jack, Eve, Ford).</summary>
    public bool HasNameSense(string word) =>
        _names.Contains(word) || BaseForms(word, "noun").Any(_names.Contains);

    /// <summary>The lemmas of <paramref name="part"/> (noun, verb, adj, adv) the lower-case word is, or is a form of.</summary>
    internal IEnumerable<string> BaseForms(string word, string part)
    {
        var lemmas = _lemmas[part];
        if (lemmas.Contains(word))
        {
            yield return word;
        }

        if (_exceptions[part].TryGetValue(word, out var bases))
        {
            foreach (var form in bases.Where(lemmas.Contains))
            {
                yield return form;
            }
        }

        foreach (var (ending, replacement) in _endings[part])
        {
            if (word.Length > ending.Length && word.EndsWith(ending, StringComparison.Ordinal))
            {
                var form = word[..^ending.Length] + replacement;
                if (lemmas.Contains(form))
                {
                    yield return form;
                }
            }
        }
    }

    /// <summary>Reads the database folder of the wordnet-base package (index.*, *.exc, data.noun).</summary>
    public static WordNetLexicon Load(string folder)
    {
        var lemmas = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        var exceptions = new Dictionary<string, Dictionary<string, string[]>>(StringComparer.Ordinal);
        foreach (var part in _parts)
        {
            var set = new HashSet<string>(StringComparer.Ordinal);
            foreach (var line in Lines(Path.Combine(folder, "index." + part)))
            {
                // License lines at the top start with two spaces; a lemma line starts with the lemma.
                if (line.Length > 0 && line[0] != ' ')
                {
                    set.Add(line[..line.IndexOf(' ', StringComparison.Ordinal)]);
                }
            }

            lemmas[part] = set;
            var table = new Dictionary<string, string[]>(StringComparer.Ordinal);
            foreach (var line in Lines(Path.Combine(folder, part + ".exc")))
            {
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (fields.Length >= 2)
                {
                    table[fields[0]] = table.TryGetValue(fields[0], out var known) ? [.. known, .. fields[1..]] : fields[1..];
                }
            }

            exceptions[part] = table;
        }

        return new WordNetLexicon(lemmas, exceptions, NounNames(Path.Combine(folder, "data.noun")), TaggedCounts(Path.Combine(folder, "cntlist.rev")));
    }

    /// <summary>cntlist.rev: one line per sense, "lemma%sense-key sense-number count"; counts summed per lemma.</summary>
    private static Dictionary<string, int> TaggedCounts(string path)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var line in Lines(path))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var percent = fields.Length == 3 ? fields[0].IndexOf('%', StringComparison.Ordinal) : -1;
            if (percent > 0 && int.TryParse(fields[2], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count))
            {
                var lemma = fields[0][..percent];
                counts[lemma] = counts.GetValueOrDefault(lemma) + count;
            }
        }

        return counts;
    }

    /// <summary>Single-word capitalised lemmas of the noun synsets, lower-cased.</summary>
    private static HashSet<string> NounNames(string path)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in Lines(path))
        {
            if (line.Length == 0 || line[0] == ' ')
            {
                continue;
            }

            // offset lex_filenum ss_type w_cnt (hex) then w_cnt pairs of word and lex_id.
            var fields = line.Split(' ', 5 + 64);
            var count = Convert.ToInt32(fields[3], 16);
            for (var i = 0; i < count && 4 + (2 * i) < fields.Length; i++)
            {
                var lemma = fields[4 + (2 * i)];
                var bracket = lemma.IndexOf('(', StringComparison.Ordinal);
                if (bracket > 0)
                {
                    lemma = lemma[..bracket];
                }

                if (char.IsUpper(lemma[0]) && WordFile.IsLowerAscii(lemma.ToLowerInvariant()))
                {
                    names.Add(lemma.ToLowerInvariant());
                }
            }
        }

        return names;
    }

    private static IEnumerable<string> Lines(string path) =>
        File.Exists(path) ? File.ReadLines(path) : throw new ForgeException($"{path}: WordNet file is missing");
}
