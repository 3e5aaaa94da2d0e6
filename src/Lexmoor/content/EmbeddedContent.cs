using Lexmoor.Model;

namespace Lexmoor.Content;

/// <summary>The chapter files and the configuration embedded in the game assembly.</summary>
public static class EmbeddedContent
{
    /// <summary>The resource folder of the chapter files ("levels/chapter-01.json" ...).</summary>
    public const string LevelsPrefix = "levels/";

    private static readonly System.Reflection.Assembly _assembly = typeof(EmbeddedContent).Assembly;
    private static Task<List<LXChapterData>>? _preloading;

    /// <summary>
    /// Starts loading the chapters, the configuration and the daily puzzles (the menu shows today's) on a worker
    /// thread, so that the executable's first scene finds them ready instead of parsing them on the frame loop. Does
    /// nothing when a load is under way.
    /// </summary>
    public static void StartPreloading()
    {
        if (Volatile.Read(ref _preloading) is not null)
            return;
        Interlocked.CompareExchange(ref _preloading, Task.Run(() =>
        {
            _ = GameConfigLoader.Embedded;
            var chapters = LoadChapters();
            PreloadDailyPool();
            return chapters;
        }), null);
    }

    /// <summary>
    /// Starts reading the dictionary and the definitions on a worker thread. They are first needed at a refused word
    /// or a finished level; read ahead, that first use stays off the frame. A failure shows again, loudly, at that
    /// first use. The task ends when they are read (or failed).
    /// </summary>
    public static Task StartPreloadingWords() =>
        Task.Run(static () =>
        {
            _ = Words.LXDictionary.Shared;
            _ = Words.LXDefinitions.Shared;
            PreloadDailyPool();
        });

    // A damaged pool shows, loudly, where the menu or the daily panel first asks for it.
    private static void PreloadDailyPool()
    {
        try
        {
            _ = Daily.DailyPool.Shared;
        }
        catch (ContentException)
        {
        }
    }

    /// <summary>
    /// The preloaded chapters (waiting for them if they are not ready yet), or a fresh load when none was started.
    /// Each preload is handed out once; its errors surface here as they would from <see cref="LoadChapters"/>.
    /// </summary>
    public static List<LXChapterData> TakeChapters()
    {
        var preloaded = Interlocked.Exchange(ref _preloading, null);
        return preloaded is null ? LoadChapters() : preloaded.GetAwaiter().GetResult();
    }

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
