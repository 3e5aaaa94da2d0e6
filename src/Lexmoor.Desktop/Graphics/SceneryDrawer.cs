/*
 * Paints one SceneryImage per call to Draw, which maps design units to window pixels, narrows the
 * visible box and then paints the layers in list order, so later layers cover earlier ones. Sky,
 * ridges and curtains are cut into vertical columns across that box, while dots and blades are
 * placed singly or repeated by a period. Sky and ridges also look ahead in the list, to stop where
 * a later ridge covers them. The fields hold the state of the current call and the helpers read
 * them freely, so Draw must set them first and calls on one instance must not overlap.
 */
using Lexmoor.Platform.Scenery;
using PColor = Lexmoor.Platform.Graphics.Color;
using RColor = Raylib_cs.Color;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Draws a <see cref="SceneryImage"/> as batched flat geometry: gradients and land as columns a few pixels wide (their
/// outlines feathered over a pixel and a half), specks as discs of the atlas, blades as triangles, curtains as
/// ribbons. Only what lies on screen and inside the rectangle (round corners included) is drawn; nothing allocates.
/// </summary>
internal sealed class SceneryDrawer(Painter painter)
{
    private const float ColumnPixels = 8f;

    // Framed pictures are small: narrower columns keep their round corners smooth.
    private const float FramedColumnPixels = 2.5f;
    /// <summary>
    /// Caps the geometry of very wide pictures: past 400 columns, the columns grow wider instead of
    /// more numerous.
    /// </summary>
    private const int MaxColumns = 400;
    private const float FeatherPixels = 1.5f;

    /// <summary>
    /// Maps design units to window pixels; rebuilt by each Draw.
    /// </summary>
    private Affine2 _m;
    private float _alpha;
    /// <summary>
    /// The visible box in design units, with y upwards: left, right, bottom, top. ClipToScreen may
    /// shrink it after Draw sets it.
    /// </summary>
    private float _x0, _x1, _y0, _y1;
    /// <summary>
    /// Window pixels per design unit. Dividing a pixel length by it gives design units, so Draw
    /// returns early unless it is positive.
    /// </summary>
    private float _ppu;
    /// <summary>
    /// Corner radius in design units. Zero means square corners, and a positive value also selects
    /// the narrower columns and the whole-or-nothing rule for dots and blades.
    /// </summary>
    private float _cornerDesign;

    public void Draw(SceneryImage scenery, in Affine2 local, float alpha)
    {
        var (min, size) = scenery.Rect.LocalBounds;
        // The scale is a divisor further down, so zero must not get past here.
        if (size.X <= 0f || size.Y <= 0f || scenery.Scale <= 0f)
            return;
        // The component's own opacity multiplies the inherited one before the test: 0.02 × 0.05 =
        // 0.001 draws nothing.
        alpha *= scenery.Color.A;
        if (alpha <= 0.002f)
            return;
        var s = scenery.Scale;
        var centre = min + size * 0.5f;
        var focus = scenery.CentreFocus;
        // The design point goes through the scale and shift first, then through local, so the
        // focus lands on the rectangle's centre. With s = 2, focus 100 and centre 50 the shift is
        // -150, and 100 × 2 - 150 = 50.
        _m = local.Then(new Affine2(s, 0f, 0f, s, centre.X - focus.X * s, centre.Y - focus.Y * s));
        _alpha = alpha;
        _ppu = _m.MaxScale;
        if (_ppu <= 0f)
            return;
        var lo = scenery.ToDesign(min);
        var hi = scenery.ToDesign(min + size);
        (_x0, _x1, _y0, _y1) = (lo.X, hi.X, lo.Y, hi.Y);
        ClipToScreen();
        if (_x1 <= _x0 || _y1 <= _y0)
            return;
        // A radius can't exceed half the shorter side, taken from the rectangle before screen
        // clipping: a 100 × 40 box with radius 30 gets 20.
        _cornerDesign = MathF.Min(scenery.CornerRadius / s, MathF.Min(hi.X - lo.X, hi.Y - lo.Y) * 0.5f);
        var time = scenery.Time;
        var layers = scenery.Layers;
        // Each sky or ridge receives i + 1, the index where the layers painted over it begin. A
        // layer type without a case is passed over.
        for (var i = 0; i < layers.Count; i++)
        {
            switch (layers[i])
            {
                case SkyGradient sky:
                    DrawSky(sky, time, layers, i + 1);
                    break;
                case Ridge ridge:
                    DrawRidge(ridge, time, layers, i + 1);
                    break;
                case DotField dots:
                    DrawDots(dots, time);
                    break;
                case BladeField blades:
                    DrawBlades(blades, time);
                    break;
                case Curtain curtain:
                    DrawCurtain(curtain, time);
                    break;
            }
        }
    }

    // Narrows the design box to what the window shows (for the usual unrotated canvas).
    private void ClipToScreen()
    {
        // The inverse below treats each axis alone, which holds only without rotation or shear,
        // and it divides by A and D. Otherwise the box stays whole.
        if (_m.B != 0f || _m.C != 0f || _m.A == 0f || _m.D == 0f)
            return;
        float w = Raylib_cs.Raylib.GetScreenWidth(), h = Raylib_cs.Raylib.GetScreenHeight();
        // Solves A·x + Tx = pixel for both window edges. A negative factor swaps them, hence the
        // Min and Max below: D = -2, Ty = 600 and h = 600 give ay = 300 and by = 0.
        float ax = -_m.Tx / _m.A, bx = (w - _m.Tx) / _m.A;
        float ay = -_m.Ty / _m.D, by = (h - _m.Ty) / _m.D;
        _x0 = MathF.Max(_x0, MathF.Min(ax, bx));
        _x1 = MathF.Min(_x1, MathF.Max(ax, bx));
        _y0 = MathF.Max(_y0, MathF.Min(ay, by));
        _y1 = MathF.Min(_y1, MathF.Max(ay, by));
    }

    private int Columns(out float step)
    {
        // A box 1280 pixels wide gives 160 plain columns, and a framed one of 100 pixels gives 40.
        // At least one column is returned, so the division for step is defined.
        var count = Math.Clamp((int)MathF.Ceiling((_x1 - _x0) * _ppu / (_cornerDesign > 0f ? FramedColumnPixels : ColumnPixels)), 1, MaxColumns);
        step = (_x1 - _x0) / count;
        return count;
    }

    // How far the round corners pull the top and bottom in at design x.
    private float CornerInset(float x)
    {
        var r = _cornerDesign;
        if (r <= 0f)
            return 0f;
        var d = MathF.Min(x - _x0, _x1 - x);
        if (d >= r)
            return 0f;
        // Height of the corner's circle at distance d from the side: with r = 10 and d = 4, e = 6
        // and the inset is 10 - √(100 - 36) = 2. The Max calls keep the root's argument from going
        // negative.
        var e = r - MathF.Max(d, 0f);
        return r - MathF.Sqrt(MathF.Max(r * r - e * e, 0f));
    }

    private void DrawSky(SkyGradient sky, float time, IReadOnlyList<Platform.Scenery.SceneryLayer> layers, int nearer)
    {
        var count = Columns(out var step);
        for (var i = 0; i < count; i++)
        {
            float xa = _x0 + step * i, xb = xa + step;
            var inset = MathF.Max(CornerInset(xa), CornerInset(xb));
            var top = _y1 - inset;
            // The lower of the two edge values is used, so no gap opens where the nearer land
            // slopes down within the column.
            var bottom = MathF.Min(Hidden(layers, nearer, xa, time, _y0 + inset), Hidden(layers, nearer, xb, time, _y0 + inset));
            // This also guards the clamps that follow, since Math.Clamp throws when its minimum
            // exceeds its maximum.
            if (top <= bottom)
                continue;
            // Split at the gradient's ends so the colours between them are exact.
            var upper = Math.Clamp(sky.TopY, bottom, top);
            // A stop outside the column collapses onto its end, leaving a band of zero height that
            // Band skips. Stops 100, 50 and 0 in a column from 80 to 20 become 80, 50 and 20.
            var middle = Math.Clamp(sky.MiddleY, bottom, top);
            var lower = Math.Clamp(sky.BottomY, bottom, top);
            Band(xa, xb, top, upper, sky.At(top), sky.At(upper));
            Band(xa, xb, upper, middle, sky.At(upper), sky.At(middle));
            Band(xa, xb, middle, lower, sky.At(middle), sky.At(lower));
            Band(xa, xb, lower, bottom, sky.At(lower), sky.At(bottom));
        }
    }

    private void Band(float xa, float xb, float top, float bottom, PColor topColor, PColor bottomColor)
    {
        RColor ct = C(topColor), cb = C(bottomColor);
        if (top - bottom <= 0f || (ct.A == 0 && cb.A == 0))
            return; // nothing to see, and clear pixels cost as much as any
        painter.Flat(_m.Apply(xa, top), ct, _m.Apply(xa, bottom), cb, _m.Apply(xb, bottom), cb, _m.Apply(xb, top), ct);
    }

    /// <summary>Land is drawn down to where the nearer land in front of it hides it, not to the bottom of the
    /// screen: the software renderer pays for every pixel filled.</summary>
    private float Hidden(IReadOnlyList<Platform.Scenery.SceneryLayer> layers, int nearer, float x, float time, float bottom)
    {
        var hidden = bottom;
        for (var j = nearer; j < layers.Count; j++)
        {
            // The highest ridge ahead wins, and other layer types hide nothing. With 2 pixels per
            // unit, a ridge at 50 lets the layer behind stop at 48.5.
            if (layers[j] is Ridge front)
                hidden = MathF.Max(hidden, front.HeightAt(x, time) - OverlapPixels / _ppu);
        }

        return hidden;
    }

    /// <summary>
    /// Farther layers run this far below a nearer crest, so the crest's feathered edge blends with
    /// them and not with a gap.
    /// </summary>
    private const float OverlapPixels = 3f;

    private void DrawRidge(Ridge ridge, float time, IReadOnlyList<Platform.Scenery.SceneryLayer> layers, int nearer)
    {
        var count = Columns(out var step);
        var crest = ridge.Top;
        var foot = crest - ridge.Depth;
        var feather = FeatherPixels / _ppu;
        var xa = _x0;
        // Each column's right height is carried over as the next one's left, so neighbouring
        // columns meet exactly.
        var ha = Clamp(ridge.HeightAt(xa, time), xa);
        for (var i = 0; i < count; i++)
        {
            var xb = xa + step;
            var hb = Clamp(ridge.HeightAt(xb, time), xb);
            var edge = _y0 + MathF.Max(CornerInset(xa), CornerInset(xb));
            var bottom = MathF.Min(Hidden(layers, nearer, xa, time, edge), Hidden(layers, nearer, xb, time, edge));
            if (ha > bottom || hb > bottom)
            {
                // Splits the column at the gradient's foot, but not above the lower of its two
                // heights nor below bottom. Heights 40 and 44 with bottom 10 split at 30 for a
                // foot of 30, and at 40 for a foot of 42.
                var mid = MathF.Max(MathF.Min(foot, MathF.Min(ha, hb)), bottom);
                RColor ca = C(ridge.ColorAt(ha, crest)), cb = C(ridge.ColorAt(hb, crest)), cm = C(ridge.ColorAt(mid, crest));
                painter.Flat(_m.Apply(xa, ha), ca, _m.Apply(xa, mid), cm, _m.Apply(xb, mid), cm, _m.Apply(xb, hb), cb);
                if (mid > bottom)
                {
                    var cf = C(ridge.ColorAt(bottom, crest));
                    painter.Flat(_m.Apply(xa, mid), cm, _m.Apply(xa, bottom), cf, _m.Apply(xb, bottom), cf, _m.Apply(xb, mid), cm);
                }

                // The strip above the crest keeps the crest's colour and only loses opacity, which
                // smooths the outline.
                RColor fa = ca with { A = 0 }, fb = cb with { A = 0 };
                painter.Flat(_m.Apply(xa, ha + feather), fa, _m.Apply(xa, ha), ca, _m.Apply(xb, hb), cb, _m.Apply(xb, hb + feather), fb);
            }

            (xa, ha) = (xb, hb);
        }
    }

    private float Clamp(float height, float x) => MathF.Min(height, _y1 - CornerInset(x));

    private void DrawDots(DotField field, float time)
    {
        var dots = field.Dots;
        var periodX = field.Period.X;
        for (var i = 0; i < dots.Count; i++)
        {
            var dot = dots[i];
            var c = field.CentreOf(dot, time);
            var colour = C(field.Color, field.AlphaOf(dot, time));
            if (colour.A == 0)
                continue;
            if (periodX <= 0f)
            {
                DrawDot(c.X, c.Y, dot.Radius, colour, field.Glow);
                continue;
            }

            // Every repeat that reaches the screen.
            var first = MathF.Floor((_x0 - dot.Radius - c.X) / periodX);
            // The start is rounded down, so the first repeat may lie just off the left edge, where
            // DrawDot rejects it. With _x0 = -100, radius 2, centre 30 and period 50, x starts at
            // -120 and the next, -70, shows.
            for (var x = c.X + first * periodX; x - dot.Radius <= _x1; x += periodX)
                DrawDot(x, c.Y, dot.Radius, colour, field.Glow);
        }
    }

    private void DrawDot(float x, float y, float radius, RColor colour, bool glow)
    {
        var reach = radius;
        if (x + reach < _x0 || x - reach > _x1 || y + reach < _y0 || y - reach > _y1)
            return;

        // In a framed picture a speck is drawn whole or not at all.
        if (_cornerDesign > 0f && (y + reach > _y1 - CornerInset(x) || y - reach < _y0 + CornerInset(x) || x - reach < _x0 || x + reach > _x1))
            return;
        var r = radius * _ppu;
        // The centre goes through the matrix, but the radius is a plain length and is scaled to
        // pixels separately.
        painter.Dot(_m.Apply(x, y), r, r, colour, glow);
    }

    private void DrawBlades(BladeField field, float time)
    {
        var blades = field.Blades;
        var period = field.Period;
        var foot = C(field.Color);
        var tipColour = field.TipColor is { } tip ? C(tip) : foot;
        for (var i = 0; i < blades.Count; i++)
        {
            var blade = blades[i];
            var tipX = field.TipOffset(blade, time);
            var half = blade.Width * 0.5f;
            // A bent tip can lean past the foot, so culling and repeats use the half width plus
            // the lean, on both sides.
            var reach = half + MathF.Abs(tipX);
            if (period <= 0f)
            {
                DrawBlade(blade, blade.X, tipX, half, reach, foot, tipColour);
                continue;
            }

            var first = MathF.Floor((_x0 - reach - blade.X) / period);
            for (var x = blade.X + first * period; x - reach <= _x1; x += period)
                DrawBlade(blade, x, tipX, half, reach, foot, tipColour);
        }
    }

    private void DrawBlade(in Blade blade, float x, float tipX, float half, float reach, RColor foot, RColor tip)
    {
        var top = blade.BaseY + blade.Height;
        if (x + reach < _x0 || x - reach > _x1 || top < _y0 || blade.BaseY > _y1)
            return;
        if (_cornerDesign > 0f && (top > _y1 - CornerInset(x) || blade.BaseY < _y0 + CornerInset(x) || x - reach < _x0 || x + reach > _x1))
            return;
        var apex = _m.Apply(x + tipX, top);
        // Flat takes four corners, so the apex is passed twice to make a triangle. Only the tip
        // moves sideways; the foot stays put.
        painter.Flat(_m.Apply(x - half, blade.BaseY), foot, _m.Apply(x + half, blade.BaseY), foot, apex, tip, apex, tip);
    }

    private void DrawCurtain(Curtain curtain, float time)
    {
        var count = Columns(out var step);
        var xa = _x0;
        var (ba, ha) = curtain.At(xa, time);
        var clear = C(curtain.Color, 0f);
        var bright = C(curtain.Color);
        for (var i = 0; i < count; i++)
        {
            var xb = xa + step;
            var (bb, hb) = curtain.At(xb, time);
            // The brightest line lies 12% of the way up, fading to clear at both ends: base 100
            // and height 50 put it at 106, between 100 and 150.
            float ma = ba + ha * 0.12f, mb = bb + hb * 0.12f;
            painter.Flat(_m.Apply(xa, ma), bright, _m.Apply(xa, ba), clear, _m.Apply(xb, bb), clear, _m.Apply(xb, mb), bright);
            painter.Flat(_m.Apply(xa, ba + ha), clear, _m.Apply(xa, ma), bright, _m.Apply(xb, mb), bright, _m.Apply(xb, bb + hb), clear);
            (xa, ba, ha) = (xb, bb, hb);
        }
    }

    /// <summary>
    /// Colours pass through here to pick up the picture's opacity; one converted elsewhere would
    /// ignore its fading.
    /// </summary>
    private RColor C(PColor colour, float alpha = 1f) => ColorConversion.ToRaylib(colour, _alpha * alpha);
}
