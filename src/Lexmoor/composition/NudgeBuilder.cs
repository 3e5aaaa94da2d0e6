/*
 * Builds a marker ring and a pill button under the same root, then adds an LXNudge there and hands
 * it both, with the play screen and the caption line it works with. Nothing is subscribed to the
 * button's press here.
 */
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Nudge;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Words;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The free nudge: a quiet white pill above the hint button, and the accent ring it puts round a wheel
/// letter.</summary>
internal static class NudgeBuilder
{
    public const string ButtonName = "Nudge";
    public const string MarkerName = "Nudge Marker";
    public static readonly Vector2 ButtonAt = new(400f, GamePlayLayout.Wheel.Y + 250f);

    public static LXNudge Build(SceneObject root, LXChapterTheme theme, LXGamePlay gamePlay, RealWordCaption line)
    {
        // At 1.24 times the letter circle's diameter, the ring leaves a margin of 12 % of that
        // diameter on each side.
        var marker = Rect(root, MarkerName, Vector2.Zero, new Vector2(LetterCircleTemplate.Diameter * 1.24f, LetterCircleTemplate.Diameter * 1.24f));
        var ring = Shape(marker, ImageShape.Ring, theme.accentColor);
        ring.Thickness = 10f;

        var button = Pill(root, ButtonName, "Free nudge", ButtonAt, new Vector2(240f, 84f), Color.White, MutedEdge, theme.inkColor);
        // Pill sets its captions at 52, too large for the 200 units this 240-wide pill leaves its
        // text.
        if (button.SceneObject.GetComponentInChildren<TextLabel>() is { } caption)
            caption.FontSize = 38f;
        button.SceneObject.AddComponent<LXButtonTap>();

        var nudge = root.AddComponent<LXNudge>();
        nudge.gamePlay = gamePlay;
        nudge.button = button;
        nudge.line = line;
        nudge.marker = marker;
        return nudge;
    }
}
