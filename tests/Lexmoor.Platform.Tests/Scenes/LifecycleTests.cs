/*
 * Pins down when components are created, enabled, started, updated, disabled and destroyed, and in
 * which order. Most tests build a small scene through HostWith, attach recorders that write to the
 * shared _log, then advance frames with Step and compare the whole log. Creation and enabling
 * happen at once for active objects of a built scene, starting waits for a frame, and removal
 * waits for the end of a frame. The last tests cover templates and lookups.
 */
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Tests.Scenes;

[Collection("Engine")]
public sealed class LifecycleTests
{
    private readonly List<string> _log = [];

    /// <summary>
    /// Tag and Log are set before AddComponent, since that call can itself run OnCreate and
    /// OnEnable; set later, those entries would miss _log.
    /// </summary>
    private CallbackRecorder Record(SceneObject target, string tag) =>
        target.AddComponent(new CallbackRecorder { Tag = tag, Log = _log });

    /// <summary>
    /// Registers the builder under "Test"; it does not run until StartScene("Test") is called.
    /// </summary>
    private static HeadlessHost HostWith(Action<Core.Engine> scene) => new(e => e.Scenes.Register("Test", scene));

    [Fact]
    public void A_built_scene_is_created_with_its_fields_set_and_starts_on_the_next_frame_in_creation_order()
    {
        CallbackRecorder? parent = null;
        using var host = HostWith(e =>
        {
            var root = e.CreateObject("Root");
            parent = Record(root, "A");
            var child = root.AddChild("Child");
            Record(child, "B");
        });

        host.StartScene("Test");
        Assert.Equal(["A:create", "A:enable", "B:create", "B:enable"], _log);
        // The recorder was added before Child existed, so seeing the child proves that OnCreate
        // waited until the builder had finished.
        Assert.Equal("Child", parent!.SeenChildOnCreate);

        _log.Clear();
        host.Step();
        // Both starts come before the first update, so an update can rely on its neighbours having
        // started.
        Assert.Equal(["A:start", "B:start", "A:update", "B:update"], _log);
    }

    private class Ticking : Component
    {
        public List<string> Log { get; init; } = [];

        protected internal override void OnUpdate() => Log.Add(GetType().Name);
    }

    /// <summary>
    /// Declares no OnUpdate of its own, so its log entry proves that an inherited override is
    /// called too.
    /// </summary>
    private sealed class InheritsTicking : Ticking;

    private sealed class Still : Component;

    [Fact]
    public void Every_frame_updates_reach_components_that_inherit_their_update()
    {
        using var host = HostWith(e =>
        {
            var o = e.CreateObject("O");
            o.AddComponent(new Ticking { Log = _log });
            o.AddComponent<Still>();
            o.AddComponent(new InheritsTicking { Log = _log });
        });
        host.StartScene("Test");

        host.Step();
        host.Step();

        Assert.Equal(["Ticking", "InheritsTicking", "Ticking", "InheritsTicking"], _log);
    }

    [Fact]
    public void An_object_made_during_a_frame_starts_at_the_beginning_of_the_next_frame()
    {
        using var host = HostWith(e =>
        {
            var spawner = Record(e.CreateObject("Spawner"), "S");
            spawner.WhenUpdated = s =>
            {
                // Spawns in the first frame only; without the check, a further "L" would appear in
                // every update.
                if (s.Engine.Time.FrameCount == 1)
                    Record(s.Engine.CreateObject("Late"), "L");
            };
        });
        host.StartScene("Test");
        host.Step();
        // L is created and enabled inside S's update but gets neither start nor update in this
        // frame.
        Assert.Equal(["S:create", "S:enable", "S:start", "S:update", "L:create", "L:enable"], _log);

        _log.Clear();
        host.Step();
        Assert.Equal(["L:start", "S:update", "L:update"], _log);
    }

    [Fact]
    public void An_object_destroyed_in_the_frame_it_was_made_never_starts()
    {
        using var host = HostWith(e => Record(e.CreateObject("Spawner"), "S").WhenStarted = s =>
        {
            var late = s.Engine.CreateObject("Late");
            Record(late, "L");
            late.Destroy();
            // The object counts as dead at once, although its disable and destroy callbacks have
            // not run yet.
            Assert.False(late.IsAlive);
        });
        host.StartScene("Test");
        host.Step();
        host.Step();
        // L's disable and destroy follow S:update because removal waits for the end of the frame,
        // and the second step brings no L:start.
        Assert.Equal(["S:create", "S:enable", "S:start", "L:create", "L:enable", "S:update", "L:disable", "L:destroy", "S:update"], _log);
    }

    [Fact]
    public void Components_of_an_inactive_object_are_created_and_started_when_it_first_becomes_active()
    {
        SceneObject? hidden = null;
        using var host = HostWith(e =>
        {
            hidden = e.CreateObject("Hidden");
            Record(hidden, "H");
            // Deactivated while the scene is still being built, before creation runs, so H logs
            // nothing even after a full frame.
            hidden.SetActive(false);
        });
        host.StartScene("Test");
        host.Step();
        Assert.Empty(_log);

        hidden!.SetActive(true);
        Assert.Equal(["H:create", "H:enable"], _log);
        host.Step();
        hidden.SetActive(false);
        hidden.SetActive(true);
        // SetActive(true) creates and enables immediately, while start waits for the step.
        // Switching off and on again adds disable and enable but no second create or start.
        Assert.Equal(["H:create", "H:enable", "H:start", "H:update", "H:disable", "H:enable"], _log);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_and_enabling_it_again_does_not_start_it_twice()
    {
        CallbackRecorder? c = null;
        using var host = HostWith(e => c = Record(e.CreateObject("O"), "C"));
        host.StartScene("Test");
        host.Step();
        c!.Enabled = false;
        host.Step();
        c.Enabled = true;
        // Enabling what is already enabled changes nothing, so the log holds a single C:enable
        // after C:disable.
        c.Enabled = true;
        host.Step();
        Assert.Equal(["C:create", "C:enable", "C:start", "C:update", "C:disable", "C:enable", "C:update"], _log);
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_at_once_and_is_removed_at_the_end_of_the_frame()
    {
        SceneObject? target = null;
        using var host = HostWith(e =>
        {
            var root = e.CreateObject("Root");
            target = root.AddChild("Target");
            Record(target, "T");
        });
        host.StartScene("Test");
        host.Step();
        var component = target!.GetComponent<CallbackRecorder>()!;

        target.Destroy();
        Assert.False(target.IsAlive);
        Assert.False(component.IsAlive);
        Assert.Null(host.Engine.FindObject("Target"));
        Assert.Null(target.Parent!.Find("Target"));
        // Lookups already skip the target, but it stays in its parent's child list until the frame
        // ends, so code that walks children by index can still meet it.
        Assert.Equal(1, target.Parent.ChildCount);

        host.Step();
        Assert.Null(target.Parent);
        Assert.Equal(0, host.Engine.Roots[0].ChildCount);
        // The range takes the last two entries, leaving out those logged before the destroy.
        Assert.Equal(["T:disable", "T:destroy"], _log[^2..]);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_alive()
    {
        CallbackRecorder? c = null;
        using var host = HostWith(e => c = Record(e.CreateObject("O"), "C"));
        host.StartScene("Test");
        c!.Destroy();
        Assert.False(c.IsAlive);
        Assert.Null(c.SceneObject.GetComponent<CallbackRecorder>());
        // GetComponent ignores the destroyed component at once; this step is what empties the
        // Components list and runs the callbacks. No C:start appears, as the component died before
        // its first frame.
        host.Step();
        Assert.True(c.SceneObject.IsAlive);
        Assert.Empty(c.SceneObject.Components);
        Assert.Equal(["C:create", "C:enable", "C:disable", "C:destroy"], _log);
    }

    [Fact]
    public void A_template_builds_a_fresh_tree_whose_creation_runs_inside_the_clone_call()
    {
        var template = new Template("Tile", (engine, parent) =>
        {
            var tile = engine.CreateObject("Tile", parent);
            tile.AddChild("Letter");
            Record(tile, "tile");
            return tile;
        });
        using var host = new HeadlessHost();
        var board = host.Engine.CreateObject("Board");

        var first = template.Instantiate(board);
        // No frame has been stepped, so both callbacks must have run before Instantiate returned.
        Assert.Equal(["tile:create", "tile:enable"], _log);
        Assert.Equal("Letter", first.GetComponent<CallbackRecorder>()!.SeenChildOnCreate);
        var second = template.Instantiate(board);
        Assert.NotSame(first, second);
        Assert.Equal([first, second], board.Children);
    }

    [Fact]
    public void Find_looks_up_children_by_name_or_path_and_components_by_kind()
    {
        using var host = new HeadlessHost();
        var root = host.Engine.CreateObject("Menu");
        var play = root.AddChild("Panel").AddChild("Play");
        var recorder = play.AddComponent<CallbackRecorder>();
        var inactive = root.AddChild("Hidden");
        inactive.SetActive(false);

        Assert.Same(play, root.Find("Panel/Play"));
        Assert.Null(root.Find("Panel/Missing"));
        Assert.Same(play, host.Engine.FindObject("Play"));
        // FindObject passes over inactive objects, whereas GetChild below still returns the same
        // one by index.
        Assert.Null(host.Engine.FindObject("Hidden"));
        Assert.Same(recorder, root.GetComponentInChildren<CallbackRecorder>());
        Assert.Same(root.GetChild(1), inactive);
    }
}
