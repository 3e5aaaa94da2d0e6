using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Scenes;

/// <summary>
/// A node of the scene graph: a name, an active flag, a place among its parent's children (which is also its draw
/// order), a local placement and the components attached to it. Objects are made through
/// <see cref="Engine.CreateObject"/>, <see cref="AddChild"/> or a <see cref="Template"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal SceneObject(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public Engine Engine { get; }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Children in order; earlier children are drawn first.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>False once destruction was asked for: a destroyed object counts as none.</summary>
    public bool IsAlive => !DestroyRequested;

    /// <summary>True when marked to survive scene loads (always a root object).</summary>
    public bool SurvivesSceneLoad { get; private set; }

    internal bool DestroyRequested { get; set; }

    internal bool Destroyed { get; set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and every ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (!o._activeSelf)
                    return false;
            }
            return true;
        }
    }

    /// <summary>Activates or deactivates the object; components below start or stop as the hierarchy changes.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        Engine.RaiseChildrenChanged(Parent);
        Engine.Lifecycle.RefreshSubtree(this);
    }

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>The first direct child of that name, or a path of names separated by '/'; null when none.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current._children)
            {
                if (child.IsAlive && child.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    /// <summary>Makes a new child at the end of the children.</summary>
    public SceneObject AddChild(string name) => Engine.CreateObject(name, this);

    /// <summary>The index of this object among its parent's children (or among the roots).</summary>
    public int SiblingIndex => Parent is null ? Engine.RootObjects.IndexOf(this) : Parent._children.IndexOf(this);

    /// <summary>Moves this object under <paramref name="parent"/> (null: to the roots), at the end of its children.
    /// With <paramref name="keepWorldPosition"/> the world position stays where it is.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
        }
        var world = Position;
        var oldParent = Parent;
        if (Parent is null)
            Engine.RemoveRoot(this);
        else
            Parent._children.Remove(this);
        Parent = parent;
        if (parent is null)
            Engine.AddRoot(this);
        else
            parent._children.Add(this);
        if (keepWorldPosition)
            Position = world;
        Engine.RaiseChildrenChanged(oldParent);
        Engine.RaiseChildrenChanged(parent);
        Engine.Lifecycle.RefreshSubtree(this);
    }

    /// <summary>Moves this object to the end of its parent's children, so it is drawn over its siblings.</summary>
    public void SetAsLastSibling()
    {
        var list = Parent is null ? Engine.RootObjects : Parent._children;
        list.Remove(this);
        list.Add(this);
        Engine.RaiseChildrenChanged(Parent);
    }

    /// <summary>Marks this object (a root: the root of its tree is marked) to survive scene loads.</summary>
    public void SurviveSceneLoads()
    {
        var root = this;
        while (root.Parent is not null)
            root = root.Parent;
        root.SurvivesSceneLoad = true;
    }

    /// <summary>Destroys this object, its children and their components at the end of the frame.</summary>
    public void Destroy() => Engine.Lifecycle.RequestDestroy(this);

    /// <summary>Adds a component; its creation runs now, or once the tree being built is complete.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller (for components without a parameterless constructor).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"The component is already attached to '{component.SceneObject.Name}'.");
        component.SceneObject = this;
        _components.Add(component);
        component.OnAttached();
        Engine.Lifecycle.Attached(component);
        return component;
    }

    /// <summary>The first live component of that kind (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match && !c.DestroyRequested)
                return match;
        }
        return null;
    }

    /// <summary>The first live component of that kind on this object or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in _children)
        {
            if (!child.IsAlive || (!includeInactive && !child._activeSelf))
                continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Appends every live component of that kind on this object and below to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!IsAlive || (!includeInactive && !_activeSelf))
            return;
        foreach (var c in _components)
        {
            if (c is T match && !c.DestroyRequested)
                results.Add(match);
        }
        foreach (var child in _children)
            child.GetComponentsInChildren(results, includeInactive);
    }

    internal List<SceneObject> ChildList => _children;

    internal List<Component> ComponentList => _components;

    internal void DetachFromParent()
    {
        if (Parent is null)
            Engine.RemoveRoot(this);
        else
            Parent._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;
}
