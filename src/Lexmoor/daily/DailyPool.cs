using Lexmoor.Content;
using Lexmoor.Model;

namespace Lexmoor.Daily;

/// <summary>
/// The pool of daily puzzles shipped with the game (a chapter file of its own, in its own theme, apart from the
/// chapters): one level a date, in turn, so every date has its puzzle and neighbouring dates differ.
/// </summary>
public sealed class DailyPool
{
    /// <summary>The embedded file of the pool.</summary>
    public const string ResourceName = "daily/chapter-01.json";

    private static DailyPool? _shared;

    public DailyPool(LXChapterData chapter)
    {
        ArgumentNullException.ThrowIfNull(chapter);
        if (chapter.levels.Count == 0)
            throw new ContentException("The daily pool holds no levels.");
        Chapter = chapter;
    }

    public LXChapterData Chapter { get; }

    public int Count => Chapter.levels.Count;

    /// <summary>The game's pool, read on first use (the desktop host reads it on a worker thread at start).</summary>
    public static DailyPool Shared => Volatile.Read(ref _shared) ?? Load();

    /// <summary>The puzzle of a date: the pool in turn by day number, so the same date always gives the same level.</summary>
    public LXDailyLevel For(DateOnly date) => new(date, Chapter.levels[date.DayNumber % Count], Chapter.chapterTheme);

    private static DailyPool Load()
    {
        var loaded = new DailyPool(ChapterFileParser.Parse(EmbeddedContent.ReadResource(ResourceName), ResourceName));
        return Interlocked.CompareExchange(ref _shared, loaded, null) ?? loaded;
    }
}
