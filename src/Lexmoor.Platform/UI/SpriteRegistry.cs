using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The engine's sprites: one shared <see cref="Sprite"/> per name of <see cref="SpriteNames"/>, which the renderer
/// has art for. A name or rich-text index with no sprite would draw nothing; it never throws, and it is logged
/// once per name or index so the mistake shows.
/// </summary>
public sealed class SpriteRegistry
{
    private readonly GameLog _log;
    private readonly Sprite[] _sprites;
    private readonly HashSet<string> _reportedNames = new(StringComparer.Ordinal);
    private readonly HashSet<int> _reportedIndices = [];

    public SpriteRegistry(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        _sprites = new Sprite[SpriteNames.All.Count];
        for (var i = 0; i < _sprites.Length; i++)
            _sprites[i] = new Sprite(SpriteNames.All[i]);
    }

    /// <summary>The sprite of a registered name; an unknown name is logged once and gets a sprite that draws
    /// nothing.</summary>
    public Sprite Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var index = SpriteNames.IndexOf(name);
        if (index >= 0)
            return _sprites[index];
        ReportName(name);
        return new Sprite(name.Length > 0 ? name : "(no name)");
    }

    /// <summary>Sprite <paramref name="index"/> as rich text numbers them, or null (logged once) when there is none.</summary>
    public Sprite? Get(int index)
    {
        if ((uint)index < (uint)_sprites.Length)
            return _sprites[index];
        CheckIndex(index);
        return null;
    }

    /// <summary>Whether the renderer has art for the sprite's name.</summary>
    public static bool IsRegistered(Sprite sprite) => SpriteNames.IndexOf(sprite.Name) >= 0;

    /// <summary>Logs, once per name, a sprite the renderer has no art for.</summary>
    public void Check(Sprite sprite)
    {
        if (!IsRegistered(sprite))
            ReportName(sprite.Name);
    }

    /// <summary>Logs, once per index, a rich-text sprite index that is not registered.</summary>
    public void CheckIndex(int index)
    {
        if (SpriteNames.TryGetName(index, out _) || !_reportedIndices.Add(index))
            return;
        _log.Warning($"No sprite has the index {index}; <sprite={index}> shows nothing (the sprites run from 0 to {_sprites.Length - 1}).");
    }

    private void ReportName(string name)
    {
        if (_reportedNames.Add(name))
            _log.Warning($"No sprite is called '{name}'; it shows nothing.");
    }
}
