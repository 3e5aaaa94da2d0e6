namespace Lexmoor.Model;

/// <summary>
/// What the saved progress says about the levels, in the one form every screen reads it: which chapters are open,
/// how far a chapter is solved and which level a returning player goes on with.
/// </summary>
public static class LevelProgress
{
    /// <summary>The level at linear index <paramref name="linear"/> (the levels of all chapters counted in play
    /// order, see <see cref="LevelSequence.LinearIndex"/>), or null past the last one.</summary>
    public static LXSelectedLevel? LevelAt(IReadOnlyList<LXChapterData> chapters, int linear)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        if (linear < 0)
            return null;
        for (var c = 0; c < chapters.Count; c++)
        {
            var count = chapters[c].levels.Count;
            if (linear < count)
                return new LXSelectedLevel(c, linear);
            linear -= count;
        }
        return null;
    }

    /// <summary>A chapter is open once one of its levels is unlocked.</summary>
    public static bool ChapterIsOpen(LXGameSettings settings, IReadOnlyList<LXChapterData> chapters, int chapter)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(chapters);
        if ((uint)chapter >= (uint)chapters.Count)
            return false;
        for (var l = 0; l < chapters[chapter].levels.Count; l++)
        {
            if (settings.IsLevelUnLocked(new LXSelectedLevel(chapter, l)))
                return true;
        }
        return false;
    }

    /// <summary>The solved levels of a chapter.</summary>
    public static int CompletedIn(LXGameSettings settings, IReadOnlyList<LXChapterData> chapters, int chapter)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(chapters);
        var completed = 0;
        if ((uint)chapter >= (uint)chapters.Count)
            return 0;
        for (var l = 0; l < chapters[chapter].levels.Count; l++)
        {
            if (settings.IsLevelCompleted(new LXSelectedLevel(chapter, l)))
                completed++;
        }
        return completed;
    }

    /// <summary>
    /// The level a returning player goes on with: the furthest unlocked level (in play order) not solved yet; when
    /// every unlocked level is solved, the furthest unlocked one; the first level when nothing is recorded.
    /// </summary>
    public static LXSelectedLevel Current(LXGameSettings settings, IReadOnlyList<LXChapterData> chapters)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(chapters);
        for (var c = chapters.Count - 1; c >= 0; c--)
        {
            for (var l = chapters[c].levels.Count - 1; l >= 0; l--)
            {
                var level = new LXSelectedLevel(c, l);
                if (settings.IsLevelUnLocked(level) && !settings.IsLevelCompleted(level))
                    return level;
            }
        }
        for (var c = chapters.Count - 1; c >= 0; c--)
        {
            for (var l = chapters[c].levels.Count - 1; l >= 0; l--)
            {
                if (settings.IsLevelUnLocked(new LXSelectedLevel(c, l)))
                    return new LXSelectedLevel(c, l);
            }
        }
        return new LXSelectedLevel(0, 0);
    }
}
