using Lexmoor.Model;

namespace Lexmoor.Composition;

/// <summary>Walks the themes of a list of chapters, passing over the chapters that have none.</summary>
internal static class ChapterThemes
{
    public static void ForEach(IEnumerable<LXChapterData> chapters, Action<LXChapterTheme> apply)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        foreach (var chapter in chapters)
        {
            if (chapter.chapterTheme is { } theme)
                apply(theme);
        }
    }
}
