using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>Builds a scene's toast: a dark rounded card low on the screen, built last on the canvas so it shows over
/// the scene's panels, hidden and letting every press through.</summary>
internal static class ToastBuilder
{
    public const string ObjectName = "Toast";
    public static readonly Vector2 At = new(0f, -600f);

    private static readonly Color _face = new(0.09f, 0.1f, 0.16f, 0.92f);

    public static LXToast Build(SceneObject canvas)
    {
        var card = Rect(canvas, ObjectName, At, new Vector2(920f, 170f));
        var fader = card.AddComponent<GroupFader>();
        fader.Alpha = 0f;
        fader.Interactable = false;
        fader.BlocksInput = false;
        Shape(card, ImageShape.RoundedRectangle, _face, 36f).Shadow = new ImageShadow(new Vector2(0f, -10f), 26f, new Color(0f, 0f, 0f, 0.3f));
        var text = Label(card, "Text", "", GameFonts.UiBold, 40f, Color.White, Vector2.Zero, new Vector2(860f, 150f));
        text.WordWrap = true;
        var toast = canvas.AddComponent<LXToast>();
        toast.fader = fader;
        toast.text = text;
        return toast;
    }
}
