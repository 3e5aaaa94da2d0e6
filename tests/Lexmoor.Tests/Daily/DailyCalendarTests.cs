/*
 * Exercises the solved-day calendar, the puzzle pool and the save format directly, with no engine
 * or host. Each test that needs a calendar builds its own, so only the fixed date and the shared
 * pool are common ground. The file test runs text through the reader into a calendar and, when it
 * was accepted, back out through the writer, so the two must agree character for character.
 */
using Lexmoor.Daily;

namespace Lexmoor.Tests.Daily;

/// <summary>The calendar of solved days and the pick of a date's puzzle.</summary>
public class DailyCalendarTests
{
    private static readonly DateOnly _day = new(2027, 3, 10);

    [Theory]
    [InlineData(new[] { -2, -1, 0 }, 3, 3)]        // three days running, today included
    [InlineData(new[] { -2, -1 }, 2, 2)]           // today still to play: the streak holds
    [InlineData(new[] { -3, -2 }, 0, 2)]           // yesterday missed: the streak is gone, the best stays
    [InlineData(new[] { -9, -8, -7, -6, -1, 0 }, 2, 4)]
    [InlineData(new int[0], 0, 0)]
    public void Streaks_count_consecutive_days_and_a_missed_day_costs_only_the_streak(int[] solvedDays, int current, int best)
    {
        var calendar = new DailyCalendar();
        // In the fourth row the offsets give 1 to 4 March and 9 to 10 March, so the best run is 4
        // while the one reaching today is 2.
        foreach (var d in solvedDays)
            calendar.Record(_day.AddDays(d));

        Assert.Equal(current, calendar.CurrentStreak(_day));
        Assert.Equal(best, calendar.BestStreak());
    }

    [Fact]
    public void A_date_pays_once_and_the_far_ends_of_the_calendar_do_not_crash()
    {
        var calendar = new DailyCalendar();

        Assert.True(calendar.Record(_day));
        Assert.False(calendar.Record(_day));           // the clock set back to a solved day: nothing again
        Assert.True(calendar.Record(DateOnly.MaxValue));
        Assert.True(calendar.Record(DateOnly.MinValue));
        // Counting a streak at either end must not step past the range of DateOnly, where AddDays
        // throws. Each end is solved alone, hence 1.
        Assert.Equal(1, calendar.CurrentStreak(DateOnly.MaxValue));
        Assert.Equal(1, calendar.CurrentStreak(DateOnly.MinValue));
        Assert.True(calendar.IsSolvedIn(9999, 12, 31));
        // 30 February does not exist and a DateOnly built from it would throw; the answer has to
        // be a plain false.
        Assert.False(calendar.IsSolvedIn(2027, 2, 30));
    }

    [Fact]
    public void The_pool_gives_each_date_its_own_puzzle_the_same_every_time()
    {
        var pool = DailyPool.Shared;

        Assert.True(pool.Count >= 366, pool.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var year = Enumerable.Range(0, 366).Select(d => pool.For(new DateOnly(2028, 1, 1).AddDays(d)).Level).ToList();
        Assert.Equal(366, year.Distinct().Count());    // a leap year without a repeat
        Assert.Same(pool.For(_day).Level, pool.For(_day).Level);
        Assert.Equal(_day, pool.For(_day).Date);
        Assert.NotNull(pool.For(DateOnly.MaxValue).Level);
        Assert.NotNull(pool.For(DateOnly.MinValue).Level);
        // Its own theme, not a chapter's.
        Assert.DoesNotContain(Lexmoor.Content.EmbeddedContent.LoadChapters(), c => c.chapterTheme.backgroundColor == pool.Chapter.chapterTheme.backgroundColor);
    }

    [Theory]
    [InlineData("# Lexmoor daily puzzles solved\n2027-03-09\n2027-03-10\n", true, 2)]
    [InlineData("# Lexmoor daily puzzles solved\n2027-13-09\n", false, 0)]
    [InlineData("2027-03-09\n", false, 0)]
    public void The_file_reads_back_what_it_wrote_and_refuses_anything_else(string text, bool readable, int days)
    {
        var calendar = new DailyCalendar();

        Assert.Equal(readable, DailyFile.TryRead(System.Text.Encoding.UTF8.GetBytes(text), calendar, out _));
        // A refused text leaves the calendar empty, whether the fault is month 13 or a missing
        // header line.
        Assert.Equal(days, calendar.Count);
        if (readable)
            Assert.Equal(text, System.Text.Encoding.UTF8.GetString(DailyFile.Write(calendar)));
    }
}
