namespace Lexmoor.LevelForge.Words;

/// <summary>
/// <c>LevelForge words</c>: rebuilds assets/words from the unpacked source packages and our own family
/// blocklist, and copies the licence files beside them.
/// </summary>
internal static class BuildWordsCommand
{
    /// <summary>Our own list of words unfit for a family game that the package lists miss.</summary>
    public const string FamilyBlocklistFileName = "family-blocklist.txt";

    /// <summary>Our own list of subtitle entries that are names or fragments, not words (peter, hes, sic).</summary>
    public const string NonWordsFileName = "non-words.txt";

    /// <summary>Our reviewed list of words the package blocklists hold that our family policy keeps (trap, spade).</summary>
    public const string FalsePositivesFileName = "family-false-positives.txt";

    /// <summary>Our reviewed list of pronouns, prepositions and conjunctions WordNet leaves out (the, with, whose).</summary>
    public const string FunctionWordsFileName = "function-words.txt";

    /// <summary>Our reviewed list of words the subtitles capitalise that players know as ordinary words (north, grace).</summary>
    public const string NotNamesFileName = "not-names.txt";

    public static int Run(string sourcesFolder, string wordsFolder)
    {
        var sources = new SourcePackages(sourcesFolder);
        var family = WordFile.Read(Path.Combine(wordsFolder, FamilyBlocklistFileName), 3, 7);
        var nonWords = WordFile.Read(Path.Combine(wordsFolder, NonWordsFileName), 3, 7);
        var falsePositives = WordFile.Read(Path.Combine(wordsFolder, FalsePositivesFileName), 3, 7);
        var both = family.Intersect(falsePositives, StringComparer.Ordinal).ToList();
        if (both.Count > 0)
        {
            throw new ForgeException(
                $"{Path.Combine(wordsFolder, FalsePositivesFileName)}: {string.Join(", ", both)} also on {FamilyBlocklistFileName}; a word is blocked or kept, not both");
        }

        var functionWords = WordFile.Read(Path.Combine(wordsFolder, FunctionWordsFileName), 3, 7).ToHashSet(StringComparer.Ordinal);
        var notNames = WordFile.Read(Path.Combine(wordsFolder, NotNamesFileName), 3, 7).ToHashSet(StringComparer.Ordinal);
        var blocked = WordListBuilder.Blocklist(
            falsePositives, sources.CussWords(), sources.BadwordsList(), sources.NaughtyWords(), family);
        var ranked = WordListBuilder.Ranked(
            sources.SubtlexByFrequency(), sources.ScowlWordSizes(), sources.ScowlNameSizes(),
            new HashSet<string>(blocked.Concat(nonWords), StringComparer.Ordinal), sources.WordNet(), functionWords, notNames);
        var (american, british) = sources.RegionalSpellings();

        WordFile.Write(Path.Combine(wordsFolder, WordList.RankedFileName), ranked.Ranked);
        WordFile.Write(Path.Combine(wordsFolder, WordList.FamiliarFileName), ranked.Familiar);
        SpellingPairs.Write(Path.Combine(wordsFolder, SpellingPairs.FileName), SpellingPairs.Build(american, british));
        WordFile.Write(Path.Combine(wordsFolder, WordList.BlocklistFileName), blocked);
        var licences = Path.Combine(wordsFolder, "licenses");
        Directory.CreateDirectory(licences);
        foreach (var (target, source) in sources.LicenceFiles())
        {
            if (!File.Exists(source))
            {
                throw new ForgeException($"{source}: licence file is missing");
            }

            File.Copy(source, Path.Combine(licences, target), true);
        }

        Console.WriteLine($"ranked={ranked.Ranked.Count} familiar={ranked.FamiliarCount} blocked={blocked.Count} -> {wordsFolder}");
        return 0;
    }
}
