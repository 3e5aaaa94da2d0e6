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

    /// <summary>True when letters are spelled by clicking them one after another.</summary>
    public static bool ClickToSpell(PreferenceStore preferences) => On(preferences, ClickToSpellKey);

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
