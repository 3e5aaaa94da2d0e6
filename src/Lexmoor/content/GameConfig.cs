using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Content;

/// <summary>
/// The values the game's scenes set on its components, read from the embedded file game-config.json. A value
/// missing from the file keeps the default shown here; an unknown key is an error, so a misspelt key cannot pass
/// unnoticed.
/// </summary>
public sealed record GameConfig
{
    /// <summary>The coins of a new player's record. Default 100.</summary>
    public int DefaultCoinsAmount { get; set; } = 100;

    /// <summary>The coins one hint costs. Default 25.</summary>
    public int HintPrice { get; set; } = 25;

    /// <summary>The address of the support e-mail. Default "support@lexmoor.example".</summary>
    public string SupportEmail { get; set; } = "support@lexmoor.example";

    /// <summary>The face of the letters on crossword tiles ("Display", "UiBold" or "UiBody"); null leaves the tile
    /// template's own face. Default "Display".</summary>
    public FontFace? LevelFont { get; set; } = GameFonts.Display;

    /// <summary>Kept on the settings store; nothing in the game depends on it. Default 2.</summary>
    public int ShowAdsOnEveryLevelCompl { get; set; } = 2;

    /// <summary>The page of the maker's other games, opened by the "more games" button. Default
    /// "https://lexmoor.example/more-games".</summary>
    public string MoreGamesUrl { get; set; } = "https://lexmoor.example/more-games";

    /// <summary>The privacy policy opened from the chapter screen. Default "https://lexmoor.example/privacy".</summary>
    public string PrivacyPolicyUrl { get; set; } = "https://lexmoor.example/privacy";

    /// <summary>
    /// True makes every save of settings.dat wait until the bytes are on the disk before the new file replaces the
    /// old one, so even a power cut keeps the last saved progress; false leaves the bytes to the operating system's
    /// cache, which survives a crash of the game but not of the machine. Default true.
    /// </summary>
    public bool FlushSettingsToDisk { get; set; } = true;

    /// <summary>True makes the advertising facade use the services' test ids instead of the ones below. Default
    /// true: the simulated services need no real ids.</summary>
    public bool IsTestAds { get; set; } = true;

    /// <summary>The application id of the ad-unit service. Default "lexmoor-app~0001".</summary>
    public string AdAppId { get; set; } = "lexmoor-app~0001";

    /// <summary>The ad-unit id of the interstitial. Default "lexmoor-app/interstitial-0001".</summary>
    public string AdInterstitialId { get; set; } = "lexmoor-app/interstitial-0001";

    /// <summary>The ad-unit id of the rewarded video. Default "lexmoor-app/rewarded-0001".</summary>
    public string AdRewardedVideoId { get; set; } = "lexmoor-app/rewarded-0001";

    /// <summary>The game id of the placement service in this build. Default "lexmoor-game-0001".</summary>
    public string AdGameId { get; set; } = "lexmoor-game-0001";

    /// <summary>The game id of the placement service in test mode. Default "lexmoor-test-game-0000".</summary>
    public string AdTestGameId { get; set; } = "lexmoor-test-game-0000";
}
