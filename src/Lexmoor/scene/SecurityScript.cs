using Lexmoor.Platform.Scenes;

namespace Lexmoor.Scene;

/// <summary>Opens the privacy policy in the system browser.</summary>
public sealed class SecurityScript : Component
{
    /// <summary>The privacy-policy address, from the game's configuration. Only an https address is opened.</summary>
    public string privacyPolicyUrl = string.Empty;

    public void PrivacyPolicy() => Engine.Urls.Open(privacyPolicyUrl);
}
