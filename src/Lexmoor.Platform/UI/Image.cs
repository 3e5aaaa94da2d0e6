using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.UI;

/// <summary>
/// A picture in its rectangle: the <see cref="Sprite"/> tinted by <see cref="Graphic.Color"/>, or without a sprite the
/// procedural <see cref="Shape"/> filled with the colour (a vertical gradient when <see cref="BottomColor"/> is set).
/// Optional extras drawn with it: a soft <see cref="Shadow"/> below, a pressable <see cref="LowerEdge"/> and an inner
/// <see cref="Outline"/>. <see cref="FillAmount"/> with a <see cref="FillMethod"/> shows only part of it (a progress
/// ring). Every property change raises <see cref="Graphic.Version"/>.
/// </summary>
public sealed class Image : Graphic
{
    private Sprite? _sprite;
    private ImageShape _shape;
    private float _cornerRadius;
    private float _thickness = 10f;
    private float _fillAmount = 1f;
    private FillMethod _fillMethod;
    private bool _fillClockwise = true;
    private ImageShadow? _shadow;
    private ImageOutline? _outline;
    private ImageEdge? _lowerEdge;
    private Color? _bottomColor;

    /// <summary>The picture, or null for the procedural shape. A sprite the renderer has no art for is logged once.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (value is not null && !ReferenceEquals(value, _sprite))
                Engine.Sprites.Check(value);
            Set(ref _sprite, value);
        }
    }

    public ImageShape Shape { get => _shape; set => Set(ref _shape, value); }

    /// <summary>Corner radius of <see cref="ImageShape.RoundedRectangle"/> in local units; clamped to half the short
    /// side when drawn.</summary>
    public float CornerRadius { get => _cornerRadius; set => Set(ref _cornerRadius, MathF.Max(0f, value)); }

    /// <summary>Width of the <see cref="ImageShape.Ring"/> in local units.</summary>
    public float Thickness { get => _thickness; set => Set(ref _thickness, MathF.Max(0f, value)); }

    /// <summary>How much of the image shows, 0 to 1 (clamped); only used with a <see cref="FillMethod"/>.</summary>
    public float FillAmount { get => _fillAmount; set => Set(ref _fillAmount, Math.Clamp(value, 0f, 1f)); }

    public FillMethod FillMethod { get => _fillMethod; set => Set(ref _fillMethod, value); }

    /// <summary>The direction of <see cref="FillMethod.Radial360"/>, which always starts at the top.</summary>
    public bool FillClockwise { get => _fillClockwise; set => Set(ref _fillClockwise, value); }

    public ImageShadow? Shadow { get => _shadow; set => Set(ref _shadow, value); }

    public ImageOutline? Outline { get => _outline; set => Set(ref _outline, value); }

    public ImageEdge? LowerEdge { get => _lowerEdge; set => Set(ref _lowerEdge, value); }

    /// <summary>When set, a procedural shape is filled from <see cref="Graphic.Color"/> at the top to this colour at
    /// the bottom.</summary>
    public Color? BottomColor { get => _bottomColor; set => Set(ref _bottomColor, value); }

    /// <summary>The share of the image that shows: <see cref="FillAmount"/> with a fill method, otherwise 1.</summary>
    public float VisibleFill => _fillMethod == FillMethod.None ? 1f : _fillAmount;

    /// <summary>Circles and rings take hits inside their ellipse only; the other shapes and sprites in the whole
    /// rectangle.</summary>
    public override bool HitTest(Vector2 local)
    {
        if (_sprite is not null || _shape is not (ImageShape.Circle or ImageShape.Ring))
            return base.HitTest(local);
        var (min, size) = Rect.LocalBounds;
        if (size.X <= 0f || size.Y <= 0f)
            return false;
        var centre = min + size / 2f;
        var d = (local - centre) / (size / 2f);
        return d.LengthSquared() <= 1f;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed();
    }
}
