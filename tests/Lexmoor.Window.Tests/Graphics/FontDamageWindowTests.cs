/*
 * Runs a copy of the built game with a spoiled Display font on a private X display, then judges it
 * by its exit code and error output. Each case is a function from the good font's bytes to the
 * bytes to write, or to null for deleting the file. Every case makes its own copy, so the build
 * output stays whole for other tests.
 */
using Lexmoor.Platform.Fonts;
using Lexmoor.Resources;
using Lexmoor.Window.Tests.Screens;

namespace Lexmoor.Window.Tests.Graphics;

/// <summary>
/// A damaged or missing font file in the game's folder ends the run with one line naming it and exit code 1: never a
/// crash, a hang or corrupted memory inside the rasteriser. Each case runs a copy of the built game.
/// </summary>
public class FontDamageWindowTests
{
    /// <summary>
    /// The cuts use integer arithmetic: 30 % of 100,001 bytes is 30,000. The case that keeps the
    /// first 300 bytes still begins like a real font, so a check of the file's start alone would
    /// let it through.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]?>> Damages() => new()
    {
        { "random bytes", f => RandomBytes(f.Length) },
        { "cut to 30 %", f => f[..(f.Length * 3 / 10)] },
        { "cut to 90 %", f => f[..(f.Length * 9 / 10)] },
        { "random bytes after the directory", f => [.. f[..300], .. RandomBytes(f.Length - 300)] },
        { "missing", _ => null },
    };

    [SkippableTheory]
    [MemberData(nameof(Damages))]
    public void A_damaged_font_ends_the_run_with_one_line_naming_it(string what, Func<byte[], byte[]?> damage)
    {
        using var copy = new TempFolder();
        var built = Path.GetDirectoryName(GameProcess.ExecutablePath())!;
        CopyFolder(built, copy.Path);
        var font = Path.Combine(copy.Path, "assets", "fonts", FontStore.Get(GameFonts.Display).FileName);
        var damaged = damage(File.ReadAllBytes(font));
        if (damaged is null)
            File.Delete(font);
        else
            File.WriteAllBytes(font, damaged);
        using var display = PrivateDisplay.Start();

        // Three frames bound the run, so a game that overlooks the damage ends by itself and fails
        // on the exit code. The using variables are disposed in reverse order: the game first,
        // then its display, then the folder it runs from.
        using var game = ChildProcess.Start(Path.Combine(copy.Path, Path.GetFileName(GameProcess.ExecutablePath())),
            ["--frames", "3", "--fixed-step", "--data-dir", copy.File("data")],
            new Dictionary<string, string> { ["DISPLAY"] = display.Name });
        var exitCode = game.WaitForExit(60);

        Assert.True(exitCode == 1, $"{what}: exit {exitCode}: {game.Errors}");
        // Dropping empty entries keeps the final line break from counting as a second line; any
        // other error output fails the test.
        var line = Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(FontStore.Get(GameFonts.Display).FileName, line, StringComparison.Ordinal);
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come first because File.Copy does not create the one it copies into.
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            File.Copy(file, target);
            // The copied game needs its execute permission to start. Unix file modes are not
            // supported on Windows, where these calls throw.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(target, File.GetUnixFileMode(file));
        }
    }

    private static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // Seeded with the length, so a case gets the same bytes on every run and a failure can be
        // repeated.
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
