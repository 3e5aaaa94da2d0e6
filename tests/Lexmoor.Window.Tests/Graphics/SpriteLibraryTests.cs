/*
 * Checks that a sprite's registered name, its index in GameSprites.All and the number in a sprite
 * tag lead to consistent results. One test resolves names and indices through a SpriteLibrary over
 * the painted atlas; the other lays out tagged text with metrics from the shared font fixture. The
 * order of GameSprites.All matters, since index 0 must resolve to the coin.
 */
using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Window.Tests.Graphics;

/// <summary>The art behind the registered sprites, painted on the CPU as at start-up (no window needed).</summary>
public sealed class SpriteLibraryTests(ShippedFonts fonts) : IClassFixture<ShippedFonts>
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test; the art is painted
    /// once, on first use.
    /// </summary>
    private static readonly Lazy<ShapeAtlas> _atlas = new(() => ShapeAtlas.Paint());

    [Fact]
    public void Every_registered_sprite_has_its_own_art_by_name_and_by_index()
    {
        var library = new SpriteLibrary(_atlas.Value);
        var regions = new HashSet<(int, int)>();
        for (var i = 0; i < GameSprites.All.Count; i++)
        {
            Assert.True(library.TryResolve(new Sprite(GameSprites.All[i]), out var byName), GameSprites.All[i]);
            Assert.True(library.TryResolve(i, out var byIndex));
            Assert.Equal(byName, byIndex);
            // Add returns false for a corner already in the set, so the later of two sprites at
            // one place is named.
            Assert.True(regions.Add((byName.X, byName.Y)), $"{GameSprites.All[i]} shares its art");
        }

        Assert.Equal(_atlas.Value.Coin, Resolve(library, 0));
        Assert.Equal(_atlas.Value.IconRegion(Icon.Pause), Resolve(library, GameSprites.IndexOf(GameSprites.Pause)));
        Assert.False(library.TryResolve(GameSprites.All.Count, out _));
        Assert.False(library.TryResolve(new Sprite("trophy"), out _));
    }

    [Fact]
    public void Sprite_1_in_a_string_becomes_the_slot_of_sprite_1_and_the_label_path_agrees()
    {
        var face = fonts.Metrics(GameFonts.UiBold);
        var layout = new TextLayout();
        // The second tag has no number; the test asks only that both ways of laying it out agree.
        layout.Set(face, "<SPRITE=1>x<sprite=>");

        var runs = new List<TextRun>();
        RichText.Parse("<SPRITE=1>x<sprite=>", parseTags: true, runs);
        var labelLayout = new TextLayout();
        labelLayout.Set(face, "<SPRITE=1>x<sprite=>", System.Runtime.InteropServices.CollectionsMarshal.AsSpan(runs));

        Assert.Equal(-2, layout.GlyphAt(0)); // -1 - N for sprite N
        Assert.Equal(labelLayout.Count, layout.Count);
        for (var i = 0; i < layout.Count; i++)
            Assert.Equal(labelLayout.GlyphAt(i), layout.GlyphAt(i));
    }

    private static AtlasRegion Resolve(SpriteLibrary library, int index) =>
        library.TryResolve(index, out var region) ? region : throw new InvalidOperationException($"no sprite {index}");
}
