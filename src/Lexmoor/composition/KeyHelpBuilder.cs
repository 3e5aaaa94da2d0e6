/*
 * Builds the overlay once for the whole run: a root with its own canvas, a hidden layer holding
 * the card, and the component that shows and hides it. The labels are made empty here and handed
 * to that component. Each call makes another overlay, since nothing looks for an existing one.
 */
using System.Numerics;
using Lexmoor.Resources;
using Lexmoor.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the key overlay on its own canvas over every scene (under the advertisements), on a root that survives
/// scene loads: a white card with a row per key and a line on what the game offers for comfort.
/// </summary>
public static class KeyHelpBuilder
{
    public const string ObjectName = "Key Help";

    /// <summary>Over every scene's canvas, under the advertisement overlay.</summary>
    public const int SortOrder = 900;

    private const float RowHeight = 74f;
    private static readonly Vector2 _cardSize = new(960f, 1500f);

    public static KeyHelp Create(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var root = engine.CreateObject(ObjectName);
        root.SurviveSceneLoads();
        root.AddComponent<Canvas>().SortOrder = SortOrder;

        var (layer, fader) = HiddenLayer(root, "Key Help Panel");
        var card = CardPanel(layer, "Card", Vector2.Zero, _cardSize);
        var top = _cardSize.Y / 2f;
        Label(card, "Title", "Keys", GameFonts.Display, 80f, Ink, new Vector2(0f, top - 110f), new Vector2(560f, 110f));
        var panel = layer.AddComponent<PopupPanel>();
        panel.fader = fader;
        panel.card = card;
        var help = root.AddComponent<KeyHelp>();
        help.panel = panel;

        var close = Round(card, "Close", "close", new Vector2(_cardSize.X / 2f - 80f, top - 80f), 96f, InkSoft, Ink);
        // Needs the help component, so the button is made after it.
        close.OnClick.Subscribe(help.Hide);
        close.SceneObject.AddComponent<LXButtonTap>();

        var keys = new TextLabel[KeyHelpText.MaxRows];
        var meanings = new TextLabel[KeyHelpText.MaxRows];
        for (var i = 0; i < KeyHelpText.MaxRows; i++)
        {
            // Positions count from the card's centre, where top is 750: row 0 sits at 520, row 1
            // at 446. The footer's box begins at -500, so 14 rows fit above it; a larger row count
            // needs a smaller row height or a taller card.
            var y = top - 230f - i * RowHeight;
            // Keys end at x -40 and meanings begin at -20, so the two columns meet at a narrow
            // gap.
            keys[i] = Label(card, "Key " + i, "", GameFonts.UiBold, 40f, Ink, new Vector2(-230f, y), new Vector2(380f, RowHeight));
            keys[i].Alignment = Alignment.MiddleRight;
            keys[i].RichText = false;
            meanings[i] = Label(card, "Meaning " + i, "", GameFonts.UiBody, 40f, InkSoft, new Vector2(215f, y), new Vector2(470f, RowHeight));
            meanings[i].Alignment = Alignment.MiddleLeft;
            meanings[i].RichText = false;
        }
        // Both arrays share one index: entry i of each belongs to the same row.
        help.keyLabels = keys;
        help.meaningLabels = meanings;
        var footer = Label(card, "Comfort", "", GameFonts.UiBody, 36f, InkSoft, new Vector2(0f, -top + 150f), new Vector2(860f, 200f));
        footer.WordWrap = true;
        help.footer = footer;
        return help;
    }
}
