/*
 * Checks the fonts and sprites the game registers with the engine: that each face can be read from
 * the assembly and covers the glyph set, and that sprite numbers agree between the game's list and
 * the engine's.
 */
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.Hosting;
using Lexmoor.Resources;

namespace Lexmoor.Tests.Resources;

public class GameResourcesTests
{
    [Theory]
    [InlineData(FontName.Display)]
    [InlineData(FontName.UiBold)]
    [InlineData(FontName.UiBody)]
    public void Every_face_the_game_registers_ships_inside_it_and_maps_the_whole_glyph_set(FontName name)
    {
        var face = FontStore.Get(GameFonts.Of(name));
        var font = TrueTypeMetrics.Read(EmbeddedResource.Read(typeof(GameFonts).Assembly, GameFonts.ResourcePrefix + face.FileName),
            face.FileName);

        Assert.Equal(name.ToString(), face.Name);
        // Every missing codepoint is reported by its number together with the font file that lacks
        // it.
        Assert.All(GlyphSet.Codepoints(), c => Assert.True(font.GlyphOf(c) is not null, $"U+{c:X4} is not in {face.FileName}"));
        Assert.True(font.Ascender > 0 && font.Descender < 0);
    }

    [Fact]
    public void A_label_starts_in_the_heavy_interface_face()
    {
        GameResources.RegisterFonts();

        Assert.Equal(0, GameFonts.UiBold.Index);
        // The label is given no font, so this reads the default, which is the face at index 0.
        Assert.Equal(GameFonts.UiBold, new Platform.UI.TextLabel().Font);
    }

    [Fact]
    public void The_engine_numbers_the_game_sprites_as_rich_text_does_with_the_coin_first()
    {
        using var host = new HeadlessHost();
        GameResources.Register(host.Engine);
        // Registering twice must add nothing; the count below would otherwise exceed the list.
        GameResources.Register(host.Engine);
        var sprites = host.Engine.Sprites;

        // Labels write the coin as sprite 0, so moving it in the list would change the picture in
        // their text.
        Assert.Equal(GameSprites.Coin, GameSprites.All[0]);
        Assert.Equal(GameSprites.All.Count, GameSprites.All.Distinct().Count());
        Assert.Equal(GameSprites.All.Count, sprites.Count);
        for (var i = 0; i < GameSprites.All.Count; i++)
        {
            Assert.Equal(i, GameSprites.IndexOf(GameSprites.All[i]));
            Assert.Equal(i, sprites.IndexOf(GameSprites.All[i]));
        }
        Assert.Equal(-1, GameSprites.IndexOf("Coin"));
        // Indices end at Count - 1, so Count itself is the first that has no name.
        Assert.False(GameSprites.TryGetName(GameSprites.All.Count, out _));
    }
}
