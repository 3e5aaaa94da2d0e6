/*
 * Holds the shipped daily puzzles to their plan, the word lists and the definitions, then
 * generates them again to see that the shipped file can be reproduced. Both tests read the same
 * levels folder and plan.
 */
using Lexmoor.LevelForge.Definitions;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Validation;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

/// <summary>The pool of daily puzzles, checked by the same validator and rules as the chapters.</summary>
[Collection(nameof(ConsoleCollection))]
public sealed class DailyPoolTests
{
    private static string DailyLevels => Path.Combine(Fixtures.RepositoryRoot, "assets", "daily");
    private static string DailyPlan => Path.Combine(Fixtures.RepositoryRoot, "tools", "Lexmoor.LevelForge", "daily-plan.csv");

    [Fact]
    public void The_daily_pool_holds_a_puzzle_for_every_day_of_a_leap_year_each_valid_and_explained()
    {
        var words = WordList.Load(Fixtures.ShippedWords);

        var result = ContentValidator.Validate(DailyLevels, ChapterPlan.Load(DailyPlan), words);

        Assert.Empty(result.Faults);
        // A leap year has 366 days, so a smaller pool would run out.
        Assert.True(result.Levels >= 366, result.Summary);
        Assert.Empty(DefinitionCheck.Faults(Path.Combine(Fixtures.ShippedWords, BuildDefinitionsCommand.FileName),
            LevelWords.Of(DailyLevels), words));
    }

    [Fact]
    public void Generating_the_pool_again_gives_the_shipped_file()
    {
        using var folder = new TempFolder();
        var plan = ChapterPlan.Load(DailyPlan);

        // No seed is given, so the shipped file must come from the default one. A change to the
        // generator, plan or word lists that alters the puzzles shows up as a byte difference
        // below.
        var code = Program.Run(["generate", "--plan", DailyPlan, "--levels", folder.Path, "--quiet"], Fixtures.RepositoryRoot);

        Assert.Equal(0, code);
        Assert.Equal(File.ReadAllBytes(Path.Combine(DailyLevels, plan[0].FileName)), File.ReadAllBytes(Path.Combine(folder.Path, plan[0].FileName)));
    }
}
