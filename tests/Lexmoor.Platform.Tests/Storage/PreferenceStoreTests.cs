/*
 * Checks how integer preferences travel between memory and disk. Values change in memory first and
 * are written at the end of a frame, or by FlushIfChanged when the store is used without a host.
 * The remaining tests cover needless writes, unreadable content and a folder that cannot be
 * written; the last two are reported through the log, not by an exception.
 */
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Storage;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.Tests.Storage;

[Collection("Engine")]
public sealed class PreferenceStoreTests
{
    [Fact]
    public void Values_set_in_a_frame_reach_disk_at_its_end_and_survive_a_restart()
    {
        using var folder = new TempFolder();
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            host.Engine.Preferences.SetInt("currentChap", 3);
            host.Engine.Preferences.SetInt("chap2", -1);
            Assert.False(File.Exists(folder.File(PreferenceStore.FileName)));
            host.Step();
            Assert.True(File.Exists(folder.File(PreferenceStore.FileName)));
        }
        // The first host is disposed by now, so these values can only come from disk.
        using var restarted = new HeadlessHost(dataFolder: folder.Path);
        var store = restarted.Engine.Preferences;
        Assert.Equal(3, store.GetInt("currentChap"));
        // The stored -1 wins over the default 7; the missing key below returns the default and is
        // not created by the read.
        Assert.Equal(-1, store.GetInt("chap2", 7));
        Assert.Equal(7, store.GetInt("musicli", 7));
        Assert.False(store.HasKey("musicli"));
        Assert.False(File.Exists(AtomicFile.TemporaryPathFor(folder.File(PreferenceStore.FileName))));
    }

    [Fact]
    public void Setting_a_value_it_already_holds_writes_nothing()
    {
        using var folder = new TempFolder();
        var store = new PreferenceStore(folder.Path, new GameLog());
        store.SetInt("audioli", 1);
        store.FlushIfChanged();
        var path = folder.File(PreferenceStore.FileName);
        // With the file gone, any write by the second flush would bring it back and be noticed.
        File.Delete(path);
        store.SetInt("audioli", 1);
        store.FlushIfChanged();
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// The rows are plain text, a value of the wrong type, a number above the int maximum of
    /// 2147483647, an object cut short, and an array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"level1\": \"three\"}")]
    [InlineData("{\"level1\": 99999999999}")]
    [InlineData("{\"level1\": 1")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_kept_aside_logged_and_the_store_starts_empty(string content)
    {
        using var folder = new TempFolder();
        var path = folder.File(PreferenceStore.FileName);
        File.WriteAllText(path, content);
        var log = new GameLog();

        var store = new PreferenceStore(folder.Path, log);

        Assert.False(store.HasKey("level1"));
        Assert.False(File.Exists(path));
        var kept = Assert.Single(Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        // The error names the kept copy, so its content can be found again.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(kept, StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_the_write_is_retried_at_the_next_flush()
    {
        using var folder = new TempFolder();
        var blocked = folder.File("blocked");
        // A file occupies the path of the data folder, so the folder cannot be created and the
        // flush fails.
        File.WriteAllText(blocked, "a file where the data folder should be");
        var log = new GameLog();
        var store = new PreferenceStore(blocked, log);

        store.SetInt("howtoplay", 1);
        store.FlushIfChanged();
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(1, store.GetInt("howtoplay"));

        File.Delete(blocked);
        // Nothing was set in between, so this write happens only because the failed flush left the
        // store marked as changed.
        store.FlushIfChanged();
        Assert.True(File.Exists(Path.Combine(blocked, PreferenceStore.FileName)));
    }
}
