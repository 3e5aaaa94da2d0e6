using System.Numerics;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Wheel;

/// <summary>The shuffle: circles exchange places as one permutation along arcs, one shuffle at a time.</summary>
public sealed class LXLetterBoardShuffleTests
{
    /// <summary>
    /// Copies the positions in letter order, so circles that move later do not change an earlier
    /// result.
    /// </summary>
    private static Vector3[] Places(WheelFixture wheel) => [.. wheel.Board.Letters.Select(c => c.SceneObject.Position)];

    /// <summary>
    /// The tolerance absorbs the rounding left over from moving along an arc.
    /// </summary>
    private static bool SamePlace(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

    [Fact]
    public void Every_circle_ends_on_another_circles_place_and_the_letter_order_stays()
    {
        using var wheel = new WheelFixture("PLANETS");
        var letters = wheel.Board.Letters.ToArray();
        var before = Places(wheel);

        wheel.Board.Shuffle(0.5f);
        Assert.True(wheel.Board.IsShuffling);
        wheel.Host.Run(0.6f);

        var after = Places(wheel);
        Assert.False(wheel.Board.IsShuffling);
        Assert.Equal(letters, wheel.Board.Letters);
        // A permutation that moves anything moves at least two circles, so 2 is the least that
        // proves a shuffle took place.
        Assert.True(Enumerable.Range(0, after.Length).Count(i => !SamePlace(after[i], before[i])) >= 2);
        // One permutation: every old place is taken by exactly one circle.
        foreach (var place in before)
            Assert.Single(after, p => SamePlace(p, place));
    }

    [Fact]
    public void A_shuffle_asked_for_while_one_runs_is_ignored_and_one_after_it_is_taken()
    {
        using var wheel = new WheelFixture("PLANETS");
        var before = Places(wheel);

        wheel.Board.Shuffle(0.5f);
        wheel.Host.Run(0.2f);
        // Mid-flight: a second shuffle would send the circles from these places to other mid-flight places.
        wheel.Board.Shuffle(0.5f);
        // 0.6 s in all: past the end of the first shuffle at 0.5 s, but short of 0.7 s, where a
        // second one begun at 0.2 s would end. IsShuffling being false below therefore shows that
        // the second call was dropped.
        wheel.Host.Run(0.4f);

        foreach (var place in Places(wheel))
            Assert.Single(before, p => SamePlace(p, place));
        Assert.False(wheel.Board.IsShuffling);

        wheel.Board.Shuffle(0.5f);
        Assert.True(wheel.Board.IsShuffling);
    }

    [Theory]
    [InlineData("")]
    [InlineData("A")]
    public void A_wheel_of_fewer_than_two_circles_does_not_shuffle(string word)
    {
        using var wheel = word.Length == 0 ? new WheelFixture() : new WheelFixture(word);
        var before = Places(wheel);

        wheel.Board.Shuffle(0.5f);
        wheel.Host.Run(0.6f);

        Assert.False(wheel.Board.IsShuffling);
        // Compared exactly, without the tolerance, since no circle may move at all.
        Assert.Equal(before, Places(wheel));
    }

    /// <summary>
    /// The last case rises by just 1e-6, which already counts as a vertical move: it goes left, yet
    /// bows up.
    /// </summary>
    [Theory]
    // On a level path, moving left bows down and moving right bows up; otherwise the bow follows the vertical move.
    [InlineData(-4f, 0f, -2f)]
    [InlineData(4f, 0f, 2f)]
    [InlineData(0f, -4f, -2f)]
    [InlineData(0f, 4f, 2f)]
    [InlineData(-4f, 1e-6f, 2f)]
    public void An_arc_bows_two_world_units_halfway_in_the_direction_of_the_rule(float dx, float dy, float bowY)
    {
        using var wheel = new WheelFixture("AB");
        var circle = wheel.Board.Letters[0].SceneObject;
        var from = circle.Position;
        var to = from + new Vector3(dx, dy, 0f);

        LXLetterBoard.MoveTo(circle, to, LXLetterBoard.ShuffleArcHeight, 1f);
        wheel.Host.Run(0.5f, 0.05f);

        // Halfway through the 1 s move the arc is at its fullest, so taking away the midpoint of
        // the straight path leaves the bow alone. For a move of (-4, 0) that midpoint lies 2 to
        // the left, and the circle has to stand 2 below it.
        var straight = Vector3.Lerp(from, to, 0.5f);
        var off = circle.Position - straight;
        Assert.Equal(0f, off.X, 3);
        Assert.Equal(bowY, off.Y, 3);
        Assert.Equal(from.Z, circle.Position.Z);

        wheel.Host.Run(0.6f, 0.05f);
        Assert.True(SamePlace(to, circle.Position));
    }
}
