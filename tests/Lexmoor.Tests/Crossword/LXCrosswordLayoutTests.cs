/*
 * Checks how a level's grid is fitted into the crossword's rectangle and how its tiles are stored,
 * walked and looked up. Each test builds a BoardFixture, whose constructor loads the level, and
 * then reads positions, sizes and the tile table. Two row orders meet here: levels and Tile()
 * count rows from the top, while LXCell arguments to CubeForCell, PositionForCell and
 * SetCubeForCell count from the bottom. Several tests feed incomplete levels, which must still
 * load and play.
 */
using System.Numerics;
using Lexmoor.Crossword;
using Lexmoor.Model;

namespace Lexmoor.Tests.Crossword;

/// <summary>The grid in the crossword's rectangle: cell sizes, tile places, centring and the tile table.</summary>
public sealed class LXCrosswordLayoutTests
{
    /// <summary>Rows and columns, the expected cell size, and the local centres of the bottom-left and top-right cells.</summary>
    public static TheoryData<int, int, float, float, float, float> Grids => new()
    {
        { 6, 4, 100f, 100f, -250f, -150f },
        { 6, 5, 100f, 80f, -250f, -160f },
        { 3, 2, 200f, 200f, -200f, -100f },
    };

    /// <summary>
    /// The numbers follow from the fixture's 600 × 400 rectangle around a central pivot. For 6 × 5
    /// cells the size is 600 / 6 = 100 by 400 / 5 = 80, and the first centre is −300 + 50 = −250,
    /// −200 + 40 = −160.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grids))]
    public void Cells_divide_the_rectangle_and_every_tile_sits_on_its_cell(int columns, int rows, float w, float h, float x0, float y0)
    {
        // Every cell full: one across word per row.
        var words = Enumerable.Range(0, rows).Select(r => (new string((char)('A' + r), columns), 0, r, false)).ToArray();
        // Spacing is left at zero here, so a tile's size equals its cell's size.
        using var board = new BoardFixture(BoardFixture.Level(columns, rows, words));
        var crossword = board.Crossword;

        Assert.Equal(new Vector3(w, h, 0f), crossword.GetTileSize());
        Assert.Equal(new Vector3(x0, y0, 0f), crossword.PositionForCell(new LXCell(0, 0)));
        Assert.Equal(new Vector3(-x0, -y0, 0f), crossword.PositionForCell(new LXCell(columns - 1, rows - 1)));
        // A full grid is already centred on the pivot, so the centring must add nothing.
        Assert.Equal(Vector3.Zero, crossword.SceneObject.LocalPosition);
        crossword.EnumurateGrid((LXCell cell, ref bool _) =>
        {
            var tile = crossword.CubeForCell(cell)!;
            Assert.Equal(cell, tile.cell);
            Assert.Equal(crossword.PositionForCell(cell), tile.SceneObject.LocalPosition);
            Assert.Equal(new Vector2(w, h), tile.GetComponent<Platform.UI.UIRect>()!.Size);
        });
        // Word row 0 is the top row of the screen.
        Assert.Equal("A", crossword.CubeForCell(new LXCell(0, rows - 1))!.Data!.letter);
    }

    [Fact]
    public void Spacing_is_a_gap_taken_off_each_tile()
    {
        var level = BoardFixture.Level(6, 4, [("CAT", 0, 0, false)], spacing: new Vector3(8f, 6f, 0f));
        using var board = new BoardFixture(level);

        // Cells are 600 / 6 = 100 by 400 / 4 = 100; less the 8 and 6 of spacing, a tile is 92 by
        // 94.
        Assert.Equal(new Vector2(92f, 94f), board.Tile(0, 0).GetComponent<Platform.UI.UIRect>()!.Size);
    }

    [Fact]
    public void A_single_cell_sits_on_the_pivot_and_is_not_moved()
    {
        // A single tile gives a bounding box without width or height, which must still count as
        // centred.
        using var board = new BoardFixture(BoardFixture.Level(1, 1, [("A", 0, 0, false)]), crosswordAt: new Vector3(30f, -40f, 0f));

        Assert.Equal(Vector3.Zero, board.Tile(0, 0).SceneObject.LocalPosition);
        Assert.Equal(new Vector3(30f, -40f, 0f), board.Crossword.SceneObject.Position);
    }

    [Fact]
    public void An_off_centre_block_of_tiles_is_centred_on_where_the_crossword_stood()
    {
        // 3 × 2 cells of 200: the letters fill the two left columns, the right column stays empty.
        var level = BoardFixture.Level(3, 2, [("AB", 0, 0, false), ("CD", 0, 1, false)]);
        // The offset start, with a z of its own, shows that centring is relative to where the
        // crossword stood and leaves y and z alone.
        using var board = new BoardFixture(level, crosswordAt: new Vector3(10f, 20f, 5f));
        var crossword = board.Crossword;

        // Tile centres at x −200 and 0 around the pivot: the block is moved right by 100.
        Assert.Equal(new Vector3(110f, 20f, 5f), crossword.SceneObject.Position);
        // The bound is in world units and spans the tiles' centres, not their outer edges: centres
        // at x −200 and 0 give a width of 200, though the tiles cover 400.
        var bound = crossword.GetGridBound();
        Assert.Equal((10f, 20f), (bound.X + bound.Width / 2f, bound.Y + bound.Height / 2f));
        Assert.Equal((200f, 200f), (bound.Width, bound.Height));
    }

    [Fact]
    public void The_walk_goes_column_by_column_from_the_left_and_each_column_from_the_top_until_stopped()
    {
        using var board = new BoardFixture(BoardFixture.Level(2, 3, [("ABC", 0, 0, true)]));
        var visited = new List<LXCell>();

        // The size is passed in, so the walk need not match the loaded level. Row 2 is the top
        // row, hence each column is visited as 2, 1, 0.
        board.Crossword.EnumurateGrid(new LXCell(2, 3), (LXCell cell, ref bool _) => visited.Add(cell));
        var stoppedAfter = 0;
        // The callback sets stop on its fourth call; the counter staying at 4 proves that no fifth
        // cell was visited.
        board.Crossword.EnumurateGrid(new LXCell(2, 3), (LXCell cell, ref bool stop) => stop = ++stoppedAfter == 4);
        var none = 0;
        // Columns without rows hold no cells, so the callback must not run at all.
        board.Crossword.EnumurateGrid(new LXCell(3, 0), (LXCell _, ref bool _) => none++);

        Assert.Equal([new(0, 2), new(0, 1), new(0, 0), new(1, 2), new(1, 1), new(1, 0)], visited);
        Assert.Equal(4, stoppedAfter);
        Assert.Equal(0, none);
    }

    /// <summary>
    /// One step past each edge of a 3 × 2 grid, then the extreme integers.
    /// </summary>
    public static TheoryData<int, int> Outside => new() { { -1, 0 }, { 0, -1 }, { 3, 0 }, { 0, 2 }, { int.MinValue, int.MaxValue } };

    [Theory]
    [MemberData(nameof(Outside))]
    public void Cells_outside_the_grid_have_no_tile_and_cannot_be_set(int column, int row)
    {
        using var board = new BoardFixture(BoardFixture.Level(3, 2, [("ABC", 0, 0, false)]));
        var cell = new LXCell(column, row);

        Assert.False(board.Crossword.InBound(cell));
        Assert.Null(board.Crossword.CubeForCell(cell));
        // A refused set must leave the tile untouched. It keeps cell (0, 1), which is word row 0
        // in a grid of two rows counted from the bottom.
        Assert.False(board.Crossword.SetCubeForCell(board.Tile(0, 0), cell));
        Assert.Equal(new LXCell(0, 1), board.Tile(0, 0).cell);
    }

    [Fact]
    public void Setting_a_tile_into_a_cell_gives_it_that_cell_and_none_clears_the_entry()
    {
        // ABC fills the top row, so the bottom cell (2, 0) starts out empty.
        using var board = new BoardFixture(BoardFixture.Level(3, 2, [("ABC", 0, 0, false)]));
        var tile = board.Tile(0, 0);

        Assert.True(board.Crossword.SetCubeForCell(tile, new LXCell(2, 0)));
        Assert.Equal(new LXCell(2, 0), tile.cell);
        Assert.Same(tile, board.Crossword.CubeForCell(new LXCell(2, 0)));
        // Clearing reports success as well; only a cell outside the grid is refused.
        Assert.True(board.Crossword.SetCubeForCell(null, new LXCell(2, 0)));
        Assert.Null(board.Crossword.CubeForCell(new LXCell(2, 0)));
    }

    [Fact]
    public void Cells_with_an_empty_letter_or_no_data_at_all_get_no_tile_and_the_level_still_plays()
    {
        // B and C lose their tiles below, one through an empty letter and one through a null
        // entry. That leaves A and D, with both words still listing the missing cells.
        var level = BoardFixture.Level(3, 2, [("ABC", 0, 0, false), ("AD", 0, 0, true)]);
        level.board[1, 0] = new LXCubeData(string.Empty, LXCubeFeature.None);
        level.board[2, 0] = null;
        using var board = new BoardFixture(level, labelAt: new Vector3(0f, 300f, 0f));
        var crossword = board.Crossword;
        var tiles = board.Game.Host.Engine.FindObject("Crossword")!.Children.Count(c => c.GetComponent<LXCube>() is not null);

        Assert.Equal(2, tiles);
        Assert.Null(board.Tile(1, 0));
        Assert.Null(board.Tile(2, 0));
        LXCube? hinted = null;
        crossword.Hint(t => hinted = t);
        Assert.Same(board.Tile(0, 0), hinted);
        // The first call drops the letters that have tiles, and the second is a repeat that only
        // shakes them. A therefore ends with one letter, not two.
        crossword.WordFounded(board.Word("ABC"), 2, null);
        board.Step(1f);
        crossword.WordFounded(board.Word("ABC"), 2, null);
        board.Step(1f);
        Assert.Equal(1, BoardFixture.Letters(board.Tile(0, 0)));
    }

    /// <summary>Levels that give the crossword no tile at all: no grid, or a grid whose every slot is empty, with a
    /// word whose cells have no tile or lie outside the grid.</summary>
    public static TheoryData<int, int> Tileless => new() { { 0, 0 }, { 3, 2 } };

    [Theory]
    [MemberData(nameof(Tileless))]
    public void A_level_without_a_single_tile_leaves_the_crossword_where_it_stood_and_plays_on(int columns, int rows)
    {
        // The first cell has no tile in either case, and (5, −1) lies outside both grids, so every
        // lookup for this word comes back empty.
        var word = new LXWordData("AB", [new LXCell(0, 0), new LXCell(5, -1)]);
        var level = new LXLevelData(new LXCell(columns, rows), Vector3.Zero, new LXLevelBoardData(columns, rows), [word]);
        using var board = new BoardFixture(level, crosswordAt: new Vector3(10f, 20f, 0f));
        var crossword = board.Crossword;

        // With no tile there is no block to centre: the crossword must not be moved by an empty bounding box.
        Assert.Equal(new Vector3(10f, 20f, 0f), crossword.SceneObject.Position);
        // One word is enough to complete this level, so the first call closes it. The second is a
        // repeat and must not run its callback, even though there is nothing to reveal or shake.
        var closed = 0;
        crossword.WordFounded(word, 1, () => closed++);
        crossword.WordFounded(word, 1, () => closed++);
        board.Step(2f);
        var hinted = false;
        crossword.Hint(_ => hinted = true);

        Assert.Equal(1, closed);
        Assert.False(hinted);
    }

    [Fact]
    public void A_board_smaller_than_its_grid_leaves_the_missing_cells_empty()
    {
        var level = BoardFixture.Level(2, 1, [("AB", 0, 0, false)]);
        // The grid size decides how large the tile table is: six slots here, while the board has
        // data for two.
        level.gridSize = new LXCell(3, 2);
        using var board = new BoardFixture(level);

        Assert.Equal(2, board.Crossword.cubes.Cast<LXCube?>().Count(c => c is not null));
    }

    [Fact]
    public void The_view_is_twice_the_orthographic_size_high_and_as_wide_as_the_aspect_says()
    {
        using var board = new BoardFixture(BoardFixture.Level(1, 1, [("A", 0, 0, false)]));

        // A height of 24 means the default orthographic size is 12; the width is 24 × 1080 / 1920
        // = 13.5. Passing 5 gives a height of 10 in the same way.
        Assert.Equal(new Vector3(24f * 1080f / 1920f, 24f, 0f), board.Crossword.GetViewSize());
        Assert.Equal(new Vector3(10f * 1080f / 1920f, 10f, 0f), board.Crossword.GetViewSize(5f));
    }
}
