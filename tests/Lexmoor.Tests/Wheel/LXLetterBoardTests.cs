/*
 * Checks the letter board through WheelFixture, which loads a level on the headless host and
 * records the board's add, remove and clear events in order. Pointer moves go in through the host,
 * and the results are read from the circles, the selection, the events and the drawer's lines,
 * which have to agree. Loading scrambles the letters, so the tests take their order from
 * LevelLetters and not from the word.
 */
using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Platform.UI;

namespace Lexmoor.Tests.Wheel;

/// <summary>The letter board: where its circles stand, how big they are, and the selection and back-tracking rules,
/// driven by the pointer.</summary>
public sealed class LXLetterBoardTests
{
    /// <summary>
    /// The letters must differ, because WheelFixture.Circle finds a circle by its letter with
    /// Single, which throws on a repeated one.
    /// </summary>
    private const string Word = "LOVE";

    [Fact]
    public void Four_circles_stand_at_the_top_right_bottom_and_left_in_the_order_of_the_letters()
    {
        using var wheel = new WheelFixture(Word);
        const float r = LetterWheelBuilder.Radius;
        // Clockwise from the top with y pointing up: circle i stands i * 90 degrees round the
        // ring.
        Vector3[] expected = [new(0f, r, 0f), new(r, 0f, 0f), new(0f, -r, 0f), new(-r, 0f, 0f)];

        var letters = wheel.Board.Letters;

        Assert.Equal(4, letters.Count);
        Assert.Equal(wheel.Board.LevelLetters, string.Concat(letters.Select(c => c.letter)));
        for (var i = 0; i < 4; i++)
        {
            var at = letters[i].SceneObject.LocalPosition;
            Assert.True(Vector3.Distance(expected[i], at) < 1e-3f, $"circle {i} stands at {at}, not {expected[i]}");
        }
    }

    /// <summary>
    /// Each letter above five takes off 0.07: seven give 1 - 2 * 0.07 = 0.86, and fifteen give 1 -
    /// 10 * 0.07 = 0.3, the floor at which forty stays too.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(5, 1f)]
    [InlineData(6, 0.93f)]
    [InlineData(7, 0.86f)]
    [InlineData(15, 0.3f)]
    [InlineData(40, 0.3f)]
    public void The_size_factor_keeps_five_letters_full_size_and_never_falls_below_three_tenths(int count, float factor)
    {
        using var wheel = new WheelFixture(Word);

        // The count is an argument, so the four letters loaded here play no part in the result.
        Assert.Equal(factor, wheel.Board.ScaleForLetters(count), 4);
    }

    [Fact]
    public void A_long_level_shrinks_its_circles_but_not_the_ring_they_stand_on()
    {
        // Seven letters, hence the factor 0.86 in the asserts below.
        using var wheel = new WheelFixture("PLANETS");

        Assert.Equal(0.86f, wheel.Board.Scale, 4);
        foreach (var circle in wheel.Board.Letters)
        {
            Assert.Equal(LetterCircleTemplate.Diameter * 0.86f, circle.GetComponent<UIRect>()!.Size.X, 2);
            // The distance from the centre stays the full radius, whatever the scale.
            Assert.Equal(LetterWheelBuilder.Radius, circle.SceneObject.LocalPosition.Length(), 2);
        }
    }

    [Fact]
    public void Going_back_onto_the_previous_letter_takes_the_last_one_back_one_at_a_time()
    {
        using var wheel = new WheelFixture(Word);
        var l = wheel.Board.LevelLetters;
        wheel.Spell(l[..3]);
        Assert.Equal(3, wheel.Drawer.Lines.Count);

        // Spell leaves the pointer down on l[2]. Entering l[1], the letter just before the last,
        // is what takes l[2] back.
        wheel.Host.DragTo(wheel.At(l[1]));

        Assert.Equal(l[..2], wheel.Selection);
        Assert.Equal("remove " + l[2], wheel.Events[^1]);
        // The single remove shows that one entry takes back one letter, not the whole chain.
        Assert.Single(wheel.Events, e => e.StartsWith("remove", StringComparison.Ordinal));
        Assert.Equal(2, wheel.Drawer.Lines.Count);
        Assert.False(wheel.Circle(l[2]).active);

        // With l[1] now the last letter, l[0] has become the previous one, so the same rule
        // applies again.
        wheel.Host.DragTo(wheel.At(l[0]));

        Assert.Equal(l[..1], wheel.Selection);
        Assert.Equal("remove " + l[1], wheel.Events[^1]);
        Assert.Single(wheel.Drawer.Lines);
    }

    [Fact]
    public void Entering_an_older_letter_the_last_letter_or_the_only_letter_changes_nothing()
    {
        using var wheel = new WheelFixture(Word);
        var l = wheel.Board.LevelLetters;

        // The only letter: off it and back on.
        wheel.Host.Press(wheel.At(l[0]));
        // l[0] stands at the top of the ring, so 110 units up leads out of the wheel without
        // meeting another circle.
        wheel.Host.DragTo(wheel.At(l[0]) + new Vector2(0f, 110f));
        wheel.Host.DragTo(wheel.At(l[0]));
        Assert.Equal(l[..1], wheel.Selection);

        wheel.Host.DragTo(wheel.At(l[1]));
        wheel.Host.DragTo(wheel.At(l[2]));
        var before = wheel.Events.Count;

        // The last letter, re-entered from outside the wheel; then the oldest one, reached across the centre.
        wheel.Host.DragTo(wheel.At(l[2]) + new Vector2(0f, -110f));
        wheel.Host.DragTo(wheel.At(l[2]));
        // The straight way from the bottom to the top passes between the left and right circles.
        // Touching l[1] on the way would take l[2] back and spoil the case.
        wheel.Host.DragTo(wheel.At(l[0]));

        Assert.Equal(l[..3], wheel.Selection);
        // An equal count proves that no event was raised, not even an add and a remove that cancel
        // out in the selection.
        Assert.Equal(before, wheel.Events.Count);
        Assert.Equal(3, wheel.Drawer.Lines.Count);
    }

    [Fact]
    public void Release_turns_every_highlight_off_and_raises_one_clear_with_none_and_no_removes()
    {
        using var wheel = new WheelFixture(Word);
        var l = wheel.Board.LevelLetters;
        wheel.Spell(l[..3]);
        Assert.Equal(3, wheel.Highlighted.Length);

        wheel.Host.Release();

        // The whole list is compared, so a remove for any letter or a second clear would fail
        // here.
        Assert.Equal(["add " + l[0], "add " + l[1], "add " + l[2], "clear none"], wheel.Events);
        Assert.Equal("", wheel.Highlighted);
        Assert.Equal("", wheel.Selection);

        // Release with nothing selected, and a clear from code, raise nothing more.
        wheel.Host.Tap(WheelFixture.ScreenOf(wheel.Board.SceneObject));
        wheel.Board.Deactivate(null);
        // Still the three adds and the one clear from above.
        Assert.Equal(4, wheel.Events.Count);
    }

    [Fact]
    public void A_level_without_letters_builds_an_empty_wheel_that_takes_every_call()
    {
        // No words are passed, so the level is loaded with an empty word list.
        using var wheel = new WheelFixture();

        wheel.Board.Shuffle(0.5f);
        wheel.Board.Deactivate(null);
        wheel.Host.Tap(WheelFixture.ScreenOf(wheel.Board.SceneObject));
        wheel.Host.Run(1f);

        Assert.Equal("", wheel.Board.LevelLetters);
        Assert.Empty(wheel.Board.Letters);
        Assert.False(wheel.Board.IsShuffling);
        Assert.Empty(wheel.Events);
    }

    [Fact]
    public void Reports_that_reach_a_board_being_destroyed_are_ignored_and_its_circles_are_let_go()
    {
        using var wheel = new WheelFixture(Word);
        var circle = wheel.Board.Letters[0];

        wheel.Board.Destroy();
        // No step runs between Destroy and these reports, so they arrive in the same frame as the
        // destruction.
        circle.Selected();
        circle.DragEvent.Raise(Vector3.One);
        wheel.Host.Step();

        Assert.Empty(wheel.Events);
        Assert.Empty(wheel.Drawer.Lines);
        // A listener left behind would keep the destroyed board reachable from its circle.
        Assert.False(circle.SelectedLetterEvent.HasListeners);
        Assert.False(circle.DragEvent.HasListeners);
    }
}
