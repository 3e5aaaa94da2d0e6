/*
 * These tests pin the value behaviour of LXCell and LXSelectedLevel by comparing results with
 * hand-written values. They need no engine or host. The zero hash code is treated as a fixed
 * contract, so a change to a spreading hash fails here even though sets would still work.
 */
using System.Numerics;
using Lexmoor.Model;

namespace Lexmoor.Tests.Model;

/// <summary>Cells and level names: arithmetic, equality, the fixed hash code and the text form.</summary>
public sealed class ValueSemanticsTests
{
    /// <summary>
    /// The middle value of each row is computed when the data is built, and the test only compares
    /// it with the last. The sum row gives 3 + -5 = -2 and 4 + 2 = 6.
    /// </summary>
    public static TheoryData<string, LXCell, LXCell> Operations => new()
    {
        { "Zero", LXCell.Zero(), new(0, 0) },
        { "One", LXCell.One(), new(1, 1) },
        { "Up", LXCell.Up(), new(0, 1) },
        { "Down", LXCell.Down(), new(0, -1) },
        { "Right", LXCell.Right(), new(1, 0) },
        { "Left", LXCell.Left(), new(-1, 0) },
        { "NextColumn", new LXCell(3, 4).NextColumn(), new(4, 4) },
        { "NextRow", new LXCell(3, 4).NextRow(), new(3, 5) },
        { "PreviousColumn", new LXCell(3, 4).PreviousColumn(), new(2, 4) },
        { "PreviousRow", new LXCell(3, 4).PreviousRow(), new(3, 3) },
        { "sum", new LXCell(3, 4) + new LXCell(-5, 2), new(-2, 6) },
        { "difference", new LXCell(3, 4) - new LXCell(-5, 2), new(8, 2) },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Cell_operations_make_the_expected_cells(string operation, LXCell actual, LXCell expected)
    {
        Assert.True(actual == expected, operation);
        // Both operators are checked because C# lets each have its own body, so one can be wrong
        // alone.
        Assert.False(actual != expected, operation);
    }

    [Fact]
    public void A_vector_times_a_cell_scales_column_and_row_and_drops_depth()
    {
        // Column scales x (2 * 1) and row scales y (3 * 2); the depth of 7 becomes 0.
        Assert.Equal(new Vector3(2, 6, 0), new Vector3(2, 3, 7) * new LXCell(1, 2));
        Assert.Equal(new Vector2(-1.5f, 6), new Vector2(1.5f, 3) * new LXCell(-1, 2));
    }

    [Theory]
    [InlineData(3, -1, "3, -1")]
    [InlineData(0, 12, "0, 12")]
    public void A_cell_reads_column_comma_row(int column, int row, string text) =>
        Assert.Equal(text, new LXCell(column, row).ToString());

    [Fact]
    public void Equal_cells_and_levels_compare_equal_and_every_hash_is_zero()
    {
        // Boxing sends the call through Equals(object) and not through an operator or a typed
        // overload.
        object boxed = new LXCell(2, 5);
        Assert.True(boxed.Equals(new LXCell(2, 5)));
        Assert.False(boxed.Equals(new LXCell(5, 2)));
        Assert.All([new LXCell(2, 5), new LXCell(-7, 1), LXCell.Zero()], c => Assert.Equal(0, c.GetHashCode()));

        var level = new LXSelectedLevel(1, 4);
        Assert.True(level == new LXSelectedLevel(1, 4));
        Assert.True(level != new LXSelectedLevel(4, 1));
        Assert.True(level.Equals((object)new LXSelectedLevel(1, 4)));
        Assert.False(level.Equals(new LXSelectedLevel(1, 5)));
        Assert.All([level, new LXSelectedLevel(0, 0), new LXSelectedLevel(9, -3)], l => Assert.Equal(0, l.GetHashCode()));
    }

    [Fact]
    public void Levels_still_work_as_keys_of_a_set_despite_the_constant_hash()
    {
        // With equal hashes only Equals tells the keys apart, so three additions leave two
        // entries.
        var set = new HashSet<LXSelectedLevel> { new(0, 0), new(0, 1), new(0, 0) };

        Assert.Equal(2, set.Count);
        Assert.Contains(new LXSelectedLevel(0, 1), set);
    }
}
