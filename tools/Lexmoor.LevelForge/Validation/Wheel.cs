using System.Text;

namespace Lexmoor.LevelForge.Validation;

/// <summary>The wheel the game builds for a level, computed exactly as the game does (before its scramble).</summary>
internal static class Wheel
{
    /// <summary>
    /// The longest word (the first of them in list order) with all its letters, then, for each further word
    /// longest first, its letters that occur nowhere in the string yet, each once.
    /// </summary>
    public static string UniqueLetters(IReadOnlyList<string> words)
    {
        if (words.Count == 0)
        {
            return "";
        }

        var ordered = words.OrderByDescending(w => w.Length).ToList(); // OrderBy is stable
        var letters = new StringBuilder(ordered[0]);
        var present = new HashSet<char>(ordered[0]);
        foreach (var word in ordered.Skip(1))
        {
            foreach (var c in word)
            {
                if (present.Add(c))
                {
                    letters.Append(c);
                }
            }
        }

        return letters.ToString();
    }

    /// <summary>True when the word needs no letter more often than the wheel holds it.</summary>
    public static bool CanSpell(string wheel, string word)
    {
        var left = new Dictionary<char, int>();
        foreach (var c in wheel)
        {
            left[c] = left.GetValueOrDefault(c) + 1;
        }

        foreach (var c in word)
        {
            var count = left.GetValueOrDefault(c);
            if (count == 0)
            {
                return false;
            }

            left[c] = count - 1;
        }

        return true;
    }
}
