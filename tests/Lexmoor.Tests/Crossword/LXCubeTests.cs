/*
 * Checks a single tile through its public calls: Shake, showHint, Appear and Loaded, plus
 * WordFounded on the crossword around it. A coin is paid by either way of revealing its tile,
 * flies to the counter, and adds to the settings' coins only on arrival, so the tests step time
 * before reading the balance. Most coin tests use a 3 × 1 rectangle, where one tile is one world
 * unit and flights are short. The count of coin sounds is static and shared between tiles.
 */
using System.Numerics;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Crossword;
using Lexmoor.Model;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Tests.Crossword;

/// <summary>One tile: its shake, its hint, and the coin it pays.</summary>
public sealed class LXCubeTests
{
    // CAT across a row of three cells, the crossword at the origin.
    // Tiles a world unit wide, so that a coin reaches a counter 6 units away in about a fifth of a second.
    private static readonly Vector2 _small = new(3f, 1f);

    /// <summary>
    /// Coins are given in word coordinates; with none the three tiles are plain.
    /// </summary>
    private static LXLevelData Row(params (int Column, int Row)[] coins) => BoardFixture.Level(3, 1, [("CAT", 0, 0, false)], coins);

    [Fact]
    public void A_shake_swings_twelve_then_six_either_way_and_ends_in_the_cell()
    {
        using var board = new BoardFixture(Row());
        var tile = board.Tile(0, 0);
        tile.SceneObject.LocalPosition = new Vector3(40f, 0f, 0f);
        // Loaded gives the tile a new resting place, x = 40, away from its real cell. The shake
        // must then swing around that value and not around the grid position.
        tile.Loaded(tile.cell, new Vector3(40f, 0f, 0f), new Vector2(200f, 400f), tile.Data!);
        var seen = new List<float>();

        tile.Shake(false);
        for (var i = 0; i < 6; i++)
        {
            // Each step is one frame as long as one swing, so every sample lands on a turning
            // point: 40 + 12, 40 − 12, 40 + 6, 40 − 6, then 40 and at rest.
            board.Step(0.07f, 0.07f);
            seen.Add(MathF.Round(tile.SceneObject.LocalPosition.X, 3));
        }

        Assert.Equal([52f, 28f, 46f, 34f, 40f, 40f], seen);
        Assert.Equal(0f, tile.SceneObject.LocalPosition.Y);
    }

    [Fact]
    public void A_second_shake_before_the_first_ends_still_brings_the_tile_back_to_its_cell()
    {
        using var board = new BoardFixture(Row());
        var tile = board.Tile(1, 0);
        var rest = tile.SceneObject.LocalPosition;
        // A tween of another kind on the tile keeps running through the shakes.
        tile.SceneObject.LocalScale = Vector3.Zero;
        tile.SceneObject.TweenScale(Vector3.One, 1f);

        tile.Shake(true);
        // The next shakes start while the tile is displaced. If a shake took its current position
        // as the place to return to, the tile would drift out of its cell.
        board.Step(0.1f);
        tile.Shake(true);
        board.Step(0.2f);
        tile.Shake(true);
        // The steps add up to 1.3 s, enough for the one-second scale tween to finish, provided
        // that no shake cancelled it.
        board.Step(1f);

        Assert.Equal(rest, tile.SceneObject.LocalPosition);
        Assert.Equal(Vector3.One, tile.SceneObject.LocalScale);
    }

    /// <summary>
    /// The times are distance over speed: 15 / 30 = 0.5 s and 3 / 30 = 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(15f, 0.5f)]
    [InlineData(3f, 0.1f)]
    public void A_coin_flies_to_the_counter_at_thirty_units_a_second_shrinking_and_pays_on_arrival(float distance, float seconds)
    {
        // Three cells in a width of 3 put the first tile's centre at x = −1, so a counter at x =
        // −1 stands straight above it.
        using var board = new BoardFixture(Row((0, 0)), rect: new Vector2(3f, 1f), labelAt: new Vector3(-1f, distance, 0f), coins: 10);
        var tile = board.Tile(0, 0);
        var coin = BoardFixture.Coin(tile)!;
        Assert.True(coin.GetComponent<Image>()!.Enabled);
        // The coin starts on its tile's centre here, so the distance is straight up.
        coin.LocalPosition = Vector3.Zero;

        tile.Appear();
        // Appear moves the tile to the end of its siblings, ahead of the coin's flight across the
        // board.
        Assert.Same(tile.SceneObject, board.Crossword.SceneObject.Children[^1]);
        // Looks 0.02 s before and 0.02 s after the expected arrival: until then the coin exists
        // and the balance stands still.
        board.Step(seconds - 0.02f);
        Assert.True(coin.IsAlive);
        Assert.Equal(10, board.Game.Settings.coins);
        board.Step(0.04f);

        Assert.False(coin.IsAlive);
        Assert.Equal(11, board.Game.Settings.coins);
        Assert.Equal("<sprite=0>11", board.Label!.text!.Text);
    }

    [Fact]
    public void A_coin_tile_pays_once_whether_its_hint_or_its_word_reveals_it_first()
    {
        using var board = new BoardFixture(Row((0, 0), (2, 0)), rect: _small, labelAt: new Vector3(0f, 6f, 0f), coins: 40);
        var hinted = board.Tile(0, 0);

        // Setting the flag twice must act once: one hint sound and one coin, 40 to 41.
        hinted.showHint = true;
        hinted.showHint = true;
        board.Step(1f);
        Assert.Equal(41, board.Game.Settings.coins);
        Assert.Equal("C", hinted.cubeText!.Text);
        // The word covers both coin tiles, but C has already paid, so only T adds one: 41 to 42. C
        // still receives its dropped letter.
        board.Crossword.WordFounded(board.Word("CAT"), 1, null);
        board.Step(2f);

        Assert.Equal(42, board.Game.Settings.coins);
        Assert.Equal(1, BoardFixture.Letters(hinted));
        Assert.Single(board.Game.Played, p => p.Clip == ClipNames.Hint);
        Assert.Equal(2, board.Game.Played.Count(p => p.Clip == ClipNames.Coin));
    }

    [Fact]
    public void A_level_completed_before_shows_no_coins_and_pays_none()
    {
        using var board = new BoardFixture(Row((0, 0), (1, 0)), rect: _small, labelAt: new Vector3(0f, 6f, 0f), completedBefore: true, coins: 40);

        Assert.All(board.Crossword.cubes.Cast<LXCube>(), t => Assert.False(t.enableCoin));
        // The coin object still exists on each tile, also on those that carry coins in the level;
        // only its image is off.
        Assert.All(board.Crossword.cubes.Cast<LXCube>(), t => Assert.False(BoardFixture.Coin(t)!.GetComponent<Image>()!.Enabled));
        board.Crossword.WordFounded(board.Word("CAT"), 1, null);
        board.Step(2f);

        Assert.Equal(40, board.Game.Settings.coins);
        Assert.DoesNotContain(board.Game.Played, p => p.Clip == ClipNames.Coin);
    }

    [Fact]
    public void Coins_climb_the_scale_one_step_each_across_tiles_and_stay_silent_with_sound_off()
    {
        using var board = new BoardFixture(BoardFixture.Level(3, 1, [("CAT", 0, 0, false)], [(0, 0), (1, 0), (2, 0)]),
            rect: _small, labelAt: new Vector3(0f, 6f, 0f), coins: 0);
        var manager = board.Game.Manager;

        board.Tile(0, 0).showHint = true;
        board.Tile(1, 0).showHint = true;
        // Sound goes off before any time has passed, yet the first two coins were heard. The sound
        // is thus decided at the reveal, while the payment follows on arrival.
        board.Game.Settings.sound = false;
        board.Tile(2, 0).showHint = true;
        board.Step(1f);

        var coins = board.Game.Played.Where(p => p.Clip == ClipNames.Coin).Select(p => p.Pitch).ToArray();
        Assert.Equal([manager.PitchForIdx(0), manager.PitchForIdx(1)], coins);
        // The silent third coin does not advance the count, so the scale climbs with sounds played
        // and not with coins paid.
        Assert.Equal(2, LXCube.CoinSoundsPlayed);
        Assert.Equal(3, board.Game.Settings.coins);
    }

    [Fact]
    public void Without_a_coin_sound_coins_still_pay_silently()
    {
        // The coin clip has to be removed in beforeLoad, because the tiles are set up while the
        // fixture loads the level.
        using var board = new BoardFixture(Row((1, 0)), rect: _small, labelAt: new Vector3(0f, 6f, 0f), coins: 5,
            beforeLoad: game => game.Manager.sounds = [.. game.Manager.sounds.Where(s => s.name != ClipNames.Coin)]);
        var tile = board.Tile(1, 0);

        tile.Appear();
        board.Step(1f);

        Assert.Null(tile.GetComponent<AudioSource>());
        Assert.DoesNotContain(board.Game.Played, p => p.Clip == ClipNames.Coin);
        Assert.Equal(6, board.Game.Settings.coins);
        Assert.Equal(0, LXCube.CoinSoundsPlayed);
    }

    [Fact]
    public void A_coin_revealed_while_no_counter_is_found_stays_for_a_later_reveal_to_pay()
    {
        using var board = new BoardFixture(Row((0, 0)), rect: _small, labelAt: new Vector3(0f, 6f, 0f), coins: 5);
        var tile = board.Tile(0, 0);
        // An inactive counter is not found, so the coin has nowhere to fly. It must keep
        // enableCoin and not be lost or paid unseen.
        board.Label!.SceneObject.SetActive(false);

        tile.showHint = true;
        board.Step(1f);
        Assert.True(tile.enableCoin);
        board.Label.SceneObject.SetActive(true);
        // Appear tries the coin again now that the counter is back; paying clears enableCoin, so
        // the balance goes from 5 to 6 once.
        tile.Appear();
        board.Step(1f);

        Assert.False(tile.enableCoin);
        Assert.Equal(6, board.Game.Settings.coins);
    }

    [Fact]
    public void The_hint_letter_pops_up_in_a_third_of_a_second_over_a_solid_tile()
    {
        using var board = new BoardFixture(Row());
        var tile = board.Tile(2, 0);
        var label = tile.cubeText!;
        var face = tile.SceneObject.Find("Face")!.GetComponent<Image>()!;
        Assert.True(face.Color.A < 0.5f);
        // The 400 is the tile's height: one row in the fixture's default 600 × 400 rectangle.
        Assert.Equal(400f * TileLook.LetterHeight / TileLook.DisplayCapHeight, label.FontSize, 0.01f);

        tile.showHint = true;
        Assert.Equal(Vector3.Zero, label.SceneObject.LocalScale);
        // After 0.15 of about 0.33 s an even growth would stand near 0.45, so more than 0.5
        // requires a pop that starts fast.
        board.Step(0.15f);
        Assert.True(label.SceneObject.LocalScale.X > 0.5f);
        board.Step(0.2f);

        Assert.Equal(Vector3.One, label.SceneObject.LocalScale);
        Assert.Equal("T", label.Text);
        Assert.Equal(Composition.CrosswordTileTemplate.HintInk(BoardFixture.Theme), label.Color);
        Assert.NotEqual(BoardFixture.Theme.inkColor, label.Color);
        Assert.Equal(1f, face.Color.A, 0.001f);
    }

    [Fact]
    public void A_dropped_letter_falls_from_half_a_tile_above_and_fades_in_under_the_coin()
    {
        using var board = new BoardFixture(Row((0, 0)), rect: _small, labelAt: new Vector3(0f, 6f, 0f));
        var tile = board.Tile(0, 0);
        // Raises the coin above the tile before the word is found; the order of the children is
        // checked while it is still in flight.
        BoardFixture.Coin(tile)!.LocalPosition = new Vector3(0f, 3f, 0f);

        board.Crossword.WordFounded(board.Word("CAT"), 1, null);
        // One short frame creates the first letter, still close to its start. Tiles are 1 unit
        // high here, so half a tile is 0.5.
        board.Step(0.01f, 0.01f);
        var letter = tile.SceneObject.Children.Single(c => c.GetComponent<LXCubeLetter>() is not null);
        Assert.Equal(0.5f, letter.LocalPosition.Y, 0.01f);
        // The coin must stay the last child, so the new letter has to be placed before it and not
        // simply appended.
        Assert.True(tile.SceneObject.Children[^1].Name == Composition.CrosswordTileTemplate.CoinName);
        board.Step(0.5f);

        Assert.Equal(Vector3.Zero, letter.LocalPosition);
        Assert.Equal(1f, letter.GetComponent<GroupFader>()!.Alpha);
        Assert.Equal("C", letter.GetComponent<TextLabel>()!.Text);
        Assert.Equal(BoardFixture.Theme.inkColor, letter.GetComponent<TextLabel>()!.Color);
        // The dropped letter matches the hint letter in size but uses the theme's ink, not the
        // hint ink.
        Assert.Equal(tile.cubeText!.FontSize, letter.GetComponent<TextLabel>()!.FontSize);
    }
}
