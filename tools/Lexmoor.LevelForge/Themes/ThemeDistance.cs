using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Themes;

/// <summary>
/// How far apart two chapters look: the mean CIE76 colour difference of the colours that fill the screen
/// (both background colours, the wheel's disc and the accent). Below <see cref="Minimum"/> a player would take
/// two chapters for one; chapters that follow one another keep <see cref="NeighbourMinimum"/>, so a new chapter
/// always looks like a new place.
/// </summary>
internal static class ThemeDistance
{
    public const double Minimum = 25;

    public const double NeighbourMinimum = 35;

    public static double Between(ChapterTheme a, ChapterTheme b)
    {
        var pairs = new[]
        {
            (a.BackgroundColor, b.BackgroundColor), (a.BackgroundColor2, b.BackgroundColor2),
            (a.LetterBoardColor, b.LetterBoardColor), (a.AccentColor, b.AccentColor),
        };
        var total = 0.0;
        foreach (var (x, y) in pairs)
        {
            if (!Color.TryParse(x, out var first) || !Color.TryParse(y, out var second))
            {
                return double.PositiveInfinity; // a malformed colour is reported by the theme check
            }

            total += Color.Distance(first.Over(Color.White), second.Over(Color.White));
        }

        return total / pairs.Length;
    }
}
