using System.Numerics;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Distance functions of the icons on a 128-texel cell (y down). Every stroke has the same width, so the
/// icons read as one family.
/// </summary>
internal static partial class IconPainter
{
    public const int CellSize = 128;
    private const float Stroke = 7f; // half of the common stroke width

    public static Func<float, float, float> DistanceOf(Icon icon) => icon switch
    {
        Icon.Pause => Pause,
        Icon.Shuffle => Shuffle,
        Icon.Hint => Hint,
        Icon.Back => Back,
        Icon.Close => Close,
        Icon.Lock => Lock,
        Icon.Sound => Sound,
        Icon.Music => Music,
        Icon.Home => Home,
        Icon.Restart => Restart,
        Icon.Chapters => Chapters,
        Icon.Settings => Settings,
        Icon.Play => Play,
        Icon.Next => Next,
        Icon.Video => Video,
        Icon.Mail => Mail,
        Icon.Star => Star,
        Icon.Check => Check,
        Icon.SoundOff => SoundOff,
        Icon.MusicOff => MusicOff,
        _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, null),
    };

    private static Vector2 P(float x, float y) => new(x, y);

    private static float Seg(float x, float y, float ax, float ay, float bx, float by) =>
        Distance.Capsule(x, y, P(ax, ay), P(bx, by), Stroke);

    private static float Pause(float x, float y) =>
        MathF.Min(
            Distance.RoundedBox(x, y, 46, 64, 11, 36, 8),
            Distance.RoundedBox(x, y, 82, 64, 11, 36, 8));

    private static float Shuffle(float x, float y)
    {
        // Two crossing paths that end in arrow heads on the right.
        var d = Seg(x, y, 18, 40, 42, 40);
        d = MathF.Min(d, Seg(x, y, 42, 40, 78, 88));
        d = MathF.Min(d, Seg(x, y, 78, 88, 96, 88));
        d = MathF.Min(d, Seg(x, y, 18, 88, 42, 88));
        d = MathF.Min(d, Seg(x, y, 42, 88, 78, 40));
        d = MathF.Min(d, Seg(x, y, 78, 40, 96, 40));
        Span<Vector2> upper = [P(94, 24), P(114, 40), P(94, 56)];
        Span<Vector2> lower = [P(94, 72), P(114, 88), P(94, 104)];
        d = MathF.Min(d, Distance.ConvexPolygon(x, y, upper) - 2f);
        return MathF.Min(d, Distance.ConvexPolygon(x, y, lower) - 2f);
    }

    private static float Hint(float x, float y)
    {
        // A bulb: a round glass, a neck, two lines of the screw base.
        var d = Distance.Circle(x, y, 64, 50, 30);
        Span<Vector2> neck = [P(48, 66), P(80, 66), P(74, 88), P(54, 88)];
        d = MathF.Min(d, Distance.ConvexPolygon(x, y, neck));
        d = MathF.Min(d, Seg(x, y, 52, 98, 76, 98));
        return MathF.Min(d, Seg(x, y, 56, 111, 72, 111));
    }

    private static float Back(float x, float y) =>
        MathF.Min(Seg(x, y, 30, 64, 98, 64), MathF.Min(Seg(x, y, 30, 64, 60, 34), Seg(x, y, 30, 64, 60, 94)));

    private static float Close(float x, float y) =>
        MathF.Min(Seg(x, y, 34, 34, 94, 94), Seg(x, y, 94, 34, 34, 94));

    private static float Lock(float x, float y)
    {
        var body = Distance.RoundedBox(x, y, 64, 82, 34, 28, 10);
        // The shackle: the upper half of a ring standing on the body.
        var shackle = y < 58
            ? Distance.Ring(x, y, 64, 50, 20, Stroke)
            : MathF.Min(Seg(x, y, 44, 50, 44, 62), Seg(x, y, 84, 50, 84, 62));
        return MathF.Min(body, shackle);
    }

    private static float Sound(float x, float y)
    {
        var d = Distance.RoundedBox(x, y, 32, 64, 12, 14, 3);
        Span<Vector2> horn = [P(38, 50), P(64, 26), P(64, 102), P(38, 78)];
        d = MathF.Min(d, Distance.ConvexPolygon(x, y, horn) - 1f);
        // Two sound waves: arcs of rings, kept to the right of the speaker.
        var waves = MathF.Min(Distance.Ring(x, y, 62, 64, 24, Stroke * 0.85f), Distance.Ring(x, y, 62, 64, 44, Stroke * 0.85f));
        var withinCone = MathF.Max(waves, MathF.Abs(y - 64) - (x - 62) * 1.1f);
        return MathF.Min(d, withinCone);
    }

    private static float Music(float x, float y)
    {
        // Two eighth notes joined by a beam.
        var d = Distance.Circle(x, y, 40, 96, 14);
        d = MathF.Min(d, Distance.Circle(x, y, 90, 86, 14));
        d = MathF.Min(d, Seg(x, y, 51, 94, 51, 32));
        d = MathF.Min(d, Seg(x, y, 101, 84, 101, 22));
        Span<Vector2> beam = [P(45, 24), P(107, 12), P(107, 32), P(45, 44)];
        return MathF.Min(d, Distance.ConvexPolygon(x, y, beam));
    }
}
