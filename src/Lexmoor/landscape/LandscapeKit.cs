using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;

namespace Lexmoor.Landscape;

/// <summary>
/// The pieces landscapes are built of, in design units (the 1080 × 1920 canvas, y up from its centre): sky, sun and
/// moon, stars, clouds, ridges of land and water, trees, grass, bubbles and curtains of light. Every layer repeats
/// every <see cref="Period"/> units sideways, so a landscape runs on into the letterbox bars, and every motion comes
/// back to its start after <see cref="MotionCycle"/> seconds, so the clock can wrap without a jump.
/// </summary>
internal sealed class LandscapeKit(LandscapePalette palette, int seed)
{
    /// <summary>The sideways repeat of every layer: two canvas widths.</summary>
    public const float Period = 2160f;

    /// <summary>Seconds after which every motion is where it started.</summary>
    public const float MotionCycle = 1440f;

    public const float Top = 960f;
    public const float Bottom = -960f;

    /// <summary>The highest a cloud's middle goes: below the top bar.</summary>
    public const float CloudCeiling = 700f;

    private readonly List<SceneryLayer> _layers = [];

    public LandscapePalette P { get; } = palette;

    public LandscapeRandom Random { get; } = new(seed);

    public SceneryLayer[] Layers() => [.. _layers];

    /// <summary>A wavelength that repeats exactly <paramref name="times"/> times per period.</summary>
    public static float Every(int times) => Period / times;

    /// <summary>The nearest speed (radians or turns per second, per <paramref name="unit"/>) that comes round a whole
    /// number of times per motion cycle.</summary>
    public static float Cyclic(float speed, float unit = MathF.Tau) =>
        MathF.Max(1f, MathF.Round(speed * MotionCycle / unit)) * unit / MotionCycle;

    public T Add<T>(T layer) where T : SceneryLayer
    {
        _layers.Add(layer);
        return layer;
    }

    /// <summary>The sky from the top colour to the horizon colour at <paramref name="horizonY"/>: it keeps close to
    /// the top colour down past the menu's title and brightens towards the horizon.</summary>
    public void Sky(float horizonY = -80f) =>
        Add(new SkyGradient(Top, SkyBend, horizonY, P.SkyTop, Color.LerpUnclamped(P.SkyTop, P.Horizon, 0.1f), P.Horizon));

    /// <summary>Where the sky turns from its top colour towards the horizon: below the menu's title.</summary>
    public const float SkyBend = 340f;

    /// <summary>The band the menu's title takes, which clouds keep clear of.</summary>
    public const float TitleBandTop = 590f;

    public const float TitleBandBottom = 340f;

    /// <summary>A see-through band: haze, mist or the glow of the sun over the horizon.</summary>
    public void Haze(float topY, float bottomY, Color colour, float alpha) =>
        Add(new SkyGradient(topY, bottomY, colour with { A = 0f }, colour with { A = alpha }));

    /// <summary>A sun (or a full moon) with its halo of fading rings.</summary>
    public void Sun(float x, float y, float radius, Color colour, float glow = 0.16f)
    {
        // The halo: one soft disc, fading without steps.
        Add(new DotField([new Dot(x, y, radius * 3.4f, 0f)], colour with { A = MathF.Min(1f, glow * 4f) }) { Period = new Vector2(Period, 0f), Glow = true });
        Add(new DotField([new Dot(x, y, radius, 0f)], colour) { Period = new Vector2(Period, 0f) });
    }

    /// <summary>A crescent: the moon with a disc of sky over part of it.</summary>
    public void Crescent(float x, float y, float radius, Color colour, Color sky)
    {
        Sun(x, y, radius, colour, 0.08f);
        Add(new DotField([new Dot(x + radius * 0.42f, y + radius * 0.22f, radius * 0.86f, 0f)], sky) { Period = new Vector2(Period, 0f) });
    }

    /// <summary>Twinkling stars between two heights.</summary>
    public void Stars(int count, float fromY, float toY, float alpha = 0.85f, float size = 1f)
    {
        var dots = new Dot[count];
        for (var i = 0; i < count; i++)
        {
            var r = Random.Next();
            dots[i] = new Dot(Random.Range(-Period / 2f, Period / 2f), Random.Range(fromY, toY), size * (r < 0.85f ? Random.Range(2.2f, 3.6f) : Random.Range(4.5f, 6f)),
                Random.Range(0f, MathF.Tau));
        }

        Add(new DotField(dots, Color.White with { A = alpha }) { Twinkle = 0.65f, TwinkleSpeed = Cyclic(1.3f), Period = new Vector2(Period, 0f) });
    }

    /// <summary>Soft clouds of overlapping puffs, drifting slowly to the right.</summary>
    public void Clouds(int count, float fromY, float toY, Color colour, float alpha, float size = 1f, float speed = 9f)
    {
        var dots = new List<Dot>();
        // Clouds keep below the top bar, so its labels read on clear sky.
        toY = MathF.Min(toY, CloudCeiling);
        fromY = MathF.Min(fromY, toY);
        for (var i = 0; i < count; i++)
        {
            float cx = -Period / 2f + Period * (i + Random.Range(0.1f, 0.6f)) / count, cy = Random.Range(fromY, toY);
            if (cy is > TitleBandBottom - 110f and < TitleBandTop + 70f)
                cy = cy - TitleBandBottom < TitleBandTop - cy && fromY < TitleBandBottom - 110f ? TitleBandBottom - 110f : MathF.Max(cy, TitleBandTop + 70f);
            var width = Random.Range(150f, 260f) * size;
            var puffs = 3 + (int)(Random.Next() * 2f);
            for (var j = 0; j < puffs; j++)
            {
                var t = (j + 0.5f) / puffs - 0.5f;
                var r = width * (0.34f - 0.5f * t * t) * Random.Range(0.85f, 1.1f);
                dots.Add(new Dot(cx + t * width * 1.5f, cy + r * 0.35f, r, 0f));
            }

        }

        Add(new DotField([.. dots], colour with { A = alpha })
        {
            Velocity = new Vector2(Cyclic(speed, Period), 0f), Period = new Vector2(Period, 0f), Origin = new Vector2(-Period / 2f, 0f),
        });
    }

    /// <summary>A wave of a ridge: its amplitude, how many times it repeats per period, and where it starts (in turns;
    /// below 0 for a random start).</summary>
    public static (float Amplitude, int PerPeriod, float Phase) W(float amplitude, int perPeriod, float phase = -1f) => (amplitude, perPeriod, phase);

    /// <summary>A ridge of land at <paramref name="distance"/> (0 near, 1 far), its outline the sum of the waves.</summary>
    public Ridge Land(float baseY, float distance, RidgeProfile profile, params (float Amplitude, int PerPeriod, float Phase)[] waves) =>
        Land(baseY, P.Far(distance), P.FarFoot(distance), profile, 260f, waves);

    public Ridge Land(float baseY, Color crest, Color foot, RidgeProfile profile, float depth, params (float Amplitude, int PerPeriod, float Phase)[] waves)
    {
        var w = new Wave[waves.Length];
        for (var i = 0; i < waves.Length; i++)
            w[i] = new Wave(waves[i].Amplitude, Every(waves[i].PerPeriod), waves[i].Phase < 0f ? Random.Next() : waves[i].Phase);
        return Add(new Ridge(baseY, w, profile, crest, foot, depth));
    }

    /// <summary>Water with a slow swell, lighter at the far edge.</summary>
    public Ridge Water(float y, Color far, Color near, float swell = 3f) =>
        Add(new Ridge(y, [new Wave(swell, Every(36), 0f), new Wave(swell * 0.6f, Every(23), 0.3f)], RidgeProfile.Rolling, far, near, 500f)
        {
            Drift = Cyclic(6f, Period),
        });

    /// <summary>Glints on water: short flat sparkles that come and go.</summary>
    public void Glints(int count, float fromY, float toY, Color colour, float alpha)
    {
        var dots = new Dot[count];
        for (var i = 0; i < count; i++)
            dots[i] = new Dot(Random.Range(-Period / 2f, Period / 2f), Random.Range(fromY, toY), Random.Range(2.5f, 4.5f), Random.Range(0f, MathF.Tau));
        Add(new DotField(dots, colour with { A = alpha }) { Twinkle = 0.9f, TwinkleSpeed = Cyclic(1.1f), Period = new Vector2(Period, 0f) });
    }

    /// <summary>Fir trees standing on a ridge, every <paramref name="spacing"/> units or so.</summary>
    public void Pines(Ridge on, float spacing, float height, Color colour, float sink = 6f)
    {
        var blades = new List<Blade>();
        for (var x = -Period / 2f; x < Period / 2f; x += spacing * Random.Range(0.55f, 1.3f))
        {
            var h = height * Random.Range(0.7f, 1.25f);
            var foot = on.HeightAt(x) - sink;
            // Three tiers make a fir: wide at the foot, narrow at the top.
            blades.Add(new Blade(x, foot, h, h * 0.42f, 0f, 0f));
            blades.Add(new Blade(x, foot + h * 0.3f, h * 0.7f, h * 0.34f, 0f, 0f));
            blades.Add(new Blade(x, foot + h * 0.55f, h * 0.45f, h * 0.24f, 0f, 0f));
        }

        Add(new BladeField([.. blades], colour) { Period = Period });
    }

    /// <summary>Round-crowned trees on a ridge (an orchard row, a wood): a crown of puffs on a short trunk.</summary>
    public void RoundTrees(Ridge on, float spacing, float size, Color crown, Color trunk, Color? fruit = null)
    {
        var trunks = new List<Blade>();
        var puffs = new List<Dot>();
        var fruits = new List<Dot>();
        for (var x = -Period / 2f; x < Period / 2f; x += spacing * Random.Range(0.8f, 1.2f))
        {
            var s = size * Random.Range(0.8f, 1.15f);
            var foot = on.HeightAt(x) - 4f;
            trunks.Add(new Blade(x, foot, s * 1.1f, s * 0.22f, 0f, 0f));
            var cy = foot + s * 1.05f;
            puffs.Add(new Dot(x, cy, s * 0.62f, 0f));
            puffs.Add(new Dot(x - s * 0.42f, cy - s * 0.12f, s * 0.42f, 0f));
            puffs.Add(new Dot(x + s * 0.42f, cy - s * 0.1f, s * 0.44f, 0f));
            if (fruit is not null)
            {
                for (var k = 0; k < 3; k++)
                    fruits.Add(new Dot(x + Random.Range(-0.5f, 0.5f) * s, cy + Random.Range(-0.3f, 0.3f) * s, s * 0.07f, 0f));
            }
        }

        Add(new BladeField([.. trunks], trunk) { Period = Period });
        Add(new DotField([.. puffs], crown) { Period = new Vector2(Period, 0f) });
        if (fruit is { } f)
            Add(new DotField([.. fruits], f) { Period = new Vector2(Period, 0f) });
    }

    /// <summary>Blades of grass (or stalks, reeds, fronds) along a ridge, swaying in the wind.</summary>
    public void Grass(Ridge on, int count, float height, float width, Color colour, Color? tip = null, float sway = 6f, float lean = 4f)
    {
        var blades = new Blade[count];
        for (var i = 0; i < count; i++)
        {
            var x = -Period / 2f + Period * (i + Random.Next()) / count;
            blades[i] = new Blade(x, on.HeightAt(x) - 8f, height * Random.Range(0.6f, 1.2f), width * Random.Range(0.8f, 1.2f),
                Random.Range(-lean, lean), x * 0.004f + Random.Range(0f, 0.8f));
        }

        Add(new BladeField(blades, colour) { TipColor = tip, Sway = sway, SwaySpeed = Cyclic(1.2f), Period = Period });
    }

    /// <summary>Small round flowers or specks on a ridge.</summary>
    public void Specks(Ridge on, int count, float lift, float radius, Color colour, float twinkle = 0f)
    {
        var dots = new Dot[count];
        for (var i = 0; i < count; i++)
        {
            var x = Random.Range(-Period / 2f, Period / 2f);
            dots[i] = new Dot(x, on.HeightAt(x) - Random.Range(0f, lift), radius * Random.Range(0.7f, 1.3f), Random.Range(0f, MathF.Tau));
        }

        Add(new DotField(dots, colour) { Twinkle = twinkle, TwinkleSpeed = Cyclic(0.9f), Period = new Vector2(Period, 0f) });
    }

    /// <summary>Bubbles rising from <paramref name="fromY"/> to <paramref name="toY"/> and starting again.</summary>
    public void Bubbles(int count, float fromY, float toY, Color colour, float alpha, float speed = 22f) =>
        Drifting(count, fromY, toY, colour, alpha, new Vector2(0f, speed), 4f, 11f);

    /// <summary>Snow falling from the top of the sky to <paramref name="toY"/>.</summary>
    public void Snow(int count, float toY, float alpha) =>
        Drifting(count, toY, Top, Color.White, alpha, new Vector2(Cyclic(4f, Period), -18f), 2.5f, 5.5f);

    /// <summary>A small school of fish crossing the water sideways.</summary>
    public void Fish(int count, float y, float spread, Color colour, float speed)
    {
        var dots = new Dot[count];
        var x = Random.Range(-Period / 2f, Period / 2f);
        for (var i = 0; i < count; i++)
            dots[i] = new Dot(x + Random.Range(-spread, spread) * 1.6f, y + Random.Range(-spread, spread), Random.Range(6f, 10f), 0f);
        Add(new DotField(dots, colour) { Velocity = new Vector2(Cyclic(speed, Period), 0f), Period = new Vector2(Period, 0f), Origin = new Vector2(-Period / 2f, 0f) });
    }

    private void Drifting(int count, float fromY, float toY, Color colour, float alpha, Vector2 velocity, float minRadius, float maxRadius)
    {
        var span = toY - fromY;
        var dots = new Dot[count];
        for (var i = 0; i < count; i++)
            dots[i] = new Dot(Random.Range(-Period / 2f, Period / 2f), Random.Range(fromY, toY), Random.Range(minRadius, maxRadius), 0f);
        // Whole trips per motion cycle, so the clock wraps without a jump.
        var vy = MathF.Sign(velocity.Y) * MathF.Max(1f, MathF.Round(MotionCycle * MathF.Abs(velocity.Y) / span)) * span / MotionCycle;
        Add(new DotField(dots, colour with { A = alpha })
        {
            Velocity = new Vector2(velocity.X, vy), Period = new Vector2(Period, span), Origin = new Vector2(-Period / 2f, fromY),
        });
    }

    /// <summary>The glittering path a low sun or the moon lays on water, narrowing towards the horizon.</summary>
    public void LightPath(float x, float fromY, float toY, Color colour, float alpha)
    {
        var dots = new Dot[60];
        for (var i = 0; i < dots.Length; i++)
        {
            var y = Random.Range(toY, fromY);
            var width = 30f + (fromY - y) * 0.35f;
            dots[i] = new Dot(x + Random.Range(-width, width), y, Random.Range(3f, 6.5f), Random.Range(0f, MathF.Tau));
        }

        Add(new DotField(dots, colour with { A = alpha }) { Twinkle = 0.85f, TwinkleSpeed = Cyclic(1.6f), Period = new Vector2(Period, 0f) });
    }

    /// <summary>A road or river running from the near edge to a point on the horizon.</summary>
    public void Road(float x, float horizonY, float width, Color colour) =>
        Add(new BladeField([new Blade(x, Bottom - 200f, horizonY - Bottom + 200f, width, 0f, 0f)], colour) { Period = Period });

    /// <summary>A curtain of light waving over the sky.</summary>
    public void Curtain(float baseY, float height, float amplitude, int wavesPerPeriod, Color colour, float alpha, float speed = 0.01f) =>
        Add(new Curtain(baseY, height, new Wave(amplitude, Every(wavesPerPeriod), Random.Next()), colour with { A = alpha })
        {
            Speed = Cyclic(speed, 1f),
        });
}
