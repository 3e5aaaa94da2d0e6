/*
 * Builds the caption under the given root: a pill sheet first, then an empty label over it, then a
 * RealWordCaption component that receives the label, the fader, the pill's rectangle and the
 * spelled-word label. Build writes no text and leaves the fader's alpha alone.
 */
using System.Numerics;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Words;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The caption that acknowledges a refused real word: a soft white pill where the spelled word shows.</summary>
internal static class RealWordCaptionBuilder
{
    public const string Name = "Real Word Caption";
    public const float FontSize = 40f;

    public static RealWordCaption Build(SceneObject root, LXChapterTheme theme, LXGamePlay gamePlay, TextLabel spelled)
    {
        var o = Rect(root, Name, GamePlayLayout.Preview, new Vector2(900f, GamePlayLayout.PreviewHeight));
        var fader = o.AddComponent<GroupFader>();
        fader.Interactable = false;
        fader.BlocksInput = false;
        var back = Rect(o, "Pill", Vector2.Zero, new Vector2(900f, GamePlayLayout.PreviewHeight));
        // A corner radius of half the height makes both ends full half-circles, and it keeps doing
        // so if PreviewHeight changes.
        var pill = Shape(back, ImageShape.RoundedRectangle, Color.White with { A = 0.88f }, GamePlayLayout.PreviewHeight / 2f);
        pill.Shadow = new ImageShadow(new Vector2(0f, -4f), 10f, GamePlayTheme.Shadow(theme) with { A = 0.12f });
        // The text box is 40 units narrower than the pill, which keeps 20 units clear at each end.
        var label = Label(o, "Text", "", GameFonts.UiBody, FontSize, theme.inkColor, Vector2.Zero,
            new Vector2(860f, GamePlayLayout.PreviewHeight));
        label.RichText = false;
        var caption = o.AddComponent<RealWordCaption>();
        caption.gamePlay = gamePlay;
        caption.spelled = spelled;
        caption.caption = label;
        caption.fader = fader;
        caption.pill = back.GetComponent<UIRect>();
        return caption;
    }
}
