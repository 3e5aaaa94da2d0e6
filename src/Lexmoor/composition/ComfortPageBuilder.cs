/*
 * Builds two card panels, the comfort page and its keys panel, and wires their controls to the
 * components that act on them. Create makes the root, the canvas and the ComfortPage first,
 * because the row helpers capture that page in their click handlers. TextSizes, SwitchRow and
 * VolumeRow each lay out one row, subscribe its controls to the page with the preference key they
 * change, and hand back what the page has to update. Keys does the same for a KeysPanel on the
 * same root. Positions are measured from the centre of the parent, with y growing upwards.
 */
using System.Numerics;
using Lexmoor.Resources;
using Lexmoor.Audio;
using Lexmoor.Comfort;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the comfort page on its own canvas over every scene (under the key overlay and the advertisements), on a
/// root that survives scene loads, so the menu's settings, the play screen's settings and the pause menu all open
/// the same page.
/// </summary>
public static class ComfortPageBuilder
{
    public const string ObjectName = "Comfort";

    /// <summary>Over every scene's canvas, under the key overlay.</summary>
    public const int SortOrder = 850;

    public const string TextSizeName = "Text Size";

    private static readonly Vector2 _cardSize = new(980f, 1560f);
    /// <summary>
    /// The name label is 460 wide, so its left edge falls at -200 - 230 = -430, 20 inside a row of
    /// 900 (half 450).
    /// </summary>
    private const float NameX = -200f;
    private const float ControlX = 300f;

    /// <summary>
    /// Call it once per engine: the root outlives scene changes, and buttons in the scenes reach
    /// the page through the static ComfortPage.Open, not through the returned reference.
    /// </summary>
    public static ComfortPage Create(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var root = engine.CreateObject(ObjectName);
        root.SurviveSceneLoads();
        root.AddComponent<Canvas>().SortOrder = SortOrder;

        var (layer, fader) = HiddenLayer(root, "Comfort Panel");
        var card = CardPanel(layer, "Card", Vector2.Zero, _cardSize);
        // Half the card's height, 780: rows count down from it (the title sits at 780 - 110 =
        // 670), and -top is the bottom edge, from which Done is placed at -650.
        var top = _cardSize.Y / 2f;
        Label(card, "Title", "Comfort", GameFonts.Display, 80f, Ink, new Vector2(0f, top - 110f), new Vector2(560f, 110f));
        var panel = layer.AddComponent<PopupPanel>();
        panel.fader = fader;
        panel.card = card;
        var page = root.AddComponent<ComfortPage>();
        page.panel = panel;
        page.chosen = Accent;
        page.unchosen = MutedEdge;
        var close = Round(card, "Close", GameSprites.Close, new Vector2(_cardSize.X / 2f - 80f, top - 80f), 96f, InkSoft, Ink);
        close.OnClick.Subscribe(page.Hide);
        close.SceneObject.AddComponent<LXButtonTap>();

        TextSizes(card, page, top - 270f);
        // Each key is given twice and both must match: SwitchRow writes under its own copy when
        // the player flips the switch, while the pair here tells the page which preference the
        // toggle stands for.
        page.switches =
        [
            (ComfortSettings.HighContrastKey, SwitchRow(card, page, "High contrast", ComfortSettings.HighContrastKey, top - 410f)),
            (ComfortSettings.ColourCuesKey, SwitchRow(card, page, "Colour-blind cues", ComfortSettings.ColourCuesKey, top - 540f)),
            (ComfortSettings.ReducedMotionKey, SwitchRow(card, page, "Reduced motion", ComfortSettings.ReducedMotionKey, top - 670f)),
            (ComfortSettings.ClickToSpellKey, SwitchRow(card, page, "Click to spell", ComfortSettings.ClickToSpellKey, top - 800f)),
        ];
        page.musicValue = VolumeRow(card, page, "Music volume", ComfortSettings.MusicVolumeKey, top - 940f);
        page.effectsValue = VolumeRow(card, page, "Effects volume", ComfortSettings.EffectsVolumeKey, top - 1070f);

        var done = Pill(card, "Done", "Done", new Vector2(0f, -top + 130f), new Vector2(560f, 130f), Accent, AccentEdge, Color.White);
        done.OnClick.Subscribe(page.Hide);
        done.SceneObject.AddComponent<LXButtonTap>();

        // Both panels hang from the root, and this one is made after the page's layer so that it
        // lies over it.
        var keys = Keys(root, page);
        page.keys = keys;
        var keysRow = Rect(card, "Keys", new Vector2(0f, top - 1200f), new Vector2(_cardSize.X - 80f, 110f));
        Name(keysRow, "Keys");
        var change = Pill(keysRow, "Change", "Change", new Vector2(ControlX - 20f, 0f), new Vector2(280f, 96f), Muted, MutedEdge, Ink);
        change.OnClick.Subscribe(keys.Show);
        change.SceneObject.AddComponent<LXButtonTap>();
        // After the keys panel, which takes a key being chosen before it could mean a command.
        root.AddComponent<KeyRemap>();
        return page;
    }

    // The keys panel, over the page: a key button per command, the Ctrl switch, Reset and Done.
    private static KeysPanel Keys(SceneObject root, ComfortPage page)
    {
        var size = new Vector2(960f, 1300f);
        var (layer, fader) = HiddenLayer(root, "Keys Panel");
        var card = CardPanel(layer, "Card", Vector2.Zero, size);
        var top = size.Y / 2f;
        Label(card, "Title", "Keys", GameFonts.Display, 80f, Ink, new Vector2(0f, top - 110f), new Vector2(560f, 110f));
        var popup = layer.AddComponent<PopupPanel>();
        popup.fader = fader;
        popup.card = card;
        var keys = root.AddComponent<KeysPanel>();
        keys.panel = popup;
        var commands = KeyBindings.Commands;
        var buttons = new Button[commands.Length];
        var labels = new TextLabel[commands.Length];
        for (var i = 0; i < commands.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own command; a
            // handler reading commands[i] would see i after the loop had ended, one past the last
            // index.
            var command = commands[i];
            var row = Rect(card, command.ToString(), new Vector2(0f, top - 250f - i * 125f), new Vector2(size.X - 80f, 110f));
            Name(row, KeyBindings.Name(command));
            // The caption starts empty because KeysPanel.Refresh fills it whenever the panel is
            // shown.
            var button = Pill(row, "Key", "", new Vector2(ControlX - 30f, 0f), new Vector2(300f, 96f), Muted, MutedEdge, Ink);
            button.OnClick.Subscribe(() => keys.Capture(command));
            button.SceneObject.AddComponent<LXButtonTap>();
            buttons[i] = button;
            // Relies on Pill naming its caption child "Text"; without that child, building the
            // page throws here. Refresh writes label i for command i, so the arrays must keep the
            // order of KeyBindings.Commands.
            labels[i] = button.SceneObject.Find("Text")!.GetComponent<TextLabel>()!;
            labels[i].FontSize = 40f;
            labels[i].RichText = false;
        }
        keys.keyButtons = buttons;
        keys.keyLabels = labels;
        // One row below the last command: with five commands, 650 - 250 - 625 = -225. A sixth
        // would still fit, but a seventh would put this row at -475, into the buttons whose upper
        // edge is at -470.
        keys.ctrlSwitch = SwitchRow(card, page, "Ctrl for commands", KeyBindings.CtrlCommandsKey, top - 250f - commands.Length * 125f);
        // A second listener beside the one SwitchRow adds: it also refreshes the key captions, so
        // Space turns into Ctrl+Space at once.
        keys.ctrlSwitch.OnValueChanged.Subscribe(keys.SetCtrlCommands);
        var reset = Pill(card, "Reset", "Reset", new Vector2(-180f, -top + 120f), new Vector2(300f, 120f), Muted, MutedEdge, Ink);
        // Reset deletes the chosen keys only; the Ctrl switch keeps its state, so with it on
        // Shuffle still reads Ctrl+Space afterwards.
        reset.OnClick.Subscribe(keys.ResetKeys);
        reset.SceneObject.AddComponent<LXButtonTap>();
        var done = Pill(card, "Done", "Done", new Vector2(180f, -top + 120f), new Vector2(300f, 120f), Accent, AccentEdge, Color.White);
        done.OnClick.Subscribe(keys.Hide);
        done.SceneObject.AddComponent<LXButtonTap>();
        return keys;
    }

    /// <summary>A labelled round button that opens the comfort page, for a panel's top left corner.</summary>
    public static Button Entry(SceneObject card, Vector2 cardSize)
    {
        ArgumentNullException.ThrowIfNull(card);
        // Uses the size of the card it is placed on, since the panels that carry this button
        // differ from the comfort card.
        var button = Round(card, "Comfort", GameSprites.Settings, new Vector2(-cardSize.X / 2f + 80f, cardSize.Y / 2f - 80f), 96f,
            Accent, AccentEdge);
        Label(button.SceneObject, "Caption", "Comfort", GameFonts.UiBold, 32f, InkSoft, new Vector2(0f, -76f), new Vector2(150f, 44f));
        button.OnClick.Subscribe(ComfortPage.Open);
        button.SceneObject.AddComponent<LXButtonTap>();
        return button;
    }

    private static void TextSizes(SceneObject card, ComfortPage page, float y)
    {
        var row = Rect(card, TextSizeName, new Vector2(0f, y), new Vector2(_cardSize.X - 80f, 110f));
        Name(row, "Text size");
        var sizes = ComfortSettings.TextSizes;
        var buttons = new Button[sizes.Length];
        var faces = new Image[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            var percent = sizes[i];
            // Centres fall at 20, 170 and 320, leaving 10 between pills 140 wide. A fourth size
            // would reach 470 + 70 = 540, past the card's edge at 490.
            var button = Pill(row, percent + " %", percent + " %", new Vector2(ControlX - 280f + i * 150f, 0f), new Vector2(140f, 96f),
                MutedEdge, InkSoft, Color.White);
            if (button.SceneObject.Find("Text")?.GetComponent<TextLabel>() is { } caption)
                caption.FontSize = 36f;
            button.OnClick.Subscribe(() => page.ChooseTextSize(percent));
            button.SceneObject.AddComponent<LXButtonTap>();
            buttons[i] = button;
            // The cast needs Pill to use an Image as its target graphic. Faces and buttons share
            // the index of the size they stand for.
            faces[i] = (Image)button.TargetGraphic!;
        }
        page.sizeButtons = buttons;
        page.sizeFaces = faces;
    }

    private static Toggle SwitchRow(SceneObject card, ComfortPage page, string name, string key, float y)
    {
        var row = Rect(card, name, new Vector2(0f, y), new Vector2(_cardSize.X - 80f, 110f));
        Name(row, name);
        var track = Rect(row, "Switch", new Vector2(ControlX, 0f), new Vector2(160f, 88f));
        // The track's off face is the one shape here that asks for presses, so it serves as the
        // toggle's target; the On face of equal size covers it when lit.
        var off = Shape(track, ImageShape.RoundedRectangle, MutedEdge, 44f, hits: true);
        var toggle = track.AddComponent<Toggle>();
        toggle.TargetGraphic = off;
        toggle.OnGraphic = Shape(Rect(track, "On", Vector2.Zero, new Vector2(160f, 88f)), ImageShape.RoundedRectangle, Accent, 44f);
        // Starts at the off end. At 36 either way, a knob 72 wide ends at 72, leaving 8 to the
        // track's edge at 80, the same gap as above and below.
        var knob = Rect(track, "Knob", new Vector2(-36f, 0f), new Vector2(72f, 72f));
        Shape(knob, ImageShape.Circle, Color.White).Shadow = new ImageShadow(new Vector2(0f, -3f), 6f, new Color(0f, 0f, 0f, 0.25f));
        var look = track.AddComponent<SwitchLook>();
        look.toggle = toggle;
        look.knob = knob;
        look.travel = 36f;
        toggle.OnValueChanged.Subscribe(on => page.SetSwitch(key, on));
        track.AddComponent<LXToggleTap>();
        return toggle;
    }

    private static TextLabel VolumeRow(SceneObject card, ComfortPage page, string name, string key, float y)
    {
        var row = Rect(card, name, new Vector2(0f, y), new Vector2(_cardSize.X - 80f, 110f));
        Name(row, name);
        var down = Pill(row, "Quieter", "-", new Vector2(ControlX - 150f, 0f), new Vector2(96f, 96f), Muted, MutedEdge, Ink);
        down.OnClick.Subscribe(() => page.StepVolume(key, -ComfortPage.VolumeStep));
        down.SceneObject.AddComponent<LXButtonTap>();
        // The text holds the place until the page writes the stored volume through the returned
        // label.
        var value = Label(row, "Value", "100 %", GameFonts.UiBold, 44f, Ink, new Vector2(ControlX - 20f, 0f), new Vector2(150f, 90f));
        value.RichText = false;
        var up = Pill(row, "Louder", "+", new Vector2(ControlX + 110f, 0f), new Vector2(96f, 96f), Muted, MutedEdge, Ink);
        up.OnClick.Subscribe(() => page.StepVolume(key, ComfortPage.VolumeStep));
        up.SceneObject.AddComponent<LXButtonTap>();
        return value;
    }

    private static void Name(SceneObject row, string text)
    {
        var label = Label(row, "Name", text, GameFonts.UiBold, 48f, Ink, new Vector2(NameX, 0f), new Vector2(460f, 100f));
        label.Alignment = Alignment.MiddleLeft;
    }
}
