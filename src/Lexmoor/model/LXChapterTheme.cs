using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Model;

/// <summary>
/// The colours and templates used while a level of a chapter is shown. The content files give the colours; the
/// two templates are filled in by the game's composition code, which builds the tile and wheel-letter templates
/// from these colours (the content loader leaves them null).
/// </summary>
public sealed class LXChapterTheme
{
    /// <summary>The camera's background colour during play.</summary>
    public Color backgroundColor;

    /// <summary>The tint of the gameplay screen's buttons.</summary>
    public Color buttonColor;

    /// <summary>Cloned for every crossword tile; null until the composition code sets it.</summary>
    public Template? crosswordLetter;

    /// <summary>The colour of the wheel's disc.</summary>
    public Color letterBoardColor;

    /// <summary>Cloned for every letter circle of the wheel; null until the composition code sets it.</summary>
    public Template? letterBoardLetter;

    /// <summary>The second colour of the background's gradient.</summary>
    public Color backgroundColor2;

    /// <summary>Highlights: the selection, coins, the progress ring.</summary>
    public Color accentColor;

    /// <summary>The face of crossword tiles and level buttons.</summary>
    public Color tileColor;

    /// <summary>Letters and text drawn on light surfaces.</summary>
    public Color inkColor;

    /// <summary>Text drawn straight on the background (the level number, titles and counters of the top bar).
    /// A chapter file without it gets white or the ink, whichever reads better on the background.</summary>
    public Color labelColor;

    /// <summary>The name of the landscape drawn behind the chapter's screens; null draws the default one.</summary>
    public string? landscape;

    /// <summary>The nearest land of the landscape; farther layers fade from it towards the sky.</summary>
    public Color landColor;
}
