using System.Numerics;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Draws every primitive of the game as textured quads through one shader: rounded rectangles, circles
/// and shadows as nine-slices of the baked atlas, rings and lines as strips across the disc's profile,
/// icons and the coin as atlas quads, text as distance-field glyphs. Consecutive quads of one texture end
/// up in one draw call; nothing here allocates.
/// </summary>
internal sealed partial class Painter : IDisposable
{
    private const int RlQuads = 0x0007;

    private readonly DrawShader _shader;
    private uint _lastTexture;

    public Painter(ShapeAtlas shapes, FontLibrary fonts)
    {
        Shapes = shapes;
        Fonts = fonts;
        Sprites = new SpriteLibrary(shapes);
        _shader = new DrawShader();
    }

    public ShapeAtlas Shapes { get; }

    public FontLibrary Fonts { get; }

    /// <summary>The art of the registered sprites, for images and for sprites inline in text.</summary>
    public SpriteLibrary Sprites { get; }

    /// <summary>Texture changes in the current frame; each one is a separate draw call.</summary>
    public int TextureSwitches { get; private set; }

    public int QuadCount { get; private set; }

    public void BeginFrame()
    {
        Raylib.BeginShaderMode(_shader.Shader);
        Rlgl.DisableBackfaceCulling(); // flips mirror the winding of quads
        _lastTexture = 0;
        TextureSwitches = 0;
        QuadCount = 0;
    }

    public void EndFrame()
    {
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>A solid axis-aligned rectangle in local units (y up).</summary>
    public void FillRect(float x0, float y0, float x1, float y1, in Affine2 m, Color colour)
    {
        var disc = Shapes.Disc;
        float u = disc.U(0.5f), v = disc.V(0.5f);
        Quad(Shapes.Texture.Id, DrawShader.ModeImage,
            m.Apply(x0, y1), m.Apply(x0, y0), m.Apply(x1, y0), m.Apply(x1, y1),
            u, v, u, v, colour, colour, colour, colour);
    }

    /// <summary>A rectangle whose colour runs from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public void Gradient(float x0, float y0, float x1, float y1, in Affine2 m, Color top, Color bottom)
    {
        var disc = Shapes.Disc;
        float u = disc.U(0.5f), v = disc.V(0.5f);
        Quad(Shapes.Texture.Id, DrawShader.ModeImage,
            m.Apply(x0, y1), m.Apply(x0, y0), m.Apply(x1, y0), m.Apply(x1, y1),
            u, v, u, v, top, bottom, bottom, top);
    }

    /// <summary>A rounded rectangle; a radius of half the shorter side makes a capsule or a circle.</summary>
    public void RoundedRect(float x0, float y0, float x1, float y1, float radius, in Affine2 m, Color colour)
    {
        if (radius * m.MaxScale < 0.5f)
        {
            FillRect(x0, y0, x1, y1, m, colour);
            return;
        }

        NineSlice(Shapes.Disc, x0, y0, x1, y1, radius, m, colour);
    }

    public void Circle(float cx, float cy, float radius, in Affine2 m, Color colour) =>
        NineSlice(Shapes.Disc, cx - radius, cy - radius, cx + radius, cy + radius, radius, m, colour);

    /// <summary>
    /// The soft shadow a rounded rectangle casts, spread by a Gaussian of about <paramref name="blur"/> units.
    /// The corner radius is kept exactly; the blur snaps to the nearest baked blur-to-radius ratio.
    /// </summary>
    public void Shadow(float x0, float y0, float x1, float y1, float radius, float blur, in Affine2 m, Color colour)
    {
        radius = MathF.Max(radius, 2f);
        var region = Shapes.Shadow(MathF.Max(blur, 0.5f) / radius, out var bakedRadius);
        var unitsPerTexel = radius / bakedRadius;
        // The baked cell reaches three sigmas beyond the shape on every side.
        var spread = (region.Width * 0.5f - bakedRadius) * unitsPerTexel * 0.5f;
        NineSlice(region, x0 - spread, y0 - spread, x1 + spread, y1 + spread, region.Width * 0.5f * unitsPerTexel, m, colour);
    }

    public void Icon(Icon icon, float x0, float y0, float x1, float y1, in Affine2 m, Color colour) =>
        Sprite(Shapes.IconRegion(icon), x0, y0, x1, y1, m, colour);

    public void Coin(float x0, float y0, float x1, float y1, in Affine2 m, Color tint) =>
        Sprite(Shapes.Coin, x0, y0, x1, y1, m, tint);

    /// <summary>An atlas region stretched over a local rectangle.</summary>
    public void Sprite(AtlasRegion r, float x0, float y0, float x1, float y1, in Affine2 m, Color colour) =>
        Quad(Shapes.Texture.Id, DrawShader.ModeImage,
            m.Apply(x0, y1), m.Apply(x0, y0), m.Apply(x1, y0), m.Apply(x1, y1),
            r.U0, r.V0, r.U1, r.V1, colour, colour, colour, colour);

    /// <summary>A whole texture (a sprite) stretched over a local rectangle.</summary>
    public void Texture(Texture2D texture, float x0, float y0, float x1, float y1, in Affine2 m, Color colour) =>
        Quad(texture.Id, DrawShader.ModeImage,
            m.Apply(x0, y1), m.Apply(x0, y0), m.Apply(x1, y0), m.Apply(x1, y1),
            0f, 0f, 1f, 1f, colour, colour, colour, colour);

    private void NineSlice(AtlasRegion r, float x0, float y0, float x1, float y1, float margin, in Affine2 m, Color c) =>
        NineSlice(r, x0, y0, x1, y1, margin, margin, m, c, c);

    /// <summary>
    /// Stretches a region's nine slices over a rectangle: the corners keep <paramref name="mx"/> × <paramref name="my"/>
    /// units (equal margins keep corners round; half the sides make an ellipse), the edges and middle stretch. The
    /// colour runs from <paramref name="top"/> to <paramref name="bottom"/>.
    /// </summary>
    public void NineSlice(AtlasRegion r, float x0, float y0, float x1, float y1, float mx, float my, in Affine2 m, Color top, Color bottom)
    {
        mx = MathF.Min(mx, (x1 - x0) * 0.5f);
        my = MathF.Min(my, (y1 - y0) * 0.5f);
        Span<float> xs = [x0, x0 + mx, x1 - mx, x1];
        Span<float> ys = [y1, y1 - my, y0 + my, y0];
        Span<float> us = [r.U(0f), r.U(0.5f), r.U(0.5f), r.U(1f)];
        Span<float> vs = [r.V(0f), r.V(0.5f), r.V(0.5f), r.V(1f)];
        var gradient = top.R != bottom.R || top.G != bottom.G || top.B != bottom.B || top.A != bottom.A;
        Span<Color> cs = [top, gradient ? Mix(top, bottom, my / (y1 - y0)) : top,
            gradient ? Mix(top, bottom, 1f - my / (y1 - y0)) : top, bottom];
        for (var row = 0; row < 3; row++)
        {
            if (ys[row] - ys[row + 1] <= 0f)
                continue;
            for (var col = 0; col < 3; col++)
            {
                if (xs[col + 1] - xs[col] <= 0f)
                    continue;
                Quad(Shapes.Texture.Id, DrawShader.ModeImage,
                    m.Apply(xs[col], ys[row]), m.Apply(xs[col], ys[row + 1]),
                    m.Apply(xs[col + 1], ys[row + 1]), m.Apply(xs[col + 1], ys[row]),
                    us[col], vs[row], us[col + 1], vs[row + 1], cs[row], cs[row + 1], cs[row + 1], cs[row]);
            }
        }
    }

    private static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t),
        (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));

    private void Quad(uint texture, float mode, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr,
        float u0, float v0, float u1, float v1, Color ctl, Color cbl, Color cbr, Color ctr) =>
        QuadUv(texture, mode, tl, new Vector2(u0, v0), ctl, bl, new Vector2(u0, v1), cbl,
            br, new Vector2(u1, v1), cbr, tr, new Vector2(u1, v0), ctr);

    private void QuadUv(uint texture, float mode,
        Vector2 p0, Vector2 t0, Color c0, Vector2 p1, Vector2 t1, Color c1,
        Vector2 p2, Vector2 t2, Color c2, Vector2 p3, Vector2 t3, Color c3)
    {
        if (texture != _lastTexture)
        {
            _lastTexture = texture;
            TextureSwitches++;
        }

        QuadCount++;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(RlQuads);
        Vertex(p0, t0, c0, mode);
        Vertex(p1, t1, c1, mode);
        Vertex(p2, t2, c2, mode);
        Vertex(p3, t3, c3, mode);
        Rlgl.End();
    }

    private static void Vertex(Vector2 p, Vector2 uv, Color c, float mode)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(mode, 0f, 1f);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public void Dispose() => _shader.Dispose();
}
