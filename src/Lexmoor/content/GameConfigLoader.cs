/*
 * Turns the configuration file into a GameConfig, or stops with a ContentException at the first
 * fault. Parse hands the bytes to Read, which sets one property per key through a small typed
 * helper, and then checks the finished object. Those checks therefore also cover defaults kept for
 * missing keys. Embedded runs this path on first use and keeps the result.
 */
using System.Text.Json;
using Lexmoor.Platform.Systems;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Content;

/// <summary>Reads the game's configuration file and checks its values.</summary>
public static class GameConfigLoader
{
    /// <summary>The name of the embedded configuration file.</summary>
    public const string ResourceName = "game-config.json";

    /// <summary>
    /// The factory runs once even when several threads ask together; the others wait. A failure is
    /// kept too, so later uses throw the same exception instead of reading again.
    /// </summary>
    private static readonly Lazy<GameConfig> _embedded = new(() => Parse(EmbeddedContent.ReadResource(ResourceName), ResourceName));

    /// <summary>The configuration embedded in the game, read once.</summary>
    public static GameConfig Embedded => _embedded.Value;

    /// <summary>The configuration in <paramref name="json"/>; <paramref name="fileName"/> names it in errors.</summary>
    public static GameConfig Parse(ReadOnlySpan<byte> json, string fileName)
    {
        GameConfig config;
        try
        {
            config = Read(json, fileName);
        }
        catch (JsonException e)
        {
            var line = e.LineNumber is { } n ? $" at line {n + 1}" : string.Empty;
            throw new ContentException($"{fileName}: invalid JSON{line}: {e.Message}", e);
        }
        // Zero coins are accepted, but a hint price of zero is not.
        Check(config.DefaultCoinsAmount >= 0, fileName, "defaultCoinsAmount must not be negative");
        Check(config.HintPrice > 0, fileName, "hintPrice must be positive");
        // The address is tested as a mailto link. The '@' has its own test, so plain text such as
        // "support" is refused whatever IsAllowed says.
        Check(UrlOpener.IsAllowed("mailto:" + config.SupportEmail) && config.SupportEmail.Contains('@', StringComparison.Ordinal),
            fileName, $"supportEmail '{config.SupportEmail}' is not an e-mail address");
        Check(UrlOpener.IsAllowed(config.MoreGamesUrl), fileName, $"moreGamesUrl '{config.MoreGamesUrl}' is not an https address");
        Check(UrlOpener.IsAllowed(config.PrivacyPolicyUrl), fileName, $"privacyPolicyUrl '{config.PrivacyPolicyUrl}' is not an https address");
        return config;
    }

    /// <summary>Reads the keys one by one with a forward-only reader: the general serializer's start-up would cost
    /// more than the whole rest of the game's start.</summary>
    private static GameConfig Read(ReadOnlySpan<byte> json, string fileName)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        // A file holding null fails here, unlike a chapter file, whose reader returns null.
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new ContentException($"{fileName}: the file must hold one object.");
        // Starts from the defaults, so a missing key leaves its property untouched; a key given
        // twice keeps the last value.
        var config = new GameConfig();
        // Each pass starts on a key and ends on its value. The helpers accept only single-token
        // values, so the next read lands on another key or on the closing brace, which ends the
        // loop.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            switch (key)
            {
                case "defaultCoinsAmount": config.DefaultCoinsAmount = Int(ref reader, key, fileName); break;
                case "hintPrice": config.HintPrice = Int(ref reader, key, fileName); break;
                case "levelFont": config.LevelFont = Font(ref reader, key, fileName); break;
                case "supportEmail": config.SupportEmail = Text(ref reader, key, fileName); break;
                case "showAdsOnEveryLevelCompl": config.ShowAdsOnEveryLevelCompl = Int(ref reader, key, fileName); break;
                case "moreGamesUrl": config.MoreGamesUrl = Text(ref reader, key, fileName); break;
                case "privacyPolicyUrl": config.PrivacyPolicyUrl = Text(ref reader, key, fileName); break;
                case "flushSettingsToDisk": config.FlushSettingsToDisk = Flag(ref reader, key, fileName); break;
                case "isTestAds": config.IsTestAds = Flag(ref reader, key, fileName); break;
                case "adAppId": config.AdAppId = Text(ref reader, key, fileName); break;
                case "adInterstitialId": config.AdInterstitialId = Text(ref reader, key, fileName); break;
                case "adRewardedVideoId": config.AdRewardedVideoId = Text(ref reader, key, fileName); break;
                case "adGameId": config.AdGameId = Text(ref reader, key, fileName); break;
                case "adTestGameId": config.AdTestGameId = Text(ref reader, key, fileName); break;
                default: throw new ContentException($"{fileName}: unknown key '{key}'.");
            }
        }
        // The extra read must find nothing: it returns false at the end of the file, even after
        // trailing white space.
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new ContentException($"{fileName}: the file must hold one object and nothing after it.");
        return config;
    }

    /// <summary>
    /// The ref avoids copying the reader struct; the helper does not move it. Values such as 12.5
    /// or 2147483648 are refused.
    /// </summary>
    private static int Int(ref Utf8JsonReader reader, string key, string fileName) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value)
            ? value
            : throw new ContentException($"{fileName}: {key} must be a whole number.");

    /// <summary>
    /// JSON null is refused here, so a text property cannot become null.
    /// </summary>
    private static string Text(ref Utf8JsonReader reader, string key, string fileName) =>
        reader.TokenType == JsonTokenType.String
            ? reader.GetString()!
            : throw new ContentException($"{fileName}: {key} must be a string.");

    private static bool Flag(ref Utf8JsonReader reader, string key, string fileName) =>
        reader.TokenType is JsonTokenType.True or JsonTokenType.False
            ? reader.GetBoolean()
            : throw new ContentException($"{fileName}: {key} must be true or false.");

    private static FontFace? Font(ref Utf8JsonReader reader, string key, string fileName)
    {
        // An explicit null clears the font, while a missing key keeps the default one.
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        // TryParse also accepts digits, so a number that matches no name would parse; IsDefined
        // turns it away. Upper and lower case must match.
        if (reader.TokenType == JsonTokenType.String && Enum.TryParse<FontName>(reader.GetString(), ignoreCase: false, out var name)
            && Enum.IsDefined(name))
            return GameFonts.Of(name);
        throw new ContentException($"{fileName}: {key} must be null or one of {string.Join(", ", Enum.GetNames<FontName>())}.");
    }

    /// <summary>
    /// Adds the file name and the full stop, so callers pass the fault without them.
    /// </summary>
    private static void Check(bool condition, string fileName, string fault)
    {
        if (!condition)
            throw new ContentException($"{fileName}: {fault}.");
    }
}
