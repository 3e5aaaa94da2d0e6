using System.Numerics;
using System.Text;
using Lexmoor.Platform.Core;

namespace Lexmoor.Model;

/// <summary>
/// One level: the grid size, the gap between tiles, the board of tiles and the words. Read-only at run time.
/// </summary>
public sealed class LXLevelData
{
    /// <summary><c>column</c> = number of columns, <c>row</c> = number of rows.</summary>
    public LXCell gridSize;

    /// <summary>The gap between tiles, subtracted from the tile size to give a tile's drawn size.</summary>
    public Vector3 spacing;

    /// <summary><c>gridSize.column</c> columns of <c>gridSize.row</c> slots each.</summary>
    public LXLevelBoardData board;

    /// <summary>The level's words; the level is complete when all of them are found.</summary>
    public List<LXWordData> words;

    public LXLevelData(LXCell gridSize, Vector3 spacing, LXLevelBoardData board, List<LXWordData> words)
    {
        this.gridSize = gridSize;
        this.spacing = spacing;
        this.board = board;
        this.words = words;
    }

    /// <summary>The letters of the wheel, shuffled anew at every read (two reads may differ in order).</summary>
    public string Letters => UniqueLetters(words);

    /// <summary>
    /// Every letter of the longest word as often as that word holds it, then every letter of the other words
    /// (longest first, stable) that is not in the string yet, once each, in order of first appearance; scrambled.
    /// </summary>
    public string UniqueLetters(List<LXWordData> wordList)
    {
        ArgumentNullException.ThrowIfNull(wordList);
        if (wordList.Count == 0)
            return string.Empty;
        // List.Sort is not stable; OrderByDescending is, and words of equal length keep their list order.
        List<LXWordData> byLength = [.. wordList.OrderByDescending(static w => w.word.Length)];
        var letters = new StringBuilder(byLength[0].word);
        for (var i = 1; i < byLength.Count; i++)
        {
            var text = byLength[i].word;
            foreach (var ch in text)
            {
                if (!Contains(letters, ch))
                    letters.Append(ch);
            }
        }
        return ScrambleWord(letters.ToString());
    }

    /// <summary>A random permutation of the characters of <paramref name="text"/>, every order equally likely.</summary>
    public string ScrambleWord(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var remainder = text.ToCharArray();
        var remaining = remainder.Length;
        var output = new char[remaining];
        for (var o = 0; remaining > 0; o++)
        {
            var pick = GameRandom.Next(remaining);
            output[o] = remainder[pick];
            Array.Copy(remainder, pick + 1, remainder, pick, remaining - pick - 1);
            remaining--;
        }
        return new string(output);
    }

    /// <summary>The first word, in list order, whose text equals <paramref name="word"/> exactly; null when none.</summary>
    public LXWordData? ContainsWord(string word)
    {
        foreach (var entry in words)
        {
            if (string.Equals(entry.word, word, StringComparison.Ordinal))
                return entry;
        }
        return null;
    }

    /// <summary>True when the screen cell lies inside the grid.</summary>
    public bool InBound(LXCell c) => c.column >= 0 && c.column < gridSize.column && c.row >= 0 && c.row < gridSize.row;

    /// <summary>The board's slot under a screen cell (row 0 = bottom); may be null. The cell must lie inside.</summary>
    public LXCubeData? DataForCell(LXCell cell) => board[cell.column, gridSize.row - cell.row - 1];

    private static bool Contains(StringBuilder letters, char ch)
    {
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i] == ch)
                return true;
        }
        return false;
    }
}
