/*
 * Checks the order in which DataFolder.Resolve picks a folder: the command-line value, then
 * LEXMOOR_DATA_DIR, then the system's per-user place. Machine describes a computer by its system
 * and a few variables, so the rules of all three systems can be checked on any one of them.
 * Expected paths go through Path.Combine because its separator follows the system the tests run
 * on.
 */
using Lexmoor.Platform.Storage;

namespace Lexmoor.Platform.Tests.Storage;

/// <summary>Where the game keeps its files on each desktop system, read from a made-up machine.</summary>
public sealed class DataFolderTests
{
    private const string Home = "/home/ann";
    private const string WindowsHome = @"C:\Users\Ann";
    private const string AppData = @"C:\Users\Ann\AppData\Roaming";

    private static DataFolderEnvironment Machine(HostSystem system, params (string Name, string Value)[] variables)
    {
        // A name listed twice would throw here, so give each variable once.
        var set = variables.ToDictionary(v => v.Name, v => v.Value);
        // Variable answers null for a name not listed, like an unset variable. ApplicationData is
        // filled for Windows alone, so the other systems' folders have to come from Home.
        return new DataFolderEnvironment
        {
            System = system,
            Variable = name => set.GetValueOrDefault(name),
            Home = system == HostSystem.Windows ? WindowsHome : Home,
            ApplicationData = system == HostSystem.Windows ? AppData : "",
        };
    }

    /// <summary>
    /// Each row has a label, a system, its variables and the folder expected. Blank values have
    /// rows of their own because they are neither null nor empty, yet must fall through to the next
    /// rule: LEXMOOR_DATA_DIR set to two spaces on Linux ends at .local/share/lexmoor under Home.
    /// The last folder is lower case on Linux and capitalised on the other two.
    /// </summary>
    public static TheoryData<string, HostSystem, (string, string)[], string> Rules => new()
    {
        { "Linux with no XDG data home", HostSystem.Linux, [], Path.Combine(Home, ".local", "share", "lexmoor") },
        { "Linux with an XDG data home", HostSystem.Linux, [("XDG_DATA_HOME", "/data/ann")], Path.Combine("/data/ann", "lexmoor") },
        { "Linux with a relative XDG data home, which XDG says to ignore", HostSystem.Linux, [("XDG_DATA_HOME", "data")],
            Path.Combine(Home, ".local", "share", "lexmoor") },
        { "Linux with a blank XDG data home", HostSystem.Linux, [("XDG_DATA_HOME", " ")], Path.Combine(Home, ".local", "share", "lexmoor") },
        { "Windows", HostSystem.Windows, [], Path.Combine(AppData, "Lexmoor") },
        { "Windows ignores XDG", HostSystem.Windows, [("XDG_DATA_HOME", "/data/ann")], Path.Combine(AppData, "Lexmoor") },
        { "macOS", HostSystem.MacOS, [], Path.Combine(Home, "Library", "Application Support", "Lexmoor") },
        { "macOS ignores XDG", HostSystem.MacOS, [("XDG_DATA_HOME", "/data/ann")],
            Path.Combine(Home, "Library", "Application Support", "Lexmoor") },
        { "the variable wins on Linux", HostSystem.Linux, [("LEXMOOR_DATA_DIR", "/srv/saves"), ("XDG_DATA_HOME", "/data/ann")], "/srv/saves" },
        { "the variable wins on Windows", HostSystem.Windows, [("LEXMOOR_DATA_DIR", "/srv/saves")], "/srv/saves" },
        { "the variable wins on macOS", HostSystem.MacOS, [("LEXMOOR_DATA_DIR", "/srv/saves")], "/srv/saves" },
        { "a blank variable counts as unset", HostSystem.Linux, [("LEXMOOR_DATA_DIR", "  ")], Path.Combine(Home, ".local", "share", "lexmoor") },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_system_keeps_the_files_in_its_own_per_user_folder(string machine, HostSystem system,
        (string, string)[] variables, string expected)
    {
        // The comparison sits inside Assert.True so that a failure prints the row's label. The
        // null means no folder was given on the command line.
        Assert.True(expected == DataFolder.Resolve(null, Machine(system, variables)), machine);
    }

    [Theory]
    [InlineData(HostSystem.Linux)]
    [InlineData(HostSystem.Windows)]
    [InlineData(HostSystem.MacOS)]
    public void The_command_line_wins_over_the_variable_and_a_relative_folder_is_taken_from_the_working_folder(HostSystem system)
    {
        // The variable is set so that the command line has something to win over.
        var machine = Machine(system, ("LEXMOOR_DATA_DIR", "/srv/saves"));
        Assert.Equal("/tmp/mine", DataFolder.Resolve("/tmp/mine", machine));
        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), "saves"), DataFolder.Resolve("saves", machine));
    }

    [Fact]
    public void Windows_without_an_application_data_folder_uses_its_usual_place_in_the_profile_not_the_working_folder()
    {
        // ApplicationData is left unset and Variable answers null to every name, so Home is the
        // one source left for the path.
        var machine = new DataFolderEnvironment
        {
            System = HostSystem.Windows,
            Variable = _ => null,
            Home = WindowsHome,
        };
        Assert.Equal(Path.Combine(WindowsHome, "AppData", "Roaming", "Lexmoor"), DataFolder.Resolve(null, machine));
    }
}
