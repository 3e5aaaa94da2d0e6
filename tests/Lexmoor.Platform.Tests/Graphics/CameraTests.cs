/*
 * Pins down the conversions between world, canvas and screen positions. One world unit is 80
 * canvas units, world (0, 0) is the canvas centre at (540, 960), the camera stands at depth -10
 * and the canvas plane at 90. The tests take points through the camera, through a picking ray back
 * to the plane, and through the canvas scale.
 */
using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;

namespace Lexmoor.Platform.Tests.Graphics;

[Collection("Engine")]
public sealed class CameraTests
{
    [Theory]
    [InlineData(0f, 0f, 540f, 960f)]
    [InlineData(-6.75f, -12f, 0f, 0f)]
    [InlineData(6.75f, 12f, 1080f, 1920f)]
    [InlineData(2f, -1f, 700f, 880f)]
    public void World_points_map_to_canvas_units_from_the_bottom_left(float wx, float wy, float sx, float sy)
    {
        var camera = new OrthographicCamera();
        // For the last row x is 2 * 80 + 540 = 700 and y is -1 * 80 + 960 = 880; z becomes the
        // distance from the camera, 90 + 10 = 100.
        var screen = camera.WorldToScreenPoint(new Vector3(wx, wy, 90f));
        Assert.Equal(new Vector3(sx, sy, 100f), screen);
        Assert.Equal(80f, camera.PixelsPerUnit);
    }

    [Fact]
    public void The_ray_through_a_screen_point_meets_the_canvas_plane_where_that_point_is_drawn()
    {
        using var host = new HeadlessHost();
        var canvas = host.Engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var circle = canvas.AddChild("Circle");
        circle.LocalPosition = new Vector3(160f, -240f, 0f);

        // This is the same offset from the canvas centre as the circle's local position, so the
        // ray must lead back to the circle.
        var screen = Canvas.CanvasToScreen(new Vector2(160f, -240f));
        var ray = host.Engine.Camera.ScreenPointToRay(screen);
        var hit = new DepthPlane(Canvas.PlaneDepth).Intersect(ray);

        Assert.NotNull(hit);
        Assert.True(Vector3.Distance(circle.Position, hit.Value) < 1e-4f, $"{circle.Position} vs {hit}");
        Assert.Equal(new Vector3(2f, -3f, 90f), circle.Position);
        Assert.Equal(-10f, ray.Origin.Z);
        Assert.Equal(100f, Vector3.Distance(ray.Origin, hit.Value), 3);
    }

    [Fact]
    public void A_ray_parallel_to_or_pointing_away_from_a_plane_does_not_meet_it()
    {
        var plane = new DepthPlane(90f);
        // Along X the depth stays 0 and never reaches 90; the second ray starts at 100 and moves
        // further away.
        Assert.False(plane.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out _));
        Assert.False(plane.Raycast(new Ray(new Vector3(0, 0, 100), Vector3.UnitZ), out _));
    }

    [Fact]
    public void Setting_a_world_position_under_a_scaled_parent_places_the_object_there()
    {
        using var host = new HeadlessHost();
        var canvas = host.Engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = canvas.AddChild("Coins Label");
        // Assigning the world position must undo the canvas scale and depth: 4 * 80 = 320, 10 * 80
        // = 800, and 90 becomes 0.
        label.Position = new Vector3(4f, 10f, 90f);
        Assert.Equal(new Vector3(320f, 800f, 0f), label.LocalPosition);
    }
}
