using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

/// <summary>Paths of the repository and small hand-made content for the checks.</summary>
internal static class Fixtures
{
    public static string RepositoryRoot { get; } = FindRoot();

    public static string ShippedWords => Path.Combine(RepositoryRoot, "assets", "words");
    public static string ShippedLevels => Path.Combine(RepositoryRoot, "assets", "levels");
    public static string ShippedPlan => Path.Combine(RepositoryRoot, "tools", "Lexmoor.LevelForge", "chapter-plan.csv");

    public static ChapterTheme Theme() => new()
    {
        BackgroundColor = "#FCE3D0", BackgroundColor2 = "#D9CDEE", ButtonColor = "#6F55A8",
        LetterBoardColor = "#B4507C", AccentColor = "#C2305A", TileColor = "#FFFFFF", InkColor = "#3B2F5C",
        LabelColor = "#4A2F7A", LandColor = "#A7B98F", Landscape = "orchard",
    };

    /// <summary>A chapter of one level of 4 letters and 3-4 words (difficulty 7-8) within rank 100.</summary>
    public static ChapterPlanRow PlanRow() => new(1, "Dawn Orchard", 1, 4, 4, 3, 4, 7, 8, 0, 1000, 100, Theme());

    /// <summary>A small word list in which every word of the fixtures is ranked and nothing is blocked; the CAST
    /// level holds every word of it that its wheel spells.</summary>
    public static WordList Words(params string[] blocked) =>
        new(["cast", "cat", "sat", "tea", "see", "eat", "sea"], blocked);

    /// <summary>
    /// A sound level on the wheel CAST:
    /// <code>
    /// CAST
    /// A.A.
    /// T.T.
    /// </code>
    /// </summary>
    public static LevelFile CastLevel() => new()
    {
        GridSize = new GridSize { Column = 4, Row = 3 },
        Spacing = [12, 12, 0],
        Board = ["CAST", "A.A.", "T.T."],
        Features = [new FeatureEntry { Cell = [2, 2], Feature = FeatureEntry.Coin }],
        Words =
        [
            Word("CAST", (0, 0), (1, 0), (2, 0), (3, 0)),
            Word("CAT", (0, 0), (0, 1), (0, 2)),
            Word("SAT", (2, 0), (2, 1), (2, 2)),
        ],
    };

    public static WordEntry Word(string word, params (int Column, int Row)[] cells) =>
        new() { Word = word, Coordinates = cells.Select(c => new[] { c.Column, c.Row }).ToArray() };

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lexmoor.sln")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("Lexmoor.sln not found above the test's folder");
    }
}
