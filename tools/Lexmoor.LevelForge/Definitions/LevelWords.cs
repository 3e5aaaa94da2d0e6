using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Definitions;

/// <summary>The words of every shipped level, lower-case, each once: the words the game must be able to explain.</summary>
internal static class LevelWords
{
    /// <summary>Every word of the readable chapter files of <paramref name="levelsFolder"/> and of the extra level files given.</summary>
    public static SortedSet<string> Of(string levelsFolder, IEnumerable<string>? moreFiles = null)
    {
        var words = new SortedSet<string>(StringComparer.Ordinal);
        var files = ChapterReader.ChapterFiles(levelsFolder).Concat(moreFiles ?? []);
        foreach (var path in files.Where(File.Exists))
        {
            ChapterFile chapter;
            try
            {
                chapter = ChapterReader.Read(path);
            }
            catch (ForgeException)
            {
                // The chapter check reports an unreadable file; its words cannot be asked for.
                continue;
            }

            foreach (var level in chapter.Levels)
            {
                foreach (var entry in level.Words)
                {
                    words.Add(entry.Word.ToLowerInvariant());
                }
            }
        }

        return words;
    }
}
