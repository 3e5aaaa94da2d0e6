/*
 * Checks that the play screen stays readable over each shipped chapter's drawn landscape, and that
 * the landscape's motion can be switched off. The contrast test builds a real play screen per
 * chapter and maps UI objects into canvas units with At. It averages the landscape there with
 * Around, and where the translucent wheel disc lies in between, blends it in with Over before
 * taking a contrast ratio. The worst ratio decides, so one bad spot fails the chapter. The motion
 * test changes a static switch that outlives its host, so it has to turn the switch back on at the
 * end.
 */
using System.Numerics;
using Lexmoor.Content;
using Lexmoor.Landscape;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Landscape;

/// <summary>
/// Every shipped chapter's play screen, built on the headless host over its drawn landscape: the level label, the
/// wheel's rim and the letter circles keep their contrast against the landscape colours where they actually sit.
/// Colours are read as the mean over small patches, so a star or a snowflake under a letter does not count.
/// </summary>
[Collection("Engine")]
public sealed class LandscapeContrastTests
{
    /// <summary>
    /// Side of the sampled square, in canvas units.
    /// </summary>
    private const float Patch = 24f;
    private static readonly List<LXChapterData> _shipped = EmbeddedContent.LoadChapters();

    /// <summary>
    /// Hands out chapter indexes rather than chapters, so a newly shipped chapter gets its own test
    /// case without a change here.
    /// </summary>
    public static TheoryData<int> Chapters()
    {
        var data = new TheoryData<int>();
        for (var c = 0; c < _shipped.Count; c++)
            data.Add(c);
        return data;
    }

    [Fact]
    public void Every_shipped_chapter_names_a_landscape_the_game_draws()
    {
        Assert.All(_shipped, chapter => Assert.True(LandscapeLibrary.Exists(chapter.chapterTheme.landscape),
            $"{chapter.chapterName} names '{chapter.chapterTheme.landscape}'"));
        // Each landscape has its layers, far to near, and a chapter file from before landscapes still gets one.
        Assert.All(LandscapeLibrary.Names, name => Assert.True(LandscapeLibrary.LayersOf(new LXChapterTheme { landscape = name }).Count >= 4, name));
        // A theme with no landscape set must still resolve to layers.
        Assert.NotEmpty(LandscapeLibrary.LayersOf(new LXChapterTheme()));
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_play_screen_reads_over_its_landscape(int chapter)
    {
        // Index 2 is the third level, so a shipped chapter needs at least three levels for this
        // test.
        using var play = new GamePlayHost(_shipped, level: new LXSelectedLevel(chapter, 2));
        play.Host.Run(1.5f);
        var canvas = play.View.Canvas;
        var landscape = play.View.Landscape;
        var theme = play.Manager.LevelTheme;
        var name = play.Manager.chapters[chapter].chapterName;

        var label = play.View.LevelLabel;
        var (labelMin, labelSize) = label.Rect.LocalBounds;
        var labelAt = At(canvas, label.SceneObject);
        var lowest = double.MaxValue;
        for (var i = 0; i <= 4; i++)
        {
            for (var j = 0; j <= 2; j++)
            {
                // The 15 points run from 0.25 to 0.75 of the label's box both ways, so they lie
                // where the text sits and not at the box's edges.
                var p = labelAt + labelMin + labelSize * new Vector2(0.25f + 0.125f * i, 0.25f + 0.25f * j);
                lowest = Math.Min(lowest, ChapterFileParser.ContrastRatio(label.Color, Around(landscape, p)));
            }
        }
        Assert.True(lowest >= 4.5, $"{name}: the level label stands {lowest:0.00}:1 off the landscape");

        var board = play.Board;
        var disc = board.boardImage!;
        var centre = At(canvas, disc.SceneObject);
        var radius = disc.Rect.LocalBounds.Size.X / 2f;
        // The disc is see-through twice over, by its own colour's alpha and by its group's fader;
        // Over multiplies the two.
        var opacity = disc.SceneObject.GetComponent<GroupFader>()!.Alpha;
        var rim = double.MaxValue;
        for (var i = 0; i < 24; i++)
        {
            // 24 directions, 15 degrees apart. The inner point lies 24 units inside the rim and
            // the outer one 40 outside, so neither patch, which reaches less than 13 from its
            // centre, crosses the edge.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 24f);
            var inside = Over(disc.Color, opacity, Around(landscape, centre + new Vector2(cos, sin) * (radius - 24f)));
            rim = Math.Min(rim, ChapterFileParser.ContrastRatio(inside, Around(landscape, centre + new Vector2(cos, sin) * (radius + 40f))));
        }
        Assert.True(rim >= 1.5, $"{name}: the wheel's rim stands {rim:0.00}:1 off the landscape");

        foreach (var circle in board.Letters)
        {
            var face = circle.SceneObject.Find(LXLetterCircle.BackgroundChildName)!.GetComponent<Image>()!;
            // A letter circle lies on the disc, so its face is compared with the disc blended over
            // the landscape and not with the bare landscape.
            var under = Over(disc.Color, opacity, Around(landscape, At(canvas, circle.SceneObject)));
            var ratio = ChapterFileParser.ContrastRatio(face.Color, under);
            Assert.True(ratio >= 3, $"{name}: the circle '{circle.letter}' stands {ratio:0.00}:1 off the disc");
        }
    }

    [Fact]
    public void Motion_is_one_switch_and_holds_the_opening_pose()
    {
        using var play = new GamePlayHost(_shipped, level: new LXSelectedLevel(9, 0));
        var landscape = play.View.Landscape;
        play.Host.Run(0.5f);
        Assert.True(landscape.Time > 0.4f);

        LandscapeMotion.Enabled = false;
        play.Host.Step();
        // Switching motion off returns the clock to zero within one step instead of freezing it
        // where it was; the second check shows that it stays there.
        Assert.Equal(0f, landscape.Time);
        play.Host.Run(0.5f);
        Assert.Equal(0f, landscape.Time);
        LandscapeMotion.Enabled = true;
    }

    // A point of an object in the canvas's own units, which are the landscape's.
    private static Vector2 At(SceneObject canvas, SceneObject o)
    {
        // The inverse of the canvas's world matrix takes out the canvas's own placement and scale.
        Matrix4x4.Invert(canvas.WorldMatrix, out var toCanvas);
        var p = Vector3.Transform(o.Position, toCanvas);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Mean colour of a 4 by 4 grid of samples centred on the point.
    /// </summary>
    private static Color Around(SceneryImage landscape, Vector2 point)
    {
        float r = 0f, g = 0f, b = 0f;
        for (var i = 0; i < 4; i++)
        {
            for (var j = 0; j < 4; j++)
            {
                // With Patch at 24 the offsets are -9, -3, 3 and 9 on each axis: for i = 0, (0.5 /
                // 4 - 0.5) * 24 = -9.
                var c = landscape.ColorAt(point + new Vector2((i + 0.5f) / 4f - 0.5f, (j + 0.5f) / 4f - 0.5f) * Patch);
                (r, g, b) = (r + c.R, g + c.G, b + c.B);
            }
        }

        return new Color(r / 16f, g / 16f, b / 16f);
    }

    /// <summary>
    /// Lays a translucent colour over an opaque one. With a fader of 0.5 and a colour alpha of 0.8
    /// the result is 0.4 of the top and 0.6 of the colour below. Alpha is forced to 1 so that the
    /// ratio is taken between solid colours.
    /// </summary>
    private static Color Over(Color top, float alpha, Color below) => Color.LerpUnclamped(below, top with { A = 1f }, alpha * top.A) with { A = 1f };
}
