using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// The baked art of every registered sprite (<see cref="GameSprites"/>): the coin and the icons. Images look their
/// sprite up by name once per sprite object and remember it, so drawing does no string work; rich text looks it up
/// by index. The engine's sprite registry logs names and indices that have no art.
/// </summary>
internal sealed class SpriteLibrary
{
    private readonly AtlasRegion[] _byIndex;
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Sprite, StrongBox> _resolved = [];

    public SpriteLibrary(ShapeAtlas shapes)
    {
        _byIndex = new AtlasRegion[GameSprites.All.Count];
        for (var i = 0; i < _byIndex.Length; i++)
            _byIndex[i] = RegionOf(shapes, GameSprites.All[i]);
    }

    /// <summary>The region of a sprite, or false for a name the game has no art for.</summary>
    public bool TryResolve(Sprite sprite, out AtlasRegion region)
    {
        if (!_resolved.TryGetValue(sprite, out var box))
        {
            var index = GameSprites.IndexOf(sprite.Name);
            box = new StrongBox(index >= 0 ? _byIndex[index] : null);
            _resolved.AddOrUpdate(sprite, box);
        }

        region = box.Region.GetValueOrDefault();
        return box.Region.HasValue;
    }

    /// <summary>The region of sprite <paramref name="index"/> as rich text numbers them, or false when there is none.</summary>
    public bool TryResolve(int index, out AtlasRegion region)
    {
        var known = (uint)index < (uint)_byIndex.Length;
        region = known ? _byIndex[index] : default;
        return known;
    }

    /// <summary>Whether the sprite is a full-colour picture (the coin) rather than a white icon tinted when drawn.</summary>
    public static bool IsColoured(int index) => index == 0;

    private static AtlasRegion RegionOf(ShapeAtlas shapes, string name) => name switch
    {
        GameSprites.Coin => shapes.Coin,
        GameSprites.Pause => shapes.IconRegion(Icon.Pause),
        GameSprites.Shuffle => shapes.IconRegion(Icon.Shuffle),
        GameSprites.Hint => shapes.IconRegion(Icon.Hint),
        GameSprites.Back => shapes.IconRegion(Icon.Back),
        GameSprites.Close => shapes.IconRegion(Icon.Close),
        GameSprites.Lock => shapes.IconRegion(Icon.Lock),
        GameSprites.Sound => shapes.IconRegion(Icon.Sound),
        GameSprites.Music => shapes.IconRegion(Icon.Music),
        GameSprites.Home => shapes.IconRegion(Icon.Home),
        GameSprites.Restart => shapes.IconRegion(Icon.Restart),
        GameSprites.Chapters => shapes.IconRegion(Icon.Chapters),
        GameSprites.Settings => shapes.IconRegion(Icon.Settings),
        GameSprites.Play => shapes.IconRegion(Icon.Play),
        GameSprites.Video => shapes.IconRegion(Icon.Video),
        GameSprites.Mail => shapes.IconRegion(Icon.Mail),
        GameSprites.Star => shapes.IconRegion(Icon.Star),
        GameSprites.Check => shapes.IconRegion(Icon.Check),
        GameSprites.Next => shapes.IconRegion(Icon.Next),
        GameSprites.SoundOff => shapes.IconRegion(Icon.SoundOff),
        GameSprites.MusicOff => shapes.IconRegion(Icon.MusicOff),
        _ => throw new InvalidOperationException($"The sprite '{name}' is registered but has no art."),
    };

    private sealed class StrongBox(AtlasRegion? region)
    {
        public AtlasRegion? Region { get; } = region;
    }
}
