using Lexmoor.LevelForge.Words;
using Lexmoor.Words;

namespace Lexmoor.LevelForge.Definitions;

/// <summary>
/// Checks the shipped definitions against the shipped levels: every level word has one, and each keeps
/// <see cref="DefinitionRules"/> (not the word itself, no blocked word, two lines at most in the words panel).
/// </summary>
internal static class DefinitionCheck
{
    /// <summary>One line per fault, naming the word; none when every level word is explained.</summary>
    public static List<string> Faults(string definitionsFile, IEnumerable<string> levelWords, WordList words)
    {
        if (!File.Exists(definitionsFile))
        {
            return [$"{definitionsFile}: missing"];
        }

        Dictionary<string, string> definitions;
        try
        {
            definitions = DefinitionFile.Parse(File.ReadAllBytes(definitionsFile));
        }
        catch (InvalidDataException e)
        {
            return [$"{definitionsFile}: {e.Message}"];
        }

        var faults = new List<string>();
        foreach (var word in levelWords)
        {
            var lower = word.ToLowerInvariant();
            faults.AddRange(DefinitionRules.Faults(lower, definitions.GetValueOrDefault(lower), words)
                .Select(f => $"definitions: {word.ToUpperInvariant()} {f}"));
        }

        if (faults.Count > 0)
        {
            // New level words are explained by rebuilding the file; a word none fits for goes to own-definitions.txt.
            faults.Add($"definitions: {faults.Count} faults; run `LevelForge definitions --sources DIR` after changing levels or word lists");
        }

        return faults;
    }
}
