/*
 * Builds the lower half of the demo screen in one pass: the word preview, the wheel with its line
 * and letter circles, then the shuffle and hint buttons. DemoLayout.Selection drives both the
 * points of the line and the highlighted circles, so the two agree. Nothing here handles input;
 * the drag is simulated by a tween that feeds DemoLayout.FingerAt into the line's last point.
 * After Build returns, only the tweens change what it made.
 */
using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using static Lexmoor.Desktop.Demo.DemoWidgets;

namespace Lexmoor.Desktop.Demo;

/// <summary>The wheel mid-drag: the disc, the selection line in world space, seven letter circles, the word preview.</summary>
internal static class DemoWheel
{
    public static void Build(SceneObject canvas)
    {
        var preview = Rect(canvas, "Word Preview", DemoLayout.PreviewCentre, new Vector2(260f, 86f));
        var pill = Shape(preview, ImageShape.RoundedRectangle, DemoPalette.Accent, 43f);
        pill.Shadow = SoftShadow(4f, 8f, DemoPalette.Shadow);
        Label(preview, "Word", DemoLayout.PreviewWord, FontFace.Display, 72f, Raylib_cs.Color.White, Vector2.Zero, new Vector2(260f, 86f));
        preview.TweenScale(1.03f, 0.8f).SetEase(Ease.InOutSine).SetPingPong(-1);

        var wheel = Rect(canvas, "Wheel", DemoLayout.WheelCentre, new Vector2(DemoLayout.WheelRadius * 2f, DemoLayout.WheelRadius * 2f));
        Shape(wheel, ImageShape.Circle, DemoPalette.Wheel).Shadow = SoftShadow(12f, 16f, DemoPalette.Shadow);

        // The selection line joins the selected circles and follows the finger, on the canvas plane in world units.
        var lineObject = wheel.AddChild("Line");
        var line = lineObject.AddComponent<LineRenderer>();
        line.Material = new LineMaterial("Line") { Color = Color.White };
        line.Width = 22f;
        // One point per selected circle plus one for the finger: four selected letters give five
        // points, with the finger at index 4.
        line.PositionCount = DemoLayout.Selection.Length + 1;
        for (var i = 0; i < DemoLayout.Selection.Length; i++)
            line.SetPosition(i, World(DemoLayout.LetterCentre(DemoLayout.Selection[i])));
        var fingerIndex = DemoLayout.Selection.Length;
        line.SetPosition(fingerIndex, World(DemoLayout.FingerAt(0f)));
        // The tween runs over 3 units in 3 seconds and its value is passed to FingerAt as the
        // time. Going back and forth keeps the finger from jumping, since FingerAt(3) and
        // FingerAt(0) are different places.
        lineObject.TweenValue(0f, 3f, 3f, t => line.SetPosition(fingerIndex, World(DemoLayout.FingerAt(t)))).SetPingPong(-1);

        var size = DemoLayout.LetterCircle;
        for (var i = 0; i < DemoLayout.WheelLetters.Length; i++)
        {
            // Selection holds indices into WheelLetters, not letters; 0 to 3 mark P, L, A and N,
            // which must match PreviewWord by hand.
            var selected = Array.IndexOf(DemoLayout.Selection, i) >= 0;
            // The circle is a child of the wheel, so the wheel's centre is taken off the canvas
            // position; circle 0 ends up at about (0, 205), straight above the centre.
            var circle = Rect(wheel, $"Circle {i}", DemoLayout.LetterCentre(i) - DemoLayout.WheelCentre, new Vector2(size, size));
            var background = Rect(circle, "background", Vector2.Zero, new Vector2(size, size));
            Shape(background, ImageShape.Circle, Raylib_cs.Color.White).Shadow = SoftShadow(5f, 4f, DemoPalette.Shadow);
            if (selected)
            {
                // The highlight is 12 units smaller than the white background, 126 against 138,
                // which leaves a white rim 6 units wide.
                Shape(Rect(circle, "highlight", Vector2.Zero, new Vector2(size - 12f, size - 12f)), ImageShape.Circle, DemoPalette.Accent);
                circle.TweenScale(1.05f, 0.5f).SetEase(Ease.InOutSine).SetPingPong(-1).SetDelay(i * 0.12f);
            }

            Label(circle, "Letter", DemoLayout.WheelLetters.Substring(i, 1), FontFace.Display, size * 0.93f,
                selected ? Raylib_cs.Color.White : DemoPalette.Ink, Vector2.Zero, new Vector2(size, size));
        }

        var shuffle = RoundButton(canvas, "Shuffle", DemoLayout.ShuffleButton, DemoLayout.RoundButton, "shuffle", DemoPalette.ButtonFace, DemoPalette.ButtonEdge);
        // Only the button's first child turns, so the button itself stays still; this relies on
        // the child order that RoundButton creates.
        shuffle.SceneObject.GetChild(0).TweenRotation(new Vector3(0f, 0f, -16f), 0.7f).SetEase(Ease.InOutCubic).SetPingPong(-1);

        var hint = RoundButton(canvas, "Hint", DemoLayout.HintButton, DemoLayout.RoundButton, "hint", DemoPalette.ButtonFace, DemoPalette.ButtonEdge);
        // The hint button breathes to invite a tap.
        hint.SceneObject.TweenScale(1.06f, 0.9f).SetEase(Ease.InOutSine).SetPingPong(-1);
        // At 124 + 28 = 152 units across, the ring reaches 14 units past the button on each side,
        // and as a child of the button it breathes along with it.
        var ringObject = Rect(hint.SceneObject, "Progress", Vector2.Zero, new Vector2(DemoLayout.RoundButton + 28f, DemoLayout.RoundButton + 28f));
        var ring = Shape(ringObject, ImageShape.Ring, DemoPalette.Gold);
        ring.Thickness = 8f;
        ring.FillMethod = FillMethod.Radial360;
        ringObject.TweenValue(0f, 1f, 2.5f, f => ring.FillAmount = f).SetEase(Ease.InOutSine).SetPingPong(-1);
        // The button's radius is 62 and the price is 50 high, so a centre at -87 puts its top edge
        // at -62, just touching the button's bottom.
        var price = Rect(hint.SceneObject, "Price", new Vector2(0f, -87f), new Vector2(140f, 50f));
        Shape(price, ImageShape.RoundedRectangle, DemoPalette.PillDark, 25f);
        Label(price, "Amount", "<sprite=0>25", FontFace.UiBold, 38f, Raylib_cs.Color.White, Vector2.Zero, new Vector2(140f, 50f));
    }

    /// <summary>A canvas point on the canvas plane in world space (the canvas is centred on the camera's axis).</summary>
    private static Vector3 World(Vector2 canvas) => new(canvas / Canvas.UnitsPerWorldUnit, Canvas.PlaneDepth);
}
