/*
 * Starts the persistent services on a plain HeadlessHost with the overload of
 * PersistentServices.Create that takes only the engine, so the embedded configuration and chapters
 * are used instead of ModelHost's made-up ones. One test loads a second scene that calls Create
 * again and expects the first services to survive; the other starts over a damaged settings file.
 */
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Hosting;

namespace Lexmoor.Tests.Model;

/// <summary>The first scene's persistent services, built from the embedded configuration and content.</summary>
public sealed class PersistentServicesTests
{
    [Fact]
    public void A_first_start_writes_settings_and_every_scene_load_keeps_the_same_services()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(e =>
        {
            e.Scenes.Register("First", engine => PersistentServices.Create(engine));
            e.Scenes.Register("Second", engine => PersistentServices.Create(engine));
        }, folder.Path);

        host.StartScene("First");
        host.Step();
        var settings = LXGameSettings.instance;
        var manager = LXGameManager.instance;
        host.Engine.LoadScene("Second");
        host.Step();
        host.Step();

        Assert.True(File.Exists(folder.File(LXGameSettings.FileName)));
        Assert.NotNull(settings);
        Assert.Same(settings, LXGameSettings.instance);
        Assert.Same(manager, LXGameManager.instance);
        // A second root of this name would mean that the second Create had left its own copy
        // behind.
        Assert.Single(host.Engine.Roots, r => r.Name == PersistentServices.ObjectName);
        Assert.Equal(GameConfigLoader.Embedded.DefaultCoinsAmount, settings.coins);
        Assert.Equal(EmbeddedContent.ChapterFileNames().Count, manager!.chapters.Count);
        Assert.Equal(manager.LevelCount(), manager.levelCount);
    }

    [Fact]
    public void A_damaged_settings_file_is_kept_aside_and_a_fresh_one_written_at_start()
    {
        using var folder = new TempFolder();
        // The file must be in place before the scene starts, because the store reads it during the
        // start.
        File.WriteAllText(folder.File(LXGameSettings.FileName), "damaged");
        using var host = new HeadlessHost(e => e.Scenes.Register("First", engine => PersistentServices.Create(engine)), folder.Path);

        // No step follows, so setting the old file aside and writing the new one must both be done
        // within the start.
        host.StartScene("First");

        Assert.Single(Directory.GetFiles(folder.Path, "settings.dat.damaged-*"));
        using var stream = File.OpenRead(folder.File(LXGameSettings.FileName));
        // The old text cannot be parsed, so a non-null record shows that a new file took its
        // place.
        Assert.NotNull(SettingsFileReader.TryRead(stream, out _));
    }
}
