/*
 * Loads the plan and word lists, runs the content and definition checks, and prints all faults,
 * then the report, with the summary last.
 */
using Lexmoor.LevelForge.Definitions;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Validation;

/// <summary><c>LevelForge validate</c>: one line per fault, then the summary; exit code 1 when anything is invalid.</summary>
internal static class ValidateCommand
{
    public static int Run(CommandOptions options)
    {
        var plan = ChapterPlan.Load(options.PlanFile);
        var words = WordList.Load(options.WordsFolder);
        var result = ContentValidator.Validate(options.LevelsFolder, plan, words);
        var definitionFaults = DefinitionCheck.Faults(
            Path.Combine(options.WordsFolder, BuildDefinitionsCommand.FileName), LevelWords.Of(options.LevelsFolder), words);
        foreach (var fault in result.Faults.Concat(definitionFaults))
        {
            Console.WriteLine(fault);
        }

        foreach (var line in result.Report)
        {
            Console.WriteLine(line);
        }

        Console.WriteLine(result.Summary);
        // Definition faults are not counted in result.Invalid, so they are tested separately;
        // either kind alone makes the exit code 1.
        return result.Invalid > 0 || definitionFaults.Count > 0 ? 1 : 0;
    }
}
