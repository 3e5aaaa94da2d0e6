using Raylib_cs;

namespace Lexmoor.Desktop.Identity;

/// <summary>
/// Writes the icon as PNG files in the freedesktop layout (<c>DIR/hicolor/NxN/apps/lexmoor.png</c>), for the Linux
/// build's folder. The publish step runs it as <c>Lexmoor.Desktop --write-icons DIR</c>; no window is opened.
/// </summary>
internal static class AppIconFiles
{
    public const string Option = "--write-icons";
    public const string Name = "lexmoor";

    public static string PathOf(string folder, int size) =>
        Path.Combine(folder, "hicolor", $"{size}x{size}", "apps", Name + ".png");

    /// <summary>The command: one argument, the folder. Exit code 0 when every size is written, 2 on a bad call,
    /// 1 when a file cannot be written.</summary>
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
        catch (IOException e)
        {
            Console.Error.WriteLine($"lexmoor: {e.Message}");
            return 1;
        }
        catch (UnauthorizedAccessException e)
        {
            Console.Error.WriteLine($"lexmoor: {e.Message}");
            return 1;
        }
    }

    public static void Write(string folder)
    {
        foreach (var size in AppIcon.Sizes)
        {
            var path = PathOf(folder, size);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WritePng(AppIcon.Paint(size), size, path);
        }
    }

    private static unsafe void WritePng(Color[] pixels, int size, string path)
    {
        fixed (Color* data = pixels)
        {
            var image = new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"The icon could not be written to '{path}'.");
        }
    }
}
