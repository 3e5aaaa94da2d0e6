namespace Lexmoor.Tests.Gameplay;

/// <summary>
/// Where a level stands, step by step, on every way the controller can be driven: what it answers (input, solved,
/// recorded, completed screen asked for), whether the pause button rests, whether the completed screen shows and how
/// many plays are counted.
/// </summary>
public class LevelStandingTests
{
    public static TheoryData<string, string[]> Paths => new()
    {
        {
            "the last word by the wheel",
            [
                "input     | input+ solved- recorded- shown- pause+ screen- plays0",
                "TEA       | input+ solved- recorded- shown- pause+ screen- plays0",
                "TEN       | input+ solved+ recorded+ shown- pause- screen- plays1",
                "run 1.4   | input- solved+ recorded+ shown- pause- screen- plays1",
                "run 1     | input- solved+ recorded+ shown+ pause+ screen+ plays1",
            ]
        },
        {
            // The completed screen shows over an unsolved level; the word that comes after records the level a
            // second time and rests the pause button for good, since the screen shows only once.
            "the completed screen asked for before the last word",
            [
                "input          | input+ solved- recorded- shown- pause+ screen- plays0",
                "TEA            | input+ solved- recorded- shown- pause+ screen- plays0",
                "LevelCompleted | input- solved- recorded- shown- pause+ screen- plays0",
                "run 1.05       | input- solved- recorded- shown+ pause+ screen+ plays1",
                "lift TEN       | input- solved+ recorded+ shown+ pause- screen+ plays2",
                "run 2.5        | input- solved+ recorded+ shown+ pause- screen+ plays2",
            ]
        },
        {
            "input switched by hand while the level ends",
            [
                "input     | input+ solved- recorded- shown- pause+ screen- plays0",
                "TEA       | input+ solved- recorded- shown- pause+ screen- plays0",
                "TEN       | input+ solved+ recorded+ shown- pause- screen- plays1",
                "input off | input- solved+ recorded+ shown- pause- screen- plays1",
                "run 1.4   | input- solved+ recorded+ shown- pause- screen- plays1",
                "input on  | input+ solved+ recorded+ shown- pause- screen- plays1",
                "run 1     | input+ solved+ recorded+ shown+ pause+ screen+ plays1",
            ]
        },
        {
            // Solved before the entrance has switched input on: the entrance still does, and the exit switches it off.
            "the last word during the entrance",
            [
                "lift TEA  | input- solved- recorded- shown- pause+ screen- plays0",
                "lift TEN  | input- solved+ recorded+ shown- pause- screen- plays1",
                "run 1.1   | input+ solved+ recorded+ shown- pause- screen- plays1",
                "run 0.3   | input- solved+ recorded+ shown- pause- screen- plays1",
                "run 1     | input- solved+ recorded+ shown+ pause+ screen+ plays1",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_step_leaves_the_level_where_it_should(string path, string[] steps)
    {
        using var play = new GamePlayHost();
        foreach (var line in steps)
        {
            var step = line.Split('|')[0].Trim();
            var expected = line.Split('|')[1].Trim();
            Do(play, step);
            Assert.True(expected == State(play), $"{path}, after \"{step}\": expected {expected}, was {State(play)}");
        }
    }

    private static void Do(GamePlayHost play, string step)
    {
        var game = play.Game;
        var words = step.Split(' ');
        switch (words[0])
        {
            case "input" when words.Length == 1:
                play.WaitForInput();
                break;
            case "input":
                game.enable = words[1] == "on";
                break;
            case "run":
                play.Host.Run(float.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture));
                break;
            case "LevelCompleted":
                game.LevelCompleted();
                break;
            case "lift":
                // What the wheel reports as the finger lifts, whether or not input lets a finger reach it.
                game.word!.Text = words[1];
                game.ClearLetter(null);
                break;
            default:
                play.Spell(step);
                break;
        }
    }

    private static string State(GamePlayHost play)
    {
        var game = play.Game;
        static string S(bool on) => on ? "+" : "-";
        return $"input{S(game.enable)} solved{S(game.IsSolved)} recorded{S(game.IsCompletionRecorded)} "
            + $"shown{S(game.IsCompletionShown)} pause{S(play.View.Pause.Interactable)} screen{S(play.Completed.enable)} "
            + $"plays{play.Settings.playcount}";
    }
}
