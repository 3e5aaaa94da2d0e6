namespace Lexmoor.LevelForge;

/// <summary>
/// The options shared by LevelForge's commands. Paths default to the repository's layout, found by walking
/// up from the working directory to Lexmoor.sln, so the tool runs the same from any folder inside the repo.
/// </summary>
internal sealed class CommandOptions
{
    public string WordsFolder { get; private set; } = "";
    public string LevelsFolder { get; private set; } = "";
    public string PlanFile { get; private set; } = "";
    public string SourcesFolder { get; private set; } = Path.Combine(Path.GetTempPath(), "lexmoor-word-sources");
    public int Seed { get; private set; } = 20261223;
    public bool Quiet { get; private set; }

    /// <summary>time-load: parse the chapter files on all cores at once.</summary>
    public bool Parallel { get; private set; }

    /// <summary>Parses <c>--name value</c> pairs; an unknown option or a missing value is a <see cref="ForgeException"/>.</summary>
    public static CommandOptions Parse(IReadOnlyList<string> args, string workingDirectory)
    {
        var root = FindRepositoryRoot(workingDirectory);
        var options = new CommandOptions
        {
            WordsFolder = Path.Combine(root, "assets", "words"),
            LevelsFolder = Path.Combine(root, "assets", "levels"),
            PlanFile = Path.Combine(root, "tools", "Lexmoor.LevelForge", "chapter-plan.csv"),
        };
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name is "--quiet" or "--parallel")
            {
                options.Quiet |= name == "--quiet";
                options.Parallel |= name == "--parallel";
                continue;
            }

            if (i + 1 >= args.Count)
            {
                throw new ForgeException($"option {name} needs a value");
            }

            var value = args[++i];
            switch (name)
            {
                case "--words": options.WordsFolder = Path.GetFullPath(value, workingDirectory); break;
                case "--levels": options.LevelsFolder = Path.GetFullPath(value, workingDirectory); break;
                case "--plan": options.PlanFile = Path.GetFullPath(value, workingDirectory); break;
                case "--sources": options.SourcesFolder = Path.GetFullPath(value, workingDirectory); break;
                case "--seed":
                    options.Seed = int.TryParse(value, out var seed)
                        ? seed
                        : throw new ForgeException($"--seed needs a whole number, got '{value}'");
                    break;
                default: throw new ForgeException($"unknown option {name}");
            }
        }

        return options;
    }

    private static string FindRepositoryRoot(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lexmoor.sln")))
            {
                return folder.FullName;
            }
        }

        return start;
    }
}
