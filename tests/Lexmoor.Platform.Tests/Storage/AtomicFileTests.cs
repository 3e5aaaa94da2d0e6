/*
 * Checks that AtomicFile replaces content by way of a temporary file beside the target, and that
 * KeepAside gives each kept file a name of its own. Each test works on a settings.dat in a fresh
 * TempFolder.
 */
using Lexmoor.Platform.Storage;

namespace Lexmoor.Platform.Tests.Storage;

public sealed class AtomicFileTests
{
    [Fact]
    public void Writing_replaces_a_longer_old_content_entirely_and_leaves_no_temporary_file()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.dat");
        // With 100 old bytes and 3 new ones, a write that did not drop the old content would leave
        // 97 stale bytes.
        File.WriteAllBytes(path, new byte[100]);
        AtomicFile.Write(path, [1, 2, 3]);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void Keeping_a_file_aside_never_overwrites_an_earlier_kept_copy()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.dat");
        // Both calls get the same time, so a name made from the time alone would collide.
        var now = new DateTime(2026, 12, 23, 9, 30, 0);
        File.WriteAllText(path, "first");
        var a = AtomicFile.KeepAside(path, now);
        File.WriteAllText(path, "second");
        var b = AtomicFile.KeepAside(path, now);
        Assert.NotEqual(a, b);
        Assert.Equal("first", File.ReadAllText(a));
        Assert.Equal("second", File.ReadAllText(b));
        Assert.EndsWith("settings.dat.damaged-20261223-093000", a, StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_planted_as_the_temporary_file_is_replaced_and_its_target_never_written()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.dat");
        var victim = folder.File("victim.txt", "not the game's");
        // Opening this path in the ordinary way would follow the link and write into victim.txt.
        File.CreateSymbolicLink(AtomicFile.TemporaryPathFor(path), victim);

        AtomicFile.Write(path, [7, 8, 9]);

        Assert.Equal("not the game's", File.ReadAllText(victim));
        Assert.Equal([7, 8, 9], File.ReadAllBytes(path));
        // A null link target shows that the result is a plain file and not the link moved into
        // place.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.False(Path.Exists(AtomicFile.TemporaryPathFor(path)));
    }
}
