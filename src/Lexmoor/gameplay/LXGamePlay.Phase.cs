namespace Lexmoor.Gameplay;

public sealed partial class LXGamePlay
{
    /// <summary>
    /// Where the level stands. Accepting the last word and showing the completed screen are two steps, each taken
    /// once: in play the word always comes first, but <see cref="LevelCompleted"/> may be called before it, and the
    /// screen then shows over an unsolved level until the word comes.
    /// </summary>
    private enum LevelPhase
    {
        /// <summary>Words are still missing.</summary>
        Playing,

        /// <summary>The last word is in (and recorded); the completed screen is still to come.</summary>
        Solved,

        /// <summary>Solved, and the completed screen was asked to show.</summary>
        Shown,

        /// <summary>The completed screen was asked to show before the last word was in.</summary>
        ShownUnsolved,
    }
}
