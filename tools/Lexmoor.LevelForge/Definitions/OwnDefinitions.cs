namespace Lexmoor.LevelForge.Definitions;

/// <summary>
/// Our own definitions, for words WordNet leaves out (the function words: and, from, whose) or explains only at
/// length: "word&lt;TAB&gt;definition" a line, '#' starts a comment. They take the place of WordNet's.
/// </summary>
internal static class OwnDefinitions
{
    public const string FileName = "own-definitions.txt";

    public static Dictionary<string, string> Read(string wordsFolder)
    {
        var path = Path.Combine(wordsFolder, FileName);
        if (!File.Exists(path))
        {
            throw new ForgeException($"{path}: file is missing");
        }

        var own = new Dictionary<string, string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var line in File.ReadLines(path))
        {
            lineNumber++;
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            var fields = line.Split('\t');
            if (fields.Length != 2 || !Words.WordFile.IsLowerAscii(fields[0]) || fields[1].Trim().Length == 0)
            {
                throw new ForgeException($"{path}:{lineNumber}: expected word<TAB>definition");
            }

            if (!own.TryAdd(fields[0], fields[1].Trim()))
            {
                throw new ForgeException($"{path}:{lineNumber}: '{fields[0]}' is defined twice");
            }
        }

        return own;
    }
}
