using System.Globalization;
using System.Text;
using Lexmoor.Platform.Storage;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Keeps the window's placement between runs in "window.txt" in the data folder: one <c>name=value</c> line each for
/// x, y, width, height and fullscreen. A file that is missing, damaged or from elsewhere reads as no placement, so the
/// window opens as on a first run.
/// </summary>
internal static class WindowPlacementFile
{
    public const string FileName = "window.txt";

    /// <summary>The placement saved in <paramref name="folder"/>, or null.</summary>
    public static WindowPlacement? Load(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes <paramref name="placement"/> into <paramref name="folder"/>: null when it did, else why not.</summary>
    public static string? Save(string folder, WindowPlacement placement)
    {
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(Path.Combine(folder, FileName), Encoding.UTF8.GetBytes(Format(placement)), flushToDisk: false);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    public static string Format(WindowPlacement p) => string.Create(CultureInfo.InvariantCulture,
        $"x={p.X}\ny={p.Y}\nwidth={p.Width}\nheight={p.Height}\nfullscreen={(p.Fullscreen ? 1 : 0)}\n");

    /// <summary>The placement in <paramref name="text"/>; null unless every value is there and the size is positive.</summary>
    public static WindowPlacement? Parse(string text)
    {
        int? x = null, y = null, width = null, height = null, fullscreen = null;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            var equals = line.IndexOf('=');
            if (equals <= 0 || !int.TryParse(line.AsSpan(equals + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                continue;
            switch (line[..equals])
            {
                case "x": x = value; break;
                case "y": y = value; break;
                case "width": width = value; break;
                case "height": height = value; break;
                case "fullscreen": fullscreen = value; break;
            }
        }
        if (x is null || y is null || width is not > 0 || height is not > 0 || fullscreen is not (0 or 1))
            return null;
        return new WindowPlacement(x.Value, y.Value, width.Value, height.Value, fullscreen == 1);
    }
}
