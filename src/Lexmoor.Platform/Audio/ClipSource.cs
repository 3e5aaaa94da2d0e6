using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.Audio;

/// <summary>
/// Where the game's named clips come from. <see cref="Get"/> hands out a handle at once, usable as
/// <see cref="AudioSource.Clip"/> from the first frame; it is silent until the clips are bound. Whoever makes the
/// clips binds them (from any thread) as soon as they exist; the handles fill on the main thread and
/// <see cref="Ready"/> is raised there once, at the start of the next frame. Tests bind clips directly.
/// A looping source played before its clip exists starts when it is bound; a one-shot sound is not played late.
/// Bad names never throw: a handle whose clip does not exist plays nothing and is logged once.
/// </summary>
public sealed class ClipSource
{
    private readonly GameLog _log;
    private readonly bool _rethrowCallbackExceptions;
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly Dictionary<string, AudioClip> _handles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _bound = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedEarly = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly List<Dictionary<string, AudioClip>> _pending = [];
    private readonly List<AudioSource> _waitingLoops = [];
    private readonly Lock _gate = new();
    private volatile bool _hasPending;
    private bool _readyDue;

    /// <param name="log">Receives the lines about silent and missing clips.</param>
    /// <param name="rethrowCallbackExceptions">True lets a failing <see cref="Ready"/> handler end the frame (tests);
    /// false logs it and calls the next one.</param>
    public ClipSource(GameLog log, bool rethrowCallbackExceptions = false)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        _rethrowCallbackExceptions = rethrowCallbackExceptions;
    }

    /// <summary>True once clips were bound and the handles filled (on the main thread).</summary>
    public bool IsReady { get; private set; }

    /// <summary>Raised once, on the main thread at the start of the frame after the first clips were bound.
    /// A listener that may come late uses <see cref="WhenReady"/>.</summary>
    public event Action? Ready;

    /// <summary>The handle for a clip name, the same one on every call. Call it on the main thread. A name that is
    /// not bound once the clips are ready is logged once; its handle plays nothing.</summary>
    public AudioClip Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_handles.TryGetValue(name, out var handle))
            return handle;
        handle = new AudioClip(name);
        if (_bound.TryGetValue(name, out var clip))
            handle.Bound = clip;
        _handles.Add(name, handle);
        if (IsReady && handle.Bound is null)
            ReportMissing(name);
        return handle;
    }

    /// <summary>Binds clips by name, from any thread: on the main thread the handles fill at once, from another
    /// thread at the start of the next frame. A later bind replaces the clips of the names it holds.</summary>
    /// <exception cref="ArgumentException">A name is empty, or a clip is missing or is itself a handle.</exception>
    public void Bind(IReadOnlyDictionary<string, AudioClip> clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        // A copy, so the caller may go on changing its own dictionary.
        var copy = new Dictionary<string, AudioClip>(clips.Count, StringComparer.Ordinal);
        foreach (var (name, clip) in clips)
        {
            if (string.IsNullOrEmpty(name))
                throw new ArgumentException("A clip is bound without a name.", nameof(clips));
            if (clip is null || clip.IsHandle)
                throw new ArgumentException($"'{name}' is bound to {(clip is null ? "no clip" : "a handle")}, not to a clip.", nameof(clips));
            copy[name] = clip;
        }

        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            Apply(copy);
            return;
        }
        lock (_gate)
            _pending.Add(copy);
        _hasPending = true;
    }

    /// <summary>Binds each clip under its own name.</summary>
    public void Bind(params ReadOnlySpan<AudioClip> clips)
    {
        var byName = new Dictionary<string, AudioClip>(clips.Length, StringComparer.Ordinal);
        foreach (var clip in clips)
        {
            ArgumentNullException.ThrowIfNull(clip, nameof(clips));
            byName[clip.Name] = clip;
        }
        Bind(byName);
    }

    /// <summary>Runs <paramref name="callback"/> now when the clips are ready, else once they are (on the main
    /// thread, with <see cref="Ready"/>).</summary>
    public void WhenReady(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsReady)
            callback();
        else
            Ready += callback;
    }

    /// <summary>Called by the engine at the start of each frame: fills the handles with clips bound from other
    /// threads and raises <see cref="Ready"/> when it is due.</summary>
    internal void Update()
    {
        if (_hasPending)
            ApplyPending();
        if (_readyDue)
            RaiseReady();
    }

    /// <summary>An audio source tried to play a handle that has no clip: logs that once per name.</summary>
    internal void ReportSilent(AudioClip handle)
    {
        if (IsReady)
            ReportMissing(handle.Name);
        else if (_reportedEarly.Add(handle.Name))
            _log.Warning($"Clip '{handle.Name}' was played before the game's clips were ready; it stays silent until they are.");
    }

    /// <summary>A looping source played a handle with no clip: it plays once the clip is bound.</summary>
    internal void StartWhenBound(AudioSource source) => _waitingLoops.Add(source);

    private void ApplyPending()
    {
        Dictionary<string, AudioClip>[] batches;
        lock (_gate)
        {
            batches = [.. _pending];
            _pending.Clear();
            _hasPending = false;
        }
        foreach (var batch in batches)
            Apply(batch);
    }

    private void Apply(Dictionary<string, AudioClip> clips)
    {
        foreach (var (name, clip) in clips)
        {
            _bound[name] = clip;
            if (_handles.TryGetValue(name, out var handle))
                handle.Bound = clip;
        }
        if (!IsReady)
        {
            IsReady = true;
            _readyDue = true;
            foreach (var (name, handle) in _handles)
            {
                if (handle.Bound is null)
                    ReportMissing(name);
            }
        }
        StartWaitingLoops();
    }

    private void StartWaitingLoops()
    {
        // In the order they were asked for; a loop whose clip is still missing keeps waiting for a later bind.
        var kept = 0;
        for (var i = 0; i < _waitingLoops.Count; i++)
        {
            var source = _waitingLoops[i];
            if (!source.WaitingForClip)
                continue;
            if (source.Clip?.Content is null)
                _waitingLoops[kept++] = source;
            else
                source.Play();
        }
        _waitingLoops.RemoveRange(kept, _waitingLoops.Count - kept);
    }

    private void RaiseReady()
    {
        _readyDue = false;
        var listeners = Ready;
        Ready = null;
        if (listeners is null)
            return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action)listener)();
            }
            catch (Exception e) when (!_rethrowCallbackExceptions)
            {
                _log.Error($"A listener of the clips being ready failed: {e}");
            }
        }
    }

    private void ReportMissing(string name)
    {
        if (_reportedMissing.Add(name))
            _log.Warning($"No clip is called '{name}'; it plays nothing.");
    }
}
