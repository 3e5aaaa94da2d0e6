using Lexmoor.LevelForge.Plan;

namespace Lexmoor.LevelForge.Tests;

public sealed class ChapterPlanTests
{
    private const string Header =
        "chapter,name,minWheel,maxWheel,minWords,maxWords,maxRank,levels,backgroundColor,backgroundColor2," +
        "buttonColor,letterBoardColor,accentColor,tileColor,inkColor\n";

    private const string Colours = "#FCE3D0,#D9CDEE,#8A72C0,#F6EAF4,#D9577A,#FFFFFF,#3B2F5C";

    [Fact]
    public void Reads_rows_in_order_and_skips_comments()
    {
        using var folder = new TempFolder();
        var path = folder.File("plan.csv", $"# a comment\n{Header}1,Dawn,3,4,2,3,3000,25,{Colours}\n\n2,Meadow,4,4,3,4,3000,20,{Colours}\n");

        var plan = ChapterPlan.Load(path);

        Assert.Equal(2, plan.Count);
        Assert.Equal(new ChapterPlanRow(2, "Meadow", 4, 4, 3, 4, 3000, 20, plan[1].Theme), plan[1]);
        Assert.Equal("chapter-02.json", plan[1].FileName);
        Assert.Equal("#D9577A", plan[0].Theme.AccentColor);
    }

    [Theory]
    [InlineData($"1,Dawn,3,4,2,3,3000,25,{Colours}", null)]
    [InlineData($"1,Dawn,three,4,2,3,3000,25,{Colours}", "plan.csv:2: minWheel 'three' is not a whole number")]
    [InlineData("1,Dawn,3,4,2,3,3000,25", "plan.csv:2: expected 15 columns, found 8")]
    [InlineData($"1,Dawn,3,8,2,3,3000,25,{Colours}", "chapter 1 (Dawn): wheel sizes 3-8 must lie within 3-7")]
    [InlineData($"1,Dawn,3,4,4,3,3000,25,{Colours}", "word counts 4-3 are not a range")]
    [InlineData($"2,Dawn,3,4,2,3,3000,25,{Colours}", "expected 1")]
    [InlineData($"1,Dawn,3,4,2,3,0,25,{Colours}", "maxRank and levels must be at least 1")]
    [InlineData("1,Dawn,3,4,2,3,3000,25,#FCE3D0,#D9CDEE,#8A72C0,#F6EAF4,rose,#FFFFFF,#3B2F5C", "accentColor 'rose'")]
    public void Names_the_line_and_reason_of_a_bad_row(string row, string? expected)
    {
        using var folder = new TempFolder();
        var path = folder.File("plan.csv", Header + row + "\n");

        if (expected == null)
        {
            Assert.Single(ChapterPlan.Load(path));
            return;
        }

        var error = Assert.Throws<ForgeException>(() => ChapterPlan.Load(path));
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, "chapter plan file is missing")]
    [InlineData("chapter,name\n", "header must be")]
    [InlineData(Header, "the plan has no chapters")]
    public void Rejects_a_missing_or_empty_plan(string? content, string expected)
    {
        using var folder = new TempFolder();
        var path = content == null ? Path.Combine(folder.Path, "plan.csv") : folder.File("plan.csv", content);

        var error = Assert.Throws<ForgeException>(() => ChapterPlan.Load(path));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }
}
