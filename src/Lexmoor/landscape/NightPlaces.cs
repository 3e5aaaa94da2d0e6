/*
 * Builds night, evening and polar scenes by adding layers to the kit it is handed, starting with
 * the sky and working towards the viewer. Layers are kept in the order they are added, farthest
 * first, so a ridge covers the feet of what came before it. Land returns its ridge so that the
 * trees, grass and lights added next can follow its outline. The scatter comes from the kit's one
 * seeded generator, so adding, removing or moving a call that draws from it changes the scatter of
 * later ones.
 */
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using static Lexmoor.Landscape.LandscapeKit;
using static Lexmoor.Landscape.LandscapePalette;

namespace Lexmoor.Landscape;

/// <summary>Landscapes under a night or evening sky: stars, moons, auroras, and the cold north by day.</summary>
internal static class NightPlaces
{
    public static void Starry(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-80f);
        k.Stars(240, -100f, 960f, 0.9f, 1.1f);
        k.Sun(-380f, 740f, 55f, p.Light(0.92f), 0.1f);
        k.Land(-60f, 1f, RidgeProfile.Rolling, W(60f, 3), W(20f, 7));
        var mid = k.Land(-250f, 0.6f, RidgeProfile.Rolling, W(55f, 2), W(15f, 6));
        k.Pines(mid, 160f, 70f, Mix(p.Far(0.6f), Color.Black, 0.05f));
        var near = k.Land(-540f, 0.25f, RidgeProfile.Rolling, W(40f, 2));
        // Specks are placed from the ridge's outline down to 220 units below it, so they lie on
        // the slope and do not float above it. They go in before the front ridge, which hides the
        // lowest.
        k.Specks(near, 30, 220f, 3.5f, Mix(p.Accent, Color.White, 0.6f) with { A = 0.9f }, 0.9f);
        var front = k.Land(-820f, 0f, RidgeProfile.Rolling, W(25f, 3));
        k.Grass(front, 160, 40f, 9f, Mix(p.Far(0f), Color.Black, 0.08f));
    }

    /// <summary>
    /// Shared body of the two aurora landscapes. The far ridge's depth grows with its peaks: 270
    /// for a height of 110, 390 for 230.
    /// </summary>
    public static void Aurora(LandscapeKit k, float peakHeight)
    {
        var p = k.P;
        var glow = Mix(p.Accent, Color.White, 0.3f);
        var snow = Mix(p.Tile, p.Far(1f), 0.45f);
        k.Sky(-100f);
        k.Stars(150, -40f, 960f, 0.8f);
        // The kit rounds the speed to whole turns per motion cycle: 0.006 × 1440 = 8.64 becomes 9
        // turns, and 0.004 below becomes 6, so both curtains meet their start when the clock
        // wraps.
        k.Curtain(280f, 460f, 130f, 3, glow, 0.34f, 0.006f);
        k.Curtain(420f, 360f, 100f, 2, Mix(p.Disc, Color.White, 0.35f), 0.22f, 0.004f);
        k.Land(-60f, snow, p.Far(1f), RidgeProfile.Peaks, 160f + peakHeight, W(peakHeight, 4), W(peakHeight * 0.35f, 9));
        var mid = k.Land(-280f, 0.6f, RidgeProfile.Peaks, W(peakHeight * 0.6f, 5), W(20f, 11));
        k.Pines(mid, 34f, 60f, Mix(p.Far(0.6f), Color.Black, 0.05f));
        var near = k.Land(-580f, Mix(snow, p.Far(0.25f), 0.55f), p.Far(0.25f), RidgeProfile.Rolling, 240f, W(30f, 3));
        k.Pines(near, 110f, 150f, Mix(p.Far(0.2f), Color.Black, 0.08f));
        k.Land(-840f, 0f, RidgeProfile.Rolling, W(20f, 3));
        // Flakes cross the full 1920 units. At 18 units a second that is 13.5 trips per cycle,
        // rounded to 14, so they really fall at about 18.7.
        k.Snow(40, -960f, 0.35f);
    }

    public static void NorthernLights(LandscapeKit k) => Aurora(k, 110f);

    public static void AuroraPeaks(LandscapeKit k) => Aurora(k, 230f);

    public static void Evening(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-60f);
        k.Stars(70, 200f, 960f, 0.6f);
        // The dark part is a second disc painted about 23 units right and 12 up, not a hole, so
        // its colour has to pass for sky. Coming after the stars, it also covers those behind it.
        k.Crescent(380f, 740f, 55f, p.Light(0.92f), Mix(p.SkyTop, p.Horizon, 0.3f));
        k.Land(-40f, 1f, RidgeProfile.Rolling, W(50f, 3), W(18f, 8));
        var town = k.Land(-170f, 0.65f, RidgeProfile.Rolling, W(40f, 2), W(12f, 9));
        k.Specks(town, 24, 50f, 4f, Mix(p.Accent, Color.White, 0.6f) with { A = 0.85f }, 0.5f);
        k.Water(-300f, p.Far(0.6f), p.Far(0.1f), 2f);
        k.Glints(40, -560f, -300f, p.Light(0.9f), 0.4f);
        var shore = k.Land(-620f, 0.15f, RidgeProfile.Rolling, W(80f, 2));
        k.Pines(shore, 80f, 140f, Mix(p.Far(0.1f), Color.Black, 0.08f));
        var front = k.Land(-860f, 0f, RidgeProfile.Rolling, W(20f, 3));
        k.Grass(front, 140, 50f, 8f, Mix(p.Far(0f), Color.Black, 0.08f));
    }

    public static void Polar(LandscapeKit k)
    {
        var p = k.P;
        var snow = Mix(p.Tile, Color.White, 0.4f);
        k.Sky(-200f);
        k.Curtain(380f, 420f, 90f, 2, Mix(p.Accent, Color.White, 0.5f), 0.16f, 0.004f);
        k.Sun(-220f, 60f, 70f, p.Light(0.95f), 0.12f);
        // From here to the front the share of snow in the crests rises from 0.3 to 0.6, so nearer
        // ridges look whiter.
        k.Land(-140f, Mix(p.Far(1f), snow, 0.3f), p.Far(1f), RidgeProfile.Plateaus, 100f, W(25f, 5), W(10f, 13));
        k.Land(-300f, Mix(p.Far(0.6f), snow, 0.45f), p.Far(0.6f), RidgeProfile.Rolling, 200f, W(20f, 3));
        k.Land(-540f, Mix(p.Far(0.3f), snow, 0.55f), p.Far(0.3f), RidgeProfile.Rolling, 260f, W(25f, 4));
        k.Land(-820f, Mix(p.Far(0f), snow, 0.6f), p.Far(0f), RidgeProfile.Rolling, 200f, W(20f, 3));
        k.Snow(70, -960f, 0.55f);
    }

    public static void FrozenLake(LandscapeKit k)
    {
        var p = k.P;
        var snow = Mix(p.Tile, Color.White, 0.4f);
        k.Sky(-60f);
        // The kit caps the upper limit at 700 and lifts middles out of the title band, so these
        // clouds all end up between 660 and 700.
        k.Clouds(4, 380f, 800f, p.Light(0.95f), 0.45f);
        k.Land(-20f, Mix(p.Far(1f), snow, 0.35f), p.Far(1f), RidgeProfile.Peaks, 150f, W(100f, 3), W(35f, 8));
        var shore = k.Land(-150f, 0.6f, RidgeProfile.Rolling, W(25f, 3));
        k.Pines(shore, 30f, 70f, Mix(p.Far(0.6f), Color.Black, 0.05f));
        // The lake, frozen: flat, pale, with streaks of wind-swept ice.
        k.Land(-230f, Mix(p.Far(0.5f), snow, 0.55f), Mix(p.Far(0.2f), snow, 0.35f), RidgeProfile.Rolling, 400f, W(2f, 5));
        k.Glints(40, -600f, -240f, Color.White, 0.6f);
        var bank = k.Land(-680f, Mix(p.Far(0.05f), snow, 0.6f), Mix(p.Far(0f), snow, 0.4f), RidgeProfile.Rolling, 200f, W(50f, 2), W(15f, 7));
        k.Pines(bank, 150f, 170f, Mix(p.Far(0f), Color.Black, 0.05f));
        k.Snow(60, -960f, 0.5f);
    }
}
