namespace Lexmoor.Daily;

/// <summary>
/// The dates whose daily puzzle the player solved, and what follows from them: the streak of consecutive days up to
/// today (a day not solved yet today does not break it; a missed day does), the best streak ever, and the days solved
/// in a month. Dates are only keys: a clock set back or far ahead changes which day is "today", never what was paid.
/// </summary>
public sealed class DailyCalendar
{
    private readonly SortedSet<DateOnly> _solved = [];

    public IReadOnlyCollection<DateOnly> Solved => _solved;

    public int Count => _solved.Count;

    public bool IsSolved(DateOnly date) => _solved.Contains(date);

    /// <summary>Marks a date solved; false when it was already (nothing is paid twice for one date).</summary>
    public bool Record(DateOnly date) => _solved.Add(date);

    public void Clear() => _solved.Clear();

    /// <summary>Consecutive solved days ending today, or yesterday while today is still to play.</summary>
    public int CurrentStreak(DateOnly today)
    {
        var day = today;
        if (!_solved.Contains(day))
        {
            if (day == DateOnly.MinValue)
                return 0;
            day = day.AddDays(-1);
        }
        var streak = 0;
        while (_solved.Contains(day))
        {
            streak++;
            if (day == DateOnly.MinValue)
                break;
            day = day.AddDays(-1);
        }
        return streak;
    }

    /// <summary>The longest run of consecutive solved days.</summary>
    public int BestStreak()
    {
        var best = 0;
        var run = 0;
        var previous = int.MinValue;
        foreach (var date in _solved)
        {
            run = date.DayNumber == previous + 1 ? run + 1 : 1;
            previous = date.DayNumber;
            best = Math.Max(best, run);
        }
        return best;
    }

    /// <summary>The days (1..31) of the given month that were solved.</summary>
    public bool IsSolvedIn(int year, int month, int day) =>
        day >= 1 && day <= DateTime.DaysInMonth(year, month) && _solved.Contains(new DateOnly(year, month, day));
}
