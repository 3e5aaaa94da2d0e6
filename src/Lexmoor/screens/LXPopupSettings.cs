using System.Text;
using Lexmoor.Audio;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Scene;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Systems;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// The settings popup: the sound and music switches, the support mail and the way back to the menu. The switches
/// show the saved settings when the popup is made, without playing their tap or writing anything.
/// </summary>
public sealed class LXPopupSettings : Component
{
    /// <summary>The subject of the support mail.</summary>
    public const string SupportSubject = "Lexmoor Demo v1";

    /// <summary>The sound switch, set in the scene.</summary>
    public Toggle? sound;

    /// <summary>The music switch, set in the scene.</summary>
    public Toggle? music;

    protected override void OnCreate()
    {
        if (Singleton.Live(LXGameSettings.instance) is not { } settings)
            return;
        sound?.SetIsOnWithoutNotify(MusicScript.SoundSwitchState(Engine, settings));
        music?.SetIsOnWithoutNotify(MusicScript.MusicSwitchState(Engine, settings));
    }

    /// <summary>Saves the switch and makes it heard as the menu's sound button does: the sound and music panel turns
    /// the output up or down (without a live panel its key is written, so the next one starts in step).</summary>
    public void OnSound(bool v)
    {
        if (Singleton.Live(LXGameSettings.instance) is { } settings)
            settings.sound = v;
        if (Singleton.Live(MusicScript.Instance) is { } panel)
        {
            if (v)
                panel.UnmuteSound();
            else
                panel.MuteSound();
        }
        else
        {
            Engine.Preferences.SetInt(LXPreferenceKeys.AudioLi, v ? 1 : 0);
        }
    }

    /// <summary>Saves the switch and makes it heard: the sound and music panel mutes or unmutes its music (without a
    /// live panel its key is written, so the next one starts in step), and the play screen's music sign follows.</summary>
    public void OnMusic(bool v)
    {
        if (Singleton.Live(LXGameSettings.instance) is { } settings)
            settings.music = v;
        if (Singleton.Live(MusicScript.Instance) is { } panel)
        {
            if (v)
                panel.UnmuteMusic();
            else
                panel.MuteMusic();
        }
        else
        {
            Engine.Preferences.SetInt(LXPreferenceKeys.MusicLi, v ? 1 : 0);
        }
        // The play screen shows its music sign while the music is on.
        Singleton.Live(LXGamePlay.instance)?.musicpanel?.SetActive(v);
    }

    /// <summary>Opens the support mail to the settings store's address, with the game's subject and no body, and
    /// shows the address.</summary>
    public void OnSupport()
    {
        if (Singleton.Live(LXGameSettings.instance) is not { } settings)
            return;
        SendEmail(settings.supportEmail, SupportSubject, string.Empty);
        // Whether a mail app opens is the system's affair: the address shows either way, to write to by hand.
        if (!string.IsNullOrWhiteSpace(settings.supportEmail))
            LXToast.Of(Engine)?.Show("Opening your mail app. If none opens, write to " + settings.supportEmail);
    }

    /// <summary>Bound to the restore button; there is nothing to restore.</summary>
    public void OnRestorePurchase()
    {
    }

    /// <summary>Back to the menu. A popup opened from the pause menu sees the game stopped, so time runs again first,
    /// or the menu would open frozen.</summary>
    public void OnBackToMenu()
    {
        Engine.Time.TimeScale = 1f;
        SceneLoads.TryLoad(Engine, SceneNames.Menu);
    }

    /// <summary>
    /// Opens "mailto:" + address + "?subject=" + subject + "&amp;body=" + body, subject and body escaped. An address
    /// with spaces or control characters is refused with one log line; any other character that would end the address
    /// part of the link early ("?", "&amp;", "#", "%" ...) is escaped, so the link always says what it was given.
    /// </summary>
    public void SendEmail(string email, string subject, string body)
    {
        if (string.IsNullOrEmpty(email) || email.Any(static c => char.IsControl(c) || char.IsWhiteSpace(c)))
        {
            Engine.Log.Warning($"Support mail not opened: the address '{email}' is empty or holds spaces or control characters.");
            return;
        }
        var url = "mailto:" + EscapeAddress(email) + "?subject=" + MyEscapeURL(subject) + "&body=" + MyEscapeURL(body);
        Engine.Urls.Open(url);
    }

    /// <summary>Form encoding with every "+" (a space) turned into "%20", which mail clients read as a space.</summary>
    public static string MyEscapeURL(string url) => FormUrlEncoding.Encode(url ?? string.Empty).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>Keeps the characters an address may hold in a mail link as they are and escapes the rest as UTF-8.</summary>
    public static string EscapeAddress(string address)
    {
        var builder = new StringBuilder(address.Length);
        foreach (var b in Encoding.UTF8.GetBytes(address))
        {
            if (b is >= (byte)'a' and <= (byte)'z' or >= (byte)'A' and <= (byte)'Z' or >= (byte)'0' and <= (byte)'9'
                || "@.-_~!$'()*+,;=".Contains((char)b, StringComparison.Ordinal))
                builder.Append((char)b);
            else
                builder.Append('%').Append("0123456789ABCDEF"[b >> 4]).Append("0123456789ABCDEF"[b & 15]);
        }
        return builder.ToString();
    }
}
