using Lexmoor.Platform.UI;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>Text: distance-field glyphs placed from a prepared <see cref="TextLayout"/>.</summary>
internal sealed partial class Painter
{
    public const float LineSpacing = FontTextMeasurer.LineSpacing;

    /// <summary>
    /// Draws a layout of <paramref name="fontSize"/> units inside a local rectangle. Vertically centred text
    /// centres the capital letters, so a letter sits in the optical middle of its tile.
    /// </summary>
    public void Text(TextLayout layout, float fontSize, float x0, float y0, float x1, float y1, Alignment anchor, in Affine2 m, Color colour)
    {
        var face = layout.Face;
        if (face is null || layout.Count == 0)
            return;
        var scale = fontSize / SdfFont.BaseSize;
        var lineHeight = fontSize * LineSpacing;
        var capHeight = face.CapHeight * scale;
        var block = capHeight + (layout.LineCount - 1) * lineHeight;
        var firstBaseline = anchor switch
        {
            Alignment.TopLeft or Alignment.TopCenter or Alignment.TopRight => y1 - capHeight,
            Alignment.BottomLeft or Alignment.BottomCenter or Alignment.BottomRight => y0 + block - capHeight,
            _ => (y0 + y1) * 0.5f + block * 0.5f - capHeight,
        };
        var start = 0;
        for (var line = 0; line < layout.LineCount; line++)
        {
            var end = layout.LineEnd(line);
            var width = layout.LineWidth(line) * scale;
            var left = anchor switch
            {
                Alignment.TopLeft or Alignment.MiddleLeft or Alignment.BottomLeft => x0,
                Alignment.TopRight or Alignment.MiddleRight or Alignment.BottomRight => x1 - width,
                _ => (x0 + x1 - width) * 0.5f,
            };
            var baseline = firstBaseline - line * lineHeight;
            DrawLine(layout, face, start, end, left, baseline, scale, m, colour);
            start = end;
        }
    }

    private void DrawLine(TextLayout layout, SdfFont face, int start, int end, float left, float baseline, float scale, in Affine2 m, Color colour)
    {
        var lineTop = baseline + face.Baseline * scale;
        float texW = face.Texture.Width, texH = face.Texture.Height;
        for (var i = start; i < end; i++)
        {
            var glyph = layout.GlyphAt(i);
            var x = left + layout.PenX(i) * scale;
            if (glyph < 0)
            {
                // An inline sprite sits on the middle of the capitals; the coin keeps its colours, an icon takes the
                // text's. An index with no sprite keeps its room and shows nothing (the engine logged it).
                var index = -1 - glyph;
                if (!Sprites.TryResolve(index, out var region))
                    continue;
                var size = SdfFont.BaseSize * 0.82f * scale;
                var middle = baseline + face.CapHeight * scale * 0.5f;
                var pad = (TextLayout.SpriteAdvance * scale - size) * 0.5f;
                var tint = SpriteLibrary.IsColoured(index) ? new Color(255, 255, 255, (int)colour.A) : colour;
                Sprite(region, x + pad, middle - size * 0.5f, x + pad + size, middle + size * 0.5f, m, tint);
                continue;
            }

            ref readonly var info = ref face.Glyph(glyph);
            ref readonly var rec = ref face.AtlasRect(glyph);
            if (info.Value == ' ')
                continue;
            var gx0 = x + info.OffsetX * scale;
            var gy1 = lineTop - info.OffsetY * scale;
            var gx1 = gx0 + rec.Width * scale;
            var gy0 = gy1 - rec.Height * scale;
            Quad(face.Texture.Id, DrawShader.ModeText,
                m.Apply(gx0, gy1), m.Apply(gx0, gy0), m.Apply(gx1, gy0), m.Apply(gx1, gy1),
                rec.X / texW, rec.Y / texH, (rec.X + rec.Width) / texW, (rec.Y + rec.Height) / texH,
                colour, colour, colour, colour);
        }
    }
}
