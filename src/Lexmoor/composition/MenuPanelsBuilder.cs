/*
 * Builds two menu dialogs, settings and first-start introduction, and connects their buttons to
 * the scripts that act on them. Both start from Panel, which lays a scrim and a card over the
 * whole canvas and leaves the panel inactive; the caller then fills the card. Settings also
 * registers its panel in the cross script's menuOff array, and its close and back buttons work
 * through that slot. The views returned let MenuScene hand the panels to the scripts that open
 * them.
 */
using System.Numerics;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Scene;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>Builds the menu's settings panel and its one-time introduction, both inactive until opened.</summary>
public static class MenuPanelsBuilder
{
    /// <summary>
    /// Positions on a card count from its centre. The title and close button follow this size, but
    /// the switch rows and pills sit at fixed heights, so a shorter card needs those moved by hand:
    /// the back button's lower edge is at -445, only 55 above the card's.
    /// </summary>
    private static readonly Vector2 _settingsCard = new(800f, 1000f);
    private static readonly Vector2 _introCard = new(860f, 1100f);

    /// <summary>
    /// The settings panel: the sound and music switches of the saved settings (the music one also mutes the music),
    /// the support mail, the privacy policy and back. Its back and close buttons close it through
    /// <paramref name="cross"/>, at the index after the panels the cross script already closes.
    /// </summary>
    public static MenuSettingsView Settings(SceneObject canvas, GameConfig config, CrossBtnScript cross, int index)
    {
        // Both checks come before anything is built, so a null argument leaves the canvas without
        // a half-made panel and the cross script's array untouched.
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cross);
        var (panel, card) = Panel(canvas, MenuScene.SettingsName, _settingsCard);
        Label(card, "Title", "Settings", GameFonts.Display, 80f, Ink, new Vector2(0f, _settingsCard.Y / 2f - 110f), new Vector2(520f, 110f));
        ComfortPageBuilder.Entry(card, _settingsCard);
        // Arrays can't grow, so the panels already listed are copied into a new one long enough
        // for index. With three entries and index 5 the length becomes 6, slots 3 and 4 stay null
        // and the panel goes into 5; an index below the old length replaces the entry there. A
        // negative index throws at the assignment.
        var off = new SceneObject?[Math.Max(index + 1, cross.menuOff.Length)];
        Array.Copy(cross.menuOff, off, cross.menuOff.Length);
        off[index] = panel;
        cross.menuOff = off;
        var close = MenuScene.Tap(Round(card, "Close", GameSprites.Close, new Vector2(_settingsCard.X / 2f - 80f, _settingsCard.Y / 2f - 80f), 96f,
            InkSoft, Ink));
        // The handler keeps the same index the panel was stored under above; if the two ever
        // differ, the button no longer refers to this panel.
        close.OnClick.Subscribe(() => cross.CrossMenubtn(index));

        // The script has to exist before the switches, because each row takes one of its methods
        // as handler; the finished toggles are then given back to it.
        var popup = panel.AddComponent<LXPopupSettings>();
        var sound = SwitchRow(card, "Sound", GameSprites.Sound, 220f, popup.OnSound);
        var music = SwitchRow(card, "Music", GameSprites.Music, 80f, popup.OnMusic);
        popup.sound = sound;
        popup.music = music;
        panel.AddComponent<SettingsSwitches>().popup = popup;

        var support = MenuScene.Tap(Pill(card, "Support", "Contact support", new Vector2(0f, -80f), new Vector2(580f, 116f), Muted, MutedEdge, Ink));
        support.OnClick.Subscribe(popup.OnSupport);
        Icon(support.SceneObject, GameSprites.Mail, new Vector2(-230f, 0f), 56f, InkSoft);

        var security = panel.AddComponent<SecurityScript>();
        security.privacyPolicyUrl = config.PrivacyPolicyUrl;
        var privacy = MenuScene.Tap(Pill(card, "Privacy", "Privacy policy", new Vector2(0f, -220f), new Vector2(580f, 116f), Muted, MutedEdge, Ink));
        privacy.OnClick.Subscribe(security.PrivacyPolicy);
        Icon(privacy.SceneObject, GameSprites.Check, new Vector2(-230f, 0f), 56f, InkSoft);

        var back = MenuScene.Tap(Pill(card, "Back", "Back", new Vector2(0f, -380f), new Vector2(580f, 130f), PanelAccent().Face, PanelAccent().Edge, Color.White));
        back.OnClick.Subscribe(() => cross.CrossMenubtn(index));
        Icon(back.SceneObject, GameSprites.Back, new Vector2(-230f, 0f), 56f, Color.White);
        return new MenuSettingsView(panel, close, sound, music, support, privacy, back);
    }

    /// <summary>The introduction shown on the first start, while game time stands still.</summary>
    public static IntroductionView Introduction(SceneObject canvas, LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var (panel, card) = Panel(canvas, MenuScene.IntroductionName, _introCard);
        var intro = panel.AddComponent<LXIntroductionPanel>();
        var badge = Rect(card, "Badge", new Vector2(0f, 370f), new Vector2(170f, 170f));
        Shape(badge, ImageShape.Circle, theme.accentColor).LowerEdge = new ImageEdge(8f, MenuScene.Darker(theme.accentColor));
        Icon(badge, GameSprites.Star, Vector2.Zero, 100f, Color.White);
        Label(card, "Title", "Welcome to Lexmoor", GameFonts.Display, 76f, Ink, new Vector2(0f, 200f), new Vector2(780f, 110f));
        // Rich text is not turned off for this label, unlike the plain ones elsewhere, because the
        // sentence about hints contains a sprite tag.
        var body = Label(card, "Body",
            "Drag across the letters of the wheel to spell a word, then let go. Every word of the level fills in the crossword above. Find them all to open the next level. Stuck? Spend a few <sprite=0> on a hint to show a letter.",
            GameFonts.UiBody, 42f, InkSoft, new Vector2(0f, -60f), new Vector2(720f, 380f));
        body.WordWrap = true;
        var play = MenuScene.Tap(Pill(card, "Play", "Let's play", new Vector2(0f, -400f), new Vector2(560f, 140f), theme.accentColor,
            MenuScene.Darker(theme.accentColor), Color.White));
        // Play is the one button on this card, so closing the introduction by press goes through
        // the script's Close.
        play.OnClick.Subscribe(intro.Close);
        return new IntroductionView(intro, play);
    }

    /// <summary>
    /// Shared start of both dialogs. The scrim is added before the card so that the card draws on
    /// top of it, and the card's centre sits 20 above the canvas's.
    /// </summary>
    private static (SceneObject Panel, SceneObject Card) Panel(SceneObject canvas, string name, Vector2 size)
    {
        var panel = Rect(canvas, name, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        ScrimSheet(panel, Scrim);
        var card = CardPanel(panel, "Card", new Vector2(0f, 20f), size);
        // Callers go on adding children and components after this, all beneath an inactive panel,
        // so nothing shows until a script activates it.
        panel.SetActive(false);
        return (panel, card);
    }
}
