/*
 * Makes the order of lifecycle callbacks visible to tests. Recorders given the same list
 * interleave their entries in call order, and the optional hooks let a test act from inside a
 * callback.
 */
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Tests.Scenes;

/// <summary>A component that writes each lifecycle callback it receives, as "name:moment", into a shared list.</summary>
internal sealed class CallbackRecorder : Component
{
    public List<string> Log { get; set; } = [];

    public string Tag { get; set; } = "?";

    public Action<CallbackRecorder>? WhenCreated { get; set; }

    public Action<CallbackRecorder>? WhenStarted { get; set; }

    public Action<CallbackRecorder>? WhenUpdated { get; set; }

    /// <summary>
    /// Name of the first child at creation, or null without children; it shows whether the tree
    /// below was already built.
    /// </summary>
    public string? SeenChildOnCreate { get; private set; }

    protected internal override void OnCreate()
    {
        Log.Add($"{Tag}:create");
        SeenChildOnCreate = SceneObject.ChildCount > 0 ? SceneObject.GetChild(0).Name : null;
        // Runs after the entry is logged, so whatever the hook causes appears later in the list.
        WhenCreated?.Invoke(this);
    }

    protected internal override void OnEnable() => Log.Add($"{Tag}:enable");

    protected internal override void OnStart()
    {
        Log.Add($"{Tag}:start");
        WhenStarted?.Invoke(this);
    }

    protected internal override void OnUpdate()
    {
        Log.Add($"{Tag}:update");
        WhenUpdated?.Invoke(this);
    }

    protected internal override void OnDisable() => Log.Add($"{Tag}:disable");

    protected internal override void OnDestroy() => Log.Add($"{Tag}:destroy");
}
