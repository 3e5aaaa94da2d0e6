/*
 * Pins how CommandLineParser.Parse turns an argument array into either LaunchOptions or a reason
 * for refusing it. The parsing tests pass arrays straight in and look at Succeeded, Options and
 * Error, so no game is started. The last two tests guard the Usage text, first against a list of
 * option names and then against README.md, so a change to the option help has to be made in the
 * readme too.
 */
using Lexmoor.Desktop.Audio;
using Lexmoor.Desktop.CommandLine;

namespace Lexmoor.Window.Tests.CommandLine;

public class CommandLineParserTests
{
    [Fact]
    public void Every_option_together_is_read()
    {
        // The screenshot path uses the "--name=value" form and the others put the value in the
        // next argument, so both forms are covered.
        var result = CommandLineParser.Parse(
        [
            "--data-dir", "/tmp/lex", "--level", "2-5", "--frames", "30", "--screenshot=/tmp/a.png",
            "--fixed-step", "--autoplay", "--size", "800x600", "--volume", "0.25", "--sprites",
        ]);

        // Checked before Options is used, with the parser's own reason as the failure message.
        Assert.True(result.Succeeded, result.Error);
        var o = result.Options!;
        Assert.Equal("/tmp/lex", o.DataDirectory);
        Assert.Equal((2, 5), (o.Chapter, o.Level));
        Assert.Equal(30, o.FrameLimit);
        Assert.Equal("/tmp/a.png", o.ScreenshotPath);
        Assert.True(o.FixedStep);
        Assert.True(o.Autoplay);
        Assert.Equal((800, 600), o.WindowSize);
        Assert.Equal(0.25f, o.Volume);
        Assert.True(o.SpriteSheet);
        Assert.False(o.ShowHelp);
    }

    [Fact]
    public void No_arguments_mean_the_defaults()
    {
        var o = CommandLineParser.Parse([]).Options!;

        // The expected object is created here, so this relies on LaunchOptions comparing by value.
        Assert.Equal(new LaunchOptions(), o);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_recognised(string flag) =>
        Assert.True(CommandLineParser.Parse([flag]).Options!.ShowHelp);

    /// <summary>
    /// A leading zero is allowed: "3-07" is chapter 3, level 7.
    /// </summary>
    [Theory]
    [InlineData("1-1", 1, 1)]
    [InlineData("12-40", 12, 40)]
    [InlineData("3-07", 3, 7)]
    public void Levels_are_chapter_dash_level_counted_from_one(string text, int chapter, int level)
    {
        var o = CommandLineParser.Parse(["--level", text]).Options!;

        Assert.Equal((chapter, level), (o.Chapter!.Value, o.Level!.Value));
    }

    /// <summary>
    /// Each reason is only a fragment of the message. "99999999999" does not fit an int and must be
    /// refused like 0, not throw. An option name after "--screenshot" is not taken as its value,
    /// while "-3" after "--frames" is. "/etc/hostname/shot.png" has the right ending, so it gets as
    /// far as the folder check; that case needs /etc/hostname to exist as a file.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "Unknown option '--bogus'")]
    [InlineData(new[] { "level" }, "Unknown option 'level'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "0" }, "above 0")]
    [InlineData(new[] { "--frames", "-3" }, "not '-3'")]
    [InlineData(new[] { "--frames", "ten" }, "not 'ten'")]
    [InlineData(new[] { "--frames", "99999999999" }, "above 0")]
    [InlineData(new[] { "--level", "0-1" }, "counted from 1")]
    [InlineData(new[] { "--level", "2-0" }, "counted from 1")]
    [InlineData(new[] { "--level", "2" }, "not '2'")]
    [InlineData(new[] { "--level", "2-" }, "not '2-'")]
    [InlineData(new[] { "--level", "a-b" }, "not 'a-b'")]
    [InlineData(new[] { "--level", "1-2-3" }, "not '1-2-3'")]
    [InlineData(new[] { "--screenshot", "--frames", "3" }, "--screenshot needs a value")]
    [InlineData(new[] { "--screenshot=" }, "--screenshot needs a file path")]
    [InlineData(new[] { "--screenshot", "/tmp" }, "ending in .png")]
    [InlineData(new[] { "--screenshot", "/dev/full" }, "ending in .png")]
    [InlineData(new[] { "--screenshot", "shot.jpeg" }, "ending in .png")]
    [InlineData(new[] { "--screenshot", "/etc/hostname/shot.png" }, "which is a file")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    [InlineData(new[] { "--fixed-step=yes" }, "--fixed-step takes no value")]
    [InlineData(new[] { "--size", "800" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "--volume", "1.5" }, "from 0 to 1")]
    [InlineData(new[] { "--volume", "loud" }, "not 'loud'")]
    [InlineData(new[] { "--size", "20x20" }, "between")]
    public void Malformed_or_unknown_options_are_refused_with_a_reason(string[] args, string reason)
    {
        var result = CommandLineParser.Parse(args);

        Assert.False(result.Succeeded);
        Assert.Contains(reason, result.Error);
    }

    [Fact]
    public void Usage_names_every_option()
    {
        // This list is kept by hand: an option is checked only once its name is added here.
        foreach (var option in new[] { "--data-dir", "--level", "--frames", "--screenshot", "--fixed-step", "--autoplay", "--size", "--help",
                     SoundCheck.Option, "--write-wav", "--seconds", "--master-volume" })
            Assert.Contains(option, CommandLineParser.Usage);
    }

    [Fact]
    public void The_readme_lists_the_options_in_the_words_of_the_help()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution. Above the root
        // Parent is null, which ends the loop and fails the assertion after it.
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Lexmoor.sln")))
            directory = directory.Parent;
        Assert.NotNull(directory);
        // Both texts get the same line endings, so a checkout with CRLF still matches.
        var readme = File.ReadAllText(Path.Combine(directory.FullName, "README.md")).ReplaceLineEndings("\n");
        var usage = CommandLineParser.Usage.ReplaceLineEndings("\n");
        // The compared block runs from the "--data-dir" line to the first blank line and must
        // appear in the readme word for word, spaces included. An option listed above "--data-dir"
        // would escape the comparison. If either marker is missing, its index is -1 and the test
        // throws.
        var start = usage.IndexOf("  --data-dir", StringComparison.Ordinal);
        var end = usage.IndexOf("\n\n", start, StringComparison.Ordinal);
        Assert.Contains(usage[start..end], readme, StringComparison.Ordinal);
    }
}
