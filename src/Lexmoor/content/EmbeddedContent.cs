using Lexmoor.Model;

namespace Lexmoor.Content;

/// <summary>The chapter files and the configuration embedded in the game assembly.</summary>
public static class EmbeddedContent
{
    /// <summary>The resource folder of the chapter files ("levels/chapter-01.json" ...).</summary>
    public const string LevelsPrefix = "levels/";

    private static readonly System.Reflection.Assembly _assembly = typeof(EmbeddedContent).Assembly;

    /// <summary>The names of the embedded chapter files in play order (ordinal order of their names).</summary>
    public static IReadOnlyList<string> ChapterFileNames()
    {
        var names = new List<string>();
        foreach (var name in _assembly.GetManifestResourceNames())
        {
            if (name.StartsWith(LevelsPrefix, StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal))
                names.Add(name);
        }
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>Every embedded chapter, in play order. Throws <see cref="ContentException"/> for bad content.</summary>
    public static List<LXChapterData> LoadChapters()
    {
        var names = ChapterFileNames();
        if (names.Count == 0)
            throw new ContentException("The game holds no chapter files under levels/.");
        var chapters = new List<LXChapterData>(names.Count);
        foreach (var name in names)
            chapters.Add(ChapterFileParser.Parse(ReadResource(name), name));
        return chapters;
    }

    /// <summary>The bytes of one embedded file.</summary>
    public static byte[] ReadResource(string name)
    {
        using var stream = _assembly.GetManifestResourceStream(name)
            ?? throw new ContentException($"The game holds no embedded file '{name}'.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
