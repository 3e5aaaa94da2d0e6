/*
 * Compares the play screen and the chapter themes with each comfort setting on and off. The
 * contrast tests measure colour ratios and outlines, and the cue test watches the mark beside the
 * previewed word and the shaking line. The motion test plays the same level twice through Timings,
 * which steps frame by frame, and requires equal frame counts but different paths. Settings go in
 * as preferences when a game is created, so each variant needs its own host.
 */
using System.Numerics;
using Lexmoor.Resources;
using Lexmoor.Comfort;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Comfort;

/// <summary>What high contrast, colour-blind cues and reduced motion change on screen, and what they leave alone.</summary>
[Collection("Engine")]
public sealed class ComfortLookTests
{
    private static readonly Color _white = new(1f, 1f, 1f);

    [Fact]
    public void High_contrast_lifts_letters_tiles_and_labels_of_every_chapter_to_7_to_1_and_off_restores_them()
    {
        var chapters = EmbeddedContent.LoadChapters();
        Assert.Equal(32, chapters.Count);
        // Kept as text, so the snapshot cannot change along with the themes it was taken from.
        var before = chapters.Select(c => Colours(c.chapterTheme)).ToList();

        ContrastThemes.Apply(chapters, true);
        Assert.All(chapters, chapter =>
        {
            var t = chapter.chapterTheme;
            var name = chapter.chapterName;
            AtLeast7(t.inkColor, t.tileColor, $"{name}: letters on tiles");
            AtLeast7(t.inkColor, LetterCircleTemplate.Background, $"{name}: letters on circles");
            AtLeast7(_white, t.accentColor, $"{name}: white letters on the accent");
            AtLeast7(CrosswordTileTemplate.HintInk(t), t.tileColor, $"{name}: hinted letters");
            AtLeast7(t.labelColor, t.backgroundColor, $"{name}: labels on the sky");
            AtLeast7(t.labelColor, t.backgroundColor2, $"{name}: labels on the lower sky");
            Assert.True(ContrastThemes.IsHighContrast(t));
        });

        ContrastThemes.Apply(chapters, false);
        // Switching off must bring back the exact colours, not merely similar ones, or repeated
        // toggling would drift.
        Assert.Equal(before, chapters.Select(c => Colours(c.chapterTheme)).ToList());
    }

    [Fact]
    public void In_high_contrast_the_play_screen_outlines_its_disc_circles_and_empty_slots()
    {
        using var plain = new GamePlayHost();
        var plainView = GamePlayView.Of(plain.Engine)!;
        Assert.Null(plainView.Board.boardImage!.Outline);

        using var play = new GamePlayHost(preferences: [(ComfortSettings.HighContrastKey, 1)]);
        play.Host.Run(0.2f);
        // The page made at start-up put the palette on; the play screen built after it wears it.
        play.Engine.LoadScene(Lexmoor.Scene.SceneNames.GamePlay);
        play.Host.Step();
        play.WaitForInput();
        var view = GamePlayView.Of(play.Engine)!;
        Assert.NotNull(view.Board.boardImage!.Outline);
        var circle = play.Board.Letters[0].SceneObject.Find(LXLetterCircle.BackgroundChildName)!.GetComponent<Image>()!;
        Assert.NotNull(circle.Outline);
        var slot = view.Crossword.SceneObject.Children.Select(c => c.GetComponent<Lexmoor.Crossword.TileLook>()).First(l => l is not null)!;
        // Full alpha is required because a see-through outline would lose the contrast it is there
        // to give.
        Assert.Equal(1f, slot.face!.Outline!.Value.Color.A);
    }

    [Fact]
    public void Colour_blind_cues_add_a_check_to_a_found_word_and_a_cross_and_a_shake_to_a_wrong_one()
    {
        using var play = new GamePlayHost(preferences: [(ComfortSettings.ColourCuesKey, 1)]);
        play.WaitForInput();
        var cue = GamePlayView.Of(play.Engine)!.Preview.SceneObject.Parent!.Find(PlayScreenComfort.CueName)!.GetComponent<Image>()!;
        var lines = play.Board.GetComponent<LXLineDrawer>()!.lineParent!;
        var rest = lines.LocalPosition;

        // TAE uses the wheel's letters but is not a word of the level, so it brings the cross and
        // the shake.
        play.Spell("TAE");
        Assert.True(cue.Enabled);
        Assert.Equal(GameSprites.Close, cue.Sprite!.Name);
        var xs = new List<float>();
        for (var i = 0; i < 15; i++)
        {
            // Positions are collected on each frame because the line ends where it began, and a
            // single look afterwards would show no movement.
            play.Host.Step();
            xs.Add(lines.LocalPosition.X);
        }
        Assert.True(xs.Max() - xs.Min() > 10f, "the wrong line does not shake");
        play.Host.Run(1f);
        // The shake must end exactly at the resting place; any offset left over would add up with
        // each wrong word.
        Assert.Equal(rest, lines.LocalPosition);

        play.Spell("TEA");
        Assert.Equal(GameSprites.Check, cue.Sprite!.Name);
        Assert.Equal(1f, cue.Alpha);

        // Without the setting neither shows.
        using var plain = new GamePlayHost();
        plain.WaitForInput();
        var plainCue = GamePlayView.Of(plain.Engine)!.Preview.SceneObject.Parent!.Find(PlayScreenComfort.CueName)!.GetComponent<Image>()!;
        plain.Spell("TAE");
        plain.Spell("TEA");
        Assert.False(plainCue.Enabled);
    }

    [Fact]
    public void Reduced_motion_keeps_every_judging_timing_and_turns_arcs_into_fades()
    {
        var moving = Timings(reduced: false);
        var still = Timings(reduced: true);
        // Four frame counts joined in one string, so a difference of a single frame in any stage
        // fails.
        Assert.Equal(moving.Frames, still.Frames);
        // A shuffled circle bows well off the straight line between its places; with reduced motion it is only ever
        // at one of them.
        Assert.True(moving.OffPath > 40f, $"the arc bowed only {moving.OffPath}");
        Assert.True(still.OffPath < 0.01f, $"a circle moved {still.OffPath} off its places");
        Assert.True(moving.CoinTravel > 100f);
        Assert.True(still.CoinTravel < 0.01f, "the coin still flew");
    }

    // Frames until input, of the shuffle, until the coin pays and until the level is completed; how far circle 0 left
    // the line between its places and how far the coin travelled.
    private static (string Frames, float OffPath, float CoinTravel) Timings(bool reduced)
    {
        using var play = new GamePlayHost(preferences: reduced ? [(ComfortSettings.ReducedMotionKey, 1)] : []);
        var entrance = StepUntil(play, () => play.Game.enable);
        Assert.Equal(!reduced, Lexmoor.Landscape.LandscapeMotion.Enabled);

        var circle = play.Board.Letters[0].SceneObject;
        var from = circle.Position;
        play.Host.Click(GamePlayView.Of(play.Engine)!.Shuffle);
        var offPath = 0f;
        var samples = new List<Vector3>();
        var shuffle = StepUntil(play, () =>
        {
            // The sample is taken before the test for the end, so the first and last positions are
            // both included.
            samples.Add(circle.Position);
            return !play.Board.IsShuffling;
        });
        // The line can only be drawn once the shuffle has ended, so the samples are kept and
        // measured afterwards.
        var to = circle.Position;
        foreach (var p in samples)
            offPath = MathF.Max(offPath, DistanceToSegment(p, from, to));

        // Found before TEA is spelt, so the coin's starting place is known before it can fly.
        var coin = play.Game.crossword!.SceneObject.Children.Select(c => c.GetComponent<Lexmoor.Crossword.LXCube>())
            .First(c => c is { enableCoin: true })!.coin!;
        var coinFrom = coin.Position;
        var coinTravel = 0f;
        var coins = play.Settings.coins;
        play.Spell("TEA");
        var paid = StepUntil(play, () =>
        {
            // The position is read only while the coin lives, and world distance is turned into
            // canvas units to match the limits in the test.
            if (coin.IsAlive)
                coinTravel = MathF.Max(coinTravel, Vector3.Distance(coin.Position, coinFrom) * Canvas.UnitsPerWorldUnit);
            return play.Settings.coins != coins;
        });
        // With TEA already found, TEN completes the level.
        play.Spell("TEN");
        var completed = StepUntil(play, () => play.Completed.enable);
        return ($"{entrance} {shuffle} {paid} {completed}", offPath * Canvas.UnitsPerWorldUnit, coinTravel);
    }

    /// <summary>
    /// Returns the number of steps taken before the condition held, 0 if it held at once. The
    /// condition runs once before each step and may therefore collect samples; 900 steps without
    /// success fail the test instead of looping forever.
    /// </summary>
    private static int StepUntil(GamePlayHost play, Func<bool> done)
    {
        var frames = 0;
        while (!done() && frames < 900)
        {
            play.Host.Step();
            frames++;
        }
        Assert.True(frames < 900, "it never happened");
        return frames;
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        // The projection is clamped to the segment's ends: with a = (0,0), b = (10,0) and p =
        // (13,4), 1.3 becomes 1 and the distance is 5. If both ends coincide, t is 0, which avoids
        // a division by zero and measures from a.
        var t = ab.LengthSquared() < 1e-9f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }

    private static void AtLeast7(Color a, Color b, string what)
    {
        var ratio = ContrastThemes.Contrast(a, b);
        // The limit itself passes, and the message names the pair and its ratio, since one run
        // covers all chapters.
        Assert.True(ratio >= ContrastThemes.MinContrast, $"{what}: {ratio:F2} : 1");
    }

    /// <summary>
    /// Joins the six theme colours these tests compare; a colour left out here would not be noticed
    /// if it failed to come back.
    /// </summary>
    private static string Colours(LXChapterTheme t) =>
        $"{t.backgroundColor}{t.backgroundColor2}{t.accentColor}{t.tileColor}{t.inkColor}{t.labelColor}";
}
