/*
 * Turns the command line into one command and an exit code. `Main` hands `Run` the process's
 * current directory; `Run` takes the first argument as the command name, parses the rest into
 * options and passes them to the matching command, whose result becomes the exit code. A
 * `ForgeException` ends as one error line and code 1, while a missing or unknown command prints
 * the usage and gives 2.
 */
using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Definitions;
using Lexmoor.LevelForge.Dictionary;
using Lexmoor.LevelForge.Generation;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Validation;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge;

/// <summary>LevelForge: builds the word lists, generates the chapters of levels and validates them.</summary>
internal static class Program
{
    private const string Usage = """
        usage: LevelForge <command> [options]
          words      rebuild assets/words from the unpacked source packages (--sources DIR)
          generate   build every chapter of the plan into assets/levels (--seed N, --plan FILE)
          validate   check the chapter files against the word lists and the plan
          dictionary rebuild assets/words/dictionary.bin from SCOWL less the blocklist (--sources DIR)
          definitions write assets/words/definitions.txt from WordNet and our own (--sources DIR)
          plan       print the chapter plan with its difficulty curve
          time-load  time parsing every chapter file
        options: --words DIR  --levels DIR  --plan FILE  --sources DIR  --seed N  --quiet  --parallel
        """;

    private static int Main(string[] args) => Run(args, Environment.CurrentDirectory);

    /// <summary>Runs one command from the given working directory; returns the process exit code.</summary>
    internal static int Run(string[] args, string workingDirectory)
    {
        // Must come before `args[0]` and `args[1..]`, which both throw on an empty array.
        if (args.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // Options are parsed before the name is matched, so a `ForgeException` raised here is
            // reported even when the command is unknown.
            var options = CommandOptions.Parse(args[1..], workingDirectory);
            // The match is exact and case-sensitive: `Plan` falls through to `UnknownCommand`.
            return args[0] switch
            {
                "words" => BuildWordsCommand.Run(options.SourcesFolder, options.WordsFolder),
                "dictionary" => BuildDictionaryCommand.Run(options.SourcesFolder, options.WordsFolder),
                "definitions" => BuildDefinitionsCommand.Run(options, DailyFiles(options)),
                "generate" => GenerateCommand.Run(options),
                "validate" => ValidateCommand.Run(options),
                "time-load" => TimeLoadCommand.Run(options),
                "plan" => PlanCommand.Run(options),
                _ => UnknownCommand(args[0]),
            };
        }
        catch (ForgeException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            return 1;
        }
    }

    // The daily puzzles lie beside the chapters (assets/daily); their words need definitions too.
    private static string[] DailyFiles(CommandOptions options)
    {
        // Swaps the last folder of the levels path: `assets/levels` gives `assets/daily`. A root
        // path has no parent, hence the fallback to `.`.
        var daily = Path.Combine(Path.GetDirectoryName(options.LevelsFolder) ?? ".", "daily");
        // Without a daily folder the list is empty, and the definitions command still runs.
        return Directory.Exists(daily) ? Content.ChapterReader.ChapterFiles(daily) : [];
    }

    /// <summary>
    /// Returns the code instead of throwing, so that it can serve as an arm of the switch in `Run`.
    /// </summary>
    private static int UnknownCommand(string name)
    {
        Console.Error.WriteLine($"unknown command '{name}'");
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
