using System.Text.Json;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Content;

/// <summary>Reads the game's configuration file and checks its values.</summary>
public static class GameConfigLoader
{
    /// <summary>The name of the embedded configuration file.</summary>
    public const string ResourceName = "game-config.json";

    private static readonly Lazy<GameConfig> _embedded = new(() => Parse(EmbeddedContent.ReadResource(ResourceName), ResourceName));

    /// <summary>The configuration embedded in the game, read once.</summary>
    public static GameConfig Embedded => _embedded.Value;

    /// <summary>The configuration in <paramref name="json"/>; <paramref name="fileName"/> names it in errors.</summary>
    public static GameConfig Parse(ReadOnlySpan<byte> json, string fileName)
    {
        GameConfig config;
        try
        {
            config = JsonSerializer.Deserialize(json, GameConfigJsonContext.Default.GameConfig)
                ?? throw new ContentException($"{fileName}: the file holds null instead of an object.");
        }
        catch (JsonException e)
        {
            throw new ContentException($"{fileName}: {e.Message}", e);
        }
        Check(config.DefaultCoinsAmount >= 0, fileName, "defaultCoinsAmount must not be negative");
        Check(config.HintPrice > 0, fileName, "hintPrice must be positive");
        Check(UrlOpener.IsAllowed("mailto:" + config.SupportEmail) && config.SupportEmail.Contains('@', StringComparison.Ordinal),
            fileName, $"supportEmail '{config.SupportEmail}' is not an e-mail address");
        Check(UrlOpener.IsAllowed(config.MoreGamesUrl), fileName, $"moreGamesUrl '{config.MoreGamesUrl}' is not an http or https address");
        Check(UrlOpener.IsAllowed(config.PrivacyPolicyUrl), fileName, $"privacyPolicyUrl '{config.PrivacyPolicyUrl}' is not an http or https address");
        return config;
    }

    private static void Check(bool condition, string fileName, string fault)
    {
        if (!condition)
            throw new ContentException($"{fileName}: {fault}.");
    }
}
