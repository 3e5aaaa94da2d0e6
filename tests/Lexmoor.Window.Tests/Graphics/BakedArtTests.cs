/*
 * Checks that art read from baked files equals the art made at run time, and that unfit files are
 * refused. WrittenArt bakes one folder that the tests share; those that spoil a file work on a
 * copy. The two loaders report differently: FontBake.Load renders the face itself when it cannot
 * use the file and tells so through ReadFromArt and its problem text, while ShapeAtlas.FromArt
 * returns null. Bakes obtained from FontBake.Load are freed by the test that loaded them.
 */
using System.Runtime.InteropServices;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Window.Tests.Graphics;

/// <summary>The art written once for these tests, beside a fresh painting of it to compare with.</summary>
public sealed class WrittenArt : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Runs once for the test class, as xUnit creates a class fixture a single time. The pixels are
    /// copied out because the painted atlas is disposed when the constructor ends.
    /// </summary>
    public WrittenArt()
    {
        BakedArt.Write(Folder);
        using var painted = ShapeAtlas.Paint();
        PaintedShapes = painted.PendingPixels.ToArray();
    }

    public string Folder => _folder.File("art");

    public byte[] PaintedShapes { get; }

    /// <summary>A copy of the written folder the test may damage.</summary>
    internal string Copy(TempFolder into)
    {
        // The written folder is shared, so damage done there would spill into other tests. Only
        // files directly in it are copied, not subfolders.
        var copy = into.File("art");
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(Folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    public void Dispose() => _folder.Dispose();
}

public sealed class BakedArtTests(WrittenArt art, ShippedFonts fonts) : IClassFixture<WrittenArt>, IClassFixture<ShippedFonts>
{
    /// <summary>
    /// The face whose file gets damaged. It must differ from UiBold, whose file stands in for it in
    /// the "baked from another face" case.
    /// </summary>
    private static readonly FontFace _face = GameFonts.UiBody;

    [Fact]
    public void Art_read_back_is_exactly_what_painting_and_rendering_make()
    {
        AssertSameAsMadeHere(art.Folder, art.PaintedShapes, fonts);
    }

    /// <summary>Compares every baked file in <paramref name="folder"/> with the art made in this process.</summary>
    internal static void AssertSameAsMadeHere(string folder, byte[] paintedShapes, ShippedFonts fonts)
    {
        using (var shapes = ShapeAtlas.FromArt(folder, out var shapeProblem))
        {
            Assert.Null(shapeProblem);
            Assert.NotNull(shapes);
            Assert.True(shapes.ReadFromArt);
            Assert.True(shapes.PendingPixels.SequenceEqual(paintedShapes), "the baked shape atlas differs from a fresh painting");
        }

        foreach (var face in GameFonts.All)
        {
            var fresh = fonts.Bake(face);
            var baked = FontBake.Load(face, SdfFont.PathOf(face), folder, out var problem);
            try
            {
                Assert.Null(problem);
                // Without this check the comparison could prove nothing: Load falls back to
                // rendering, and a rendered face would match the fresh one as well.
                Assert.True(baked.ReadFromArt, $"face {face.Index} was rendered, not read");
                Assert.Equal((fresh.Atlas.Width, fresh.Atlas.Height), (baked.Atlas.Width, baked.Atlas.Height));
                Assert.Equal(fresh.BakedGlyphs(), baked.BakedGlyphs());
                Assert.True(baked.Pixels.Chain.SequenceEqual(fresh.Pixels.Chain), $"face {face.Index}'s baked atlas differs from a fresh rendering");
                for (var i = 0; i < fresh.Count; i++)
                    Assert.Equal(fresh.Metrics.Advance(i), baked.Metrics.Advance(i));
            }
            finally
            {
                baked.Free();
            }
        }
    }

    /// <summary>
    /// Each name selects a case in Damage, which throws on a name it does not know.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        "cut short", "a pixel changed", "a glyph changed", "not an art file", "a damaged header", "baked from another face",
        "empty", "a folder", "a named pipe", "a link to a device",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_damaged_or_special_art_file_is_refused_with_its_reason_and_the_face_is_rendered_instead(string damage)
    {
        using var temp = new TempFolder();
        var folder = art.Copy(temp);
        var path = FontBake.ArtPath(folder, SdfFont.PathOf(_face));
        Damage(path, damage, folder);

        // A pipe must never be opened: the load would wait for a writer for ever.
        var load = Task.Run(() => (Bake: FontBake.Load(_face, SdfFont.PathOf(_face), folder, out var problem), Problem: problem));
        // The load runs on another thread so that one that blocks fails this test after 20 seconds
        // instead of hanging the whole run.
        var (bake, problem) = await load.WaitAsync(TimeSpan.FromSeconds(20));
        try
        {
            Assert.False(bake.ReadFromArt, damage);
            Assert.NotNull(problem);
            Assert.Contains(Path.GetFileName(path), problem);
            // A refused file must cost nothing but time: the fallback has to match the fixture's
            // bake pixel for pixel.
            Assert.True(bake.Pixels.Chain.SequenceEqual(fonts.Bake(_face).Pixels.Chain), $"{damage}: the face rendered instead is not the face");
        }
        finally
        {
            bake.Free();
        }
    }

    [Fact]
    public void Without_art_files_the_art_is_made_here_without_a_word()
    {
        using var temp = new TempFolder();
        // The folder is never created. Missing art is a normal state and gives no problem text,
        // unlike art that is present but refused.
        var bake = FontBake.Load(_face, SdfFont.PathOf(_face), temp.File("no-art"), out var problem);
        try
        {
            Assert.Null(problem);
            Assert.False(bake.ReadFromArt);
        }
        finally
        {
            bake.Free();
        }

        // Null with no problem means there is no file; null with a problem means the file was
        // refused.
        Assert.Null(ShapeAtlas.FromArt(temp.File("no-art"), out var shapeProblem));
        Assert.Null(shapeProblem);
    }

    [Fact]
    public void A_shape_atlas_file_that_does_not_check_out_is_refused()
    {
        using var temp = new TempFolder();
        var folder = art.Copy(temp);
        Damage(ShapeAtlas.ArtPath(folder), "a pixel changed", folder);

        Assert.Null(ShapeAtlas.FromArt(folder, out var problem));
        Assert.Contains("checksum", problem);
    }

    private static void Damage(string path, string damage, string folder)
    {
        switch (damage)
        {
            case "cut short":
                // One byte less is the smallest cut, so the load has to notice even that. The file
                // is closed before the load opens it.
                using (var file = File.Open(path, FileMode.Open))
                    file.SetLength(file.Length - 1);
                break;
            case "a pixel changed":
                // Counted from the end to land in the pixel data; the file must be longer than 100
                // bytes.
                FlipByte(path, new FileInfo(path).Length - 100);
                break;
            case "a glyph changed":
                FlipByte(path, ArtFile.HeaderBytes + 5);
                break;
            case "not an art file":
                FlipByte(path, 0);
                break;
            case "a damaged header":
                // If this byte is 0, it becomes 0x5A, or 90, which adds 90 × 16,777,216, about 1.5
                // billion, to the width.
                FlipByte(path, 27); // the width's highest byte
                break;
            case "baked from another face":
                // This file is whole in itself, so only a check of which face it belongs to can
                // refuse it.
                File.Copy(FontBake.ArtPath(folder, SdfFont.PathOf(GameFonts.UiBold)), path, overwrite: true);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "a folder":
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "a named pipe":
                File.Delete(path);
                // 0x1B6 is octal 666, read and write for everyone before the umask. Nothing ever
                // writes to the pipe, so a plain open for reading would block.
                Assert.Equal(0, mkfifo(path, 0x1B6));
                break;
            case "a link to a device":
                File.Delete(path);
                // /dev/zero never ends, so reading it to the end would not finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    /// <summary>
    /// XOR with a nonzero value changes any byte, so the damage is certain. Reading moves the
    /// position on, hence the second seek. The offset must lie inside the file: past the end
    /// ReadByte gives -1 and the write would lengthen the file.
    /// </summary>
    private static void FlipByte(string path, long at)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.ReadWrite);
        file.Position = at;
        var value = file.ReadByte();
        file.Position = at;
        file.WriteByte((byte)(value ^ 0x5A));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
