using Lexmoor.Platform.UI;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// The baked art of every registered sprite (<see cref="SpriteNames"/>): the coin and the icons. Images look their
/// sprite up by name once per sprite object and remember it, so drawing does no string work; rich text looks it up
/// by index. The engine's sprite registry logs names and indices that have no art.
/// </summary>
internal sealed class SpriteLibrary
{
    private readonly AtlasRegion[] _byIndex;
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Sprite, StrongBox> _resolved = [];

    public SpriteLibrary(ShapeAtlas shapes)
    {
        _byIndex = new AtlasRegion[SpriteNames.All.Count];
        for (var i = 0; i < _byIndex.Length; i++)
            _byIndex[i] = RegionOf(shapes, SpriteNames.All[i]);
    }

    /// <summary>The region of a sprite, or false for a name the game has no art for.</summary>
    public bool TryResolve(Sprite sprite, out AtlasRegion region)
    {
        if (!_resolved.TryGetValue(sprite, out var box))
        {
            var index = SpriteNames.IndexOf(sprite.Name);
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
        SpriteNames.Coin => shapes.Coin,
        SpriteNames.Pause => shapes.IconRegion(Icon.Pause),
        SpriteNames.Shuffle => shapes.IconRegion(Icon.Shuffle),
        SpriteNames.Hint => shapes.IconRegion(Icon.Hint),
        SpriteNames.Back => shapes.IconRegion(Icon.Back),
        SpriteNames.Close => shapes.IconRegion(Icon.Close),
        SpriteNames.Lock => shapes.IconRegion(Icon.Lock),
        SpriteNames.Sound => shapes.IconRegion(Icon.Sound),
        SpriteNames.Music => shapes.IconRegion(Icon.Music),
        SpriteNames.Home => shapes.IconRegion(Icon.Home),
        SpriteNames.Restart => shapes.IconRegion(Icon.Restart),
        SpriteNames.Chapters => shapes.IconRegion(Icon.Chapters),
        SpriteNames.Settings => shapes.IconRegion(Icon.Settings),
        SpriteNames.Play => shapes.IconRegion(Icon.Play),
        SpriteNames.Video => shapes.IconRegion(Icon.Video),
        SpriteNames.Mail => shapes.IconRegion(Icon.Mail),
        SpriteNames.Star => shapes.IconRegion(Icon.Star),
        SpriteNames.Check => shapes.IconRegion(Icon.Check),
        SpriteNames.Next => shapes.IconRegion(Icon.Next),
        SpriteNames.SoundOff => shapes.IconRegion(Icon.SoundOff),
        SpriteNames.MusicOff => shapes.IconRegion(Icon.MusicOff),
        _ => throw new InvalidOperationException($"The sprite '{name}' is registered but has no art."),
    };

    private sealed class StrongBox(AtlasRegion? region)
    {
        public AtlasRegion? Region { get; } = region;
    }
}
