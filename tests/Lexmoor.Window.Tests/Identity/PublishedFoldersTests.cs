/*
 * Inspects published builds on disk without starting their programs. Each test gets its folder
 * from Folder, which skips the test when the variable is blank but fails it when the named root
 * lacks that runtime. Programs and libraries are identified by BinaryKind from their header bytes,
 * so a right file name is not enough. The Linux tests also follow the desktop entry to its program
 * and icons, and compare the baked art with art made during the test.
 */
using System.Buffers.Binary;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Desktop.Identity;
using Lexmoor.Window.Tests.Graphics;
using Raylib_cs;

namespace Lexmoor.Window.Tests.Identity;

/// <summary>
/// The folders <c>dotnet publish -r RID</c> makes for players, under the folder <c>LEXMOOR_PUBLISHED</c> names (CI
/// sets it to artifacts/publish after publishing): each holds its program and the raylib library built for its own
/// system and processor, and the Linux one its desktop entry and icons. Skipped where no published build is named.
/// </summary>
public sealed class PublishedFoldersTests
{
    public const string Variable = "LEXMOOR_PUBLISHED";

    /// <summary>
    /// Skip.If works by throwing, so callers need SkippableFact or SkippableTheory; under a plain
    /// Fact the skip would count as a failure.
    /// </summary>
    private static string Folder(string runtime)
    {
        var root = Environment.GetEnvironmentVariable(Variable);
        Skip.If(string.IsNullOrWhiteSpace(root), $"{Variable} names no published builds.");
        var folder = Path.Combine(root!, runtime);
        Assert.True(Directory.Exists(folder), $"{folder} was not published");
        return folder;
    }

    [SkippableTheory]
    [InlineData("linux-x64", "lexmoor", "libraylib.so")]
    [InlineData("win-x64", "Lexmoor.exe", "raylib.dll")]
    [InlineData("osx-arm64", "Lexmoor", "libraylib.dylib")]
    public void Each_folder_holds_its_program_and_the_raylib_library_for_its_own_system(string runtime, string program, string library)
    {
        var folder = Folder(runtime);
        foreach (var file in new[] { program, library })
        {
            var path = Path.Combine(folder, file);
            Assert.True(File.Exists(path), $"{runtime} has no {file}");
            // Catches a library with the right name built for another processor: its kind comes
            // back as "unknown", which equals no runtime.
            Assert.Equal(runtime, BinaryKind(File.ReadAllBytes(path)));
        }
        Assert.True(File.Exists(Path.Combine(folder, "assets", "fonts", "Fredoka_600SemiBold.ttf")), $"{runtime} has no fonts");
        // Debug symbols must not ship; only the top level of the folder is searched.
        Assert.Empty(Directory.GetFiles(folder, "*.pdb").Concat(Directory.GetFiles(folder, "*.dbg")));
    }

    [SkippableFact]
    public void The_windows_program_opens_no_console_beside_the_game()
    {
        var exe = File.ReadAllBytes(Path.Combine(Folder("win-x64"), "Lexmoor.exe"));
        // The four bytes at 0x3C of a Windows program give the offset of its PE header.
        var header = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(0x3C));
        const int guiSubsystem = 2;
        // Skips the 4-byte signature and 20-byte file header, then 68 bytes into the optional
        // header to the subsystem field. With the PE header at 128, that is byte 220. A console
        // program has 3 here.
        Assert.Equal(guiSubsystem, BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(header + 24 + 68)));
    }

    [SkippableFact]
    public void The_linux_folder_has_a_desktop_entry_that_starts_the_game_with_its_icon_at_every_size()
    {
        var folder = Folder("linux-x64");
        // Lines without an equals sign, such as the group heading, are dropped. Each other line
        // splits at its first one, so values may contain more; a repeated key makes ToDictionary
        // throw.
        var entry = File.ReadAllLines(Path.Combine(folder, "lexmoor.desktop"))
            .Where(line => line.Contains('=', StringComparison.Ordinal))
            .ToDictionary(line => line[..line.IndexOf('=', StringComparison.Ordinal)], line => line[(line.IndexOf('=', StringComparison.Ordinal) + 1)..]);
        Assert.Equal("Application", entry["Type"]);
        Assert.Equal("Lexmoor", entry["Name"]);
        // The whole Exec value is taken as a file name, so adding arguments to it would fail here.
        Assert.True(File.Exists(Path.Combine(folder, entry["Exec"])), $"Exec={entry["Exec"]} is not in the folder");
        Assert.Equal(AppIconFiles.Name, entry["Icon"]);
        Assert.Contains("Game;", entry["Categories"], StringComparison.Ordinal);

        foreach (var size in AppIcon.Sizes)
        {
            var path = AppIconFiles.PathOf(Path.Combine(folder, "icons"), size);
            Assert.True(File.Exists(path), $"no {size} px icon");
            var image = Raylib.LoadImage(path);
            try
            {
                Assert.Equal((size, size), (image.Width, image.Height));
            }
            finally
            {
                // The pixels are native memory that the garbage collector does not free, hence the
                // finally even when the size check fails.
                Raylib.UnloadImage(image);
            }
        }
    }

    [SkippableFact]
    public void The_linux_folder_carries_its_art_baked_exactly_as_the_game_would_make_it()
    {
        var folder = Path.Combine(Folder("linux-x64"), "assets", "art");
        using var fonts = new ShippedFonts();
        using var painted = ShapeAtlas.Paint();
        BakedArtTests.AssertSameAsMadeHere(folder, painted.PendingPixels.ToArray(), fonts);
    }

    /// <summary>The runtime a program or library was built for, read from its header.</summary>
    private static string BinaryKind(byte[] file)
    {
        // The escape has four digits because a shorter \x7f would take in the E after it as
        // another hex digit. The field at 18 is the machine, 0x3E for x86-64.
        if (file.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) && BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(18)) == 0x3E)
            return "linux-x64";
        if (file.AsSpan(0, 2).SequenceEqual("MZ"u8))
        {
            var header = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3C));
            // The machine field follows the 4-byte signature; 0x8664 is x64. Another value falls
            // through to "unknown".
            if (file.AsSpan(header, 4).SequenceEqual("PE\0\0"u8) && BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(header + 4)) == 0x8664)
                return "win-x64";
        }
        // 64-bit Mach-O magic, then the processor type for arm64. A universal binary starts with a
        // different magic and so does not match.
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == 0xFEEDFACF && BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)) == 0x0100000C)
            return "osx-arm64";
        return "unknown";
    }
}
