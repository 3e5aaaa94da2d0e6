using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The engine's sprites: one shared <see cref="Sprite"/> per name the game registers at start, which the renderer
/// has art for. A sprite's index is its place in the registration, the number rich text uses
/// (<c>&lt;sprite=N&gt;</c>). A name or rich-text index with no sprite would draw nothing; it never throws, and it is
/// logged once per name or index so the mistake shows.
/// </summary>
public sealed class SpriteRegistry
{
    private readonly GameLog _log;
    private readonly List<Sprite> _sprites = [];
    private readonly Dictionary<string, int> _indexByName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedNames = new(StringComparer.Ordinal);
    private readonly HashSet<int> _reportedIndices = [];

    public SpriteRegistry(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    /// <summary>The number of registered sprites; their indices run from 0 to one less.</summary>
    public int Count => _sprites.Count;

    /// <summary>Registers sprites in rich-text index order, after those registered before; a name registered again
    /// keeps its first index.</summary>
    public void Register(IReadOnlyList<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        foreach (var name in names)
        {
            ArgumentException.ThrowIfNullOrEmpty(name, nameof(names));
            if (_indexByName.TryAdd(name, _sprites.Count))
                _sprites.Add(new Sprite(name));
        }
    }

    /// <summary>The index of a registered name (exact), or -1.</summary>
    public int IndexOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _indexByName.TryGetValue(name, out var index) ? index : -1;
    }

    /// <summary>The sprite of a registered name; an unknown name is logged once and gets a sprite that draws
    /// nothing.</summary>
    public Sprite Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var index = IndexOf(name);
        if (index >= 0)
            return _sprites[index];
        ReportName(name);
        return new Sprite(name.Length > 0 ? name : "(no name)");
    }

    /// <summary>Sprite <paramref name="index"/> as rich text numbers them, or null (logged once) when there is none.</summary>
    public Sprite? Get(int index)
    {
        if ((uint)index < (uint)_sprites.Count)
            return _sprites[index];
        CheckIndex(index);
        return null;
    }

    /// <summary>Whether the sprite's name is registered, so the renderer has art for it.</summary>
    public bool IsRegistered(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        return _indexByName.ContainsKey(sprite.Name);
    }

    /// <summary>Logs, once per name, a sprite the renderer has no art for.</summary>
    public void Check(Sprite sprite)
    {
        if (!IsRegistered(sprite))
            ReportName(sprite.Name);
    }

    /// <summary>Logs, once per index, a rich-text sprite index that is not registered.</summary>
    public void CheckIndex(int index)
    {
        if ((uint)index < (uint)_sprites.Count || !_reportedIndices.Add(index))
            return;
        _log.Warning($"No sprite has the index {index}; <sprite={index}> shows nothing (the sprites run from 0 to {_sprites.Count - 1}).");
    }

    private void ReportName(string name)
    {
        if (_reportedNames.Add(name))
            _log.Warning($"No sprite is called '{name}'; it shows nothing.");
    }
}
