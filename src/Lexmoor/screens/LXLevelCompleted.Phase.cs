namespace Lexmoor.Screens;

public sealed partial class LXLevelCompleted
{
    /// <summary>
    /// What the screen shows: whether it shows and takes input (<see cref="enable"/>) and whether its parts are in
    /// (<see cref="showButtons"/>). <see cref="Appear"/> brings both; <see cref="Disappear"/> takes the parts out while
    /// the screen stays. Both properties can also be set one at a time, so every pairing is a phase.
    /// </summary>
    private enum ScreenPhase
    {
        /// <summary>Before the level is done: invisible, no input, the parts at their hidden places.</summary>
        Hidden,

        /// <summary>Visible and taking input, the parts in (or flying in): the only phase its buttons answer in.</summary>
        Shown,

        /// <summary>Still visible and taking input, the parts flown out: the screen is being left.</summary>
        PartsOut,

        /// <summary>The parts in on an invisible screen: only when the two properties are set by hand.</summary>
        PartsInHidden,
    }

    private static ScreenPhase PhaseOf(bool shows, bool partsIn) => (shows, partsIn) switch
    {
        (true, true) => ScreenPhase.Shown,
        (true, false) => ScreenPhase.PartsOut,
        (false, true) => ScreenPhase.PartsInHidden,
        _ => ScreenPhase.Hidden,
    };
}
