using System.Globalization;

namespace Lexmoor.Model;

/// <summary>The rules of the level sequence that hold for any list of chapters: where a level stands in it, whether
/// a level named by a player exists, and which level is the last.</summary>
public static class LevelSequence
{
    /// <summary>The linear index of a level: the levels of the chapters before it, plus its place in its chapter. It is
    /// what "currentLvl" stores and what the "level" + N keys count.</summary>
    public static int LinearIndex(IReadOnlyList<LXChapterData> chapters, LXSelectedLevel level)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        var index = level.level;
        for (var c = 0; c < level.chapter && c < chapters.Count; c++)
            index += chapters[c].levels.Count;
        return index;
    }

    /// <summary>
    /// Null when chapter <paramref name="chapter"/>, level <paramref name="level"/> (both one-based) exists in
    /// <paramref name="chapters"/>; otherwise a message for the player that names the last level of that chapter, or
    /// of the game when the chapter does not exist.
    /// </summary>
    public static string? CheckLevel(IReadOnlyList<LXChapterData> chapters, int chapter, int level)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        if (chapter >= 1 && chapter <= chapters.Count && level >= 1 && level <= chapters[chapter - 1].levels.Count)
            return null;
        if (chapter >= 1 && chapter <= chapters.Count && chapters[chapter - 1].levels.Count > 0)
        {
            return string.Create(CultureInfo.InvariantCulture,
                $"There is no level {chapter}-{level}. The last level of chapter {chapter} is {chapter}-{chapters[chapter - 1].levels.Count}.");
        }
        var last = LastLevel(chapters);
        if (last is not { } found)
            return "The game holds no levels.";
        return string.Create(CultureInfo.InvariantCulture,
            $"There is no level {chapter}-{level}. The last level is {found.chapter + 1}-{found.level + 1}.");
    }

    /// <summary>The last level of the last chapter that has any, or null when no chapter has a level.</summary>
    public static LXSelectedLevel? LastLevel(IReadOnlyList<LXChapterData> chapters)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        for (var c = chapters.Count - 1; c >= 0; c--)
        {
            if (chapters[c].levels.Count > 0)
                return new LXSelectedLevel(c, chapters[c].levels.Count - 1);
        }
        return null;
    }
}
