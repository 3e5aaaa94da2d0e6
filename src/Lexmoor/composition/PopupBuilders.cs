using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Scene;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the settings and store popups on a canvas: white cards over a dark scrim, built active behind a hidden
/// fader (the store popup registers itself when it starts), each with its close control at the top right.
/// </summary>
public static class PopupBuilders
{
    public const string SettingsName = "Settings Popup";
    public const string StoreName = "Store Popup";

    /// <summary>The store popup's plain count of the saved coins (under "Card/Balance Row").</summary>
    public const string BalanceName = "Balance";

    /// <summary>The store popup's plain count of the videos paid in this scene (under "Card").</summary>
    public const string VideoCountName = "Video Count";

    /// <summary>The store popup's coin text from the scene, the prefix of the counts it is given.</summary>
    public const string StoreCoinPrefix = "After the level reward: <sprite=0> ";

    // As tall as the pause card, which the settings popup covers when opened from it.
    private static readonly Vector2 _cardSize = new(780f, 980f);
    private static readonly Vector2 _closeAt = new(_cardSize.X / 2f - 80f, _cardSize.Y / 2f - 80f);

    /// <summary>The settings popup: the sound and music switches, the support mail and back to the menu.</summary>
    public static SettingsPopupView Settings(SceneObject canvas)
    {
        var (layer, card, panel, close) = Popup(canvas, SettingsName, "Settings");
        var popup = layer.AddComponent<LXPopupSettings>();
        ComfortPageBuilder.Entry(card, _cardSize);

        var sound = SwitchRow(card, "Sound", "sound", 170f, popup.OnSound);
        var music = SwitchRow(card, "Music", "music", 30f, popup.OnMusic);
        popup.sound = sound;
        popup.music = music;

        var support = Pill(card, "Support", "Contact support", new Vector2(0f, -140f), new Vector2(560f, 116f), Muted, MutedEdge, Ink);
        support.OnClick.Subscribe(popup.OnSupport);
        support.SceneObject.AddComponent<LXButtonTap>();
        Icon(support.SceneObject, "mail", new Vector2(-220f, 0f), 56f, InkSoft);

        var menu = Pill(card, "Menu", "Back to menu", new Vector2(0f, -300f), new Vector2(560f, 116f), PanelAccent().Face, PanelAccent().Edge, Color.White);
        menu.OnClick.Subscribe(popup.OnBackToMenu);
        menu.SceneObject.AddComponent<LXButtonTap>();
        Icon(menu.SceneObject, "home", new Vector2(-220f, 0f), 56f, Color.White);
        return new SettingsPopupView(panel, close, sound, music, support, menu);
    }

    /// <summary>The store popup: the saved coins, the level reward's count and a rewarded video for coins.</summary>
    /// <param name="levelVideos">Shows the count of videos watched in the level (the play screen's store).</param>
    public static StoreView Store(SceneObject canvas, bool levelVideos = true)
    {
        var (layer, card, panel, close) = Popup(canvas, StoreName, "Coins");
        var store = layer.AddComponent<LXPopupStore>();

        var balanceRow = Rect(card, "Balance Row", new Vector2(0f, 170f), new Vector2(640f, 140f));
        var coin = Rect(balanceRow, "Coin", new Vector2(-120f, 0f), new Vector2(96f, 96f)).AddComponent<Image>();
        coin.Sprite = new Sprite("coin");
        coin.RaycastTarget = false;
        // A plain number: the controller writes the count here after a rewarded video.
        var balance = Label(balanceRow, "Balance", "", GameFonts.Display, 110f, Ink, new Vector2(90f, 0f), new Vector2(280f, 140f));
        balance.RichText = false;
        balance.Alignment = Alignment.MiddleLeft;
        balanceRow.AddComponent<SavedCoinsLabel>().label = balance;
        var coinLabel = Label(card, "Coin Label", StoreCoinPrefix, GameFonts.UiBody, 40f, InkSoft, new Vector2(0f, 60f),
            new Vector2(680f, 60f));
        store.coinLabel = coinLabel;
        panel.Opening.Subscribe(() =>
        {
            // The reward line means something only once a level reward has extended it.
            coinLabel.Enabled = coinLabel.Text.Length > StoreCoinPrefix.Length;
        });

        var video = Pill(card, "Video", "+50 <sprite=0>", new Vector2(0f, -120f), new Vector2(560f, 130f), Gold, GoldEdge, Ink);
        video.SceneObject.AddComponent<LXButtonTap>();
        Icon(video.SceneObject, "video", new Vector2(-210f, 0f), 64f, Ink);
        var caption = Label(card, "Video Caption", "", GameFonts.UiBody, 36f, InkSoft, new Vector2(0f, -260f), new Vector2(660f, 100f));
        caption.WordWrap = true;
        var offer = card.AddComponent<RewardedVideoOffer>();
        offer.button = video;
        offer.caption = caption;

        var watched = Label(card, "Videos Watched", "Videos watched in this level:", GameFonts.UiBody, 38f, InkSoft,
            new Vector2(-50f, -350f), new Vector2(540f, 54f));
        watched.Alignment = Alignment.MiddleRight;
        var count = Label(card, VideoCountName, "0", GameFonts.UiBold, 38f, Ink, new Vector2(270f, -350f), new Vector2(80f, 54f));
        count.RichText = false;
        count.Alignment = Alignment.MiddleLeft;
        // The menu is in no level: a count there would always read 0.
        watched.SceneObject.SetActive(levelVideos);
        count.SceneObject.SetActive(levelVideos);
        return new StoreView(panel, close, video, balance, count, offer);
    }

    private static (SceneObject Layer, SceneObject Card, PopupPanel Panel, Button Close) Popup(SceneObject canvas,
        string name, string title)
    {
        var (layer, fader) = HiddenLayer(canvas, name);
        var card = CardPanel(layer, "Card", new Vector2(0f, 40f), _cardSize);
        Label(card, "Title", title, GameFonts.Display, 80f, Ink, new Vector2(0f, _cardSize.Y / 2f - 110f), new Vector2(520f, 110f));
        var panel = layer.AddComponent<PopupPanel>();
        panel.fader = fader;
        panel.card = card;
        var close = Round(card, "Close", "close", _closeAt, 96f, InkSoft, Ink);
        close.OnClick.Subscribe(panel.Hide);
        close.SceneObject.AddComponent<LXButtonTap>();
        return (layer, card, panel, close);
    }
}
