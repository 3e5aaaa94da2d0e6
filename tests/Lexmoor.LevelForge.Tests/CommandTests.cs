/*
 * Runs LevelForge's commands in-process through Program.Run and judges them by exit code and
 * printed text. The Run helper swaps the console for string writers, calls the program and puts
 * the console back, so every test here goes through it. Tests that need damaged or unusual content
 * work on a copy or a small plan in a temporary folder, while the working directory stays the
 * repository root. That leaves the shipped files as they are.
 */
using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Tests;

/// <summary>The commands as a user runs them: output lines and exit codes. They swap the console, so they run alone.</summary>
[Collection(nameof(ConsoleCollection))]
public sealed class CommandTests
{
    /// <summary>
    /// Gives the exit code, the non-empty output lines and the whole error text. Empty lines are
    /// dropped, so output[^1] is the last line with text.
    /// </summary>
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
            // The console belongs to the whole process, so it is restored even when the command
            // throws, and before the writers it pointed to are disposed.
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
    }

    [Fact]
    public void Validate_passes_the_shipped_content_with_a_summary_last()
    {
        // Without options the command checks the content under the working directory.
        var (code, output, _) = Run(Fixtures.RepositoryRoot, "validate");

        Assert.Equal(0, code);
        Assert.Equal("levels refusing a familiar word: 0", output[^2]);
        Assert.Matches(@"^chapters=\d+ levels=\d+ invalid=0$", output[^1]);
    }

    [Fact]
    public void Validate_prints_each_fault_and_fails_when_a_level_is_broken()
    {
        using var folder = new TempFolder();
        // The whole shipped set is copied, so the two files damaged below are the only new source
        // of faults.
        foreach (var file in Directory.GetFiles(Fixtures.ShippedLevels))
        {
            File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        }

        var second = Path.Combine(folder.Path, "chapter-02.json");
        var text = File.ReadAllText(second);
        // The searched text is 11 characters long, so adding 11 lands on the word's first letter.
        // This depends on exactly that spacing in the chapter file.
        var firstWord = text.IndexOf("{ \"word\": \"", StringComparison.Ordinal) + 11;
        // Swaps one letter for Q and keeps the length, as CAST would become QAST.
        File.WriteAllText(second, text[..firstWord] + "Q" + text[(firstWord + 1)..]);
        File.WriteAllText(Path.Combine(folder.Path, "chapter-03.json"), "{ not json");

        var (code, output, _) = Run(Fixtures.RepositoryRoot, "validate", "--levels", folder.Path);

        Assert.Equal(1, code);
        Assert.Contains(output, l => l.StartsWith("chapter-02.json level 1: word Q", StringComparison.Ordinal));
        Assert.Contains(output, l => l.StartsWith("chapter-03.json: malformed chapter file", StringComparison.Ordinal));
        // The broken level and the unreadable chapter file together make the count of 2.
        Assert.Matches(@"^chapters=\d+ levels=\d+ invalid=2$", output[^1]);
    }

    /// <summary>Palettes that repeat: chapter 12 takes chapter 30's palette a shade off (far apart in the journey),
    /// chapter 6 takes its neighbour chapter 5's but for a new accent (different enough for distant chapters, too
    /// alike for neighbours), and every chapter turns light, so the pack loses its dusks and nights.</summary>
    [Fact]
    public void Validate_reports_palettes_that_repeat_and_a_pack_without_dusk_or_night()
    {
        using var folder = new TempFolder();
        foreach (var file in Directory.GetFiles(Fixtures.ShippedLevels))
        {
            File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        }

        string Chapter(int n) => Path.Combine(folder.Path, $"chapter-{n:00}.json");
        ChapterFile Read(int n) => ChapterReader.Parse(File.ReadAllBytes(Chapter(n)), $"chapter-{n:00}.json");
        void Write(int n, ChapterFile chapter) => File.WriteAllText(Chapter(n), ChapterWriter.Write(chapter));
        var twelve = Read(12);
        var thirty = Read(30);
        twelve.ChapterTheme = thirty.ChapterTheme;
        twelve.ChapterTheme.AccentColor = "#C8504C";
        // Only chapter 12 is written back. Chapter 30's file keeps its own accent, even if both
        // objects now hold the same theme.
        Write(12, twelve);
        var six = Read(6);
        var five = Read(5);
        six.ChapterTheme = five.ChapterTheme;
        six.ChapterTheme.AccentColor = "#1F6FB0";
        Write(6, six);

        var (code, output, _) = Run(Fixtures.RepositoryRoot, "validate", "--levels", folder.Path);

        Assert.Equal(1, code);
        // The later chapter is the one reported, so the fault names chapter 30 although chapter 12
        // was changed.
        Assert.Contains(output, l => l.StartsWith("chapter-30.json: theme: nearly alike the theme of chapter-12.json", StringComparison.Ordinal));
        Assert.Contains(output, l => l.StartsWith("chapter-06.json: theme: nearly alike the theme of the chapter before, chapter-05.json", StringComparison.Ordinal));
        // Two changed palettes still leave enough dark and mid-tone chapters. This has to be
        // checked before the loop below overwrites every theme.
        Assert.DoesNotContain(output, l => l.StartsWith("game: ", StringComparison.Ordinal) && l.Contains("chapters are", StringComparison.Ordinal));

        foreach (var file in Directory.GetFiles(folder.Path))
        {
            var chapter = ChapterReader.Parse(File.ReadAllBytes(file), Path.GetFileName(file));
            // Chapter 1 gets its own theme back, so reading it again on each pass gives the same
            // palette throughout.
            chapter.ChapterTheme = Read(1).ChapterTheme;
            File.WriteAllText(file, ChapterWriter.Write(chapter));
        }

        (_, output, _) = Run(Fixtures.RepositoryRoot, "validate", "--levels", folder.Path);
        // These two compare the complete line, so the chapter count of 32 and the minimum of 6
        // must be updated here if either changes.
        Assert.Contains("game: 0 of 32 chapters are dark (night); at least 6 should be", output);
        Assert.Contains("game: 0 of 32 chapters are mid-tone (dusk); at least 6 should be", output);
    }

    [Fact]
    public void Generate_writes_the_plan_and_removes_stale_chapters()
    {
        using var folder = new TempFolder();
        // Without the comment lines, the first three lines are the header and two chapters.
        var plan = string.Join('\n', File.ReadLines(Fixtures.ShippedPlan).Where(l => !l.StartsWith('#')).Take(3)) + "\n";
        // Cuts chapters of 25 levels to 3, which keeps the run short and gives the 2 x 3 = 6
        // levels in the summary.
        var planPath = folder.File("plan.csv", plan.Replace(",25,", ",3,", StringComparison.Ordinal));
        // The plan has no chapter 9, so this file must be gone afterwards.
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
        // The temporary folder replaces {0} before the line is cut at spaces, so its path must not
        // contain one.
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

        // A command that does not exist gives 2, while a known command that fails gives 1.
        Assert.Equal(2, code);
        Assert.Contains("usage: LevelForge", error, StringComparison.Ordinal);
    }
}
