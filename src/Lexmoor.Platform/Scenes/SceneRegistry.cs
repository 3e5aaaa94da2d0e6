/*
 * Stores scene builders by name; Get returns one without running it and throws for a name that was
 * not registered first.
 */
using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Scenes;

/// <summary>Scenes by name. A scene is a builder that makes the scene's root objects.</summary>
public sealed class SceneRegistry
{
    /// <summary>
    /// Ordinal keys are case-sensitive, so "Menu" and "menu" are two scenes.
    /// </summary>
    private readonly Dictionary<string, Action<Engine>> _builders = new(StringComparer.Ordinal);

    public void Register(string name, Action<Engine> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        // Registering a name again replaces its earlier builder without an error.
        _builders[name] = builder;
    }

    public bool Contains(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    internal Action<Engine> Get(string name) =>
        _builders.TryGetValue(name, out var builder)
            ? builder
            : throw new ArgumentException($"No scene named '{name}' is registered (known: {string.Join(", ", _builders.Keys)}).", nameof(name));
}
