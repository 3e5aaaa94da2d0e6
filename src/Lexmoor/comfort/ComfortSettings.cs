using Lexmoor.Platform.Storage;

namespace Lexmoor.Comfort;

/// <summary>
/// The player's comfort settings, kept in the preferences under keys of their own. An absent key reads as the game
/// as it always was: every setting here only changes something once the player turns it on.
/// </summary>
public static class ComfortSettings
{
    /// <summary>1: a press and release on a letter adds it to the word instead of ending the word.</summary>
    public const string ClickToSpellKey = "comfortClickToSpell";

    /// <summary>The size of every text in percent: 100, 125 or 150.</summary>
    public const string TextSizeKey = "comfortTextSize";

    /// <summary>1: text and tiles at a contrast of at least 7 : 1, the wheel's disc and the empty slots outlined.</summary>
    public const string HighContrastKey = "comfortHighContrast";

    /// <summary>1: a wrong word shakes a dashed line and shows a cross, a found word a check, beside the colours.</summary>
    public const string ColourCuesKey = "comfortColourCues";

    /// <summary>1: decorative movement becomes short fades; what judges words and its timings stay.</summary>
    public const string ReducedMotionKey = "comfortReducedMotion";

    /// <summary>The music's volume in percent, 0 to 100, under the music switch.</summary>
    public const string MusicVolumeKey = "comfortMusicVolume";

    /// <summary>The sound effects' volume in percent, 0 to 100, under the sound switch.</summary>
    public const string EffectsVolumeKey = "comfortEffectsVolume";

    /// <summary>The text sizes the player may choose, in percent.</summary>
    public static readonly int[] TextSizes = [100, 125, 150];

    public static bool ClickToSpell(PreferenceStore preferences) => On(preferences, ClickToSpellKey);

    public static bool HighContrast(PreferenceStore preferences) => On(preferences, HighContrastKey);

    public static bool ColourCues(PreferenceStore preferences) => On(preferences, ColourCuesKey);

    public static bool ReducedMotion(PreferenceStore preferences) => On(preferences, ReducedMotionKey);

    /// <summary>The chosen text size in percent; anything but 125 or 150 reads as 100.</summary>
    public static int TextSize(PreferenceStore preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var stored = preferences.GetInt(TextSizeKey, 100);
        return Array.IndexOf(TextSizes, stored) >= 0 ? stored : 100;
    }

    /// <summary>A volume in percent (absent: 100), clamped to 0..100.</summary>
    public static int Volume(PreferenceStore preferences, string key)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        return Math.Clamp(preferences.GetInt(key, 100), 0, 100);
    }

    /// <summary>Turns a switch on or off.</summary>
    public static void Set(PreferenceStore preferences, string key, bool on)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        preferences.SetInt(key, on ? 1 : 0);
    }

    private static bool On(PreferenceStore preferences, string key)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        return preferences.GetInt(key, 0) == 1;
    }
}
