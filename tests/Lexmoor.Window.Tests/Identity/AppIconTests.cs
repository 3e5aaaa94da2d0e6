using Lexmoor.Desktop.Identity;
using Raylib_cs;

namespace Lexmoor.Window.Tests.Identity;

/// <summary>The game's icon as painted at each size the desktops use: a whole picture in the game's colours.</summary>
public sealed class AppIconTests
{
    public static TheoryData<int> Sizes => new(AppIcon.Sizes);

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_icon_fills_its_tile_in_the_games_colours_at_every_size(int size)
    {
        var pixels = AppIcon.Paint(size);
        Assert.Equal(size * size, pixels.Length);

        // A rounded tile: opaque over most of the square, clear in the corners.
        var opaque = pixels.Count(p => p.A == 255);
        Assert.InRange(opaque, size * size * 0.75, size * size * 0.97);
        Assert.Equal(0, pixels[0].A);
        Assert.Equal(0, pixels[^1].A);

        // Every part of the picture shows: the tile, the wheel, the lit circles and the white one.
        foreach (var (name, colour) in new[]
        {
            ("tile", AppIcon.TileBottom), ("wheel", AppIcon.Wheel), ("selected circles", AppIcon.Accent),
            ("white circle", AppIcon.Circle),
        })
        {
            var seen = pixels.Count(p => p.A == 255 && Near(p, colour));
            Assert.True(seen >= Math.Max(2, size * size / 200), $"{name} covers {seen} pixels at {size} px");
        }
        if (size >= 48)
            Assert.Contains(pixels, p => Near(p, AppIcon.Ink));
    }

    private static bool Near(Color a, Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 36;
}
