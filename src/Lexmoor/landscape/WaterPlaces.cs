/*
 * Builds sea, shore and underwater scenes by adding layers to a kit from the back to the front.
 * Above the surface, the water is itself a ridge: land added before it is cut off at the
 * waterline, while glints, light paths and shores added after it lie on top. Heights are therefore
 * tied together, and moving a waterline means checking the land behind it and the sparkles below
 * it. Random places come from the kit's generator in call order, so a new call that draws from it
 * reshuffles the scatter after it.
 */
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using static Lexmoor.Landscape.LandscapeKit;
using static Lexmoor.Landscape.LandscapePalette;

namespace Lexmoor.Landscape;

/// <summary>Landscapes by and under the water: lagoons, reefs, islands, bays, a harbour, a fjord and the sea at night.</summary>
internal static class WaterPlaces
{
    public static void Lagoon(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(60f);
        k.Sun(-300f, 620f, 65f, p.Light(0.9f));
        k.Clouds(4, 420f, 820f, p.Light(0.95f), 0.5f);
        k.Land(90f, 0.95f, RidgeProfile.Rolling, W(40f, 2), W(20f, 5));
        k.Water(60f, Mix(p.Far(0.75f), Color.White, 0.2f), p.Far(0.15f));
        k.Glints(60, -200f, 50f, Color.White, 0.5f);
        // Bubbles start again at 20, which is 40 below the waterline, so even the largest, 11 in
        // radius, stay under the surface. The reef is added afterwards and hides the lower part of
        // their climb.
        k.Bubbles(40, -960f, 20f, Color.White, 0.3f);
        var reef = k.Land(-700f, Mix(p.Far(0.1f), p.Accent, 0.3f), Mix(p.Far(0f), p.Accent, 0.2f), RidgeProfile.Rolling, 220f, W(60f, 4), W(25f, 9));
        k.Grass(reef, 60, 90f, 24f, Mix(p.Accent, p.Far(0f), 0.45f), Mix(p.Accent, Color.White, 0.2f), 6f, 20f);
        k.Specks(reef, 50, 60f, 14f, Mix(p.Accent, Color.White, 0.3f) with { A = 0.7f });
        k.Fish(7, -420f, 40f, Mix(p.Accent, Color.White, 0.25f) with { A = 0.75f }, 24f);
    }

    public static void Reef(LandscapeKit k)
    {
        var p = k.P;
        // Under water: light comes down from the surface and fades with depth.
        k.Add(new SkyGradient(Top, SkyBend, -700f, p.SkyTop, Mix(p.SkyTop, p.Horizon, 0.15f), p.Horizon));
        k.Glints(70, 560f, 760f, Color.White, 0.4f);
        // The shafts of light stand on -200 and are 900 tall, so they reach 700, among the surface
        // glints. The reefs come later and stay in front of them.
        k.Curtain(-200f, 900f, 60f, 5, Color.White, 0.08f, 0.004f);
        var far = k.Land(-280f, 1f, RidgeProfile.Rolling, W(60f, 4), W(30f, 9));
        k.Grass(far, 60, 60f, 16f, p.Far(0.9f), null, 4f, 10f);
        k.Fish(9, 120f, 50f, p.Far(0.8f) with { A = 0.7f }, 18f);
        var mid = k.Land(-500f, 0.55f, RidgeProfile.Rolling, W(70f, 3), W(30f, 8));
        k.Specks(mid, 40, 40f, 22f, Mix(p.Accent, p.Far(0.55f), 0.7f));
        k.Grass(mid, 50, 110f, 26f, Mix(p.Accent, p.Far(0.55f), 0.62f), Mix(p.Accent, p.Far(0.3f), 0.45f), 7f, 25f);
        var near = k.Land(-780f, 0.15f, RidgeProfile.Rolling, W(60f, 3));
        k.Specks(near, 30, 50f, 30f, Mix(p.Accent, p.Far(0.15f), 0.55f));
        k.Grass(near, 40, 170f, 34f, Mix(p.Far(0.15f), p.Accent, 0.25f), null, 9f, 30f);
        // Added after the reefs, so bubbles pass in front of them. A speed of 30 over 1920 units
        // is 22.5 trips per cycle; rounding halves to even gives 22, or about 29.3 units a second.
        k.Bubbles(50, -960f, 960f, Color.White, 0.35f, 30f);
        // Speeds of 18 and 30 make exactly 12 and 20 trips per motion cycle, so the kit leaves
        // them as they are. The nearer school is the faster one, which adds depth.
        k.Fish(6, -300f, 40f, Mix(p.Accent, Color.White, 0.3f) with { A = 0.8f }, 30f);
    }

    public static void Islands(LandscapeKit k)
    {
        var p = k.P;
        var sand = Mix(p.Tile, p.Accent, 0.12f);
        k.Sky(40f);
        k.Sun(280f, 560f, 70f, p.Light(0.9f));
        k.Clouds(5, 380f, 820f, p.Light(0.95f), 0.55f);
        // Island crests stand above the sea drawn over their feet.
        var island = k.Land(-40f, Mix(p.Far(0.6f), p.Disc, 0.25f), p.Far(0.6f), RidgeProfile.Rolling, 140f, W(80f, 3), W(30f, 7));
        k.Grass(island, 30, 90f, 10f, Mix(p.Far(0.55f), Color.Black, 0.1f), null, 4f, 40f);
        // The sea lies 60 above the islands' base line, so land shows only where the waves add
        // more than that. They add at most 80 + 30 = 110, which leaves islands up to about 50
        // high; a higher sea or smaller waves would drown them.
        k.Water(20f, Mix(p.Far(0.85f), Color.White, 0.25f), p.Far(0.25f));
        k.Glints(70, -500f, 10f, Color.White, 0.55f);
        k.Haze(-300f, -620f, Mix(sand, Color.White, 0.3f), 0.3f);
        var shore = k.Land(-780f, sand, Mix(sand, p.Far(0f), 0.2f), RidgeProfile.Rolling, 200f, W(30f, 2), W(10f, 7));
        k.Specks(shore, 30, 80f, 5f, Mix(sand, Color.Black, 0.15f) with { A = 0.5f });
    }

    public static void Bay(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-40f);
        k.Stars(40, 300f, 960f, 0.55f);
        // The sun reaches from -140 to 80 and the water, added later at -70, hides its lower part,
        // so it appears to be setting.
        k.Sun(0f, -30f, 110f, p.Light(0.8f), 0.2f);
        // The fixed phase of 0.75 keeps the large wave in place whatever the seed, so the hills
        // hold their position around the sun at x = 0. The shore below uses the same phase and
        // repeat, and so rises and dips with them.
        k.Land(-20f, 0.7f, RidgeProfile.Rolling, W(170f, 2, 0.75f), W(25f, 7));
        k.Water(-70f, Mix(p.Far(0.8f), Color.White, 0.1f), p.Far(0.1f));
        // Has to share the sun's x and come after the water, or the water would cover it.
        k.LightPath(0f, -480f, -80f, p.Light(0.9f), 0.6f);
        var shore = k.Land(-760f, 0.05f, RidgeProfile.Rolling, W(70f, 2, 0.75f), W(15f, 7));
        k.Grass(shore, 140, 60f, 7f, Mix(p.Far(0f), Color.Black, 0.1f), null, 6f);
    }

    public static void Harbor(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-40f);
        k.Stars(110, 100f, 960f, 0.75f);
        k.Sun(-380f, 740f, 55f, p.Light(0.9f), 0.1f);
        // The town across the water: blocks of roofs with lit windows.
        var town = k.Land(-40f, 0.8f, RidgeProfile.Plateaus, W(40f, 14), W(25f, 31), W(12f, 57));
        // Windows reach at most 70 below the roofs. Where a roof is low, the water added next
        // hides those that fall under its line at -120.
        k.Specks(town, 70, 70f, 3.5f, Mix(p.Accent, Color.White, 0.55f) with { A = 0.85f }, 0.6f);
        k.Water(-120f, p.Far(0.7f), p.Far(0f));
        k.LightPath(-300f, -520f, -130f, p.Light(0.9f), 0.5f);
        k.Glints(40, -500f, -130f, Mix(p.Accent, Color.White, 0.5f), 0.5f);
        // Masts of the moored boats and the pier in front.
        var pier = k.Land(-820f, 0.05f, RidgeProfile.Plateaus, W(40f, 3), W(10f, 11));
        var masts = new Blade[14];
        for (var i = 0; i < masts.Length; i++)
        {
            // Each mast keeps to the middle 0.2 to 0.8 of its own slot, about 154 units wide, so
            // neighbours stay at least 0.4 of a slot, some 62 units, apart, also across the seam
            // where the layer repeats.
            var x = -Period / 2f + Period * (i + k.Random.Range(0.2f, 0.8f)) / masts.Length;
            // Feet lie between -410 and -330 and tops between -250 and -70, so only the tallest
            // rise past the waterline at -120.
            masts[i] = new Blade(x, -330f - k.Random.Range(0f, 80f), k.Random.Range(160f, 260f), 7f, 0f, 0f);
        }

        k.Add(new BladeField(masts, p.Far(0.25f)) { Period = Period });
        // With a lift of 0 the lamps sit exactly on the pier's outline.
        k.Specks(pier, 12, 0f, 5f, Mix(p.Accent, Color.White, 0.5f) with { A = 0.9f }, 0.4f);
    }

    public static void Fjord(LandscapeKit k)
    {
        var p = k.P;
        var snow = Mix(p.Tile, Color.White, 0.4f);
        k.Sky(-80f);
        // The last argument is the size, not the speed: puffs are 1.3 times as large and drift at
        // the default pace.
        k.Clouds(4, 250f, 700f, p.Light(0.9f), 0.45f, 1.3f);
        k.Land(-20f, Mix(p.Far(1f), snow, 0.3f), p.Far(1f), RidgeProfile.Peaks, 120f, W(120f, 3), W(40f, 8));
        // The fjord's walls: steep and high at both sides.
        k.Land(90f, p.Far(0.45f), p.Far(0.4f), RidgeProfile.Peaks, 320f, W(330f, 2, 0.75f), W(50f, 9));
        k.Water(-140f, Mix(p.Far(0.8f), Color.White, 0.15f), p.Far(0.2f), 2f);
        k.Glints(50, -600f, -150f, Color.White, 0.45f);
        k.Haze(-140f, -300f, p.Light(0.8f), 0.2f);
        var shore = k.Land(-820f, 0.05f, RidgeProfile.Rolling, W(40f, 3), W(12f, 9));
        k.Pines(shore, 90f, 120f, Mix(p.Far(0f), Color.Black, 0.06f));
    }

    public static void MoonlitSea(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-60f);
        k.Stars(170, -40f, 960f, 0.85f);
        k.Sun(250f, 650f, 70f, p.Light(0.92f), 0.1f);
        k.Land(-30f, 0.9f, RidgeProfile.Rolling, W(30f, 2), W(18f, 7));
        k.Water(-50f, p.Far(0.85f), p.Far(0f), 2.5f);
        // Shares the moon's x of 250. Its lower end runs behind the swell added next at -700.
        k.LightPath(250f, -900f, -60f, p.Light(0.95f), 0.6f);
        // Built by hand because Water fixes its own wavelengths and drift. These waves are longer,
        // 240 and about 127 units, and a drift of 12 is exactly 8 periods per motion cycle.
        var swell = k.Add(new Ridge(-700f, [new Wave(14f, Every(9), 0f), new Wave(8f, Every(17), 0.4f)], RidgeProfile.Rolling,
            Mix(p.Far(0.1f), Color.White, 0.04f), p.Far(0f), 300f) { Drift = Cyclic(12f, Period) });
        _ = swell;
    }

    public static void Glacier(LandscapeKit k)
    {
        var p = k.P;
        var ice = Mix(p.Tile, Color.White, 0.35f);
        k.Sky(-40f);
        k.Sun(300f, 500f, 60f, p.Light(0.95f), 0.12f);
        k.Clouds(3, 420f, 820f, p.Light(0.95f), 0.45f);
        k.Land(60f, Mix(p.Far(1f), ice, 0.4f), p.Far(1f), RidgeProfile.Peaks, 200f, W(150f, 3), W(50f, 8));
        // The glacier's face meets the water in a wall of ice.
        k.Land(-40f, Mix(ice, p.Far(0.7f), 0.25f), Mix(ice, p.Far(0.6f), 0.5f), RidgeProfile.Plateaus, 120f, W(50f, 4), W(15f, 11));
        k.Water(-110f, Mix(p.Far(0.7f), Color.White, 0.2f), p.Far(0.1f));
        // This ridge is never added to the kit, so it is not drawn. Its zero wave only gives
        // Specks a level line at -200, from which the floes scatter down to -620.
        k.Specks(new Ridge(-200f, [new Wave(0f, Every(1), 0f)], RidgeProfile.Rolling, ice, ice, 1f), 40, 420f, 16f, ice with { A = 0.9f });
        k.Glints(40, -600f, -120f, Color.White, 0.5f);
        var shore = k.Land(-760f, Mix(ice, p.Far(0f), 0.35f), Mix(ice, p.Far(0f), 0.55f), RidgeProfile.Plateaus, 200f, W(30f, 5), W(10f, 13));
        _ = shore;
    }
}
