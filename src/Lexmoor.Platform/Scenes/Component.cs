using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Scenes;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. The engine calls, in this order: <see cref="OnCreate"/> once
/// the tree being built exists with its fields set (or when the object first becomes active), <see cref="OnEnable"/>,
/// <see cref="OnStart"/> at the start of the next frame, <see cref="ComponentRoot.OnUpdate"/> every frame, <see cref="OnDisable"/>
/// and <see cref="OnDestroy"/> at the end of the frame in which it was destroyed.
/// </summary>
public abstract class Component : ComponentRoot
{
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Engine Engine => SceneObject.Engine;

    /// <summary>False once this component or its object has been destroyed: a destroyed one counts as none.</summary>
    public bool IsAlive => !DestroyRequested && SceneObject.IsAlive;

    /// <summary>Whether the component takes part in frames; changing it runs the enable or disable callback.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            Engine.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True while the component is enabled, alive and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && IsAlive && SceneObject.ActiveInHierarchy;

    internal bool Created { get; set; }

    internal bool EnableCalled { get; set; }

    internal bool StartScheduled { get; set; }

    internal bool Started { get; set; }

    internal bool DestroyRequested { get; set; }

    internal bool Destroyed { get; set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>
    /// Whether this kind of component overrides <see cref="ComponentRoot.OnUpdate"/>: a delegate bound to the
    /// override and one bound to the root's empty body are equal only when there is no override.
    /// </summary>
    internal bool OverridesUpdate()
    {
        Action own = OnUpdate;
        Action root = base.OnUpdate;
        return !own.Equals(root);
    }

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy() => Engine.Lifecycle.RequestDestroy(this);

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Called right after the component is attached, before any lifecycle callback (for required
    /// companions such as a rectangle under an image).</summary>
    protected internal virtual void OnAttached()
    {
    }
}
