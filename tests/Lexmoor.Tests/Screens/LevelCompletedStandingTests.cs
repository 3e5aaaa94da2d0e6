/*
 * Follows the level-completed screen through written sequences of steps and compares its whole
 * state after each one. Paths holds the sequences, Do turns a step's name into a call on the
 * screen, and State puts the result into the same short text the table uses. Steps of one path
 * share one screen, so each expectation builds on those before it.
 */
using Lexmoor.Model;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Tests.Ads;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Screens;

/// <summary>
/// What the level-completed screen shows and which of its ways out answer, step by step, on every way it can be
/// driven. The screen's own methods are called, not pressed: a hidden screen's fader would stop a press before the
/// screen could answer.
/// </summary>
public class LevelCompletedStandingTests
{
    /// <summary>
    /// Each line is a step, a bar, and the state after it: whether the screen and its parts show,
    /// advertisements shown so far, the saved current level, and the scene waiting to load. Watch
    /// and home need both the screen and its parts; settling needs only the screen, so it raises
    /// the level with the parts gone; next answers even when hidden. Once a way out is taken, later
    /// steps change nothing: after next, home still reads lvl1 to:GamePlay.
    /// </summary>
    public static TheoryData<string, string[]> Paths => new()
    {
        {
            "shown, then next",
            [
                "appear    | shows+ parts+ ads0 lvl0 to:-",
                "watch     | shows+ parts+ ads1 lvl0 to:-",
                "next      | shows+ parts- ads1 lvl1 to:GamePlay",
                "home      | shows+ parts- ads1 lvl1 to:GamePlay",
                "next      | shows+ parts- ads1 lvl1 to:GamePlay",
            ]
        },
        {
            "shown, then home",
            [
                "appear    | shows+ parts+ ads0 lvl0 to:-",
                "home      | shows+ parts+ ads0 lvl1 to:Menu",
                "watch     | shows+ parts+ ads0 lvl1 to:Menu",
                "next      | shows+ parts+ ads0 lvl1 to:Menu",
            ]
        },
        {
            // The parts fly out while the screen stays: the small buttons rest, next and settling still work.
            "parts flown out without next",
            [
                "appear    | shows+ parts+ ads0 lvl0 to:-",
                "disappear | shows+ parts- ads0 lvl0 to:-",
                "watch     | shows+ parts- ads0 lvl0 to:-",
                "settle    | shows+ parts- ads0 lvl1 to:-",
                "appear    | shows+ parts+ ads0 lvl1 to:-",
                "watch     | shows+ parts+ ads1 lvl1 to:-",
                "next      | shows+ parts- ads1 lvl1 to:GamePlay",
            ]
        },
        {
            // Before the level is done only next answers.
            "hidden",
            [
                "watch     | shows- parts- ads0 lvl0 to:-",
                "home      | shows- parts- ads0 lvl0 to:-",
                "settle    | shows- parts- ads0 lvl0 to:-",
                "next      | shows- parts- ads0 lvl1 to:GamePlay",
            ]
        },
        {
            "the two halves set by hand",
            [
                "parts on  | shows- parts+ ads0 lvl0 to:-",
                "watch     | shows- parts+ ads0 lvl0 to:-",
                "settle    | shows- parts+ ads0 lvl0 to:-",
                "shows on  | shows+ parts+ ads0 lvl0 to:-",
                "watch     | shows+ parts+ ads1 lvl0 to:-",
                "shows off | shows- parts+ ads1 lvl0 to:-",
                "watch     | shows- parts+ ads1 lvl0 to:-",
                "parts off | shows- parts- ads1 lvl0 to:-",
                "shows on  | shows+ parts- ads1 lvl0 to:-",
                "watch     | shows+ parts- ads1 lvl0 to:-",
                "home      | shows+ parts- ads1 lvl0 to:-",
                "settle    | shows+ parts- ads1 lvl1 to:-",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_step_leaves_the_screen_where_it_should(string path, string[] steps)
    {
        // Each path gets its own host, so saved levels and a waiting scene do not carry over from
        // another path.
        using var play = new GamePlayHost();
        var placements = new ScriptedPlacements();
        // With a video always ready, the advertisement count depends only on whether the screen
        // let the request through.
        placements.Ready.Add(AdsManager.VideoPlacement);
        AdsManager.Instance!.placementService = placements;
        var screen = play.Completed;
        foreach (var line in steps)
        {
            // The padding before the bar only lines up the table; it is trimmed here, so it has no
            // part in the comparison.
            var step = line.Split('|')[0].Trim();
            var expected = line.Split('|')[1].Trim();
            Do(play, screen, step);
            var state = State(play, screen, placements);
            Assert.True(expected == state, $"{path}, after \"{step}\": expected {expected}, was {state}");
        }
    }

    private static void Do(GamePlayHost play, LXLevelCompleted screen, string step)
    {
        switch (step)
        {
            case "appear": screen.Appear(); break;
            case "disappear": screen.Disappear(null); break;
            // These four set one half at a time, which appear does not: it turns on both. They
            // reach the mixed states that show which half each button looks at.
            case "shows on": screen.enable = true; break;
            case "shows off": screen.enable = false; break;
            case "parts on": screen.showButtons = true; break;
            case "parts off": screen.showButtons = false; break;
            case "next": screen.OnNext(); break;
            case "home": screen.OnHome(); break;
            case "settle": screen.Settle(); break;
            // No frame is run while a scene is waiting, because that would load it and the state
            // would lose the name after "to:".
            case "watch":
                // A frame later than any press before, as two presses of a player are.
                if (play.Engine.PendingScene is null)
                    play.Host.Step();
                screen.OnWatchAd();
                break;
            // A misspelt step in the table fails here instead of passing as a step that changed
            // nothing.
            default: throw new ArgumentOutOfRangeException(nameof(step), step, "No such step.");
        }
    }

    /// <summary>
    /// After appear, watch and next on a fresh host this gives "shows+ parts- ads1 lvl1
    /// to:GamePlay". The scene is read while still waiting, so the old screen can go on being
    /// questioned after a way out was chosen.
    /// </summary>
    private static string State(GamePlayHost play, LXLevelCompleted screen, ScriptedPlacements placements)
    {
        static string S(bool on) => on ? "+" : "-";
        // Nothing is saved until a level is settled, so the default of 0 is what the table shows
        // as lvl0.
        var level = play.Engine.Preferences.GetInt(LXPreferenceKeys.CurrentLvl, 0);
        return $"shows{S(screen.enable)} parts{S(screen.showButtons)} ads{placements.Shown.Count} lvl{level} "
            + $"to:{play.Engine.PendingScene ?? "-"}";
    }
}
