using Lexmoor.Audio;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the object that holds the game's persistent services, the settings store, the level sequence and the sound manager, with
/// their values from the configuration file and the chapters from the embedded content. Every scene builder calls
/// <see cref="Create"/> first: the first call builds the object, which survives scene loads; later calls return it.
/// </summary>
public static class PersistentServices
{
    /// <summary>The name of the persistent object.</summary>
    public const string ObjectName = "Persistent Services";

    /// <summary>The name of the material every segment of the selection line shares.</summary>
    public const string SelectionLineMaterial = "Selection line";

    /// <summary>The object holding the live store and manager, building it when there is none yet.</summary>
    /// <param name="chapters">The chapters to play; null takes the embedded ones (preloaded when the executable
    /// started loading them).</param>
    /// <param name="config">The scene values; null reads the embedded configuration.</param>
    public static SceneObject Create(Engine engine, List<LXChapterData>? chapters = null, GameConfig? config = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (Singleton.Live(LXGameSettings.instance) is { } settings && Singleton.Live(LXGameManager.instance) is not null)
            return settings.SceneObject;
        // The fonts and sprites the scenes and services draw with, before anything is built.
        GameResources.Register(engine);
        config ??= GameConfigLoader.Embedded;
        chapters ??= EmbeddedContent.TakeChapters();
        var template = new Template(ObjectName, (e, parent) =>
        {
            var root = e.CreateObject(ObjectName, parent);
            var store = root.AddComponent<LXGameSettings>();
            store.defaultCoinsAmount = config.DefaultCoinsAmount;
            store.hintPrice = config.HintPrice;
            store.supportEmail = config.SupportEmail;
            store.showAdsOnEveryLevelCompl = config.ShowAdsOnEveryLevelCompl;
            store.flushToDisk = config.FlushSettingsToDisk;
            store.levelFont = config.LevelFont;
            var manager = root.AddComponent<LXGameManager>();
            manager.chapters = chapters;
            manager.moreGamesUrl = config.MoreGamesUrl;
            manager.LineMaterial = new LineMaterial(SelectionLineMaterial);
            // After the store: the sound manager reads the sound switch from it.
            root.AddComponent<LXSoundManager>().sounds = GameSounds.Create(e.Clips.Get);
            AdsServices.Add(root, config);
            NoticeBannerBuilder.Create(e);
            root.AddComponent<Stats.LXStatistics>();
            root.AddComponent<Daily.LXDaily>();
            return root;
        });
        // Creation runs once the object exists with every value set, so the store loads with its default coins and
        // the manager counts the chapters it was given.
        var services = template.Instantiate(engine, null);
        // Before the scenes' own keyboard handlers: the ring takes Enter and Space while it shows.
        KeyboardFocusBuilder.Create(engine);
        ComfortPageBuilder.Create(engine);
        KeyHelpBuilder.Create(engine);
        // A returning player's menu opens in the colours of their chapter, and level select at it.
        if (Singleton.Live(LXGameSettings.instance) is { } store && Singleton.Live(LXGameManager.instance) is { chapters.Count: > 0 } sequence)
            sequence.selectedLevel = LevelProgress.Current(store, sequence.chapters);
        return services;
    }
}
