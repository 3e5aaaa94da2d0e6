using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

/// <summary>
/// The shipped lists are exactly what <c>LevelForge words</c> builds from the pinned packages, restored once where
/// the package tools can reach them (<see cref="WordSources"/>).
/// </summary>
public sealed class ShippedWordListTests
{
    [SkippableFact]
    public void Rebuilding_from_the_pinned_packages_gives_the_shipped_lists()
    {
        var sources = WordSources.Ready();
        using var folder = new TempFolder();
        foreach (var own in new[]
                 {
                     BuildWordsCommand.FamilyBlocklistFileName, BuildWordsCommand.NonWordsFileName, BuildWordsCommand.FalsePositivesFileName,
                     BuildWordsCommand.FunctionWordsFileName, BuildWordsCommand.NotNamesFileName,
                 })
        {
            File.Copy(Path.Combine(Fixtures.ShippedWords, own), Path.Combine(folder.Path, own));
        }

        Assert.Equal(0, BuildWordsCommand.Run(sources, folder.Path));

        foreach (var built in new[] { WordList.RankedFileName, WordList.FamiliarFileName, WordList.BlocklistFileName, SpellingPairs.FileName })
        {
            Assert.Equal(File.ReadAllBytes(Path.Combine(Fixtures.ShippedWords, built)),
                File.ReadAllBytes(Path.Combine(folder.Path, built)));
        }
    }
}
