using System.Numerics;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.Core;

namespace Lexmoor.Window.Tests.Graphics;

public class PlacementTests
{
    [Theory]
    // euler angles, where the local point (10, 5) lands in the parent's plane
    [InlineData(0f, 0f, 0f, 10f, 5f)]
    [InlineData(0f, 0f, 90f, -5f, 10f)]  // rotation about z turns
    [InlineData(0f, 180f, 0f, -10f, 5f)] // about y: mirrored left to right
    [InlineData(180f, 0f, 0f, 10f, -5f)] // about x: upside down
    [InlineData(0f, 60f, 0f, 5f, 5f)]    // part-way: squashed
    public void Rotations_reach_the_screen_as_turns_flips_and_squashes(float x, float y, float z, float expectedX, float expectedY)
    {
        var engine = new Engine();
        var parent = engine.CreateObject("parent");
        parent.LocalPosition = new Vector3(100f, 200f, 90f);
        var child = engine.CreateObject("child", parent);
        child.LocalEulerAngles = new Vector3(x, y, z);

        var placed = SceneRenderer.Flatten(child.WorldMatrix).Apply(10f, 5f);

        Assert.Equal(100f + expectedX, placed.X, 3);
        Assert.Equal(200f + expectedY, placed.Y, 3);
    }

    [Fact]
    public void Composed_maps_apply_the_inner_one_first()
    {
        var scale = new Affine2(2f, 0f, 0f, 2f, 0f, 0f);
        var shift = new Affine2(1f, 0f, 0f, 1f, 5f, -3f);

        Assert.Equal(new Vector2(12f, -4f), scale.Then(shift).Apply(1f, 1f)); // shift, then scale
        Assert.Equal(new Vector2(7f, -1f), shift.Then(scale).Apply(1f, 1f));  // scale, then shift
    }
}
