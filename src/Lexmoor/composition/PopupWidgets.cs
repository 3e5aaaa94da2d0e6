using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Landscape;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Composition;

/// <summary>Small builders shared by the popups and the advertisement overlay: rectangles, shapes, labels, icons and
/// pressable buttons in the game's panel style (white cards, pills with a darker lower edge).</summary>
internal static class PopupWidgets
{
    /// <summary>
    /// Colours with an Edge partner are passed to Pill and Round as a pair, the plain one for the
    /// face and the partner for the lower edge.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#2B2D42");
    public static readonly Color InkSoft = Color.FromHex("#6B6F86");
    public static readonly Color Card = Color.FromHex("#FFFFFF");
    public static readonly Color Scrim = new(0.06f, 0.07f, 0.12f, 0.45f);
    public static readonly Color Gold = Color.FromHex("#F5B82E");
    public static readonly Color GoldEdge = Color.FromHex("#C98A0E");
    public static readonly Color Accent = Color.FromHex("#5B6EE1");
    public static readonly Color AccentEdge = Color.FromHex("#3E4FB8");
    public static readonly Color Muted = Color.FromHex("#E6E8F0");
    public static readonly Color MutedEdge = Color.FromHex("#C3C7D6");

    /// <summary>
    /// Position is relative to the parent: a caption at (0, -110) on a button at (-200, -220) sits
    /// at (-200, -330) on the card.
    /// </summary>
    public static SceneObject Rect(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(position, 0f);
        o.AddComponent<UIRect>().Size = size;
        return o;
    }

    /// <summary>
    /// Presses are ignored unless hits is true, so a new button face or blocking surface must ask
    /// for them. The image is returned for extras such as LowerEdge or Shadow.
    /// </summary>
    public static Image Shape(SceneObject o, ImageShape shape, Color colour, float radius = 0f, bool hits = false)
    {
        var image = o.AddComponent<Image>();
        image.Shape = shape;
        image.Color = colour;
        image.CornerRadius = radius;
        image.RaycastTarget = hits;
        return image;
    }

    /// <summary>
    /// Sets only the common properties; callers change Alignment, WordWrap or RichText on the
    /// returned label, as the plain coin and video counts do.
    /// </summary>
    public static TextLabel Label(SceneObject parent, string name, string text, FontFace font, float size, Color colour,
        Vector2 position, Vector2 box)
    {
        var label = Rect(parent, name, position, box).AddComponent<TextLabel>();
        label.Font = font;
        label.FontSize = size;
        label.Color = colour;
        label.Text = text;
        return label;
    }

    public static Image Icon(SceneObject parent, string sprite, Vector2 position, float size, Color colour)
    {
        var image = Rect(parent, "Icon", position, new Vector2(size, size)).AddComponent<Image>();
        image.Sprite = new Sprite(sprite);
        image.Color = colour;
        image.RaycastTarget = false;
        KeepCaptionClear(parent, position, size);
        return image;
    }

    /// <summary>The least room between a button's icon and its caption grown for a larger text size.</summary>
    public const float CaptionGap = 24f;

    // An icon beside a button's centred caption: the caption's box ends a gap short of the icon on both sides, so text
    // grown for a larger text size stays clear of it. At 100 % the caption draws as before, centred and unclipped.
    private static void KeepCaptionClear(SceneObject parent, Vector2 position, float size)
    {
        if (parent.GetComponent<Button>() is null || parent.Find("Text")?.GetComponent<TextLabel>() is not { } caption
            || caption.Alignment != Alignment.MiddleCenter || caption.Rect is not { } box)
            return;
        var clear = 2f * (MathF.Abs(position.X) - size / 2f - CaptionGap);
        if (clear > 0f && clear < box.Size.X)
            box.Size = new Vector2(clear, box.Size.Y);
    }

    /// <summary>A white card with rounded corners and a soft shadow.</summary>
    public static SceneObject CardPanel(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var card = Rect(parent, name, position, size);
        // The face takes presses, so one on an empty part of the card stops there instead of
        // reaching what lies behind.
        var face = Shape(card, ImageShape.RoundedRectangle, Card, 32f, hits: true);
        face.Shadow = new ImageShadow(new Vector2(0f, -18f), 36f, new Color(0f, 0f, 0f, 0.3f));
        return card;
    }

    /// <summary>A pill button with a darker lower edge and a centred caption.</summary>
    public static Button Pill(SceneObject parent, string name, string caption, Vector2 position, Vector2 size, Color face,
        Color edge, Color text) => Pill(parent, name, caption, position, size, face, edge, text, out _);

    /// <summary>A pill button, as above, handing back its caption for whoever rewrites it.</summary>
    public static Button Pill(SceneObject parent, string name, string caption, Vector2 position, Vector2 size, Color face,
        Color edge, Color text, out TextLabel label)
    {
        var o = Rect(parent, name, position, size);
        var image = Shape(o, ImageShape.RoundedRectangle, face, size.Y / 2f, hits: true);
        image.LowerEdge = new ImageEdge(8f, edge);
        var button = o.AddComponent<Button>();
        button.TargetGraphic = image;
        label = Label(o, "Text", caption, GameFonts.UiBold, 52f, text, Vector2.Zero, size - new Vector2(40f, 0f));
        return button;
    }

    /// <summary>A round button with a white icon.</summary>
    public static Button Round(SceneObject parent, string name, string icon, Vector2 position, float size, Color face, Color edge) =>
        Round(parent, name, icon, position, size, face, edge, out _);

    /// <summary>A round button, as above, handing back its icon for whoever tints it.</summary>
    public static Button Round(SceneObject parent, string name, string icon, Vector2 position, float size, Color face, Color edge,
        out Image iconImage)
    {
        var o = Rect(parent, name, position, new Vector2(size, size));
        var image = Shape(o, ImageShape.Circle, face, hits: true);
        image.LowerEdge = new ImageEdge(8f, edge);
        var button = o.AddComponent<Button>();
        button.TargetGraphic = image;
        iconImage = Icon(o, icon, Vector2.Zero, size * 0.56f, Color.White);
        return button;
    }

    /// <summary>The accent of the panels and its darker edge: the playing chapter's, so every panel wears the colours of
    /// the screen it opens over; the game's own blue before any chapter is known.</summary>
    public static (Color Face, Color Edge) PanelAccent() =>
        Singleton.Live(LXGameManager.instance) is { chapters.Count: > 0 } manager
        && (uint)manager.selectedLevel.chapter < (uint)manager.chapters.Count
            ? (manager.LevelTheme.accentColor, GamePlayTheme.Edge(manager.LevelTheme.accentColor))
            : (Accent, AccentEdge);

    /// <summary>How far the backdrop and the scrims run across: wide enough for the widest window (about 12 : 1), so
    /// the letterbox bars continue them instead of showing a lighter strip of the camera's colour at the edges.</summary>
    public const float SheetWidth = 24000f;

    /// <summary>The dark full-screen sheet behind a panel's card: it runs past the canvas on every side, so it covers
    /// the letterbox bars too, and it takes the presses meant for what lies below.</summary>
    public static Image ScrimSheet(SceneObject panel, Color colour, string name = "Scrim") =>
        Shape(Rect(panel, name, Vector2.Zero, new Vector2(SheetWidth, 6000f)), ImageShape.Rectangle, colour, hits: true);

    /// <summary>
    /// A chapter's backdrop: its landscape, running past the canvas on every side so the letterbox bars continue it.
    /// </summary>
    public static SceneryImage Backdrop(SceneObject parent, string name, LXChapterTheme theme) =>
        LandscapeLibrary.Add(parent, name, theme, Vector2.Zero, new Vector2(SheetWidth, SheetWidth));

    /// <summary>A full-screen layer hidden behind a group fader that lets every press through while hidden, with a
    /// dark scrim that stops presses once shown.</summary>
    public static (SceneObject Layer, GroupFader Fader) HiddenLayer(SceneObject parent, string name)
    {
        var layer = Rect(parent, name, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        var fader = layer.AddComponent<GroupFader>();
        fader.Alpha = 0f;
        fader.BlocksInput = false;
        fader.Interactable = false;
        ScrimSheet(layer, Scrim);
        return (layer, fader);
    }

    /// <summary>A row of an icon, a name and a switch bound to <paramref name="changed"/>.</summary>
    public static Toggle SwitchRow(SceneObject card, string name, string icon, float y, Action<bool> changed)
    {
        var row = Rect(card, name, new Vector2(0f, y), new Vector2(640f, 110f));
        var badge = Rect(row, "Badge", new Vector2(-260f, 0f), new Vector2(96f, 96f));
        Shape(badge, ImageShape.Circle, PanelAccent().Face);
        Icon(badge, icon, Vector2.Zero, 56f, Color.White);
        var label = Label(row, "Name", name, GameFonts.UiBold, 52f, Ink, new Vector2(-40f, 0f), new Vector2(300f, 90f));
        label.Alignment = Alignment.MiddleLeft;

        var track = Rect(row, "Switch", new Vector2(230f, 0f), new Vector2(160f, 88f));
        var off = Shape(track, ImageShape.RoundedRectangle, MutedEdge, 44f, hits: true);
        var toggle = track.AddComponent<Toggle>();
        toggle.TargetGraphic = off;
        var on = Shape(Rect(track, "On", Vector2.Zero, new Vector2(160f, 88f)), ImageShape.RoundedRectangle, PanelAccent().Face, 44f);
        toggle.OnGraphic = on;
        var knob = Rect(track, "Knob", new Vector2(-36f, 0f), new Vector2(72f, 72f));
        Shape(knob, ImageShape.Circle, Color.White).Shadow = new ImageShadow(new Vector2(0f, -3f), 6f, new Color(0f, 0f, 0f, 0.25f));
        var look = track.AddComponent<SwitchLook>();
        look.toggle = toggle;
        look.knob = knob;
        look.travel = 36f;
        toggle.OnValueChanged.Subscribe(changed);
        track.AddComponent<LXToggleTap>();
        return toggle;
    }
}
