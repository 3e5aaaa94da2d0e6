namespace Lexmoor.LevelForge.Tests;

/// <summary>The commands as a user runs them: output lines and exit codes. They swap the console, so they run alone.</summary>
[Collection(nameof(ConsoleCollection))]
public sealed class CommandTests
{
    private static (int Code, string[] Out, string Err) Run(string workingDirectory, params string[] args)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        using var output = new StringWriter();
        using var error = new StringWriter();
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            var code = Program.Run(args, workingDirectory);
            return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), error.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
    }

    [Fact]
    public void Validate_passes_the_shipped_content_with_a_summary_last()
    {
        var (code, output, _) = Run(Fixtures.RepositoryRoot, "validate");

        Assert.Equal(0, code);
        Assert.Equal("levels refusing a familiar word: 0", output[^2]);
        Assert.Matches(@"^chapters=\d+ levels=\d+ invalid=0$", output[^1]);
    }

    [Fact]
    public void Validate_prints_each_fault_and_fails_when_a_level_is_broken()
    {
        using var folder = new TempFolder();
        foreach (var file in Directory.GetFiles(Fixtures.ShippedLevels))
        {
            File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        }

        var second = Path.Combine(folder.Path, "chapter-02.json");
        var text = File.ReadAllText(second);
        var firstWord = text.IndexOf("{ \"word\": \"", StringComparison.Ordinal) + 11;
        File.WriteAllText(second, text[..firstWord] + "Q" + text[(firstWord + 1)..]);
        File.WriteAllText(Path.Combine(folder.Path, "chapter-03.json"), "{ not json");

        var (code, output, _) = Run(Fixtures.RepositoryRoot, "validate", "--levels", folder.Path);

        Assert.Equal(1, code);
        Assert.Contains(output, l => l.StartsWith("chapter-02.json level 1: word Q", StringComparison.Ordinal));
        Assert.Contains(output, l => l.StartsWith("chapter-03.json: malformed chapter file", StringComparison.Ordinal));
        Assert.Matches(@"^chapters=\d+ levels=\d+ invalid=2$", output[^1]);
    }

    [Fact]
    public void Generate_writes_the_plan_and_removes_stale_chapters()
    {
        using var folder = new TempFolder();
        var plan = string.Join('\n', File.ReadLines(Fixtures.ShippedPlan).Where(l => !l.StartsWith('#')).Take(3)) + "\n";
        var planPath = folder.File("plan.csv", plan.Replace(",25,", ",3,", StringComparison.Ordinal));
        folder.File("levels/chapter-09.json", "{}");

        var (code, output, _) = Run(Fixtures.RepositoryRoot, "generate", "--plan", planPath, "--levels",
            Path.Combine(folder.Path, "levels"), "--seed", "5");

        Assert.Equal(0, code);
        Assert.Equal(["chapter-01.json", "chapter-02.json"],
            Directory.GetFiles(Path.Combine(folder.Path, "levels")).Select(Path.GetFileName).Order());
        Assert.Contains(output, l => l.Contains("[ 2/2]", StringComparison.Ordinal));
        Assert.StartsWith("generated chapters=2 levels=6 seed=5", output[^1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("generate --words {0}", "ranked.txt: word list file is missing")]
    [InlineData("validate --plan {0}/plan.csv", "plan.csv: chapter plan file is missing")]
    [InlineData("generate --seed many", "--seed needs a whole number")]
    [InlineData("validate --colour red", "unknown option --colour")]
    public void Bad_input_names_the_file_or_option_and_exits_non_zero(string command, string expected)
    {
        using var folder = new TempFolder();
        var args = string.Format(System.Globalization.CultureInfo.InvariantCulture, command, folder.Path).Split(' ');

        var (code, _, error) = Run(Fixtures.RepositoryRoot, args);

        Assert.Equal(1, code);
        Assert.Contains(expected, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Plan_prints_the_curve_and_its_promises()
    {
        var (code, output, _) = Run(Fixtures.RepositoryRoot, "plan");

        Assert.Equal(0, code);
        Assert.StartsWith("chapter  name", output[0], StringComparison.Ordinal);
        Assert.Contains(output, l => l.StartsWith("first wheel of 7 letters: level", StringComparison.Ordinal));
        Assert.Contains(output, l => l.StartsWith("lowest contrast over the themes:", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_command_prints_the_usage()
    {
        var (code, _, error) = Run(Fixtures.RepositoryRoot, "forge");

        Assert.Equal(2, code);
        Assert.Contains("usage: LevelForge", error, StringComparison.Ordinal);
    }
}
