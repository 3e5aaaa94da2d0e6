using System.Text.Json;

namespace Lexmoor.LevelForge.Content;

/// <summary>Reads chapter files; unreadable or malformed JSON is a <see cref="ForgeException"/> naming the file.</summary>
internal static class ChapterReader
{
    /// <summary>The chapter files of a folder in play order (chapter-01.json, chapter-02.json ...).</summary>
    public static string[] ChapterFiles(string folder)
    {
        if (!Directory.Exists(folder))
        {
            throw new ForgeException($"{folder}: levels folder is missing");
        }

        var files = Directory.GetFiles(folder, "chapter-*.json");
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    public static ChapterFile Read(string path) => Parse(File.ReadAllBytes(path), path);

    public static ChapterFile Parse(ReadOnlySpan<byte> utf8, string path)
    {
        try
        {
            return JsonSerializer.Deserialize(utf8, ContentJsonContext.Default.ChapterFile) ??
                   throw new ForgeException($"{path}: the file holds null");
        }
        catch (JsonException e)
        {
            throw new ForgeException($"{path}: malformed chapter file ({e.Message})");
        }
    }
}
