using Lexmoor.Content;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Scene;

namespace Lexmoor.Composition;

/// <summary>
/// How a run begins and what it does when it ends. The window, the test hosts and the benchmarks all start the game
/// the same way: <see cref="Boot"/>, optionally <see cref="SelectLevel"/>, then <see cref="Open"/> the first scene.
/// </summary>
public static class GameStart
{
    /// <summary>
    /// Readies <paramref name="engine"/> for the game: registers its scenes and builds the services that outlive them
    /// (which registers the game's fonts and sprites with the engine), over <paramref name="chapters"/> (null: the
    /// shipped ones) and <paramref name="config"/> (null: the shipped configuration).
    /// </summary>
    public static void Boot(Engine engine, List<LXChapterData>? chapters = null, GameConfig? config = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameScenes.Register(engine);
        PersistentServices.Create(engine, chapters, config);
    }

    /// <summary>Builds scene <paramref name="scene"/> at once, as the first scene of a run; its components start in
    /// the first frame.</summary>
    public static void Open(Engine engine, string scene)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.LoadScene(scene);
        engine.RunPendingSceneLoad();
    }

    /// <summary>
    /// Selects chapter <paramref name="chapter"/>, level <paramref name="level"/> (one-based, checked with
    /// <see cref="LevelSequence.CheckLevel"/>) in the live level sequence and stores its linear index under
    /// "currentLvl", so the first scene starts there.
    /// </summary>
    public static void SelectLevel(Engine engine, int chapter, int level)
    {
        ArgumentNullException.ThrowIfNull(engine);
        PersistentServices.Create(engine);
        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        if (LevelSequence.CheckLevel(manager.chapters, chapter, level) is { } problem)
            throw new ArgumentOutOfRangeException(nameof(level), problem);
        manager.Select(new LXSelectedLevel(chapter - 1, level - 1));
    }

    /// <summary>
    /// The scene a run opens on without a level asked for: a new player (no level solved, never on the menu) goes
    /// straight into the first level, where the hand on the wheel shows how to play; everyone else opens on the menu.
    /// </summary>
    public static string FirstScene(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var settings = Singleton.Live(LXGameSettings.instance);
        var fresh = settings is { data.completedLevels.Count: 0 } && !engine.Preferences.HasKey(LXPreferenceKeys.ExpPanel);
        return fresh ? SceneNames.GamePlay : GameScenes.FirstScene;
    }

    /// <summary>
    /// The run is ending (the window closes): a level whose words were all found but whose completed screen has not
    /// shown yet is recorded, so it is not lost, and a completed screen that shows is settled as next would settle it.
    /// True when it recorded a level.
    /// </summary>
    public static bool KeepProgressOnExit(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (Singleton.Live(LXGamePlay.instance) is not { } gamePlay)
            return false;
        gamePlay.levelCompleted?.Settle();
        return gamePlay.RecordSolvedLevel();
    }
}
