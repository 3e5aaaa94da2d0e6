using System.Globalization;
using System.Text;
using Lexmoor.Model;

namespace Lexmoor.Stats;

/// <summary>
/// The player's statistics as statistics.txt holds them: UTF-8 lines of "name=value", whole numbers of 0 or more.
/// A name the game does not know is ignored (a later version may add some); a missing one reads 0.
/// </summary>
public sealed class StatisticsRecord
{
    public const string Header = "# Lexmoor statistics";

    public int levelsSolved;
    public int wordsFound;
    public int realWords;
    public int hintsUsed;
    public int coinsEarned;
    public int dailySolved;

    private static readonly string[] _names = ["levelsSolved", "wordsFound", "realWords", "hintsUsed", "coinsEarned", "dailySolved"];

    public byte[] ToBytes()
    {
        var text = new StringBuilder(Header).Append('\n');
        var values = Values();
        for (var i = 0; i < _names.Length; i++)
            text.Append(_names[i]).Append('=').Append(values[i].ToString(CultureInfo.InvariantCulture)).Append('\n');
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>Reads a file's bytes; null with the reason when they are not a statistics file.</summary>
    public static StatisticsRecord? TryParse(ReadOnlySpan<byte> bytes, out string fault)
    {
        if (!HeaderedTextFile.TryDecode(bytes, Header, "no statistics header", out var text, out fault))
            return null;
        var values = new int[_names.Length];
        var lineNumber = 0;
        foreach (var line in text.Split('\n'))
        {
            lineNumber++;
            if (line.Length == 0 || line[0] == '#')
                continue;
            var equals = line.IndexOf('=', StringComparison.Ordinal);
            if (equals <= 0 || !int.TryParse(line.AsSpan(equals + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            {
                fault = $"line {lineNumber} is not name=number";
                return null;
            }
            var index = Array.IndexOf(_names, line[..equals]);
            if (index >= 0)
                values[index] = value;
        }
        return new StatisticsRecord
        {
            levelsSolved = values[0], wordsFound = values[1], realWords = values[2], hintsUsed = values[3], coinsEarned = values[4],
            dailySolved = values[5],
        };
    }

    private int[] Values() => [levelsSolved, wordsFound, realWords, hintsUsed, coinsEarned, dailySolved];
}
