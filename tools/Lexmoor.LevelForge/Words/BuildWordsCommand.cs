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

    public static int Run(string sourcesFolder, string wordsFolder)
    {
        var sources = new SourcePackages(sourcesFolder);
        var family = WordFile.Read(Path.Combine(wordsFolder, FamilyBlocklistFileName), 3, 7);
        var nonWords = WordFile.Read(Path.Combine(wordsFolder, NonWordsFileName), 3, 7);
        var blocked = WordListBuilder.Blocklist(
            sources.CussWords(), sources.BadwordsList(), sources.NaughtyWords(), family);
        var ranked = WordListBuilder.Ranked(
            sources.SubtlexByFrequency(), sources.ScowlWords(), sources.ScowlProperNames(),
            new HashSet<string>(blocked.Concat(nonWords), StringComparer.Ordinal));

        WordFile.Write(Path.Combine(wordsFolder, WordList.RankedFileName), ranked);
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

        Console.WriteLine($"ranked={ranked.Count} blocked={blocked.Count} -> {wordsFolder}");
        return 0;
    }
}
