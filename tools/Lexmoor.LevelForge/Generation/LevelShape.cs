using Lexmoor.LevelForge.Plan;

namespace Lexmoor.LevelForge.Generation;

/// <summary>
/// What one level of a chapter asks for: its wheel size and number of words, ramping through the chapter's
/// ranges so each level is a little harder than the one before.
/// </summary>
internal readonly record struct LevelShape(int Wheel, int Words)
{
    /// <summary>
    /// Wheel sizes step up in equal blocks of levels; word counts climb linearly from the minimum to the
    /// maximum. The game's very first level is the exception: the smallest wheel with the most words the
    /// chapter allows, so the first drag already shows how words cross.
    /// </summary>
    public static LevelShape For(ChapterPlanRow chapter, int levelIndex)
    {
        if (chapter.Number == 1 && levelIndex == 0)
        {
            return new LevelShape(chapter.MinWheel, chapter.MaxWords);
        }

        var wheelSteps = chapter.MaxWheel - chapter.MinWheel + 1;
        var wheel = chapter.MinWheel + (wheelSteps * levelIndex / chapter.Levels);
        var progress = chapter.Levels == 1 ? 1.0 : levelIndex / (double)(chapter.Levels - 1);
        var words = chapter.MinWords + (int)Math.Round((chapter.MaxWords - chapter.MinWords) * progress,
            MidpointRounding.AwayFromZero);
        return new LevelShape(wheel, words);
    }
}
