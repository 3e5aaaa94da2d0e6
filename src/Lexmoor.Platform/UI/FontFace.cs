namespace Lexmoor.Platform.UI;

/// <summary>The game's three faces; the renderer maps each to a loaded font.</summary>
public enum FontFace
{
    /// <summary>Round display face: letters on tiles and circles, titles, the compliment.</summary>
    Display,

    /// <summary>Heavy interface face: buttons, counters, labels.</summary>
    UiBold,

    /// <summary>Interface face for body text.</summary>
    UiBody,
}
