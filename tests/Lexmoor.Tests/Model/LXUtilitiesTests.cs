/*
 * Checks LXUtilities: the in-place shuffle, by its results over many seeded runs and on lists too
 * short or too uniform to change, and the pixels-per-unit helpers for plain numbers, sprites and
 * images.
 */
using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.UI;

namespace Lexmoor.Tests.Model;

/// <summary>The shuffle never keeps the starting order, draws the others evenly and leaves short lists alone.</summary>
public sealed class LXUtilitiesTests
{
    public LXUtilitiesTests() => GameRandom.Seed(99);

    [Fact]
    public void A_two_element_list_is_always_exchanged()
    {
        for (var i = 0; i < 50; i++)
        {
            var list = new List<char> { 'A', 'B' };
            // Two elements have just one other order, so the result is certain; the 50 runs catch
            // a shuffle that swaps only sometimes.
            LXUtilities.Shuffle(list);
            Assert.Equal(['B', 'A'], list);
        }
    }

    [Fact]
    public void Every_order_but_the_starting_one_is_equally_likely()
    {
        var counts = new Dictionary<string, int>();
        // Leaving out ABC, three letters have five orders, so 5000 runs should give each about
        // 1000.
        for (var i = 0; i < 5000; i++)
        {
            var list = new List<char> { 'A', 'B', 'C' };
            LXUtilities.Shuffle(list);
            var order = new string([.. list]);
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }

        Assert.DoesNotContain("ABC", counts.Keys);
        Assert.Equal(5, counts.Count);
        Assert.All(counts.Values, n => Assert.InRange(n, 850, 1150));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_list_shorter_than_two_returns_unchanged(int count)
    {
        // An empty or one-element list has no other order, so the shuffle has to give up its rule
        // of changing the order here.
        var list = Enumerable.Range(7, count).ToList();

        LXUtilities.Shuffle(list);

        Assert.Equal(Enumerable.Range(7, count), list);
    }

    [Fact]
    public void Equal_elements_are_still_moved_by_position()
    {
        // A shuffle that compared values to see whether the order had changed would never be
        // satisfied by four equal ones; returning at all is the point of this test.
        var list = new List<int> { 5, 5, 5, 5 };

        LXUtilities.Shuffle(list);

        Assert.Equal([5, 5, 5, 5], list);
    }

    /// <summary>
    /// The extent is half the world width: 256 / (2 × 1.28) = 100.
    /// </summary>
    [Theory]
    [InlineData(256f, 1.28f, 100f)]
    [InlineData(64f, 0.5f, 64f)]
    public void Pixels_per_unit_is_the_pixel_width_over_the_world_width(float pixels, float extentX, float expected) =>
        Assert.Equal(expected, LXUtilities.GetPixelToUnit(pixels, extentX), 3);

    [Fact]
    public void Pixels_per_unit_of_a_sprite_and_of_an_image()
    {
        using var host = new Platform.Hosting.HeadlessHost();
        var sprite = new Sprite("tile", new Vector2(256f, 128f), pixelsPerUnit: 200f);
        var image = host.Engine.CreateObject("Image").AddComponent<Image>();

        Assert.Equal(200f, LXUtilities.GetPixelToUnit(sprite), 3);
        // An image without a sprite has no size to divide, and the result is 0 instead of an
        // exception.
        Assert.Equal(0f, LXUtilities.GetPixelToUnit(image));
        image.Sprite = sprite;
        Assert.Equal(200f, LXUtilities.GetPixelToUnit(image), 3);
    }
}
