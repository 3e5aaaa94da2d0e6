/*
 * Turns the argument list into one LaunchOptions record or one error message, wrapped in a
 * ParseResult. Parse walks the list from left to right, cuts each argument with Split, and lets
 * the matching case fetch and check its value; the first error ends the walk. The helpers share
 * one convention: null means success and a string is the message for the player, which is why they
 * can be chained with ??. TakeValue also shares the loop index by reference, so it can step over a
 * value it has used.
 */
using System.Globalization;

namespace Lexmoor.Desktop.CommandLine;

/// <summary>
/// Reads the game's command line. Options may be given as <c>--name value</c> or <c>--name=value</c>;
/// anything unknown or malformed is refused with a message meant for the person who typed it.
/// </summary>
internal static class CommandLineParser
{
    /// <summary>Exit code for a command line we refused.</summary>
    public const int UsageExitCode = 2;

    /// <summary>
    /// Both limits are inclusive and apply to width and height alike; ParseSize also quotes them in
    /// its message.
    /// </summary>
    private const int MinimumWindowSide = 100;
    private const int MaximumWindowSide = 16384;

    public const string Usage =
        """
        Usage: Lexmoor [options]

          --data-dir PATH     keep settings.dat and preferences.json in PATH, not in the usual data folder
          --level C-L         start in chapter C, level L (both counted from 1), e.g. --level 2-5
          --frames N          quit after N frames
          --screenshot PATH   save the last frame as a PNG before quitting
          --size WxH          open the window at this size in pixels, e.g. --size 1280x720
          --fixed-step        advance the clock by exactly 1/60 s per frame, as fast as frames can run
          --autoplay          the game plays itself through the pointer: from the menu a new player's
                              journey, level after level; with --level, level after level from there
          --volume V          a ceiling on everything heard, from 0 (silent) to 1 (full)
          --sprites           developer: show every sprite at 128 and 48 px instead of the game
          --help              show this text

        Developer option (must come first; the game does not start):
          --sound-check [--write-wav DIR] [--seconds S] [--master-volume V]
                              make the game's sounds and write them as WAV files into DIR, or play
                              them on the sound device for S seconds (default 4)
        """;

    /// <summary>
    /// An empty list succeeds with the defaults. A repeated option passes as long as each
    /// occurrence is valid, and the last one wins. Help does not end the walk, so a bad argument
    /// after --help still refuses the whole line.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            string? error;
            switch (name)
            {
                case "--help":
                // Split cuts only arguments that begin with two dashes, so "-h=1" stays whole and
                // is refused as unknown instead of reaching NoValue.
                case "-h":
                    error = NoValue(name, inlineValue);
                    options = options with { ShowHelp = true };
                    break;
                case "--fixed-step":
                    error = NoValue(name, inlineValue);
                    options = options with { FixedStep = true };
                    break;
                case "--sprites":
                    error = NoValue(name, inlineValue);
                    options = options with { SpriteSheet = true };
                    break;
                case "--autoplay":
                    error = NoValue(name, inlineValue);
                    options = options with { Autoplay = true };
                    break;
                case "--data-dir":
                    error = TakeValue(args, ref i, name, inlineValue, out var dir);
                    // "--data-dir=" gives an empty inline value, not a null one, so TakeValue
                    // accepts it and this check has to refuse it.
                    if (error is null && string.IsNullOrWhiteSpace(dir))
                        error = "--data-dir needs a folder path.";
                    options = options with { DataDirectory = dir };
                    break;
                case "--screenshot":
                    error = TakeValue(args, ref i, name, inlineValue, out var shot);
                    if (error is null && string.IsNullOrWhiteSpace(shot))
                        error = "--screenshot needs a file path.";
                    // Runs only when no error is set yet, which is what makes shot! valid here.
                    // The check looks at the disk, so the result depends on the files and folders
                    // present at parse time.
                    error ??= OutputPath.Problem("--screenshot", shot!, ".png");
                    options = options with { ScreenshotPath = shot };
                    break;
                case "--frames":
                    // Needs a starting value because ?? skips ParseFrames when TakeValue fails,
                    // which would leave count unassigned.
                    var count = 0;
                    error = TakeValue(args, ref i, name, inlineValue, out var frames)
                        ?? ParseFrames(frames!, out count);
                    options = options with { FrameLimit = error is null ? count : null };
                    break;
                case "--level":
                    int? chapter = null, levelInChapter = null;
                    error = TakeValue(args, ref i, name, inlineValue, out var level)
                        ?? ParseLevel(level!, out chapter, out levelInChapter);
                    options = options with { Chapter = chapter, Level = levelInChapter };
                    break;
                case "--size":
                    (int, int)? size = null;
                    error = TakeValue(args, ref i, name, inlineValue, out var sizeText)
                        ?? ParseSize(sizeText!, out size);
                    options = options with { WindowSize = size };
                    break;
                case "--volume":
                    float volume = 0f;
                    error = TakeValue(args, ref i, name, inlineValue, out var volumeText)
                        ?? ParseVolume(volumeText!, out volume);
                    options = options with { Volume = error is null ? volume : null };
                    break;
                default:
                    // No value has been taken in this branch, so args[i] is still the argument as
                    // typed, including any "=value" part.
                    error = $"Unknown option '{args[i]}'.";
                    break;
            }

            // The cases update options even when they found an error; returning here drops that
            // half-made record.
            if (error is not null)
                return ParseResult.Failure(error);
        }

        return ParseResult.Success(options);
    }

    private static (string Name, string? InlineValue) Split(string arg)
    {
        if (!arg.StartsWith("--", StringComparison.Ordinal))
            return (arg, null);
        // Only the first '=' divides, so "--data-dir=a=b" gives the value "a=b".
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }

    private static string? NoValue(string name, string? inlineValue) =>
        inlineValue is null ? null : $"{name} takes no value.";

    /// <summary>
    /// On success with a separate value, i ends on that value and the loop's own increment moves to
    /// the next option. On failure i stays put and value is null.
    /// </summary>
    private static string? TakeValue(IReadOnlyList<string> args, ref int i, string name, string? inlineValue, out string? value)
    {
        if (inlineValue is not null)
        {
            // Taken as it stands, even if empty or starting with "--"; the inline form is thus the
            // way to pass a value that looks like an option.
            value = inlineValue;
            return null;
        }

        // A following option is not a value: "--screenshot --frames 3" means the path was forgotten.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = null;
            return $"{name} needs a value.";
        }

        value = args[++i];
        return null;
    }

    private static string? ParseVolume(string text, out float volume)
    {
        // The invariant culture makes "0.5" work under every system language and refuses "0,5".
        // Exponents such as "5e-1" pass, while NaN parses but fails the range test.
        if (float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out volume)
            && volume is >= 0f and <= 1f)
            return null;
        // TryParse may have left an out-of-range number here, such as 2 for "2".
        volume = 0f;
        return $"--volume needs a number from 0 to 1, like 0.5, not '{text}'.";
    }

    private static string? ParseFrames(string text, out int count)
    {
        // NumberStyles.None allows digits only, so signs and spaces fail, as does a number too
        // large for an int.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count) && count > 0)
            return null;
        return $"--frames needs a whole number of frames above 0, not '{text}'.";
    }

    private static string? ParseSize(string text, out (int, int)? size)
    {
        size = null;
        var x = text.IndexOf('x', StringComparison.OrdinalIgnoreCase);
        // For "1280x720" x is 4, giving 1280 and 720. Requiring x above 0 also keeps a missing
        // separator, -1, away from AsSpan, which would throw. A second 'x' lands in the height
        // text and fails to parse.
        if (x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w >= MinimumWindowSide && h >= MinimumWindowSide && w <= MaximumWindowSide && h <= MaximumWindowSide)
        {
            size = (w, h);
            return null;
        }

        return $"--size needs WIDTHxHEIGHT in pixels between {MinimumWindowSide} and {MaximumWindowSide}, like 1280x720, not '{text}'.";
    }

    private static string? ParseLevel(string text, out int? chapter, out int? level)
    {
        chapter = null;
        level = null;
        var dash = text.IndexOf('-', StringComparison.Ordinal);
        // "2-5" has its dash at 1 and gives chapter 2, level 5; "-2-5" has it at 0 and is refused.
        // There is no upper limit here, so success does not prove that the level exists.
        if (dash > 0
            && int.TryParse(text.AsSpan(0, dash), NumberStyles.None, CultureInfo.InvariantCulture, out var c)
            && int.TryParse(text.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var l)
            && c >= 1 && l >= 1)
        {
            // Both are set together, so a caller never sees a chapter without a level.
            chapter = c;
            level = l;
            return null;
        }

        return $"--level needs chapter-level counted from 1, like 2-5, not '{text}'.";
    }
}
