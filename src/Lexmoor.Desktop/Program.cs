using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Desktop.Audio;
using Lexmoor.Desktop.CommandLine;
using Lexmoor.Desktop.Identity;
using Lexmoor.Desktop.Window;
using Lexmoor.Model;

namespace Lexmoor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == SoundCheck.Option)
            return SoundCheck.Run(args.AsSpan(1));
        if (args.Length > 0 && args[0] == AppIconFiles.Option)
            return AppIconFiles.Run(args.AsSpan(1));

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

        try
        {
            // A level asked for is checked before any window opens.
            List<LXChapterData>? chapters = null;
            if (options.Chapter is { } chapter && options.Level is { } level)
            {
                // The art, the sounds and the compiler get to work while the levels load.
                DesktopHost.BeginLoading();
                chapters = EmbeddedContent.LoadChapters();
                if (GameStart.CheckLevel(chapters, chapter, level) is { } problem)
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
        catch (ContentException e)
        {
            // Only a damaged build gets here: the shipped levels are checked by the tests.
            Console.Error.WriteLine($"lexmoor: the game's levels could not be loaded: {e.Message}");
            return 1;
        }
    }
}
