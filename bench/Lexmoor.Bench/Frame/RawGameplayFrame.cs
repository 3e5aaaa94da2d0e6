/*
 * Paints one moment of a fixed puzzle screen, with nearly everything derived from the time passed
 * in. The constructor prepares the text layouts, and Draw builds the canvas-to-window transform
 * and hands it to one method per screen section, back to front. Those methods nest smaller
 * transforms in it to place, scale or turn single items, and share RoundButton, Pop and Fade. The
 * coin counter is the exception to the pure function of time: its text is kept between calls and
 * laid out again only when the number changes.
 */
using System.Numerics;
using Lexmoor.Desktop.Demo;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.UI;

namespace Lexmoor.Bench.Frame;

/// <summary>
/// The demo's gameplay screen drawn straight with the painter, no engine: the same primitives in the same
/// order, moved by closed-form functions of time instead of tweens. It is the floor the engine's frame is
/// measured against.
/// </summary>
internal sealed class RawGameplayFrame
{
    private readonly Painter _painter;
    private readonly TextLayout[] _gridLetters;
    private readonly TextLayout[] _wheelLetters;
    private readonly TextLayout _level = new();
    private readonly TextLayout _preview = new();
    private readonly TextLayout _coins = new();
    private readonly TextLayout _price = new();
    private readonly TextLayout _title = new();
    private readonly TextLayout _resume = new();
    private readonly TextLayout _body = new();
    /// <summary>
    /// Reused for formatting the coin count, so a new number needs no string; 16 characters hold
    /// any int, whose longest form has 11.
    /// </summary>
    private readonly char[] _digits = new char[16];
    /// <summary>
    /// Starts at a value the counter does not show, so the first frame always lays out the coin
    /// text.
    /// </summary>
    private int _shownCoins = -1;

    /// <summary>
    /// Lays out the fixed texts once, so that drawing a frame only has to place them. The painter's
    /// fonts must therefore be loaded before this runs.
    /// </summary>
    public RawGameplayFrame(Painter painter)
    {
        _painter = painter;
        var display = painter.Fonts[FontFace.Display];
        var bold = painter.Fonts[FontFace.UiBold];
        _gridLetters = new TextLayout[DemoLayout.Columns * DemoLayout.Rows];
        for (var r = 0; r < DemoLayout.Rows; r++)
        {
            for (var c = 0; c < DemoLayout.Columns; c++)
            {
                // Letters are stored row by row, and DrawGrid looks them up with the same index;
                // with 5 columns, row 2 and column 3 would be slot 13.
                _gridLetters[r * DemoLayout.Columns + c] = new TextLayout();
                _gridLetters[r * DemoLayout.Columns + c].Set(display, DemoLayout.Grid[r].AsSpan(c, 1));
            }
        }

        _wheelLetters = new TextLayout[DemoLayout.WheelLetters.Length];
        for (var i = 0; i < _wheelLetters.Length; i++)
        {
            _wheelLetters[i] = new TextLayout();
            _wheelLetters[i].Set(display, DemoLayout.WheelLetters.AsSpan(i, 1));
        }

        _level.Set(bold, "LEVEL 1-3");
        _preview.Set(display, DemoLayout.PreviewWord);
        _price.Set(bold, "<sprite=0>25");
        _title.Set(display, "Paused");
        _resume.Set(bold, "Resume");
        _body.Set(painter.Fonts[FontFace.UiBody], "Take a breath. The puzzle waits.");
    }

    /// <summary>
    /// The caller opens and closes the painter's frame, since this method does neither. The order
    /// of the calls is the stacking order: the panel comes last because its scrim has to cover the
    /// rest.
    /// </summary>
    public void Draw(float time, LetterboxTransform letterbox)
    {
        var p = _painter;
        var s = letterbox.Scale;
        // Canvas units (centre origin, y up) to window pixels.
        var m = new Affine2(s, 0f, 0f, -s, letterbox.OffsetX + 540f * s, letterbox.OffsetY + 960f * s);
        // The gradient spans the canvas height but is far wider than the canvas, and the two flat
        // fills carry its end colours on above and below, so the margins outside the letterbox are
        // painted too.
        p.Gradient(-3000f, -960f, 3000f, 960f, m, DemoPalette.BackgroundTop, DemoPalette.BackgroundBottom);
        p.FillRect(-3000f, 960f, 3000f, 4960f, m, DemoPalette.BackgroundTop);
        p.FillRect(-3000f, -4960f, 3000f, -960f, m, DemoPalette.BackgroundBottom);
        foreach (var (centre, size) in DemoLayout.Glows)
            p.Circle(centre.X, centre.Y, size * 0.5f, m, DemoPalette.Glow);
        DrawTopBar(m, time);
        DrawGrid(m, time);
        DrawPreview(m, time);
        DrawWheel(m, time);
        DrawPanel(m, time);
    }

    private void DrawTopBar(in Affine2 m, float time)
    {
        var p = _painter;
        RoundButton(m, DemoLayout.PauseButton, 112f, Icon.Pause, 0f);
        var l = DemoLayout.LevelLabel;
        p.Text(_level, 44f, l.X - 200f, l.Y - 40f, l.X + 200f, l.Y + 40f, Alignment.MiddleCenter, m, Raylib_cs.Color.White);

        var c = DemoLayout.CoinCounter;
        p.RoundedRect(c.X - 130f, c.Y - 42f, c.X + 130f, c.Y + 42f, 42f, m, DemoPalette.PillDark);
        // Half the coin's size, swelling from 46 to 46 × 1.08 = 49.68 and back once a second; the
        // absolute value keeps it from shrinking below 46.
        var bob = 46f * (1f + 0.08f * MathF.Abs(MathF.Sin(time * MathF.PI)));
        p.Coin(c.X - 84f - bob, c.Y - bob, c.X - 84f + bob, c.Y + bob, m, Raylib_cs.Color.White);
        // Goes up by one every half second: at 3.6 s it is 1250 + 7 = 1257. Between those changes
        // the existing layout is drawn again.
        var coins = 1250 + (int)(time * 2f);
        if (coins != _shownCoins)
        {
            _shownCoins = coins;
            coins.TryFormat(_digits, out var written, default, System.Globalization.CultureInfo.InvariantCulture);
            _coins.Set(p.Fonts[FontFace.UiBold], _digits.AsSpan(0, written));
        }

        p.Text(_coins, 52f, c.X - 30f, c.Y - 40f, c.X + 110f, c.Y + 40f, Alignment.MiddleCenter, m, Raylib_cs.Color.White);
    }

    private void DrawGrid(in Affine2 m, float time)
    {
        var p = _painter;
        // Half the side of a tile, because tiles are drawn around their own centre; the corner
        // radius is 18% of the full side.
        var half = DemoLayout.CellSize * 0.5f - DemoLayout.TileInset;
        var radius = half * 2f * 0.18f;
        for (var r = 0; r < DemoLayout.Rows; r++)
        {
            for (var col = 0; col < DemoLayout.Columns; col++)
            {
                // '.' is a gap in the grid, 'F' and 'H' are filled tiles that differ in letter
                // colour, and anything else is an empty cell, with a coin on it for 'C'.
                var state = DemoLayout.States[r][col];
                if (state == '.')
                    continue;
                var centre = DemoLayout.CellCentre(col, r);
                // Then applies its argument first and the outer transform second, so drawing
                // inside it uses coordinates relative to the tile's centre.
                var tile = m.Then(new Affine2(1f, 0f, 0f, 1f, centre.X, centre.Y));
                if (state is 'F' or 'H')
                {
                    // The last word keeps popping in, letter by letter, as a reveal does.
                    var pop = r == 0 ? Pop(time - col * 0.1f) : 1f;
                    // The scale sits inside the tile's translation, so the tile grows from its own
                    // centre. Only row 0 gets a changing factor, and each column runs 0.1 s behind
                    // the one to its left.
                    var popped = tile.Then(new Affine2(pop, 0f, 0f, pop, 0f, 0f));
                    p.Shadow(-half, -half - 6f, half, half - 6f, radius, 7f, popped, DemoPalette.Shadow);
                    p.RoundedRect(-half, -half, half, half, radius, popped, DemoPalette.Tile);
                    p.Text(_gridLetters[r * DemoLayout.Columns + col], half * 2.1f, -half, -half, half, half,
                        Alignment.MiddleCenter, popped, state == 'H' ? DemoPalette.Accent : DemoPalette.Ink);
                }
                else
                {
                    p.RoundedRect(-half, -half, half, half, radius, tile, new Raylib_cs.Color(255, 255, 255, 80));
                    p.RoundedOutline(-half, -half, half, half, radius, 5f, tile, new Raylib_cs.Color(8, 60, 80, 40));
                    if (state == 'C')
                        p.Coin(half * 0.18f, -half * 0.9f, half * 0.9f, -half * 0.18f, tile, Raylib_cs.Color.White);
                }
            }
        }
    }

    private void DrawPreview(in Affine2 m, float time)
    {
        var p = _painter;
        var c = DemoLayout.PreviewCentre;
        // The layout's width is in units of the font's base size, so it is rescaled to size 72;
        // the added 90 leaves 45 on each side of the word.
        var width = _preview.Width * (72f / SdfFont.BaseSize) + 90f;
        var breathe = 1f + 0.02f * MathF.Sin(time * 4f);
        var pill = m.Then(new Affine2(breathe, 0f, 0f, breathe, c.X, c.Y));
        p.Shadow(-width * 0.5f, -46f, width * 0.5f, 40f, 43f, 8f, pill, DemoPalette.Shadow);
        p.RoundedRect(-width * 0.5f, -43f, width * 0.5f, 43f, 43f, pill, DemoPalette.Accent);
        p.Text(_preview, 72f, -width * 0.5f, -43f, width * 0.5f, 43f, Alignment.MiddleCenter, pill, Raylib_cs.Color.White);
    }

    private void DrawWheel(in Affine2 m, float time)
    {
        var p = _painter;
        var w = DemoLayout.WheelCentre;
        var r = DemoLayout.WheelRadius;
        p.Shadow(w.X - r, w.Y - r - 12f, w.X + r, w.Y + r - 12f, r, 16f, m, DemoPalette.Shadow);
        p.Circle(w.X, w.Y, r, m, DemoPalette.Wheel);

        // The selection line: the selected circles, then the finger.
        Span<Vector2> points = stackalloc Vector2[DemoLayout.Selection.Length + 1];
        // Both buffers live on the stack, so the line costs no heap allocation. They have one slot
        // per selected letter and a last one for the finger.
        Span<Raylib_cs.Color> colours = stackalloc Raylib_cs.Color[points.Length];
        for (var i = 0; i < DemoLayout.Selection.Length; i++)
            points[i] = DemoLayout.LetterCentre(DemoLayout.Selection[i]);
        points[^1] = DemoLayout.FingerAt(time);
        colours.Fill(Raylib_cs.Color.White);
        // Drawn before the letter circles, so that these cover the line where it passes through
        // their centres.
        p.Polyline(points, colours, 22f, m);

        var cr = DemoLayout.LetterCircle * 0.5f;
        for (var i = 0; i < DemoLayout.WheelLetters.Length; i++)
        {
            var c = DemoLayout.LetterCentre(i);
            var selected = Array.IndexOf(DemoLayout.Selection, i) >= 0;
            // Selected circles swell and shrink by 4%; adding the index to the phase keeps them
            // from moving in unison.
            var pulse = selected ? 1f + 0.04f * MathF.Sin(time * 6f + i) : 1f;
            var circle = m.Then(new Affine2(pulse, 0f, 0f, pulse, c.X, c.Y));
            p.Shadow(-cr, -cr - 5f, cr, cr - 5f, cr, 4f, circle, DemoPalette.Shadow);
            p.Circle(0f, 0f, cr, circle, Raylib_cs.Color.White);
            // The accent disc is 6 units smaller in radius, which leaves a white rim around a
            // selected letter.
            if (selected)
                p.Circle(0f, 0f, cr - 6f, circle, DemoPalette.Accent);
            p.Text(_wheelLetters[i], cr * 1.86f, -cr, -cr, cr, cr, Alignment.MiddleCenter, circle,
                selected ? Raylib_cs.Color.White : DemoPalette.Ink);
        }

        RoundButton(m, DemoLayout.ShuffleButton, DemoLayout.RoundButton, Icon.Shuffle, time * 0f);
        // Runs from 1 at time 0 to 1.06 at 0.9 s and back to 1 at 1.8 s.
        var breathe = 1f + 0.06f * (0.5f - 0.5f * MathF.Cos(time * MathF.PI / 0.9f));
        // The offset of centre × (1 - breathe) keeps the button's centre fixed while it scales.
        // Without it the button would drift away from the canvas origin as it grew.
        RoundButton(m.Then(new Affine2(breathe, 0f, 0f, breathe, DemoLayout.HintButton.X * (1f - breathe), DemoLayout.HintButton.Y * (1f - breathe))),
            DemoLayout.HintButton, DemoLayout.RoundButton, Icon.Hint, 0f);
        // The price pill and the progress ring use the plain canvas transform, so they stay still
        // while the button breathes. The ring completes a turn every 5 s.
        var h = DemoLayout.HintButton;
        p.RoundedRect(h.X - 70f, h.Y - 112f, h.X + 70f, h.Y - 62f, 25f, m, DemoPalette.PillDark);
        p.Text(_price, 38f, h.X - 70f, h.Y - 112f, h.X + 70f, h.Y - 62f, Alignment.MiddleCenter, m, Raylib_cs.Color.White);
        // The hint's progress ring fills while the coins build up.
        p.Arc(h.X, h.Y, DemoLayout.RoundButton * 0.5f + 10f, 8f, 90f, -360f * (time * 0.2f % 1f), m, DemoPalette.Gold);
    }

    private void DrawPanel(in Affine2 m, float time)
    {
        // A six-second cycle: the panel is absent for the first three seconds and shown for the
        // next three, then vanishes without a fade-out.
        var shown = time % 6f;
        if (shown < 3f)
            return;
        var p = _painter;
        // Reaches 1 a quarter of a second after the panel appears and is held there by the Min. At
        // 3.1 s it is 0.1 / 0.25 = 0.4, which makes the card's scale below 0.94.
        var fade = MathF.Min(1f, (shown - 3f) / 0.25f);
        p.FillRect(-2000f, -2000f, 2000f, 2000f, m, Fade(DemoPalette.Scrim, fade));
        var scale = 0.9f + 0.1f * fade;
        // Places the card's origin 80 units above the canvas centre; the coordinates below are
        // relative to it, so texts and buttons scale along with the card.
        var card = m.Then(new Affine2(scale, 0f, 0f, scale, 0f, 80f));
        var white = Fade(DemoPalette.Card, fade);
        p.Shadow(-380f, -330f, 380f, 290f, 32f, 30f, card, Fade(new Raylib_cs.Color(0, 0, 0, 90), fade));
        p.RoundedRect(-380f, -310f, 380f, 310f, 32f, card, white);
        p.Text(_title, 80f, -380f, 150f, 380f, 270f, Alignment.MiddleCenter, card, Fade(DemoPalette.Ink, fade));
        p.Text(_body, 40f, -340f, 40f, 340f, 140f, Alignment.MiddleCenter, card, Fade(DemoPalette.InkSoft, fade));
        // The darker edge lies 8 units lower than the face drawn over it, so a strip shows beneath
        // the button.
        p.RoundedRect(-240f, -120f, 240f, 0f, 60f, card, Fade(DemoPalette.AccentEdge, fade));
        p.RoundedRect(-240f, -112f, 240f, 8f, 60f, card, Fade(DemoPalette.Accent, fade));
        p.Text(_resume, 56f, -240f, -112f, 240f, 8f, Alignment.MiddleCenter, card, white);
        RoundButton(card, new Vector2(314f, 240f), 80f, Icon.Close, 0f, fade, DemoPalette.InkSoft);
        RoundButton(card, new Vector2(-150f, -220f), 110f, Icon.Sound, 0f, fade, DemoPalette.Accent);
        RoundButton(card, new Vector2(0f, -220f), 110f, Icon.Music, 0f, fade, DemoPalette.Accent);
        RoundButton(card, new Vector2(150f, -220f), 110f, Icon.Back, 0f, fade, DemoPalette.Accent);
    }

    /// <summary>
    /// Leaving out the face gives the standard face and edge colours; passing one also switches the
    /// edge to the accent edge. The spin is in radians.
    /// </summary>
    private void RoundButton(in Affine2 m, Vector2 centre, float size, Icon icon, float spin, float alpha = 1f, Raylib_cs.Color? face = null)
    {
        var p = _painter;
        var r = size * 0.5f;
        var (sin, cos) = MathF.SinCos(spin);
        var b = m.Then(new Affine2(1f, 0f, 0f, 1f, centre.X, centre.Y));
        var faceColour = face ?? DemoPalette.ButtonFace;
        var edge = face is null ? DemoPalette.ButtonEdge : DemoPalette.AccentEdge;
        // Has to come before the face, which covers all of it but a lip at the bottom.
        p.Circle(0f, -8f, r, b, Fade(edge, alpha));
        p.Circle(0f, 0f, r, b, Fade(faceColour, alpha));
        // Only the icon is drawn in the rotated space, so the lip stays at the bottom when the
        // button's icon turns.
        var iconSpace = b.Then(new Affine2(cos, sin, -sin, cos, 0f, 0f));
        p.Icon(icon, -r * 0.62f, -r * 0.62f, r * 0.62f, r * 0.62f, iconSpace, Fade(Raylib_cs.Color.White, alpha));
    }

    /// <summary>
    /// Gives the scale of a tile that pops in every 4 s: 0.4 s of growth, then 1 for the remaining
    /// 3.6 s.
    /// </summary>
    private static float Pop(float t)
    {
        var phase = t % 4f;
        // The % operator keeps the sign of its left side, and later columns start with negative
        // times. For -0.3 the phase becomes 3.7, so such a tile stands at full size until its turn
        // comes.
        if (phase < 0f)
            phase += 4f;
        if (phase > 0.4f)
            return 1f;
        // Out-back from 0 to 1 over 0.4 s.
        var x = phase / 0.4f - 1f;
        const float overshoot = 1.70158f;
        // x runs from -1 to 0, giving 0 at the start and 1 at the end. Halfway, x = -0.5 gives
        // about 1.09, so the tile grows past its full size before settling.
        return 1f + x * x * ((overshoot + 1f) * x + overshoot);
    }

    /// <summary>
    /// Multiplies the colour's own alpha and leaves the other channels alone, so translucent
    /// colours keep their proportion. Alpha is expected within 0 to 1, and the cast truncates: 255
    /// at 0.5 becomes 127.
    /// </summary>
    private static Raylib_cs.Color Fade(Raylib_cs.Color c, float alpha) => new(c.R, c.G, c.B, (byte)(c.A * alpha));
}
