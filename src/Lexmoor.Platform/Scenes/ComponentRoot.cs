namespace Lexmoor.Platform.Scenes;

/// <summary>
/// The root of every <see cref="Component"/>: it declares the per-frame update, so that a component can compare its
/// own update with this empty one and the engine calls every frame only the kinds of component that have one.
/// </summary>
public abstract class ComponentRoot
{
    private protected ComponentRoot()
    {
    }

    /// <summary>Called every frame while the component is active and enabled, after its start. Components that do
    /// not override it are never called per frame.</summary>
    protected internal virtual void OnUpdate()
    {
    }
}
