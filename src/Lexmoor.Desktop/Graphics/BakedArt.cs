using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// The game's art baked ahead of time: the shape atlas and every face, one <see cref="ArtFile"/> each in
/// <c>assets/art</c> beside the executable. The publish step writes them with <c>lexmoor --write-art DIR</c> (no
/// window is opened); a build without them, or with one that does not check out, paints its art at start.
/// </summary>
internal static class BakedArt
{
    public const string Option = "--write-art";

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets", "art");

    /// <summary>One line for a baked file that was there and is not used: the game still starts, a little slower.</summary>
    public static void Warn(string problem) => Console.Error.WriteLine($"lexmoor: warning: {problem}; the art is made at start instead.");

    /// <summary>The command: one argument, the folder. Exit code 0 when every file is written, 2 on a bad call, 1
    /// when the fonts cannot be read or a file cannot be written.</summary>
    public static int Run(ReadOnlySpan<string> args)
    {
        if (args.Length != 1 || string.IsNullOrWhiteSpace(args[0]))
        {
            Console.Error.WriteLine($"lexmoor: {Option} takes one folder.");
            return 2;
        }

        Window.RaylibLog.Install();
        try
        {
            Write(args[0]);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"lexmoor: {e.Message}");
            return 1;
        }
    }

    /// <summary>Paints the shape atlas and renders every face, and writes each to <paramref name="folder"/>.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        using (var shapes = ShapeAtlas.Paint())
        {
            ArtFile.Write(ShapeAtlas.ArtPath(folder), shapes.ArtKey, ShapeAtlas.Width, ShapeAtlas.Height,
                PixelFormat.UncompressedR8G8B8A8, [], shapes.PendingPixels);
        }

        GameResources.RegisterFonts();
        for (var i = 0; i < FontStore.Faces.Count; i++)
        {
            var kind = new FontFace(i);
            var path = SdfFont.PathOf(kind);
            var font = File.ReadAllBytes(path);
            var bake = FontBake.Create(kind, path);
            try
            {
                ArtFile.Write(FontBake.ArtPath(folder, path), FontBake.ArtKey(font, bake.Codepoints), bake.Atlas.Width, bake.Atlas.Height,
                    PixelFormat.UncompressedGrayAlpha, bake.BakedGlyphs(), bake.Pixels.Chain);
            }
            finally
            {
                bake.Free();
            }
        }
    }
}
