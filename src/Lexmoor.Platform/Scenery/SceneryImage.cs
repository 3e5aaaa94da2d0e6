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
    private IReadOnlyList<SceneryLayer> _layers = [];
    private float _time;

    public IReadOnlyList<SceneryLayer> Layers
    {
        get => _layers;
        set
        {
            _layers = value ?? throw new ArgumentNullException(nameof(value));
            Changed();
        }
    }

    public float Scale { get; set; } = 1f;

    public Vector2 Focus { get; set; }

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
        return Focus + (local - (min + size * 0.5f)) / Scale;
    }

    /// <summary>The opaque colour the layers make at a design point, at the current <see cref="Time"/>.</summary>
    public Color ColorAt(Vector2 design)
    {
        var c = Color.Black;
        foreach (var layer in _layers)
            layer.Blend(design, _time, ref c);
        return c;
    }

    /// <summary>Scenery takes no pointer hits.</summary>
    public override bool HitTest(Vector2 local) => false;
}
