using System.Globalization;

namespace Lexmoor.Model;

/// <summary>
/// Every integer preference key of the game. Keys made of a word and a number are the word directly followed by
/// the number in decimal ("chap" with 3 gives "chap3"). Every reader passes 0 as the default of an absent key.
/// </summary>
public static class LXPreferenceKeys
{
    /// <summary>The chapter last opened on the chapter screen or last passed by the level sequence.</summary>
    public const string CurrentChap = "currentChap";

    /// <summary>Prefix of "chap" + N: exactly 1 opens chapter N's button on the chapter panels.</summary>
    public const string ChapPrefix = "chap";

    /// <summary>Prefix of "level" + N (N a linear level index): 1 opens the level's button; 0 means its coin reward
    /// is still to be paid.</summary>
    public const string LevelPrefix = "level";

    /// <summary>The linear index of the level last chosen on the chapter screen, advanced by every next press.</summary>
    public const string CurrentLvl = "currentLvl";

    /// <summary>Next presses since the last interstitial advertisement.</summary>
    public const string LevelAds = "levelads";

    /// <summary>1 means sound is on (sound and music panel).</summary>
    public const string AudioLi = "audioli";

    /// <summary>1 means music is on (sound and music panel, gameplay's music panel object).</summary>
    public const string MusicLi = "musicli";

    /// <summary>0 until the main menu has shown its introduction panel.</summary>
    public const string ExpPanel = "expPanel";

    /// <summary>0 until the level-completed screen has shown the how-to-play panel.</summary>
    public const string HowToPlay = "howtoplay";

    /// <summary>1 switches advertisements off when the advertising facade is created; nothing in the game writes it.</summary>
    public const string RemoveAds = "removeAds";

    /// <summary>Any value but 0 switches advertisements off when the advertising facade starts.</summary>
    public const string IsAdsRemoved = "IsAdsRemoved";

    /// <summary>"chap" followed by <paramref name="chapter"/> in decimal.</summary>
    public static string Chap(int chapter) => ChapPrefix + chapter.ToString(CultureInfo.InvariantCulture);

    /// <summary>"level" followed by <paramref name="linearLevel"/> in decimal.</summary>
    public static string Level(int linearLevel) => LevelPrefix + linearLevel.ToString(CultureInfo.InvariantCulture);
}
