namespace Lexmoor.Platform.Audio;

/// <summary>Which of the player's two volumes a source follows.</summary>
public enum AudioGroup
{
    /// <summary>Sound effects: taps, tones, chimes.</summary>
    Effects,

    /// <summary>The background music.</summary>
    Music,
}
