/*
 * Appends the same levels to LXLevelList and to the runtime's List and expects equal contents,
 * capacity and change count, then repeats the check for a list restored from stored slots.
 */
using Lexmoor.Model;

namespace Lexmoor.Tests.Model;

/// <summary>The saved lists grow their array and count their changes as the runtime's list does.</summary>
public sealed class LXLevelListTests
{
    [Fact]
    public void Capacity_and_change_count_follow_the_runtime_list_append_by_append()
    {
        var ours = new LXLevelList();
        var runtime = new List<LXSelectedLevel>();
        Assert.Equal((runtime.Capacity, 0), (ours.Capacity, ours.Version));
        // Seventy appends pass each growth step from 4 slots up to 128.
        for (var i = 0; i < 70; i++)
        {
            ours.Add(new LXSelectedLevel(0, i));
            runtime.Add(new LXSelectedLevel(0, i));
            Assert.Equal((runtime.Count, runtime.Capacity, i + 1), (ours.Count, ours.Capacity, ours.Version));
        }
        Assert.Equal(runtime, ours);
    }

    [Fact]
    public void A_list_from_a_file_keeps_its_capacity_and_change_count_and_grows_from_there()
    {
        // Count 2 in an array of four: the capacity comes from the array, and the slots past the
        // count are cleared, so (9, 9) cannot be found.
        var list = new LXLevelList([new(0, 1), new(0, 2), new(9, 9), new(9, 9)], count: 2, version: 11);

        Assert.Equal((2, 4, 11), (list.Count, list.Capacity, list.Version));
        Assert.Equal([new(0, 1), new(0, 2), default, default], list.Slots.ToArray());
        Assert.False(list.Contains(new LXSelectedLevel(9, 9)));

        // Two appends fill the four slots and the third doubles them to 8, while the change count
        // goes from 11 to 14.
        list.Add(new(1, 0));
        list.Add(new(1, 1));
        list.Add(new(1, 2));

        Assert.Equal((5, 8, 14), (list.Count, list.Capacity, list.Version));
        Assert.True(list.Contains(new LXSelectedLevel(1, 2)));
        // Index 5 lies within the capacity of 8 but past the last element, so the count sets the
        // limit.
        Assert.Throws<ArgumentOutOfRangeException>(() => list[5]);
    }
}
