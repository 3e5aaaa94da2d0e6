/*
 * Turns the command line into the process's exit code. Three tool commands are tried first;
 * otherwise the options are parsed, help is answered, the data folder is checked, and only then
 * does DesktopHost run. Each stage either returns a code of its own or lets the next one start, so
 * their order decides which problem is reported.
 */
using Lexmoor.Content;
using Lexmoor.Desktop.Audio;
using Lexmoor.Desktop.CommandLine;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Desktop.Identity;
using Lexmoor.Desktop.Window;
using Lexmoor.Model;
using Lexmoor.Platform.Storage;

namespace Lexmoor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // A tool command counts only as the very first argument; AsSpan(1) drops it, so its Run
        // sees just what follows.
        if (args.Length > 0 && args[0] == SoundCheck.Option)
            return SoundCheck.Run(args.AsSpan(1));
        if (args.Length > 0 && args[0] == AppIconFiles.Option)
            return AppIconFiles.Run(args.AsSpan(1));
        if (args.Length > 0 && args[0] == BakedArt.Option)
            return BakedArt.Run(args.AsSpan(1));

        var parsed = CommandLineParser.Parse(args);
        if (!parsed.Succeeded)
        {
            Console.Error.WriteLine($"lexmoor: {parsed.Error}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return CommandLineParser.UsageExitCode;
        }

        var options = parsed.Options!;
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return 0;
        }

        // Comes after the help branch, so --help still answers when the configured folder is
        // unusable.
        if (DataFolderProblem(options) is { } folderProblem)
        {
            Console.Error.WriteLine($"lexmoor: {folderProblem}");
            return CommandLineParser.UsageExitCode;
        }

        try
        {
            // A level asked for is checked before any window opens.
            List<LXChapterData>? chapters = null;
            // Needs both values: with only one given, chapters stays null and the host receives
            // null.
            if (options.Chapter is { } chapter && options.Level is { } level)
            {
                // The art, the sounds and the compiler get to work while the levels load.
                DesktopHost.BeginLoading();
                // Inside the try, so a ContentException from loading ends in exit code 1 rather
                // than an unhandled crash.
                chapters = EmbeddedContent.LoadChapters();
                if (LevelSequence.CheckLevel(chapters, chapter, level) is { } problem)
                {
                    Console.Error.WriteLine($"lexmoor: {problem}");
                    return CommandLineParser.UsageExitCode;
                }
            }
            return DesktopHost.Run(options, chapters);
        }
        catch (WindowOpenException e)
        {
            Console.Error.WriteLine($"lexmoor: {e.Message}");
            return 1;
        }
        catch (FontLoadException e)
        {
            Console.Error.WriteLine($"lexmoor: the game's fonts could not be loaded: {e.Message}");
            return 1;
        }
        catch (ContentException e)
        {
            // Only a damaged build gets here: the shipped levels are checked by the tests.
            Console.Error.WriteLine($"lexmoor: the game's levels could not be loaded: {e.Message}");
            return 1;
        }
    }

    /// <summary>A data folder named on the command line or in the environment that cannot hold files at all.</summary>
    private static string? DataFolderProblem(LaunchOptions options)
    {
        // The option wins whenever it is not null, and source keeps the name of the chosen setting
        // for the message. A blank option therefore returns null below without the environment
        // variable being read.
        var (source, folder) = options.DataDirectory is { } given
            ? ("--data-dir", given)
            : (DataFolder.EnvironmentVariable, Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable));
        if (string.IsNullOrWhiteSpace(folder))
            return null;
        return DataFolderCheck.Problem(folder) is { } problem
            ? $"{source} '{folder}' cannot hold the game's files: {problem}."
            : null;
    }
}
