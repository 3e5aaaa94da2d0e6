/*
 * Runs the executable with start conditions or arguments that stop it before play, and checks its
 * exit code and what it printed. Code 1 stands for a window that could not be opened, 2 for
 * arguments that cannot work, and 0 for a plain request for help. Each test is one complete run of
 * the process.
 */
namespace Lexmoor.Window.Tests.Screens;

/// <summary>How the executable ends when it cannot or must not open its window.</summary>
public class WindowProcessTests
{
    [Fact]
    public void Without_a_display_it_exits_1_with_a_message_not_a_crash()
    {
        var run = GameProcess.Run(display: null, "--frames", "3");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("could not open its window", run.Errors);
        Assert.Contains("DISPLAY", run.Errors);
        Assert.DoesNotContain("Unhandled exception", run.Errors);
    }

    [Fact]
    public void A_display_that_does_not_exist_is_reported_the_same_way()
    {
        var run = GameProcess.Run(display: ":1999", "--frames", "3");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("':1999' cannot be opened", run.Errors);
    }

    /// <summary>
    /// The display is null here too, so a start that got as far as the window would end with 1;
    /// code 2 shows that the arguments were refused first.
    /// </summary>
    [Theory]
    [InlineData("--frames", "zero")]
    [InlineData("--teleport")]
    public void A_bad_command_line_exits_2_before_any_window(params string[] args)
    {
        var run = GameProcess.Run(display: null, args);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--help", run.Errors);
    }

    [Theory]
    [InlineData("--data-dir", "/dev/null")]
    [InlineData("--data-dir", "/etc/hostname")]
    [InlineData("--data-dir", "/proc/lexmoor")]
    [InlineData("--data-dir", "/proc")]
    [InlineData("--screenshot", "/tmp")]
    [InlineData("--screenshot", "/dev/full")]
    [InlineData("--screenshot", "frame.bmpx")]
    [InlineData("--sound-check", "--seconds", "-1")]
    [InlineData("--sound-check", "--seconds", "nan")]
    [InlineData("--sound-check", "--master-volume", "nan")]
    [InlineData("--sound-check", "--master-volume", "2")]
    [InlineData("--sound-check", "--write-wav", "/dev/null")]
    [InlineData("--sound-check", "--write-wav", "/proc/lexmoor-wav")]
    public void A_path_or_developer_option_that_cannot_work_ends_with_one_line_and_exit_2(params string[] args)
    {
        var run = GameProcess.Run(display: null, args);

        Assert.Equal(2, run.ExitCode);
        // Lines starting with "Run with" are left out of the count. An error line followed by such
        // a hint therefore still counts as one line, while a second message fails the test.
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !l.StartsWith("Run with", StringComparison.Ordinal));
        Assert.Single(lines);
        // Lines of a .NET stack trace begin with this text, so its absence shows that no exception
        // dump was printed.
        Assert.DoesNotContain("   at ", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_prints_the_options_and_exits_0()
    {
        var run = GameProcess.Run(display: null, "--help");

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("--screenshot PATH", run.Output);
    }
}
