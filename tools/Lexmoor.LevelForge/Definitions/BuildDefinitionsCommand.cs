using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;
using Lexmoor.Words;

namespace Lexmoor.LevelForge.Definitions;

/// <summary>
/// <c>LevelForge definitions</c>: writes assets/words/definitions.txt, a short definition for every word a level
/// may hold (the ranked words up to the highest rank any level may use) and every word of the shipped levels: ours
/// where own-definitions.txt has one, else WordNet's. A word none fits for stops the build, naming it.
/// </summary>
internal static class BuildDefinitionsCommand
{
    public const string FileName = "definitions.txt";

    public static int Run(CommandOptions options, IEnumerable<string>? moreLevelFiles = null)
    {
        var words = WordList.Load(options.WordsFolder);
        var plan = ChapterPlan.Load(options.PlanFile);
        var maxRank = plan.Select(p => p.MaxRank).DefaultIfEmpty(0).Max();
        var wanted = new SortedSet<string>(words.Ranked.Take(maxRank), StringComparer.Ordinal);
        wanted.UnionWith(LevelWords.Of(options.LevelsFolder, moreLevelFiles));

        var sources = new SourcePackages(options.SourcesFolder);
        var lexicon = sources.WordNet();
        using var glosses = WordNetGlosses.Load(sources.WordNetFolder);
        var picker = new DefinitionPicker(lexicon, glosses, words);
        var own = OwnDefinitions.Read(options.WordsFolder);
        var definitions = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var missing = new List<string>();
        foreach (var word in wanted)
        {
            var definition = own.GetValueOrDefault(word) ?? picker.Pick(word);
            var fault = DefinitionRules.Faults(word, definition, words).FirstOrDefault();
            if (fault is not null)
            {
                missing.Add(definition is null ? word : $"{word} ({fault})");
                continue;
            }

            definitions[word] = definition!;
        }

        if (missing.Count > 0)
        {
            throw new ForgeException(
                $"{Path.Combine(options.WordsFolder, OwnDefinitions.FileName)}: no fitting definition for {missing.Count} words: {string.Join(", ", missing)}");
        }

        var path = Path.Combine(options.WordsFolder, FileName);
        File.WriteAllBytes(path, DefinitionFile.Write(definitions));
        Console.WriteLine($"definitions={definitions.Count} own={own.Count} -> {path}");
        return 0;
    }
}
