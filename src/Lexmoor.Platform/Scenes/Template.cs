using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Scenes;

/// <summary>Builds a template's tree under <paramref name="parent"/> (null: as a root) and returns its root.</summary>
public delegate SceneObject TemplateBuilder(Engine engine, SceneObject? parent);

/// <summary>
/// A factory for an object tree: cloning a template calls its builder, which makes a fresh tree with its
/// components and field values. Creation callbacks run once the whole tree exists, inside the clone call, so the
/// caller may use the clone at once.
/// </summary>
public sealed class Template
{
    private readonly TemplateBuilder _build;

    /// <param name="name">A name for logs and errors.</param>
    public Template(string name, TemplateBuilder build)
    {
        Name = name;
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Name { get; }

    /// <summary>Builds a new instance as the last child of <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Instantiate(parent.Engine, parent);
    }

    /// <summary>Builds a new instance under <paramref name="parent"/>, or as a root object when it is null.</summary>
    public SceneObject Instantiate(Engine engine, SceneObject? parent)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Lifecycle.BeginBuild();
        try
        {
            return _build(engine, parent);
        }
        finally
        {
            engine.Lifecycle.EndBuild();
        }
    }
}
