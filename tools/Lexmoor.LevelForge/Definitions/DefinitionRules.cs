using System.Text.RegularExpressions;
using Lexmoor.LevelForge.Words;
using Lexmoor.Platform.Fonts;
using Lexmoor.Words;

namespace Lexmoor.LevelForge.Definitions;

/// <summary>
/// What makes a definition fit to show: it exists, it never uses the word itself or another form of it (CATS is
/// not explained with "cat"), it uses no blocked word, and it fits the words panel in at most two lines.
/// </summary>
internal static partial class DefinitionRules
{
    /// <summary>The faults of <paramref name="definition"/> as the definition of <paramref name="word"/>; none when it fits.</summary>
    public static IEnumerable<string> Faults(string word, string? definition, WordList words)
    {
        if (string.IsNullOrWhiteSpace(definition))
        {
            yield return "has no definition";
            yield break;
        }

        var stems = Inflections.Stems(word);
        foreach (Match match in Token().Matches(definition.ToLowerInvariant()))
        {
            var token = match.Value;
            if (token == word.ToLowerInvariant() || (token.Length >= 3 && Inflections.Stems(token).Overlaps(stems)))
            {
                yield return $"uses the word itself ('{token}')";
            }

            if (words.IsBlocked(token))
            {
                yield return $"uses the blocked word '{token}'";
            }
        }

        var lines = DefinitionLayout.LineCount(definition, _bodyFace.Value);
        if (lines > DefinitionLayout.MaxLines)
        {
            yield return $"takes {lines} lines, the panel shows {DefinitionLayout.MaxLines}";
        }
    }

    // The panel's body face, embedded in the tool from assets/fonts, measured as the game measures it.
    private static readonly Lazy<FontMetrics> _bodyFace = new(() =>
    {
        using var stream = typeof(DefinitionRules).Assembly.GetManifestResourceStream("fonts/" + DefinitionLayout.FontFileName)
            ?? throw new ForgeException($"the tool holds no copy of {DefinitionLayout.FontFileName}");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new FontMetrics(TrueTypeMetrics.Read(bytes, DefinitionLayout.FontFileName));
    });

    [GeneratedRegex("[a-z]+")]
    private static partial Regex Token();
}
