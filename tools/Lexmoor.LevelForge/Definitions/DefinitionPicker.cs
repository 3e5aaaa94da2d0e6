using System.Text.RegularExpressions;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Definitions;

/// <summary>
/// Picks a word's definition from WordNet: the senses of the word's own lemma first (else of the lemma it is a form
/// of), the part of speech the tagged corpus met most first, each sense's gloss without its examples, whole or cut to
/// its first clause, the first that keeps <see cref="DefinitionRules"/>.
/// </summary>
internal sealed partial class DefinitionPicker(WordNetLexicon lexicon, WordNetGlosses glosses, WordList words)
{
    /// <summary>The definition of the lower-case word, or null when no sense gives a fitting one.</summary>
    public string? Pick(string word)
    {
        var candidates = new List<(string Lemma, string Part, int Order)>();
        for (var p = 0; p < WordNetGlosses.Parts.Length; p++)
        {
            var part = WordNetGlosses.Parts[p];
            foreach (var lemma in lexicon.BaseForms(word, part).Distinct())
            {
                candidates.Add((lemma, part, p));
            }
        }

        var ordered = candidates
            .OrderBy(c => c.Lemma == word ? 0 : 1)
            .ThenByDescending(c => glosses.Tagged(c.Lemma, c.Part))
            .ThenBy(c => c.Order);
        foreach (var (lemma, part, _) in ordered)
        {
            foreach (var gloss in glosses.Glosses(lemma, part))
            {
                foreach (var option in Options(gloss))
                {
                    if (!DefinitionRules.Faults(word, option, words).Any())
                    {
                        return option;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Words a long definition may be cut before, keeping the phrase that names the thing.</summary>
    private static readonly HashSet<string> _cutBefore = new(StringComparer.Ordinal)
    {
        "with", "that", "which", "who", "whose", "having", "used", "usually", "especially", "often", "from", "by", "for",
        "in", "on", "or", "and", "as", "when", "where", "consisting", "containing",
    };

    /// <summary>Words a cut definition may not end on.</summary>
    private static readonly HashSet<string> _dangling = new(StringComparer.Ordinal) { "a", "an", "the", "of", "and", "or", "to", "in", "on" };

    /// <summary>The ways one gloss can be shown: its definition without asides in brackets, whole, each clause, then
    /// each clause cut before a comma or a joining word, longest first.</summary>
    public static IEnumerable<string> Options(string gloss)
    {
        // Examples follow the definition in double quotes.
        var quote = gloss.IndexOf('"', StringComparison.Ordinal);
        var definition = Tidy(quote >= 0 ? gloss[..quote] : gloss);
        if (definition.Length == 0)
        {
            yield break;
        }

        // Asides in brackets ("(used to introduce a conclusion)") read as noise in a short definition: without them first.
        var plain = Tidy(Aside().Replace(definition, ""));
        if (plain.Length > 0 && plain != definition)
        {
            yield return plain;
        }

        yield return definition;

        // Each clause on its own ("chew (food); to bite and grind with the teeth" also gives its second clause).
        foreach (var clause in plain.Split(';').Select(Tidy).Where(c => c.Length > 0))
        {
            if (clause != plain)
            {
                yield return clause;
            }

            foreach (var cut in Cuts(clause))
            {
                yield return cut;
            }
        }
    }

    // The clause cut before a comma or a joining word, longest first.
    private static IEnumerable<string> Cuts(string clause)
    {
        var parts = clause.Split(' ');
        for (var end = parts.Length - 1; end >= MinCutWords; end--)
        {
            if (!_cutBefore.Contains(parts[end]) && !parts[end - 1].EndsWith(','))
            {
                continue;
            }

            var keep = end;
            while (keep > 0 && _dangling.Contains(parts[keep - 1].TrimEnd(',')))
            {
                keep--;
            }

            if (keep >= MinCutWords)
            {
                yield return Tidy(string.Join(' ', parts[..keep]));
            }
        }
    }

    private const int MinCutWords = 3;

    /// <summary>Trims spaces and trailing punctuation, straightens WordNet's `quotes' and starts with a capital.</summary>
    private static string Tidy(string text)
    {
        text = Spaces().Replace(text.Replace('`', '\'').Trim(), " ").TrimEnd(' ', ';', ',', ':', '-');
        return text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
    }

    [GeneratedRegex(@"\s*\([^()]*\)")]
    private static partial Regex Aside();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
