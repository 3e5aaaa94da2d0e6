using System.Numerics;
using Lexmoor.Gameplay;
using Lexmoor.Platform.UI;

namespace Lexmoor.Tests.Gameplay;

/// <summary>The play screen's entrance and exit on the real scene.</summary>
public class ScreenTransitionTests
{
    // A 4 × 3 grid with holes: "DOG" across the top, "DIG" down the left, "GAP" across the bottom.
    private static GamePlayHost Play() => new([GamePlayHost.Chapter("Holes", Crossword.BoardFixture.Level(4, 3,
        [("DOG", 0, 0, false), ("DIG", 0, 0, true), ("GAP", 0, 2, false)]))]);

    [Fact]
    public void The_tiles_grow_in_a_diagonal_wave_from_the_bottom_left()
    {
        using var play = Play();
        var cubes = play.Game.crossword!.cubes; // [column, row], rows from the bottom

        // 0.05 s in: only the bottom-left tile (index 0) has begun; 0.15 s in, the next diagonal has too.
        play.Host.Run(0.05f - 1f / 60f);
        Assert.True(cubes[0, 0]!.SceneObject.LocalScale.X > 0f);
        Assert.Equal(0f, cubes[1, 0]!.SceneObject.LocalScale.X);
        Assert.Equal(0f, cubes[0, 1]!.SceneObject.LocalScale.X);
        play.Host.Run(0.1f);
        Assert.True(cubes[1, 0]!.SceneObject.LocalScale.X > 0f);
        Assert.True(cubes[0, 1]!.SceneObject.LocalScale.X > 0f);
        // Tiles of one anti-diagonal move together, whatever the holes before them.
        Assert.Equal(cubes[1, 0]!.SceneObject.LocalScale, cubes[0, 1]!.SceneObject.LocalScale);
        Assert.Equal(0f, cubes[2, 2]!.SceneObject.LocalScale.X);

        // The top-right tile (index 2 + 2) starts 0.4 s in and ends 0.5 s later.
        play.Host.Run(0.25f);
        Assert.Equal(0f, cubes[2, 2]!.SceneObject.LocalScale.X);
        play.Host.Run(0.6f);
        Assert.Equal(Vector3.One, cubes[2, 2]!.SceneObject.LocalScale);
        Assert.Equal(1f, cubes[2, 2]!.GetComponent<GroupFader>()!.Alpha);
    }

    [Fact]
    public void Completed_during_the_entrance_starts_the_exit_from_full_size()
    {
        using var play = Play();
        play.Host.Run(0.2f);
        var action = play.Root.GetComponent<LXGamePlayAction>()!;
        var late = play.Game.crossword!.cubes[2, 2]!.SceneObject;
        var wheel = play.Board.SceneObject;
        var pause = play.View.Pause.SceneObject;
        var pauseScale = pause.LocalScale;

        action.Completed(null);

        // Each tile and the wheel start over from full size and alpha; the buttons are not reset.
        Assert.Equal(Vector3.One, late.LocalScale);
        Assert.Equal(1f, late.GetComponent<GroupFader>()!.Alpha);
        Assert.Equal(Vector3.One, wheel.LocalScale);
        Assert.Equal(1f, wheel.GetComponent<GroupFader>()!.Alpha);
        Assert.Equal(pauseScale, pause.LocalScale);

        play.Host.Run(1.1f);
        Assert.Equal(Vector3.Zero, late.LocalScale);
        Assert.Equal(Vector3.Zero, wheel.LocalScale);
        Assert.Equal(Vector3.Zero, pause.LocalScale);
        // The wheel ends one full turn round, which looks the same as no turn.
        Assert.Equal(-360f, wheel.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Without_a_callback_no_delayed_call_is_left_behind()
    {
        using var play = Play();
        play.Host.Run(2f);
        var action = play.Root.GetComponent<LXGamePlayAction>()!;
        var before = play.Engine.Tweens.ActiveCount;

        action.Completed(null);
        play.Host.Run(1.5f);

        Assert.Equal(before, play.Engine.Tweens.ActiveCount);
    }
}
