using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Scenery;

/// <summary>
/// A drawn place in a rectangle: its <see cref="Layers"/> from the farthest to the nearest, in design units.
/// <see cref="Scale"/> local units per design unit and <see cref="Focus"/> (the design point at the rectangle's
/// centre) frame it; a full screen shows it at scale 1 around the origin, a card a smaller window onto its horizon.
/// Anything outside the rectangle (with <see cref="CornerRadius"/>, its round corners) is cut off.
/// <see cref="Time"/> is where its slow motion stands; it changes nothing else.
/// </summary>
public sealed class SceneryImage : Graphic
{
    private IReadOnlyList<SceneryLayer>? _layers;
    private Func<IReadOnlyList<SceneryLayer>>? _source;
    private float _time;

    /// <summary>The layers, farthest first; built from <see cref="LayerSource"/> the first time they are asked for.</summary>
    public IReadOnlyList<SceneryLayer> Layers
    {
        get => _layers ??= _source?.Invoke() ?? [];
        set
        {
            _layers = value ?? throw new ArgumentNullException(nameof(value));
            Changed();
        }
    }

    /// <summary>Makes the layers when first drawn or read, so a picture nobody looks at (a card of a closed panel, a
    /// row scrolled out of view) costs nothing to build.</summary>
    public Func<IReadOnlyList<SceneryLayer>>? LayerSource
    {
        get => _source;
        set
        {
            _source = value;
            _layers = null;
            Changed();
        }
    }

    public float Scale { get; set; } = 1f;

    /// <summary>The design point at the rectangle's centre, or with <see cref="FocusOnTop"/> at the middle of its top
    /// edge (a list row that grows downwards keeps its sky where it was).</summary>
    public Vector2 Focus { get; set; }

    public bool FocusOnTop { get; set; }

    /// <summary>The design point drawn at the rectangle's centre.</summary>
    public Vector2 CentreFocus => FocusOnTop ? Focus - new Vector2(0f, Rect.LocalBounds.Size.Y * 0.5f / Scale) : Focus;

    public float CornerRadius { get; set; }

    /// <summary>Seconds of motion: clouds drift, stars twinkle and grass sways with it.</summary>
    public float Time
    {
        get => _time;
        set
        {
            if (_time == value)
                return;
            _time = value;
            Changed();
        }
    }

    /// <summary>The design point drawn at <paramref name="local"/> (in the object's local units).</summary>
    public Vector2 ToDesign(Vector2 local)
    {
        var (min, size) = Rect.LocalBounds;
        return CentreFocus + (local - (min + size * 0.5f)) / Scale;
    }

    /// <summary>The opaque colour the layers make at a design point, at the current <see cref="Time"/>.</summary>
    public Color ColorAt(Vector2 design)
    {
        var c = Color.Black;
        foreach (var layer in Layers)
            layer.Blend(design, _time, ref c);
        return c;
    }

    /// <summary>Scenery takes no pointer hits.</summary>
    public override bool HitTest(Vector2 local) => false;
}
