using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Storage;
using Lexmoor.Platform.Systems;
using Lexmoor.Platform.Timing;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Core;

/// <summary>
/// One running game: the scene graph, the clock, the scenes, tweens, pointer input, audio, preferences and log.
/// <see cref="Frame"/> runs one frame in a fixed order of phases: clips bound since the last frame, pending starts,
/// input events, each-frame callbacks, tweens and delayed calls, deferred destroys, drawing, the pending scene load
/// and the preference flush.
/// Making an engine resets every class-wide field the game registered (<see cref="ClassWideState"/>).
/// </summary>
public sealed class Engine
{
    private readonly List<SceneObject> _roots = [];
    private string? _pendingScene;

    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        ClassWideState.ResetAll();
        if (options.RandomSeed is { } seed)
            GameRandom.Seed(seed);
        RethrowCallbackExceptions = options.RethrowCallbackExceptions;
        Log = new GameLog(options.LogSink);
        DataFolder = options.DataFolder;
        Lifecycle = new Lifecycle(this);
        UILayout.Attach(this);
        Tweens = new TweenRunner(this);
        Pointer = new PointerEventSystem(this);
        Audio = options.Audio ?? new SilentAudioBackend();
        Listener = new AudioListener(Audio);
        Focus = new AppFocus(Listener);
        Clips = new ClipSource(Log, RethrowCallbackExceptions);
        Sprites = new SpriteRegistry(Log);
        Preferences = new PreferenceStore(DataFolder, Log, Notices, () => Time.UnscaledTime);
        Urls = new UrlOpener(Log, options.UrlStarter);
    }

    public GameClock Time { get; } = new();

    /// <summary>
    /// Raised with the parent whose children changed (one was added, removed, moved in the order, activated,
    /// deactivated or marked for destruction). The scene graph only says so; the UI layer's layouts listen and lay out
    /// again what the change concerns.
    /// </summary>
    public event Action<SceneObject?>? ChildrenChanged;

    internal void RaiseChildrenChanged(SceneObject? parent) => ChildrenChanged?.Invoke(parent);

    public SceneRegistry Scenes { get; } = new();

    public Lifecycle Lifecycle { get; }

    public TweenRunner Tweens { get; }

    public PointerEventSystem Pointer { get; }

    public IAudioBackend Audio { get; }

    /// <summary>The global audio volume and pause.</summary>
    public AudioListener Listener { get; }

    /// <summary>Whether the window has the player's attention, and the player's wish to quit.</summary>
    public AppFocus Focus { get; }

    /// <summary>The game's named clips: handles at once, sound once the clips are bound.</summary>
    public ClipSource Clips { get; }

    /// <summary>The sprites the renderer has art for, by name and by rich-text index.</summary>
    public SpriteRegistry Sprites { get; }

    public PreferenceStore Preferences { get; }

    public GameLog Log { get; }

    /// <summary>Messages the player is shown once in the run.</summary>
    public PlayerNotices Notices { get; } = new();

    public UrlOpener Urls { get; }

    public OrthographicCamera Camera { get; } = new();

    /// <summary>The data folder, or null when the engine keeps everything in memory.</summary>
    public string? DataFolder { get; }

    /// <summary>The frame rate the game asks for; the window host paces its frames by it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The name of the scene last built, or null before the first.</summary>
    public string? ActiveScene { get; private set; }

    /// <summary>Runs at each scene change once the old scene is destroyed and before the new one is built: the moment
    /// the old scene's objects are all garbage and the new one's do not exist yet. The window host collects then.</summary>
    public Action? BetweenScenes { get; set; }

    /// <summary>The scene whose load was asked for and happens at the end of this frame, or null.</summary>
    public string? PendingScene => _pendingScene;

    internal bool RethrowCallbackExceptions { get; }

    /// <summary>The root objects in creation order.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal List<SceneObject> RootObjects => _roots;

    /// <summary>Makes an empty object, under <paramref name="parent"/> or as a root.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        if (parent is not null && parent.Engine != this)
            throw new ArgumentException("The parent belongs to another engine.", nameof(parent));
        var created = new SceneObject(this, name);
        created.SetParent(parent);
        return created;
    }

    /// <summary>The first live, active object of that name, searching every tree depth first; null when none.</summary>
    public SceneObject? FindObject(string name)
    {
        foreach (var root in _roots)
        {
            var found = FindActive(root, name);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>The first live component of kind <typeparamref name="T"/> on a live root object, in creation order; null
    /// when none. A scene's builder puts the view of its parts on its root, so this finds a scene's parts by their
    /// type rather than by a path of names.</summary>
    public T? FindOnRoots<T>() where T : class
    {
        foreach (var root in _roots)
        {
            if (root.IsAlive && root.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Asks for a scene to be loaded at the end of the current frame. An unknown name throws at once.</summary>
    public void LoadScene(string name)
    {
        _ = Scenes.Get(name);
        _pendingScene = name;
    }

    /// <summary>Runs one frame covering <paramref name="realDelta"/> seconds (clamped) of real time.</summary>
    public void Frame(float realDelta, IRenderer? renderer = null)
    {
        Time.Advance(Focus.Filter(realDelta));
        Clips.Update();
        Lifecycle.RunStarts();
        Pointer.Process();
        Lifecycle.RunUpdates();
        Tweens.Update();
        Lifecycle.RunDestroys();
        Audio.Update(Time.UnscaledTime);
        renderer?.Draw(this);
        RunPendingSceneLoad();
        Preferences.FlushIfChanged();
    }

    /// <summary>Loads a pending scene now: destroys every object that does not survive loads, then builds the scene.</summary>
    public void RunPendingSceneLoad()
    {
        if (_pendingScene is not { } name)
            return;
        _pendingScene = null;
        var builder = Scenes.Get(name);
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            if (i < _roots.Count && !_roots[i].SurvivesSceneLoad)
                Lifecycle.DestroyNow(_roots[i]);
        }
        Lifecycle.RunDestroys();
        BetweenScenes?.Invoke();
        ActiveScene = name;
        Lifecycle.BeginBuild();
        try
        {
            builder(this);
        }
        finally
        {
            Lifecycle.EndBuild();
        }
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void OnObjectDestroyed(SceneObject target) => Tweens.OnObjectDestroyed(target);

    internal void OnComponentDestroyed(Component target) => Tweens.OnComponentDestroyed(target);

    private static SceneObject? FindActive(SceneObject node, string name)
    {
        if (!node.IsAlive || !node.ActiveSelf)
            return null;
        if (node.Name == name)
            return node;
        foreach (var child in node.Children)
        {
            var found = FindActive(child, name);
            if (found is not null)
                return found;
        }
        return null;
    }
}
