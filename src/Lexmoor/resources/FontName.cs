namespace Lexmoor.Resources;

/// <summary>The game's faces by the names the configuration file gives them ("levelFont").</summary>
public enum FontName
{
    /// <summary>Round display face: letters on tiles and circles, titles, the compliment.</summary>
    Display,

    /// <summary>Heavy interface face: buttons, counters, labels.</summary>
    UiBold,

    /// <summary>Interface face for body text.</summary>
    UiBody,
}
