using System.Numerics;
using Lexmoor.Gameplay;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>Builds the first level's pointing hand over the wheel: a white hand with a dark rim, its fingertip at the
/// object's origin, and a ring that shows the press. Nothing of it takes presses.</summary>
internal static class TutorialHandBuilder
{
    public const string ObjectName = "Tutorial Hand";

    // The hand's parts, fingertip at the origin, the hand below and a little to the right so the letter stays seen.
    private static readonly (Vector2 At, Vector2 Size, float Radius)[] _parts =
    [
        (new Vector2(0f, -70f), new Vector2(46f, 150f), 23f),     // the pointing finger
        (new Vector2(38f, -118f), new Vector2(42f, 80f), 21f),    // the curled fingers
        (new Vector2(72f, -128f), new Vector2(40f, 70f), 20f),
        (new Vector2(102f, -140f), new Vector2(38f, 60f), 19f),
        (new Vector2(50f, -185f), new Vector2(150f, 130f), 48f),  // the palm
        (new Vector2(-28f, -168f), new Vector2(44f, 96f), 22f),   // the thumb
    ];

    // The fingertip rests on the lower half of the letter's circle, so the letter stays readable.
    private static readonly Vector2 _tipBelowCentre = new(0f, -50f);

    public static LXTutorialHand Build(SceneObject root, LXLetterBoard board, LXGamePlay gamePlay)
    {
        var holder = root.AddChild(ObjectName);
        var hand = Rect(holder, "Hand", Vector2.Zero, new Vector2(10f, 10f));
        var fader = hand.AddComponent<GroupFader>();
        fader.Interactable = false;
        fader.BlocksInput = false;

        var press = Rect(hand, "Press", _tipBelowCentre, new Vector2(90f, 90f));
        Shape(press, ImageShape.Circle, Color.White with { A = 0.35f }).Outline = new ImageOutline(6f, Color.White with { A = 0.9f });

        // The rim is the same shapes a little larger, drawn first, so it outlines the whole hand.
        var rim = Ink with { A = 0.9f };
        foreach (var (at, size, radius) in _parts)
            Shape(Rect(hand, "Rim", at + _tipBelowCentre, size + new Vector2(14f, 14f)), ImageShape.RoundedRectangle, rim, radius + 7f);
        foreach (var (at, size, radius) in _parts)
            Shape(Rect(hand, "Skin", at + _tipBelowCentre, size), ImageShape.RoundedRectangle, Color.White, radius);

        var tutorial = holder.AddComponent<LXTutorialHand>();
        tutorial.gamePlay = gamePlay;
        tutorial.board = board;
        tutorial.hand = hand;
        tutorial.fader = fader;
        tutorial.press = press;
        return tutorial;
    }
}
