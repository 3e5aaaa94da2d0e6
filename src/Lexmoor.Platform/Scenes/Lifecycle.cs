/*
 * Drives components by comparing flags stored on each one with the state it should be in, and
 * running the callbacks that close the gap. Refresh handles creation, enabling and disabling, and
 * queues newly enabled components for RunStarts, which passes those with an update override on to
 * RunUpdates. Destruction has two steps: RequestDestroy marks and queues a target, and RunDestroys
 * later runs its final callbacks through Finish. Callbacks may re-enter this class, so flags are
 * set before the callback they guard, and the queues are walked up to a count taken beforehand.
 */
using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Scenes;

/// <summary>
/// Runs the components' lifecycle: creation after a build completes, enable and disable as objects change state,
/// starts at the beginning of the next frame in creation order, the per-frame update and deferred destruction.
/// Each phase works on the items present when it begins; what a phase adds waits for the next frame.
/// </summary>
public sealed class Lifecycle
{
    private readonly Engine _engine;
    private readonly List<Component> _buildPending = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _updating = [];
    private readonly List<SceneObject> _objectsToDestroy = [];
    private readonly List<Component> _componentsToDestroy = [];
    private int _buildDepth;
    /// <summary>
    /// Set when a started component is finished, so RunUpdates scans the list for dead entries only
    /// when there may be some.
    /// </summary>
    private bool _updatingHasDead;

    internal Lifecycle(Engine engine) => _engine = engine;

    /// <summary>True while a scene or template is being built: creation waits until the outermost build ends.</summary>
    public bool IsBuilding => _buildDepth > 0;

    internal void BeginBuild() => _buildDepth++;

    internal void EndBuild()
    {
        // With two nested builds the inner end goes from 2 to 1 and returns; the outer reaches 0,
        // which lets Refresh create components again.
        if (--_buildDepth > 0)
            return;
        if (_buildPending.Count == 0)
            return;
        // Copied and cleared first, because an OnCreate may run another build that fills and
        // flushes this same list.
        var pending = _buildPending.ToArray();
        _buildPending.Clear();
        foreach (var component in pending)
        {
            if (!component.DestroyRequested)
                Refresh(component);
        }
    }

    internal void Attached(Component component)
    {
        if (_buildDepth > 0)
            _buildPending.Add(component);
        else
            Refresh(component);
    }

    /// <summary>Brings one component's callbacks in line with its enabled flag and its object's state.</summary>
    internal void Refresh(Component c)
    {
        // During a build only creation is held back; a component created earlier still gets its
        // enable and disable callbacks.
        if (c.Destroyed || (!c.Created && _buildDepth > 0))
            return;
        var active = !c.DestroyRequested && c.SceneObject.IsAlive && c.SceneObject.ActiveInHierarchy;
        if (active && !c.Created)
        {
            c.Created = true;
            Invoke(c, static x => x.OnCreate(), "creation");
            if (c.DestroyRequested)
                return;
            // Read again because OnCreate may have deactivated the object. Enabled counts only
            // from here on, so a disabled component on an active object is still created.
            active = c.SceneObject.IsAlive && c.SceneObject.ActiveInHierarchy;
        }
        var live = active && c.Enabled;
        if (live && !c.EnableCalled)
        {
            c.EnableCalled = true;
            Invoke(c, static x => x.OnEnable(), "enable");
            if (!c.Started && !c.StartScheduled)
            {
                c.StartScheduled = true;
                _pendingStart.Add(c);
            }
        }
        else if (!live && c.EnableCalled)
        {
            c.EnableCalled = false;
            Invoke(c, static x => x.OnDisable(), "disable");
        }
    }

    internal void RefreshSubtree(SceneObject root)
    {
        var components = root.ComponentList;
        // Count is read on every pass, since a callback may attach more components while the list
        // is walked.
        for (var i = 0; i < components.Count; i++)
            Refresh(components[i]);
        var children = root.ChildList;
        for (var i = 0; i < children.Count; i++)
            RefreshSubtree(children[i]);
    }

    internal void RunStarts()
    {
        var count = _pendingStart.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _pendingStart[i];
            // Cleared even when the start is skipped, so a component disabled before its start is
            // queued again by its next enable.
            c.StartScheduled = false;
            if (c.Started || !c.IsActiveAndEnabled)
                continue;
            c.Started = true;
            if (UpdateOverride.Has(c))
                _updating.Add(c);
            Invoke(c, static x => x.OnStart(), "start");
        }
        // If three were queued and an OnStart enabled a fourth, only the first three go and the
        // fourth stays for the next run.
        _pendingStart.RemoveRange(0, count);
    }

    internal void RunUpdates()
    {
        var count = _updating.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _updating[i];
            if (c.Destroyed)
            {
                _updatingHasDead = true;
                continue;
            }
            if (c.IsActiveAndEnabled)
                Invoke(c, static x => x.OnUpdate(), "update");
        }
        if (_updatingHasDead)
        {
            // Removal waits until the loop is over, as removing inside it would shift the indexes.
            // Disabled components keep their place and are merely skipped.
            _updating.RemoveAll(static c => c.Destroyed);
            _updatingHasDead = false;
        }
    }

    internal void RequestDestroy(SceneObject target)
    {
        if (target.DestroyRequested)
            return;
        // Marks the whole subtree now, so it stops counting as alive before the change is raised,
        // while its callbacks wait for RunDestroys.
        MarkDestroyRequested(target);
        _engine.RaiseChildrenChanged(target.Parent); // a layout leaves it out from now on
        _objectsToDestroy.Add(target);
    }

    internal void RequestDestroy(Component target)
    {
        if (target.DestroyRequested || target.Destroyed)
            return;
        target.DestroyRequested = true;
        _componentsToDestroy.Add(target);
    }

    /// <summary>Destroys what was asked for before this phase began.</summary>
    internal void RunDestroys()
    {
        // Components go first and leave their object's list, so destroying that object afterwards
        // doesn't meet them again.
        var components = _componentsToDestroy.Count;
        for (var i = 0; i < components; i++)
            DestroyNow(_componentsToDestroy[i]);
        _componentsToDestroy.RemoveRange(0, components);
        var objects = _objectsToDestroy.Count;
        for (var i = 0; i < objects; i++)
            DestroyNow(_objectsToDestroy[i]);
        _objectsToDestroy.RemoveRange(0, objects);
    }

    /// <summary>Destroys an object tree at once: disable and destroy callbacks, tweens cancelled, detached.</summary>
    internal void DestroyNow(SceneObject target)
    {
        if (target.Destroyed)
            return;
        // A direct call arrives unmarked; marking everything first means no callback below sees
        // part of the tree as alive.
        MarkDestroyRequested(target);
        FinishSubtree(target);
        target.DetachFromParent();
    }

    private void FinishSubtree(SceneObject target)
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
            Finish(components[i]);
        var children = target.ChildList;
        for (var i = 0; i < children.Count; i++)
            FinishSubtree(children[i]);
        target.Destroyed = true;
        _engine.OnObjectDestroyed(target);
    }

    private void DestroyNow(Component c)
    {
        if (c.Destroyed)
            return;
        Finish(c);
        // Needed only here, where the object lives on; FinishSubtree leaves the lists intact while
        // it indexes them.
        c.SceneObject.ComponentList.Remove(c);
    }

    private void Finish(Component c)
    {
        if (c.Destroyed)
            return;
        c.DestroyRequested = true;
        if (c.EnableCalled)
        {
            c.EnableCalled = false;
            Invoke(c, static x => x.OnDisable(), "disable");
        }
        // Set before OnDestroy so that a Refresh from inside that callback returns at once. A
        // component that was never created gets no OnDestroy.
        c.Destroyed = true;
        if (c.Created)
            Invoke(c, static x => x.OnDestroy(), "destroy");
        _updatingHasDead |= c.Started;
        _engine.OnComponentDestroyed(c);
    }

    private static void MarkDestroyRequested(SceneObject target)
    {
        target.DestroyRequested = true;
        foreach (var c in target.ComponentList)
            c.DestroyRequested = true;
        foreach (var child in target.ChildList)
            MarkDestroyRequested(child);
    }

    private void Invoke(Component c, Action<Component> callback, string moment)
    {
        // A logged failure doesn't stop the remaining components; with RethrowCallbackExceptions
        // set, the filter lets the exception through to the caller.
        try
        {
            callback(c);
        }
        catch (Exception e) when (!_engine.RethrowCallbackExceptions)
        {
            _engine.Log.Error($"{c.GetType().Name} on '{c.SceneObject.Name}' failed in {moment}: {e}");
        }
    }
}
