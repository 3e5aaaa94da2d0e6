/*
 * Checks the line segments drawn for a selection, mostly through the pointer and once by calling
 * the drawer directly. During a drag, n letters give n segments: n - 1 join the circles, and the
 * last one, CurrentLine, runs from the newest circle to the pointer. A release leaves the chain on
 * screen until a delayed reset clears it 0.3 s later, even if a new selection has begun by then.
 * LXLineDrawer.instance is class-wide and passes from a destroyed wheel's drawer to the next
 * one's.
 */
using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Wheel;

/// <summary>The selection line: one segment per selected letter, the last one on the pointer, cleared a moment after
/// the release.</summary>
public sealed class LXLineDrawerTests
{
    private const string Word = "LOVE";

    private static Vector3[] Points(LXLine line) => line.Renderer!.Points.ToArray();

    [Fact]
    public void One_circle_shows_one_segment_from_its_centre_to_the_pointer_in_the_frame_it_moved()
    {
        using var wheel = new WheelFixture(Word);
        var circle = wheel.Board.Letters[0];
        wheel.Host.Press(WheelFixture.ScreenOf(circle.SceneObject));

        for (var step = 1; step <= 3; step++)
        {
            var finger = WheelFixture.ScreenOf(circle.SceneObject) + new Vector2(-30f * step, -25f * step);
            wheel.Host.PointerMove(finger);
            // One step only, so a line that trailed the pointer by a frame would fail the
            // comparison below.
            wheel.Host.Step();

            var line = Assert.Single(wheel.Drawer.Lines);
            Assert.Equal([circle.SceneObject.Position, wheel.WorldOf(finger)], Points(line));
        }
    }

    [Fact]
    public void Three_letters_make_three_segments_joining_the_circles_and_ending_on_the_pointer()
    {
        using var wheel = new WheelFixture(Word);
        var l = wheel.Board.LevelLetters;
        // Looks the circle up by letter, so the index is the place in the spelled order.
        Vector3 Centre(int i) => wheel.Circle(l[i]).SceneObject.Position;
        wheel.Spell(l[..3]);
        var finger = wheel.At(l[2]) + new Vector2(40f, -20f);
        wheel.Host.DragTo(finger, 1);

        var lines = wheel.Drawer.Lines;
        Assert.Equal(3, lines.Count);
        Assert.Equal([Centre(0), Centre(1)], Points(lines[0]));
        Assert.Equal([Centre(1), Centre(2)], Points(lines[1]));
        // The finger is (40, -20) screen units off the circle, which puts the end (0.5, -0.25)
        // world units from its centre.
        Assert.Equal([Centre(2), wheel.WorldOf(finger)], Points(lines[2]));
        Assert.Same(lines[2], wheel.Drawer.CurrentLine);
        // Each point lies on the canvas plane at depth 90, both at the circles and under the
        // pointer.
        Assert.All(lines, line => Assert.All(Points(line), p => Assert.Equal(90f, p.Z)));

        // Taking the last letter back: the second segment follows the pointer again from the next drag step on.
        wheel.Host.DragTo(wheel.At(l[1]));
        var back = wheel.At(l[1]) + new Vector2(0f, 50f);
        wheel.Host.DragTo(back, 1);
        Assert.Equal(2, wheel.Drawer.Lines.Count);
        Assert.Equal([Centre(1), wheel.WorldOf(back)], Points(wheel.Drawer.Lines[1]));
    }

    [Fact]
    public void Removing_the_last_of_a_single_segment_and_moving_without_a_chain_do_nothing()
    {
        using var wheel = new WheelFixture(Word);
        var drawer = wheel.Drawer;

        // With no segment to move or to fix in place, both calls must leave the list empty.
        drawer.LineDrawMoved(Vector3.One);
        drawer.LineDrawClipped(Vector3.One, Color.White);
        Assert.Empty(drawer.Lines);

        // The depth of 7 is not kept: the points checked below have 90 instead.
        drawer.LineDrawStarted(new Vector3(1f, 2f, 7f), Color.White);
        drawer.RemoveLast();

        var line = Assert.Single(drawer.Lines);
        // LastLine is an index, so 0 means that the first segment is still the current one.
        Assert.Equal(0, drawer.LastLine);
        // Both ends are equal, because the pointer has not moved since the segment was started.
        Assert.Equal([new Vector3(1f, 2f, 90f), new Vector3(1f, 2f, 90f)], Points(line));
    }

    [Fact]
    public void The_finished_line_turns_red_after_a_wrong_word_and_is_cleared_white_three_tenths_later()
    {
        using var wheel = new WheelFixture(Word);
        var manager = LXGameManager.instance!;
        wheel.Spell(wheel.Board.LevelLetters[..2]);
        wheel.Host.Release();

        // Called directly, since the wheel stands here without the gameplay that would refuse a
        // word.
        manager.LinecolorRed();
        Assert.Equal(2, wheel.Drawer.Lines.Count);
        Assert.All(wheel.Drawer.Lines, line => Assert.Equal(Color.Red, line.Renderer!.ColorAt(0.5f)));

        // 0.25 s is short of the 0.3 s delay, and the 0.1 s that follows goes past it.
        wheel.Host.Run(0.25f);
        Assert.Equal(2, wheel.Drawer.Lines.Count);
        wheel.Host.Run(0.1f);

        Assert.Empty(wheel.Drawer.Lines);
        Assert.Null(wheel.Drawer.CurrentLine);
        // The material belongs to the manager and outlives the segments, so it has to be white
        // again for the next selection.
        Assert.Equal(LXGameManager.LineWhite, manager.LineMaterial!.Color);
        // The scene objects of the segments must go too, not just their entries in the list.
        Assert.Equal(0, wheel.Board.SceneObject.Find("Lines")!.ChildCount);
    }

    [Fact]
    public void A_selection_begun_before_the_pending_reset_loses_its_line_and_the_next_one_draws_again()
    {
        using var wheel = new WheelFixture(Word);
        var l = wheel.Board.LevelLetters;
        wheel.Spell(l[..2]);
        wheel.Host.Release();

        // A quick new selection, started 0.1 s after the release: the reset of the first one clears its chain.
        wheel.Host.Run(0.1f);
        wheel.Spell(l[2..4]);
        // The waits make 0.3 s, and the frames spent spelling between them carry the time past the
        // reset.
        wheel.Host.Run(0.2f);
        Assert.Empty(wheel.Drawer.Lines);

        // Without a current segment, moving and entering further circles draw nothing until the release.
        wheel.Host.DragTo(wheel.At(l[0]));
        // The selection goes on growing without a line, so the word being spelled is not lost.
        Assert.Equal(l[2..4] + l[0], wheel.Selection);
        Assert.Empty(wheel.Drawer.Lines);
        wheel.Host.Release();
        // Longer than 0.3 s, so that the reset of this second release is over before the next
        // selection draws.
        wheel.Host.Run(0.4f);

        wheel.Spell(l[..2]);
        Assert.Equal(2, wheel.Drawer.Lines.Count);
    }

    [Fact]
    public void A_drawer_that_ends_with_its_scene_lets_go_of_the_instance_and_the_next_wheels_drawer_takes_it()
    {
        using var wheel = new WheelFixture(Word);
        Assert.Same(wheel.Drawer, LXLineDrawer.instance);

        wheel.Canvas.Destroy();
        // The instance is checked after a step, once the destruction has gone through.
        wheel.Host.Step();
        Assert.Null(LXLineDrawer.instance);

        var canvas = wheel.Host.Engine.CreateObject("Next Canvas");
        canvas.AddComponent<Canvas>();
        var next = Composition.LetterWheelBuilder.Build(canvas, WheelFixture.Centre, null);
        Assert.Same(next.Board.GetComponent<LXLineDrawer>(), LXLineDrawer.instance);
    }

    [Fact]
    public void Following_the_pointer_allocates_nothing_per_frame()
    {
        using var wheel = new WheelFixture(Word);
        var centre = WheelFixture.ScreenOf(wheel.Board.SceneObject);
        wheel.Host.Press(wheel.At(wheel.Board.LevelLetters[0]));
        wheel.Host.DragTo(centre);
        // A first round outside the measurement takes the one-time costs, such as compiling the
        // methods and growing lists.
        Wiggle(wheel, centre);

        // Counts this thread only, so work on other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Wiggle(wheel, centre);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The segment is still there, so the zero was measured with a line being drawn.
        Assert.Single(wheel.Drawer.Lines);
    }

    // Circles about the wheel's centre, where no letter stands, one move per frame.
    private static void Wiggle(WheelFixture wheel, Vector2 centre)
    {
        // 120 steps of 0.2 radians make 24 radians, almost four turns. At a radius of 60 the
        // pointer moves about 12 units a frame and stays well inside the ring of 205.
        for (var i = 0; i < 120; i++)
        {
            var angle = i * 0.2f;
            wheel.Host.PointerMove(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 60f);
            wheel.Host.Step();
        }
    }
}
