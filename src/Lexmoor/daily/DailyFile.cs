using System.Globalization;
using System.Text;
using Lexmoor.Model;

namespace Lexmoor.Daily;

/// <summary>
/// daily.txt beside settings.dat: a header line, then one solved date a line as yyyy-MM-dd. Anything else in the
/// file makes it unreadable (the game then keeps it aside and starts afresh).
/// </summary>
public static class DailyFile
{
    public const string FileName = "daily.txt";
    public const string Header = "# Lexmoor daily puzzles solved";
    private const string DateFormat = "yyyy-MM-dd";

    public static byte[] Write(DailyCalendar calendar)
    {
        ArgumentNullException.ThrowIfNull(calendar);
        var text = new StringBuilder(Header).Append('\n');
        foreach (var date in calendar.Solved)
            text.Append(date.ToString(DateFormat, CultureInfo.InvariantCulture)).Append('\n');
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>Fills <paramref name="calendar"/>; false with the reason when the bytes are not a daily file.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, DailyCalendar calendar, out string fault)
    {
        ArgumentNullException.ThrowIfNull(calendar);
        if (!HeaderedTextFile.TryDecode(bytes, Header, "no header", out var text, out fault))
            return false;
        var lineNumber = 0;
        foreach (var line in text.Split('\n'))
        {
            lineNumber++;
            if (line.Length == 0 || line[0] == '#')
                continue;
            if (!DateOnly.TryParseExact(line, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            {
                fault = $"line {lineNumber} is not a date";
                calendar.Clear();
                return false;
            }
            calendar.Record(date);
        }
        return true;
    }
}
