namespace Lexmoor.Desktop.Graphics;

/// <summary>The three faces the game ships.</summary>
internal enum FontFaceKind
{
    /// <summary>Fredoka SemiBold: letters on tiles and circles, titles.</summary>
    Display,

    /// <summary>Nunito ExtraBold: buttons, counters, labels.</summary>
    UiBold,

    /// <summary>Nunito SemiBold: body text.</summary>
    UiBody,
}
