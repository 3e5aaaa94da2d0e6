using System.Numerics;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>Flat-shaded geometry in window pixels, for scenery: the atlas's solid texel, so it batches with the rest.</summary>
internal sealed partial class Painter
{
    /// <summary>A quad of four window points (any winding) with a colour per corner.</summary>
    public void Flat(Vector2 p0, Color c0, Vector2 p1, Color c1, Vector2 p2, Color c2, Vector2 p3, Color c3)
    {
        var disc = Shapes.Disc;
        var uv = new Vector2(disc.U(0.5f), disc.V(0.5f));
        QuadUv(Shapes.Texture.Id, DrawShader.ModeImage, p0, uv, c0, p1, uv, c1, p2, uv, c2, p3, uv, c3);
    }

    /// <summary>A round dot of the baked disc, antialiased, centred on a window point; or a glow fading to its rim.</summary>
    public void Dot(Vector2 centre, float radiusX, float radiusY, Color colour, bool glow = false)
    {
        var r = glow ? Shapes.Glow : Shapes.Disc;
        QuadUv(Shapes.Texture.Id, DrawShader.ModeImage,
            new Vector2(centre.X - radiusX, centre.Y - radiusY), new Vector2(r.U0, r.V0), colour,
            new Vector2(centre.X - radiusX, centre.Y + radiusY), new Vector2(r.U0, r.V1), colour,
            new Vector2(centre.X + radiusX, centre.Y + radiusY), new Vector2(r.U1, r.V1), colour,
            new Vector2(centre.X + radiusX, centre.Y - radiusY), new Vector2(r.U1, r.V0), colour);
    }
}
