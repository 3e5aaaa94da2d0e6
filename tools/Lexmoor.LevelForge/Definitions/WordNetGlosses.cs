using System.Text;

namespace Lexmoor.LevelForge.Definitions;

/// <summary>
/// The glosses of WordNet 3.0 (wordnet-base): for a lemma of a part of speech, its senses in WordNet's order (most
/// frequent first) and how many of them the tagged corpus met, and for each sense the gloss of its synset. The
/// data files are read at the byte offsets the index gives, so only the senses asked for are read.
/// </summary>
internal sealed class WordNetGlosses : IDisposable
{
    public static readonly string[] Parts = ["noun", "verb", "adj", "adv"];

    private readonly Dictionary<string, Dictionary<string, (int Tagged, long[] Offsets)>> _index = [];
    private readonly Dictionary<string, FileStream> _data = [];

    private WordNetGlosses()
    {
    }

    /// <summary>Reads the index files of the database folder and opens its data files.</summary>
    public static WordNetGlosses Load(string folder)
    {
        var glosses = new WordNetGlosses();
        foreach (var part in Parts)
        {
            var index = Path.Combine(folder, "index." + part);
            var data = Path.Combine(folder, "data." + part);
            if (!File.Exists(index) || !File.Exists(data))
            {
                throw new ForgeException($"{folder}: WordNet index.{part} or data.{part} is missing");
            }

            var table = new Dictionary<string, (int, long[])>(StringComparer.Ordinal);
            foreach (var line in File.ReadLines(index))
            {
                if (line.Length == 0 || line[0] == ' ')
                {
                    continue;
                }

                // lemma pos synset_cnt p_cnt [ptr_symbol...] sense_cnt tagsense_cnt synset_offset...
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var synsets = int.Parse(fields[2], System.Globalization.CultureInfo.InvariantCulture);
                var pointers = int.Parse(fields[3], System.Globalization.CultureInfo.InvariantCulture);
                var tagged = int.Parse(fields[5 + pointers], System.Globalization.CultureInfo.InvariantCulture);
                var offsets = fields[(6 + pointers)..(6 + pointers + synsets)]
                    .Select(f => long.Parse(f, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                table[fields[0]] = (tagged, offsets);
            }

            glosses._index[part] = table;
            glosses._data[part] = File.OpenRead(data);
        }

        return glosses;
    }

    /// <summary>The number of tagged senses of <paramref name="lemma"/> as <paramref name="part"/>, or -1 when WordNet
    /// has no such lemma.</summary>
    public int Tagged(string lemma, string part) => _index[part].TryGetValue(lemma, out var entry) ? entry.Tagged : -1;

    /// <summary>The glosses of the lemma's senses as <paramref name="part"/>, most frequent sense first.</summary>
    public IEnumerable<string> Glosses(string lemma, string part)
    {
        if (!_index[part].TryGetValue(lemma, out var entry))
        {
            yield break;
        }

        foreach (var offset in entry.Offsets)
        {
            yield return GlossAt(part, offset);
        }
    }

    public void Dispose()
    {
        foreach (var stream in _data.Values)
        {
            stream.Dispose();
        }
    }

    private string GlossAt(string part, long offset)
    {
        var stream = _data[part];
        stream.Position = offset;
        var bytes = new List<byte>(256);
        int b;
        while ((b = stream.ReadByte()) is not (-1 or '\n'))
        {
            bytes.Add((byte)b);
        }

        var line = Encoding.UTF8.GetString(bytes.ToArray());
        var bar = line.IndexOf(" | ", StringComparison.Ordinal);
        return bar < 0 ? "" : line[(bar + 3)..].Trim();
    }
}
