using Lexmoor.Platform.UI;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Resolves the toolkit's named sprites to the baked art: "coin" and the icons by their lower-case names.
/// Each name is looked up once per sprite object and remembered, so drawing does no string work.
/// </summary>
internal sealed class SpriteLibrary(ShapeAtlas shapes)
{
    private readonly Dictionary<string, AtlasRegion> _byName = BuildNames(shapes);
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Sprite, StrongBox> _resolved = [];

    /// <summary>The region of a sprite, or false for a name the game has no art for.</summary>
    public bool TryResolve(Sprite sprite, out AtlasRegion region)
    {
        if (!_resolved.TryGetValue(sprite, out var box))
        {
            box = new StrongBox(_byName.TryGetValue(sprite.Name, out var found) ? found : null);
            _resolved.AddOrUpdate(sprite, box);
        }

        region = box.Region.GetValueOrDefault();
        return box.Region.HasValue;
    }

    private static Dictionary<string, AtlasRegion> BuildNames(ShapeAtlas shapes)
    {
        var names = new Dictionary<string, AtlasRegion>(StringComparer.OrdinalIgnoreCase) { ["coin"] = shapes.Coin };
        foreach (var icon in Enum.GetValues<Icon>())
            names[icon.ToString().ToLowerInvariant()] = shapes.IconRegion(icon);
        names["bulb"] = shapes.IconRegion(Icon.Hint);
        return names;
    }

    private sealed class StrongBox(AtlasRegion? region)
    {
        public AtlasRegion? Region { get; } = region;
    }
}
