/*
 * Paints landscape backdrops, one static method to a scene, through calls on the LandscapeKit it
 * is given. Nothing is kept here: colours come from the kit's palette, k.P, so a scene changes its
 * look with the palette. Each scene works from back to front, sky first and the front land near
 * the end, and later calls cover earlier ones, so their order is part of the picture. Land usually
 * takes a height and a depth, from 1 for the farthest ridge to 0 for the front, and returns the
 * ridge on which trees, specks or grass are then set.
 */
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using static Lexmoor.Landscape.LandscapeKit;
using static Lexmoor.Landscape.LandscapePalette;

namespace Lexmoor.Landscape;

/// <summary>Landscapes of open country: orchards, meadows, hills, valleys, fields, woods and mountains.</summary>
internal static class LandPlaces
{
    public static void Orchard(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-60f);
        k.Sun(300f, 120f, 80f, p.Light(0.8f));
        k.Haze(80f, -120f, p.Light(0.6f), 0.35f);
        k.Clouds(4, 520f, 820f, p.Light(0.9f), 0.45f);
        k.Land(-40f, 1f, RidgeProfile.Rolling, W(55f, 3), W(20f, 7));
        var mid = k.Land(-190f, 0.62f, RidgeProfile.Rolling, W(45f, 2), W(16f, 5));
        // The trees take Far values a step nearer than their ground, 0.55 and 0.5 on a ridge at
        // 0.62, so they stand out from it yet keep its distance. If the ridge's depth changes,
        // these values have to move with it.
        k.RoundTrees(mid, 95f, 42f, Mix(p.Far(0.55f), Color.Black, 0.06f), p.Far(0.5f), Mix(p.Accent, p.Far(0.55f), 0.45f));
        var near = k.Land(-400f, 0.3f, RidgeProfile.Rolling, W(35f, 2), W(12f, 6));
        // Both measures grow by about the same factor from the mid ridge, 95 to 170 and 42 to 78,
        // so the nearer trees look larger without changing how densely they stand.
        k.RoundTrees(near, 170f, 78f, Mix(p.Far(0.22f), Color.Black, 0.07f), p.Far(0.2f), Mix(p.Accent, p.Far(0.2f), 0.3f));
        var front = k.Land(-760f, 0f, RidgeProfile.Rolling, W(28f, 2), W(10f, 9));
        k.Grass(front, 240, 42f, 9f, Mix(p.Far(0f), Color.Black, 0.08f));
    }

    public static void Meadow(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-40f);
        k.Sun(-330f, 660f, 70f, p.Light(0.85f));
        k.Clouds(5, 380f, 820f, p.Light(0.95f), 0.55f);
        k.Land(-20f, 1f, RidgeProfile.Rolling, W(40f, 3), W(15f, 8));
        k.Land(-170f, 0.62f, RidgeProfile.Rolling, W(45f, 2), W(20f, 6));
        var near = k.Land(-380f, 0.3f, RidgeProfile.Rolling, W(35f, 3));
        // The with expression changes the alpha of a copy, so the palette's own light colour stays
        // as it was for later calls.
        k.Specks(near, 90, 260f, 5f, p.Light(0.9f) with { A = 0.8f });
        k.Specks(near, 50, 260f, 5f, Mix(p.Accent, Color.White, 0.35f) with { A = 0.7f });
        var front = k.Land(-730f, 0f, RidgeProfile.Rolling, W(25f, 4));
        // Both blade colours start from Far(0), the depth of the front land, and move a little to
        // black or white; unmixed, the blades would have the colour of the ground behind them.
        k.Grass(front, 280, 50f, 10f, Mix(p.Far(0f), Color.Black, 0.08f), Mix(p.Far(0f), Color.White, 0.15f));
    }

    /// <summary>
    /// The shared scene behind RoseDusk and SunriseHills: the callers choose only the sun and the
    /// number of clouds, and a change to the ridges or plants here shows in both.
    /// </summary>
    public static void Hills(LandscapeKit k, float sunX, float sunY, float sunRadius, int clouds)
    {
        var p = k.P;
        k.Sky(-60f);
        k.Haze(120f, -120f, p.Light(0.55f), 0.4f);
        // The sun comes after the haze, so the haze does not veil it, but before the first ridge,
        // which can hide its lower part.
        k.Sun(sunX, sunY, sunRadius, p.Light(0.82f), 0.2f);
        k.Clouds(clouds, 300f, 800f, p.Light(0.85f), 0.45f, 1.2f);
        k.Land(-30f, 1f, RidgeProfile.Rolling, W(50f, 3), W(18f, 7));
        k.Land(-150f, 0.72f, RidgeProfile.Rolling, W(55f, 2), W(15f, 5));
        k.Land(-320f, 0.45f, RidgeProfile.Rolling, W(50f, 3), W(15f, 7));
        var near = k.Land(-540f, 0.2f, RidgeProfile.Rolling, W(35f, 2));
        k.Specks(near, 60, 300f, 4.5f, Mix(p.Accent, Color.White, 0.45f) with { A = 0.6f });
        var front = k.Land(-800f, 0f, RidgeProfile.Rolling, W(25f, 3));
        k.Grass(front, 220, 45f, 9f, Mix(p.Far(0f), Color.Black, 0.06f));
    }

    /// <summary>
    /// The sun's centre, at -40, lies below the far ridge's base height of -30; with a radius of
    /// 150 its top reaches 110, so it shows as a large disc partly behind the hills.
    /// </summary>
    public static void RoseDusk(LandscapeKit k) => Hills(k, -60f, -40f, 150f, 4);

    /// <summary>
    /// A smaller sun, off to one side: centred at -50 with radius 115, its top reaches 65, so less
    /// of it clears the ridge than in RoseDusk.
    /// </summary>
    public static void SunriseHills(LandscapeKit k) => Hills(k, 220f, -50f, 115f, 3);

    public static void CloverHills(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-60f);
        k.Sun(320f, 700f, 65f, p.Light(0.9f));
        k.Clouds(6, 300f, 840f, p.Light(0.95f), 0.6f);
        k.Land(-40f, 1f, RidgeProfile.Rolling, W(70f, 4), W(20f, 9));
        var mid = k.Land(-220f, 0.6f, RidgeProfile.Rolling, W(75f, 3));
        k.RoundTrees(mid, 420f, 45f, Mix(p.Far(0.55f), Color.Black, 0.08f), p.Far(0.5f));
        var near = k.Land(-460f, 0.28f, RidgeProfile.Rolling, W(70f, 2), W(20f, 5));
        k.Specks(near, 120, 320f, 4f, Color.White with { A = 0.65f });
        var front = k.Land(-790f, 0f, RidgeProfile.Rolling, W(30f, 3));
        // The specks go on before the grass, so the blades overlap them and they seem to sit among
        // the stalks.
        k.Specks(front, 60, 140f, 5f, Mix(p.Accent, Color.White, 0.4f) with { A = 0.7f });
        k.Grass(front, 200, 38f, 10f, Mix(p.Far(0f), Color.Black, 0.07f));
    }

    public static void Valley(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-40f);
        k.Sun(0f, 560f, 60f, p.Light(0.9f));
        k.Clouds(4, 420f, 820f, p.Light(0.95f), 0.5f);
        // This form of Land takes two colours in place of a depth, the first for the top of the
        // ridge and the second for what lies below. Whitening only the first gives pale peaks that
        // shade into the plain distance colour.
        k.Land(120f, Mix(p.Far(1f), Color.White, 0.25f), p.Far(0.95f), RidgeProfile.Peaks, 180f, W(150f, 2, 0.75f), W(60f, 5), W(20f, 13));
        k.Land(-60f, 0.75f, RidgeProfile.Rolling, W(130f, 2, 0.75f), W(20f, 7));
        // The road has to come between these two ridges: it lies over the land at -60, and the
        // land at -300 then covers whatever part of it reaches lower.
        k.Road(0f, -120f, 220f, Mix(p.Haze, Color.White, 0.35f) with { A = 0.55f });
        var mid = k.Land(-300f, 0.45f, RidgeProfile.Rolling, W(90f, 2, 0.75f), W(15f, 6));
        k.RoundTrees(mid, 120f, 38f, Mix(p.Far(0.45f), Color.Black, 0.05f), p.Far(0.4f), Mix(p.Accent, Color.White, 0.45f));
        var near = k.Land(-600f, 0.18f, RidgeProfile.Rolling, W(60f, 2, 0.75f));
        k.Specks(near, 80, 280f, 5f, Mix(p.Accent, Color.White, 0.5f) with { A = 0.7f });
        var front = k.Land(-830f, 0f, RidgeProfile.Rolling, W(25f, 3));
        k.Grass(front, 200, 42f, 9f, Mix(p.Far(0f), Color.Black, 0.07f));
    }

    public static void Dunes(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-40f);
        k.Sun(-260f, 260f, 105f, p.Light(0.85f), 0.2f);
        k.Haze(60f, -120f, p.Light(0.5f), 0.45f);
        k.Land(-50f, 1f, RidgeProfile.Dunes, W(45f, 3), W(14f, 7));
        k.Land(-210f, 0.66f, RidgeProfile.Dunes, W(70f, 2), W(20f, 5));
        k.Land(-450f, 0.34f, RidgeProfile.Dunes, W(85f, 2), W(18f, 5));
        var front = k.Land(-780f, 0f, RidgeProfile.Dunes, W(60f, 3));
        // The dunes carry no grass, so these few darker specks are the only detail on the front
        // land.
        k.Specks(front, 25, 60f, 6f, Mix(p.Far(0f), Color.Black, 0.18f) with { A = 0.5f });
    }

    public static void Harvest(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-40f);
        k.Sun(280f, 300f, 80f, p.Light(0.85f), 0.2f);
        k.Clouds(3, 460f, 820f, p.Light(0.9f), 0.45f, 1.3f);
        var far = k.Land(-30f, 1f, RidgeProfile.Rolling, W(45f, 3), W(15f, 8));
        k.RoundTrees(far, 260f, 24f, p.Far(0.9f), p.Far(0.9f));
        // A patchwork of fields, every other one turned a little towards the accent.
        k.Land(-140f, Mix(p.Far(0.7f), p.Accent, 0.12f), p.Far(0.7f), RidgeProfile.Rolling, 200f, W(40f, 2), W(12f, 6));
        k.Land(-260f, 0.5f, RidgeProfile.Rolling, W(45f, 3));
        // No depth is passed with explicit colours, so Far(0.32) keeps this field in its place
        // between the neighbours at 0.5 and 0.15.
        k.Land(-400f, Mix(p.Far(0.32f), p.Accent, 0.1f), p.Far(0.32f), RidgeProfile.Rolling, 220f, W(40f, 2));
        var near = k.Land(-600f, 0.15f, RidgeProfile.Rolling, W(30f, 3));
        k.Specks(near, 14, 20f, 20f, Mix(p.Far(0.15f), p.Accent, 0.25f));
        var front = k.Land(-820f, 0f, RidgeProfile.Rolling, W(20f, 4));
        k.Grass(front, 320, 80f, 7f, Mix(p.Far(0f), Color.Black, 0.1f), Mix(p.Far(0f), Color.White, 0.3f), 9f);
    }

    public static void Wheat(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-40f);
        k.Sun(-300f, 420f, 70f, p.Light(0.9f));
        k.Clouds(5, 380f, 820f, p.Light(0.95f), 0.5f);
        k.Land(-30f, 1f, RidgeProfile.Rolling, W(35f, 3));
        var mid = k.Land(-190f, 0.6f, RidgeProfile.Rolling, W(40f, 2), W(10f, 7));
        // The null leaves out the second blade colour and is needed to reach the argument after it
        // by position.
        k.Grass(mid, 420, 22f, 4f, Mix(p.Far(0.6f), Color.Black, 0.06f), null, 3f);
        var near = k.Land(-470f, 0.3f, RidgeProfile.Rolling, W(30f, 2));
        k.Grass(near, 420, 50f, 6f, Mix(p.Far(0.3f), Color.Black, 0.08f), Mix(p.Far(0.3f), Color.White, 0.2f), 6f);
        var front = k.Land(-800f, 0f, RidgeProfile.Rolling, W(20f, 3));
        // Grass stands on three ridges and grows towards the viewer, 22, 50, then 110, which gives
        // the field its depth.
        k.Grass(front, 360, 110f, 8f, Mix(p.Far(0f), Color.Black, 0.12f), Mix(p.Far(0f), Color.White, 0.3f), 12f);
    }

    public static void Lavender(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-40f);
        k.Haze(100f, -100f, p.Light(0.6f), 0.4f);
        k.Sun(-200f, -20f, 100f, p.Light(0.85f), 0.22f);
        k.Land(-40f, 1f, RidgeProfile.Rolling, W(40f, 3), W(14f, 7));
        var rows = new[] { -190f, -330f, -500f, -700f };
        for (var i = 0; i < rows.Length; i++)
        {
            // Gives 0.7, 0.48, 0.26 and 0.04 for the four rows. A fifth row would get -0.18,
            // outside the 0 to 1 scale, so adding one calls for a smaller step.
            var d = 0.7f - 0.22f * i;
            var row = k.Land(rows[i], d, RidgeProfile.Rolling, W(25f + 8f * i, 2), W(8f, 6));
            // Count, spread and size all rise with i, from 120, 14 and 5 in the first row to 240,
            // 44 and 12.5 in the last, so the rows open up as they come nearer.
            k.Specks(row, 120 + 40 * i, 14f + 10f * i, 5f + 2.5f * i, Mix(p.Accent, p.Far(d), 0.35f + 0.1f * d));
        }

        var front = k.Land(-860f, 0f, RidgeProfile.Rolling, W(15f, 4));
        k.Grass(front, 260, 70f, 8f, Mix(p.Far(0f), Color.Black, 0.08f), Mix(p.Accent, Color.White, 0.3f), 7f);
    }

    public static void Forest(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(40f);
        k.Haze(200f, -40f, p.Light(0.5f), 0.35f);
        var far = k.Land(60f, 1f, RidgeProfile.Rolling, W(25f, 5));
        // Both colours are the same, so the farthest trees are flat silhouettes, barely apart from
        // their ridge.
        k.RoundTrees(far, 46f, 32f, p.Far(0.95f), p.Far(0.95f));
        // Each haze veils only what is already painted: this one dulls the far trees and leaves
        // the mid ridge, painted next, clear.
        k.Haze(80f, -120f, p.Light(0.6f), 0.3f);
        var mid = k.Land(-150f, 0.62f, RidgeProfile.Rolling, W(30f, 3));
        k.RoundTrees(mid, 75f, 58f, Mix(p.Far(0.6f), Color.Black, 0.05f), p.Far(0.55f));
        k.Haze(-120f, -330f, p.Light(0.55f), 0.22f);
        var near = k.Land(-400f, 0.3f, RidgeProfile.Rolling, W(30f, 2));
        k.RoundTrees(near, 150f, 92f, Mix(p.Far(0.28f), Color.Black, 0.06f), Mix(p.Far(0.28f), Color.Black, 0.15f));
        var front = k.Land(-770f, 0f, RidgeProfile.Rolling, W(30f, 3), W(10f, 11));
        k.Specks(front, 70, 120f, 7f, Mix(p.Far(0f), Color.White, 0.18f) with { A = 0.7f });
        k.Grass(front, 200, 34f, 10f, Mix(p.Far(0f), Color.Black, 0.06f));
    }

    public static void Ferns(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(60f);
        k.Haze(200f, -60f, p.Light(0.55f), 0.35f);
        var far = k.Land(40f, 1f, RidgeProfile.Rolling, W(20f, 4));
        k.Pines(far, 40f, 70f, p.Far(0.95f));
        var mid = k.Land(-170f, 0.6f, RidgeProfile.Rolling, W(100f, 2, 0.75f));
        k.RoundTrees(mid, 85f, 55f, Mix(p.Far(0.58f), Color.Black, 0.05f), p.Far(0.55f));
        k.Haze(-160f, -380f, p.Light(0.6f), 0.25f);
        var near = k.Land(-480f, 0.28f, RidgeProfile.Rolling, W(70f, 2, 0.75f));
        k.Grass(near, 160, 70f, 20f, Mix(p.Far(0.28f), Color.Black, 0.06f), null, 5f, 30f);
        var front = k.Land(-800f, 0f, RidgeProfile.Rolling, W(40f, 2, 0.75f));
        // Fronds: broad leaning blades, two greens.
        k.Grass(front, 110, 170f, 34f, Mix(p.Far(0f), Color.Black, 0.1f), Mix(p.Far(0f), Color.White, 0.08f), 8f, 70f);
        // Painted last and shorter than the fronds before, 120 against 170, so these overlap the
        // others' lower parts and leave their tips in view.
        k.Grass(front, 80, 120f, 28f, Mix(p.Far(0f), Color.White, 0.06f), null, 7f, 60f);
    }

    public static void Mist(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-60f);
        k.Sun(180f, 240f, 90f, p.Light(0.9f), 0.1f);
        var heights = new[] { 0f, -140f, -300f, -480f, -700f };
        for (var i = 0; i < heights.Length; i++)
        {
            // Five heights bring the depth from 1 down to exactly 0 in steps of 0.25; a sixth
            // would make it negative.
            var d = 1f - 0.25f * i;
            var ridge = k.Land(heights[i], d, RidgeProfile.Rolling, W(60f - 6f * i, 2 + (i % 2)), W(18f, 7 + i));
            // Only the middle ridge, at depth 0.5, carries pines, and they go on before its haze
            // so that their feet sink into it.
            if (i == 2)
                k.Pines(ridge, 60f, 60f, Mix(p.Far(d), Color.Black, 0.05f));
            // The band runs from just above this ridge's height to 150 below it: for the first,
            // from 10 to -150, past the next ridge at -140. That ridge is painted afterwards and
            // stands clear against the mist.
            k.Haze(heights[i] + 10f, heights[i] - 150f, p.Light(0.75f), 0.45f);
        }
    }

    /// <summary>
    /// The k.Pines calls below go to the kit's own method, which sets trees on a ridge, and not
    /// back to this one.
    /// </summary>
    public static void Pines(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(0f);
        k.Sun(-380f, 740f, 55f, p.Light(0.9f), 0.14f);
        k.Clouds(3, 480f, 820f, p.Light(0.9f), 0.4f);
        var far = k.Land(60f, 1f, RidgeProfile.Peaks, W(110f, 3), W(40f, 7));
        k.Pines(far, 24f, 36f, p.Far(0.96f), 4f);
        k.Haze(60f, -140f, p.Light(0.6f), 0.3f);
        var mid = k.Land(-160f, 0.62f, RidgeProfile.Rolling, W(70f, 3), W(20f, 8));
        k.Pines(mid, 38f, 75f, Mix(p.Far(0.62f), Color.Black, 0.04f));
        k.Haze(-120f, -340f, p.Light(0.6f), 0.22f);
        var near = k.Land(-450f, 0.3f, RidgeProfile.Rolling, W(60f, 2));
        // Tree sizes about double from ridge to ridge, 36, 75, 150, while the depth falls from 1
        // through 0.62 to 0.3.
        k.Pines(near, 75f, 150f, Mix(p.Far(0.3f), Color.Black, 0.05f));
        var front = k.Land(-800f, 0f, RidgeProfile.Rolling, W(25f, 3));
        k.Grass(front, 200, 38f, 9f, Mix(p.Far(0f), Color.Black, 0.06f));
    }

    public static void Summit(LandscapeKit k)
    {
        var p = k.P;
        // Mixed from the palette's tile colour instead of plain white, so the snow keeps the
        // palette's tint; the far peaks, the summit and the front specks all share it.
        var snow = Mix(p.Tile, Color.White, 0.5f);
        k.Sky(-100f);
        k.Sun(-380f, 740f, 55f, p.Light(0.92f), 0.14f);
        k.Land(-60f, Mix(p.Far(1f), snow, 0.35f), p.Far(1f), RidgeProfile.Peaks, 160f, W(120f, 4), W(40f, 9));
        // The summit: its snowfield shades into the rock below.
        k.Land(40f, Mix(snow, p.Far(0.6f), 0.15f), p.Far(0.55f), RidgeProfile.Peaks, 240f, W(330f, 2, 0.2f), W(40f, 7));
        var mid = k.Land(-330f, 0.38f, RidgeProfile.Rolling, W(60f, 3));
        k.Pines(mid, 44f, 95f, Mix(p.Far(0.38f), Color.Black, 0.04f));
        // The cloud bank fills the valley in front of the middle hills, low behind the wheel and the next button:
        // higher up it would lie behind the grid's lowest empty slots or the white "Level c-l Completed".
        k.Clouds(6, -560f, -530f, p.Light(0.95f), 0.55f, 1.4f, 6f);
        // This ridge follows the cloud bank so that it covers the bank's lower edge; painted
        // earlier, it would lie under the clouds.
        var near = k.Land(-620f, 0.14f, RidgeProfile.Rolling, W(50f, 2));
        k.Pines(near, 110f, 190f, Mix(p.Far(0.14f), Color.Black, 0.05f));
        var front = k.Land(-850f, 0f, RidgeProfile.Rolling, W(20f, 3));
        k.Specks(front, 40, 40f, 6f, snow with { A = 0.6f });
    }

    public static void Mesa(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-60f);
        k.Sun(300f, 140f, 75f, p.Light(0.85f), 0.18f);
        k.Clouds(3, 500f, 820f, p.Light(0.9f), 0.35f, 1.4f);
        k.Land(0f, 1f, RidgeProfile.Plateaus, W(80f, 3), W(25f, 7));
        k.Land(-170f, 0.62f, RidgeProfile.Plateaus, W(130f, 2), W(20f, 5));
        var near = k.Land(-480f, 0.3f, RidgeProfile.Rolling, W(22f, 3));
        k.Specks(near, 30, 200f, 9f, Mix(p.Far(0.3f), Color.Black, 0.15f) with { A = 0.6f });
        var front = k.Land(-800f, 0f, RidgeProfile.Rolling, W(25f, 3));
        k.Grass(front, 60, 50f, 12f, Mix(p.Far(0f), Color.Black, 0.12f), null, 3f, 10f);
    }

    public static void Canyon(LandscapeKit k)
    {
        var p = k.P;
        k.Sky(-60f);
        k.Sun(0f, 110f, 70f, p.Light(0.85f), 0.16f);
        k.Land(-40f, 1f, RidgeProfile.Plateaus, W(45f, 4), W(15f, 9));
        // The canyon's walls rise on both sides of the road.
        k.Land(40f, 0.6f, RidgeProfile.Plateaus, W(300f, 2, 0.75f), W(40f, 6));
        // The road goes over the walls just painted, and the land at -420 comes after it to cover
        // its near end.
        k.Road(0f, -140f, 520f, Mix(p.Far(0.6f), Color.White, 0.35f));
        k.Land(-420f, 0.3f, RidgeProfile.Plateaus, W(330f, 2, 0.75f), W(30f, 5));
        var front = k.Land(-860f, 0f, RidgeProfile.Rolling, W(90f, 2, 0.75f));
        k.Specks(front, 30, 80f, 10f, Mix(p.Far(0f), Color.Black, 0.15f) with { A = 0.6f });
    }
}
