/*
 * Drives the letter circles with presses, drags and releases and checks the selection, the press
 * and drag flags and the tone. A press on a circle starts the selection, circles entered while the
 * drag runs extend it, and a release ends it with one clear. IsPressInProgress and
 * IsDragInProgress are static and so shared by all wheels. The last two tests therefore check that
 * switching a wheel off or destroying it ends the press, since a leftover flag would let mere
 * hovering select letters.
 */
using System.Numerics;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Composition;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Wheel;

/// <summary>The pointer on the letter circles, through the engine's pointer routing, and the circle's tone.</summary>
public sealed class LXLetterCircleTests
{
    // Four letters stand at the top, right, bottom and left of the wheel, 205 units from its centre.
    private const string Word = "LOVE";

    [Fact]
    public void A_press_selects_its_circle_at_once_before_any_drag()
    {
        using var wheel = new WheelFixture(Word);

        // No move follows, so the selection can only come from the press itself, and the drag flag
        // has to stay off.
        wheel.Host.Press(wheel.At('L'));

        Assert.Equal(["add L"], wheel.Events);
        Assert.Equal("L", wheel.Highlighted);
        Assert.True(LXLetterCircle.IsPressInProgress);
        Assert.False(LXLetterCircle.IsDragInProgress);
    }

    [Fact]
    public void A_neighbour_reached_in_the_move_that_starts_the_drag_is_not_selected_until_entered_again()
    {
        using var wheel = new WheelFixture(Word);
        // Taken by index, because loading scrambles the letters and only the places on the ring
        // are fixed.
        var first = wheel.Board.Letters[0];
        var neighbour = wheel.Board.Letters[1];

        wheel.Host.Press(WheelFixture.ScreenOf(first.SceneObject));
        // One jump from the pressed circle onto its neighbour: the pointer enters it before the drag begins.
        wheel.Host.PointerMove(WheelFixture.ScreenOf(neighbour.SceneObject));
        wheel.Host.Step();

        Assert.True(LXLetterCircle.IsDragInProgress);
        // The drag is running by now, but the neighbour was entered before it began, so only the
        // pressed letter counts.
        Assert.Equal(first.letter, wheel.Selection);

        // Off the neighbour and back onto it, with the drag running, selects it.
        wheel.Host.DragTo(WheelFixture.ScreenOf(neighbour.SceneObject) + new Vector2(0f, 120f), 2);
        wheel.Host.DragTo(WheelFixture.ScreenOf(neighbour.SceneObject), 2);
        Assert.Equal(first.letter + neighbour.letter, wheel.Selection);
    }

    [Fact]
    public void A_press_that_begins_outside_every_circle_selects_nothing_however_the_pointer_moves()
    {
        using var wheel = new WheelFixture(Word);
        // The centre is 205 units from each circle, so a press there hits none of them.
        var centre = WheelFixture.ScreenOf(wheel.Board.SceneObject);

        wheel.Host.Press(centre);
        wheel.Host.DragTo(wheel.At('L'));
        wheel.Host.DragTo(wheel.At('O'));
        wheel.Host.Release();

        Assert.False(LXLetterCircle.IsPressInProgress);
        // There is no clear either: a release raises one only when something was selected.
        Assert.Empty(wheel.Events);
        Assert.Empty(wheel.Drawer.Lines);
    }

    [Fact]
    public void Lifting_the_finger_outside_the_wheel_still_ends_the_selection()
    {
        using var wheel = new WheelFixture(Word);
        wheel.Spell("LO");

        // The wheel's centre is at screen y 960 - 520 = 440, so this point lies 1360 units above
        // it, far outside the ring.
        wheel.Host.DragTo(new Vector2(540f, 1800f));
        wheel.Host.Release();

        Assert.Equal(["add L", "add O", "clear none"], wheel.Events);
        Assert.Equal("", wheel.Selection);
        Assert.Equal("", wheel.Highlighted);
        Assert.False(LXLetterCircle.IsPressInProgress);
        Assert.False(LXLetterCircle.IsDragInProgress);
    }

    /// <summary>
    /// Screen point (540, 960) is the world origin and 80 screen units make one world unit. So
    /// (620, 1040) gives 80 / 80 = 1 on both axes, and (0, 0) gives -540 / 80 = -6.75 and -960 / 80
    /// = -12.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0f, 0f)]
    [InlineData(620f, 1040f, 1f, 1f)]
    [InlineData(0f, 0f, -6.75f, -12f)]
    public void A_screen_position_maps_to_the_world_point_on_the_plane_of_depth_90(float x, float y, float worldX, float worldY)
    {
        using var wheel = new WheelFixture(Word);
        var circle = wheel.Board.Letters[0];

        var world = circle.GetWorldPositionOnPlane(new Vector3(x, y, 0f), 90f);

        Assert.Equal(new Vector3(worldX, worldY, 90f), world);
    }

    [Fact]
    public void A_circle_shows_its_character_and_keeps_the_background_colour_while_highlighted()
    {
        using var wheel = new WheelFixture("A");
        var circle = wheel.Circle('A');
        var highlight = circle.SceneObject.Find(LetterCircleTemplate.HighlightName)!.GetComponent<Platform.UI.Image>()!;

        // A tap is a whole press and release, so the highlight must be off again before the
        // lasting press below turns it on.
        wheel.Host.Tap(wheel.At('A'));
        Assert.False(circle.active);
        Assert.False(highlight.Enabled);

        wheel.Host.Press(wheel.At('A'));

        Assert.Equal("A", circle.letter);
        Assert.True(circle.active);
        Assert.True(highlight.Enabled);
        Assert.Equal(LetterCircleTemplate.Background, circle.CircleColor());
    }

    /// <summary>
    /// The pitches are whole semitones from the clip's own: 2^(-4/12) = 0.7937 for no letters, 1
    /// for two, 2^(3/12) = 1.1892 for four. Nine letters sound like none, so the scale has started
    /// over by then.
    /// </summary>
    [Theory]
    [InlineData(0, 0.7937f)]
    [InlineData(2, 1f)]
    [InlineData(4, 1.1892f)]
    [InlineData(9, 0.7937f)]
    public void The_tone_rises_one_scale_step_per_letter_spelled(int count, float pitch)
    {
        using var wheel = new WheelFixture(Word);

        wheel.Board.Letters[0].PlayEffect(count);

        // Single fails on a second tone as well as on none, and hands back the one that was
        // played.
        var played = Assert.Single(wheel.Game.Played);
        Assert.Equal(ClipNames.LetterTone, played.Clip);
        Assert.Equal(pitch, played.Pitch, 3);
    }

    [Fact]
    public void The_tone_stays_silent_while_sounds_are_off()
    {
        using var wheel = new WheelFixture(Word);
        // Set after the wheel is built, so the setting has to be looked at when the tone is asked
        // for.
        wheel.Game.Settings.sound = false;

        wheel.Board.Letters[0].PlayEffect(1);

        Assert.Empty(wheel.Game.Played);
    }

    [Fact]
    public void Switching_the_wheel_off_in_mid_drag_ends_the_press_so_later_hovering_selects_nothing()
    {
        using var wheel = new WheelFixture(Word);
        wheel.Spell("LO");

        // A pause hides the wheel while the finger is still down; the release then reaches no circle.
        wheel.Board.SceneObject.SetActive(false);
        wheel.Host.Release();
        wheel.Board.SceneObject.SetActive(true);
        // Had the press outlived the switch-off, entering V and E here would select them.
        wheel.Host.PointerMove(wheel.At('V'));
        wheel.Host.Step();
        wheel.Host.DragTo(wheel.At('E'));

        Assert.False(LXLetterCircle.IsPressInProgress);
        Assert.False(LXLetterCircle.IsDragInProgress);
        // The one clear comes from switching the wheel off, as the release found no circle to
        // report to.
        Assert.Equal(["add L", "add O", "clear none"], wheel.Events);
        Assert.Equal("", wheel.Highlighted);
    }

    [Fact]
    public void A_press_left_over_by_a_destroyed_wheel_does_not_carry_into_the_next_one()
    {
        using var first = new WheelFixture(Word);
        first.Spell("LO");

        // The scene ends with the finger still down, and the next scene's wheel loads under it.
        first.Canvas.Destroy();
        // The step lets the destruction finish, which is what ends the press.
        first.Host.Step();
        Assert.False(LXLetterCircle.IsPressInProgress);
        // The same host is kept, so its pointer is still down when the new wheel appears.
        var canvas = first.Host.Engine.CreateObject("Next Canvas");
        canvas.AddComponent<Platform.Graphics.Canvas>();
        var next = LetterWheelBuilder.Build(canvas, WheelFixture.Centre, null);
        // The board has to start, and make its lists, before a level is loaded into it.
        first.Host.Step();
        var theme = new Lexmoor.Model.LXChapterTheme();
        LetterCircleTemplate.Apply(theme);
        next.Board.LoadLevel(first.Level, theme);
        // With its input off the wheel would select nothing in any case, and the zero below would
        // prove nothing.
        next.Board.GetComponent<Platform.UI.GroupFader>()!.BlocksInput = true;
        var added = 0;
        // The fixture's event list follows the first board only, so this one needs its own count.
        next.Board.EventAddLetter.Subscribe(_ => added++);

        foreach (var circle in next.Board.Letters)
            first.Host.DragTo(WheelFixture.ScreenOf(circle.SceneObject));

        Assert.Equal(0, added);
    }
}
