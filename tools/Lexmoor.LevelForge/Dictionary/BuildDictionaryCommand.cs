using Lexmoor.LevelForge.Words;
using Lexmoor.Words;

namespace Lexmoor.LevelForge.Dictionary;

/// <summary>
/// <c>LevelForge dictionary</c>: builds the game's broad dictionary, assets/words/dictionary.bin, from SCOWL's word
/// lists up to <see cref="ScowlSize"/> (the size SCOWL recommends for spell checking) less the family blocklist.
/// The game uses it to tell a player that a refused word is real.
/// </summary>
internal static class BuildDictionaryCommand
{
    public const string FileName = "dictionary.bin";

    /// <summary>SCOWL's size: 60 holds the words a good spell checker accepts, without the rare and archaic ones.</summary>
    public const int ScowlSize = 60;

    /// <summary>Words the wheel can spell that a level could hold: 3 letters at least, 7 at most.</summary>
    public const int MinLength = 3;

    public const int MaxLength = 7;

    public static int Run(string sourcesFolder, string wordsFolder)
    {
        var words = Build(new SourcePackages(sourcesFolder), WordList.Load(wordsFolder));
        var path = Path.Combine(wordsFolder, FileName);
        var bytes = PackedWordList.Write(words);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"dictionary={words.Count} words bytes={bytes.Length} -> {path}");
        return 0;
    }

    /// <summary>The dictionary's words: SCOWL up to the size, less every blocked word.</summary>
    public static List<string> Build(SourcePackages sources, WordList words) =>
        [.. sources.ScowlWordsUpTo(ScowlSize, MinLength, MaxLength).Where(w => !words.IsBlocked(w))];
}
