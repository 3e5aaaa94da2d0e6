/*
 * Paints one image back to front through the shared painter: shadow, lower edge, face, then
 * outline, so each layer covers the one before. Draw works out the rectangle and corner radius
 * once, and Face is called for both the lower edge and the face, which keeps their silhouettes the
 * same. Coordinates are local with y up, and the affine map is applied by the painter. No state is
 * kept between calls.
 */
using Lexmoor.Platform.UI;
using PColor = Lexmoor.Platform.Graphics.Color;
using RColor = Raylib_cs.Color;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Draws an <see cref="Image"/>: its shadow, its pressable lower edge, then its face (sprite or procedural
/// shape, whole or partly filled) and its inner outline, all from the baked atlas.
/// </summary>
internal sealed class ImageDrawer(Painter painter, SpriteLibrary sprites)
{
    public void Draw(Image image, in Affine2 m, float alpha, PColor tint, bool pressed)
    {
        var (min, size) = image.Rect.LocalBounds;
        if (size.X <= 0f || size.Y <= 0f)
            return;
        float x0 = min.X, y0 = min.Y, x1 = min.X + size.X, y1 = min.Y + size.Y;
        var radius = CornerRadius(image, size.X, size.Y);

        if (image.Shadow is { } shadow)
        {
            painter.Shadow(x0 + shadow.Offset.X, y0 + shadow.Offset.Y, x1 + shadow.Offset.X, y1 + shadow.Offset.Y,
                radius, shadow.Blur, m, ColorConversion.ToRaylib(shadow.Color, alpha));
        }

        // Pressing moves the face and outline down by the edge's depth, so the face lands exactly
        // on the edge; the shadow and the edge stay put.
        var drop = 0f;
        if (image.LowerEdge is { } edge)
        {
            Face(image, x0, y0 - edge.Depth, x1, y1 - edge.Depth, radius, m, ColorConversion.ToRaylib(edge.Color * tint, alpha), null);
            if (pressed)
                drop = edge.Depth;
        }

        var top = ColorConversion.ToRaylib(image.Color * tint, alpha);
        RColor? bottom = image.BottomColor is { } b ? ColorConversion.ToRaylib(b * tint, alpha) : null;
        Face(image, x0, y0 - drop, x1, y1 - drop, radius, m, top, bottom);

        // The outline ignores the tint and the fill, so a partly filled or empty shape still gets
        // its whole outline.
        if (image.Outline is { } outline && image.Sprite is null)
        {
            var c = ColorConversion.ToRaylib(outline.Color, alpha);
            if (image.Shape is ImageShape.Circle or ImageShape.Ring)
            {
                var r = MathF.Min(size.X, size.Y) * 0.5f;
                // Arc takes the centre line, so half the width is subtracted to stay inside: a
                // 100-unit circle with a 4-unit outline is stroked at 48, covering 46 to 50.
                painter.Arc((x0 + x1) * 0.5f, (y0 + y1) * 0.5f - drop, r - outline.Width * 0.5f, outline.Width, 0f, 360f, m, c);
            }
            else
            {
                painter.RoundedOutline(x0, y0 - drop, x1, y1 - drop, radius, outline.Width, m, c);
            }
        }
    }

    private static float CornerRadius(Image image, float width, float height) => image.Sprite is not null
        ? 0f
        : image.Shape switch
        {
            ImageShape.RoundedRectangle => MathF.Min(image.CornerRadius, MathF.Min(width, height) * 0.5f),
            ImageShape.Circle or ImageShape.Ring => MathF.Min(width, height) * 0.5f,
            _ => 0f,
        };

    private void Face(Image image, float x0, float y0, float x1, float y1, float radius, in Affine2 m, RColor top, RColor? bottom)
    {
        var fill = image.VisibleFill;
        if (fill <= 0f)
            return;
        // A sprite is squeezed into the narrowed rectangle rather than cropped.
        if (image.FillMethod == FillMethod.Horizontal)
            x1 = x0 + (x1 - x0) * fill;
        if (image.Sprite is { } sprite)
        {
            if (sprites.TryResolve(sprite, out var region))
                painter.Sprite(region, x0, y0, x1, y1, m, top);
            // A sprite that can't be resolved draws nothing; it doesn't fall back to the shape.
            return;
        }

        float cx = (x0 + x1) * 0.5f, cy = (y0 + y1) * 0.5f;
        // Sweeps start at 90 degrees, the top, and negative is clockwise: a clockwise fill of 0.25
        // gives -90, the top right quarter.
        var sweep = image.FillMethod == FillMethod.Radial360 ? (image.FillClockwise ? -360f : 360f) * fill : 360f;
        switch (image.Shape)
        {
            case ImageShape.Ring:
                painter.Arc(cx, cy, radius - image.Thickness * 0.5f, image.Thickness, 90f, sweep, m, top);
                break;
            case ImageShape.Circle when image.FillMethod == FillMethod.Radial360 && fill < 1f:
                painter.Pie(cx, cy, radius, 90f, sweep, m, top);
                break;
            case ImageShape.Circle:
                painter.NineSlice(painter.Shapes.Disc, x0, y0, x1, y1, (x1 - x0) * 0.5f, (y1 - y0) * 0.5f, m, top, bottom ?? top);
                break;
            // Corners that would come out below half a unit after scaling are drawn square: radius
            // 4 at scale 0.1 gives 0.4 and goes to the plain gradient.
            case ImageShape.RoundedRectangle when radius * m.MaxScale >= 0.5f:
                painter.NineSlice(painter.Shapes.Disc, x0, y0, x1, y1, radius, radius, m, top, bottom ?? top);
                break;
            default:
                painter.Gradient(x0, y0, x1, y1, m, top, bottom ?? top);
                break;
        }
    }
}
