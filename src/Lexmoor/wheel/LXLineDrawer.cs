using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Wheel;

/// <summary>
/// Draws the selection line as a chain of segments, one per selected letter: each runs from a selected circle to the
/// next, and the last one follows the pointer. A finished chain stays up for <see cref="ResetDelay"/> seconds (long
/// enough to turn red after a wrong word) and is then cleared, turning the shared line material white again.
/// </summary>
public sealed class LXLineDrawer : Component
{
    /// <summary>How long a finished chain stays on screen.</summary>
    public const float ResetDelay = 0.3f;

    /// <summary>The first line drawer created, while it lives.</summary>
    public static LXLineDrawer? instance;

    /// <summary>One segment: its root carries an <see cref="LXLine"/> and a line renderer; set in the scene.</summary>
    public Template? lineTemplate;

    /// <summary>The object the segments are created under; set in the scene.</summary>
    public SceneObject? lineParent;

    /// <summary>The segment created last.</summary>
    public LXLine? component;

    private readonly List<LXLine> _lines = [];
    private readonly Action _resetLines;
    private LXLine? _currLine;

    static LXLineDrawer() => ClassWideState.Register(static () => instance = null);

    public LXLineDrawer() => _resetLines = ResetLines;

    /// <summary>The index of the last segment, 0 when there is none.</summary>
    public int LastLine => Math.Max(_lines.Count - 1, 0);

    /// <summary>The segments of the current chain, oldest first.</summary>
    public IReadOnlyList<LXLine> Lines => _lines;

    /// <summary>The segment whose end follows the pointer; null when no chain is being drawn.</summary>
    public LXLine? CurrentLine => _currLine;

    /// <summary>Starts a new segment at <paramref name="vector"/> in <paramref name="color"/>.</summary>
    public void LineDrawStarted(Vector3 vector, Color color)
    {
        var segment = CreateLineAt(vector, color);
        if (segment is null)
            return;
        _currLine = segment;
        _lines.Add(segment);
    }

    /// <summary>Moves the end of the current segment to <paramref name="vector"/>; nothing without one.</summary>
    public void LineDrawMoved(Vector3 vector) => _currLine?.SetAtIndex(1, vector);

    /// <summary>Ends the current segment at <paramref name="vector"/> and starts the next one there; nothing without a
    /// current segment.</summary>
    public void LineDrawClipped(Vector3 vector, Color color)
    {
        if (_currLine is null)
            return;
        LineDrawMoved(vector);
        LineDrawStarted(vector, color);
    }

    /// <summary>Removes the last segment; the one before it becomes the current one and follows the pointer from the
    /// next drag step on. Nothing with fewer than two segments.</summary>
    public void RemoveLast()
    {
        if (_lines.Count < 2)
            return;
        var last = _lines[LastLine];
        _lines.RemoveAt(LastLine);
        last.SceneObject.Destroy();
        _currLine = _lines[LastLine];
    }

    /// <summary>Clears the chain <see cref="ResetDelay"/> seconds from now; every call schedules its own reset.
    /// <paramref name="vector"/> is not used.</summary>
    public void LineDrawEnded(Vector3 vector) => this.DelayedCall(ResetDelay, _resetLines);

    /// <summary>Clears the chain at once and turns the shared line material white.</summary>
    public void ResetLines()
    {
        Singleton.Live(LXGameManager.instance)?.LinecolorWhite();
        foreach (var line in _lines)
            line.SceneObject.Destroy();
        _currLine = null;
        _lines.Clear();
    }

    /// <summary>Creates one segment under <see cref="lineParent"/>, both its points at <paramref name="vector"/>;
    /// null when the scene gave no template or parent.</summary>
    internal LXLine? CreateLineAt(Vector3 vector, Color color)
    {
        if (lineTemplate is null || lineParent is null || !lineParent.IsAlive)
            return null;
        var clone = lineTemplate.Instantiate(lineParent);
        if (clone.GetComponent<LXLine>() is not { } segment)
        {
            clone.Destroy();
            return null;
        }
        component = segment;
        segment.SetLineColor(color);
        segment.DrawLine(vector, vector);
        return segment;
    }

    protected override void OnCreate() => Singleton.Claim(ref instance, this, destroyLoser: false);

    // A dead drawer counts as none anyway; letting go of it also lets go of the finished scene it belonged to, which
    // the class-wide reference would otherwise keep alive through the menu until the next wheel is built.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
