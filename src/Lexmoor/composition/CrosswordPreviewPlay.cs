using Lexmoor.Crossword;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Composition;

/// <summary>Plays a little of the preview's level once it starts: the first word found, a hint, and the compliment
/// popping over the grid.</summary>
public sealed class CrosswordPreviewPlay : Component
{
    public LXCrossword? crossword;

    protected override void OnStart()
    {
        if (crossword?.LevelData is not { } level)
            return;
        var words = level.words;
        // Leave at least one word hidden, so that the level does not close.
        if (words.Count > 1)
            crossword.WordFounded(words[0], words.Count, null);
        crossword.Hint(static tile => tile.showHint = true);
        crossword.Compliment(LXCrossword.ComplimentDuration);
    }
}
