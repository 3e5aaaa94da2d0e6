using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio;

/// <summary>The sound manager's list of effects, with the volume each plays at.</summary>
public static class GameSounds
{
    // The tap sits under everything; the chimes and the coin bell carry the game's good news.
    private static readonly (string Name, float Volume)[] _effects =
    [
        (ClipNames.Tap, 0.6f),
        (ClipNames.Swipe, 0.7f),
        (ClipNames.Shuffle, 0.8f),
        (ClipNames.Correct, 0.9f),
        (ClipNames.Wrong1, 0.8f),
        (ClipNames.Wrong2, 0.8f),
        (ClipNames.Hint, 0.9f),
        (ClipNames.Coin, 0.8f),
    ];

    /// <summary>One sound per effect, in a fixed order, with the clip that <paramref name="clipFor"/> gives for each
    /// name (a clip may still be silent when it is handed out, and fill in later).</summary>
    public static Sound[] Create(Func<string, AudioClip> clipFor)
    {
        ArgumentNullException.ThrowIfNull(clipFor);
        var sounds = new Sound[_effects.Length];
        for (var i = 0; i < _effects.Length; i++)
            sounds[i] = new Sound { clip = clipFor(_effects[i].Name), volume = _effects[i].Volume };
        return sounds;
    }
}
