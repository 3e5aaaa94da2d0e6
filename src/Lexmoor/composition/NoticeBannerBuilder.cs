/*
 * Creates a root object that outlives scene loads, puts a canvas under it and lays out one
 * faded-out banner there, then attaches the LXNoticeBanner component and gives it the fader and
 * the label to work with. PersistentServices calls Create while it builds its own object, which it
 * does only when no live services exist.
 */
using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>Builds the banner of player notices on its own canvas, which survives scene loads and draws above every
/// scene and below advertisements.</summary>
public static class NoticeBannerBuilder
{
    public const string ObjectName = "Notices";

    /// <summary>Above the scenes' canvases, below the advertisement overlay.</summary>
    public const int SortOrder = 900;

    private static readonly Color _face = new(0.09f, 0.1f, 0.16f, 0.92f);

    public static LXNoticeBanner Create(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var root = engine.CreateObject(ObjectName);
        root.SurviveSceneLoads();
        var canvasObject = root.AddChild("Notices Canvas");
        canvasObject.AddComponent<Canvas>().SortOrder = SortOrder;
        // Centred 330 units below the canvas's top edge; at 220 high, the banner's own top edge
        // sits 220 below it.
        var banner = Rect(canvasObject, "Banner", new Vector2(0f, Canvas.ReferenceHeight / 2f - 330f), new Vector2(960f, 220f));
        var fader = banner.AddComponent<GroupFader>();
        fader.Alpha = 0f;
        fader.BlocksInput = false;
        fader.Interactable = false;
        var face = Shape(banner, ImageShape.RoundedRectangle, _face, 36f);
        face.Shadow = new ImageShadow(new Vector2(0f, -12f), 30f, new Color(0f, 0f, 0f, 0.35f));
        // The text box leaves 40 units free at each side of the face and 15 above and below.
        var text = Label(banner, "Text", "", GameFonts.UiBold, 40f, Color.White, Vector2.Zero, new Vector2(880f, 190f));
        text.WordWrap = true;
        var notices = canvasObject.AddComponent<LXNoticeBanner>();
        notices.Fader = fader;
        notices.Text = text;
        return notices;
    }
}
