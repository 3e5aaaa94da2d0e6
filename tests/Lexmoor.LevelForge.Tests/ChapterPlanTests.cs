/*
 * Checks how ChapterPlan.Load turns a CSV plan into rows and which plans it refuses. Each loading
 * test writes a small plan into its own temporary folder, loads it, and looks either at the rows
 * or at the text of the ForgeException. Header and Colors supply the parts the rows have in
 * common, so a row spells out just the numbers under test. The rules build up from one row alone,
 * through neighbouring chapters, to the curve of the whole plan. One test skips the file and hands
 * shapes straight to CurveRule.
 */
using Lexmoor.LevelForge.Plan;

namespace Lexmoor.LevelForge.Tests;

public sealed class ChapterPlanTests
{
    /// <summary>
    /// 12 number and name columns and 10 theme columns make the 22 a row must have. The text ends
    /// in a line break, so rows can be appended directly.
    /// </summary>
    private const string Header =
        "chapter,name,levels,minWheel,maxWheel,minWords,maxWords,fromDifficulty,toDifficulty,breather,shortShare," +
        "maxRank,backgroundColor,backgroundColor2,buttonColor,letterBoardColor,accentColor,tileColor,inkColor,labelColor,landscape,landColor\n";

    /// <summary>
    /// Fills the last 10 columns, from backgroundColor to landColor. It has to stay a constant
    /// because the InlineData attributes build their rows from it.
    /// </summary>
    private const string Colors = "#FCE3D0,#D9CDEE,#8A72C0,#C36293,#C2305A,#FFFFFF,#3B2F5C,#4A2F7A,orchard,#A7B98F";

    [Fact]
    public void Reads_rows_in_order_and_skips_comments()
    {
        using var folder = new TempFolder();
        // The comment stands before the header and an empty line between the rows, and neither may
        // count as a chapter.
        var path = folder.File("plan.csv", $"# a comment\n{Header}1,Dawn,25,3,4,2,3,5,7,0,50,3000,{Colors}\n\n2,Meadow,20,4,4,3,4,7,8,0,50,3000,{Colors}\n");

        var plan = ChapterPlan.Load(path);

        Assert.Equal(2, plan.Count);
        // The expected row borrows the loaded Theme, so this compares the other columns only; the
        // theme colours get their own assertions.
        Assert.Equal(new ChapterPlanRow(2, "Meadow", 20, 4, 4, 3, 4, 7, 8, 0, 50, 3000, plan[1].Theme), plan[1]);
        Assert.Equal("#4A2F7A", plan[1].Theme.LabelColor);
        Assert.Equal("chapter-02.json", plan[1].FileName);
        Assert.Equal("#C2305A", plan[0].Theme.AccentColor);
    }

    [Theory]
    [InlineData($"1,Dawn,25,3,4,2,3,5,7,0,50,3000,{Colors}", null)]
    [InlineData($"1,Dawn,25,three,4,2,3,5,7,0,50,3000,{Colors}", "plan.csv:2: minWheel 'three' is not a whole number")]
    [InlineData("1,Dawn,25,3,4,2,3,5,7,0,50,3000", "plan.csv:2: expected 22 columns, found 12")]
    [InlineData($"1,Dawn,25,3,8,2,3,5,7,0,50,3000,{Colors}", "chapter 1 (Dawn): wheel sizes 3-8 must lie within 3-7")]
    [InlineData($"1,Dawn,25,3,4,4,3,5,7,0,50,3000,{Colors}", "word counts 4-3 are not a range")]
    [InlineData($"2,Dawn,25,3,4,2,3,5,7,0,50,3000,{Colors}", "expected 1")]
    [InlineData($"1,Dawn,25,3,4,2,3,5,7,0,1000,0,{Colors}", "maxRank and levels must be at least 1")]
    [InlineData($"1,Dawn,25,3,4,2,3,5,7,0,101,3000,{Colors}", "shortShare 101 must lie within 0-100")]
    [InlineData($"1,Dawn,25,3,4,2,3,7,5,0,50,3000,{Colors}", "difficulty 7-5 does not climb")]
    [InlineData($"1,Dawn,25,3,3,2,3,5,7,0,50,3000,{Colors}", "no wheel of 3-3 letters with 2-3 words has difficulty 7")]
    [InlineData($"1,Dawn,25,3,4,2,3,5,7,1,50,3000,{Colors}", "has difficulty 4")]
    [InlineData("1,Dawn,25,3,4,2,3,5,7,0,50,3000,#FCE3D0,#D9CDEE,#8A72C0,#F6EAF4,rose,#FFFFFF,#3B2F5C,#4A2F7A,orchard,#A7B98F", "accentColor 'rose'")]
    [InlineData("1,Dawn,25,3,4,2,3,5,7,0,50,3000,#FCE3D0,#D9CDEE,#8A72C0,#C36293,#C2305A,#FFFFFF,#3B2F5C,#4A2F7A,moon base,#A7B98F", "landscape 'moon base' is not one the game draws")]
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

    [Fact]
    public void A_chapter_may_not_start_easier_than_the_one_before_it_ended()
    {
        using var folder = new TempFolder();
        // Dawn ends at 7 and Meadow starts at 6. Starting at the same 7 is allowed, as the plan in
        // the first test does.
        var path = folder.File("plan.csv", $"{Header}1,Dawn,25,3,4,2,3,5,7,0,50,3000,{Colors}\n2,Meadow,25,3,4,2,3,6,7,0,50,3000,{Colors}\n");

        var error = Assert.Throws<ForgeException>(() => ChapterPlan.Load(path));

        Assert.Contains("plan.csv:3: chapter 2 (Meadow): starts at difficulty 6, easier than chapter 1 (Dawn) ends (7)", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each band is from, to and breather. In the second case both chapters peak at 8, but the last
    /// must stand alone at the top. In the third Meadow peaks higher, at 9, yet its breather of 3
    /// pulls its mean down to 7.80, below Dawn's steady 8.00.
    /// </summary>
    [Theory]
    [InlineData("6,8,1", "8,9,1", null)]
    [InlineData("6,8,1", "8,8,1", "chapter 1 (Dawn): reaches difficulty 8, as hard as the last chapter's hardest (8)")]
    [InlineData("8,8,0", "8,9,3", "chapter 2 (Meadow): mean difficulty 7.80 is not above chapter 1 (Dawn)'s 8.00")]
    public void The_curve_climbs_to_the_last_chapter(string dawn, string meadow, string? expected)
    {
        static string Row(int number, string name, string band)
        {
            var (from, to, breather) = (band.Split(',')[0], band.Split(',')[1], band.Split(',')[2]);
            // Wheels of 3-5 with 2-5 words leave room for each band, down to 8 - 3 = 5, so the
            // curve rules are what decides.
            return $"{number},{name},25,3,5,2,5,{from},{to},{breather},50,3000,{Colors}\n";
        }

        using var folder = new TempFolder();
        var path = folder.File("plan.csv", Header + Row(1, "Dawn", dawn) + Row(2, "Meadow", meadow));

        if (expected == null)
        {
            Assert.Equal(2, ChapterPlan.Load(path).Count);
            return;
        }

        var error = Assert.Throws<ForgeException>(() => ChapterPlan.Load(path));
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// C3 matches C1 although C2 lies between them, so the comparison reaches beyond neighbours. C2
    /// shares just its second shape with C1 and passes. The filter keeps other curve faults out of
    /// the result.
    /// </summary>
    [Fact]
    public void No_chapter_repeats_the_sequence_of_shapes_of_another() =>
        Assert.Equal(["C3: repeats the sequence of shapes of C1"],
            CurveRule.Faults([("C1", [(3, 2), (3, 3)]), ("C2", [(4, 2), (3, 3)]), ("C3", [(3, 2), (3, 3)]), ("C4", [(4, 4), (5, 4)])])
                .Where(f => f.Contains("repeats", StringComparison.Ordinal)));

    [Theory]
    [InlineData(null, "chapter plan file is missing")]
    [InlineData("chapter,name\n", "header must be")]
    [InlineData(Header, "the plan has no chapters")]
    public void Rejects_a_missing_or_empty_plan(string? content, string expected)
    {
        using var folder = new TempFolder();
        // With null content the path is only put together and no file is written, which gives the
        // missing-file case.
        var path = content == null ? Path.Combine(folder.Path, "plan.csv") : folder.File("plan.csv", content);

        var error = Assert.Throws<ForgeException>(() => ChapterPlan.Load(path));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }
}
