/*
 * Walks the tokens of one chapter file by recursive descent and fills the ChapterFileJson objects,
 * leaving checks of what the values mean to its caller. Read steps onto the first token, and
 * ReadChapter then calls down through theme, levels, words and cells. Each value method starts
 * with the reader on the first token of its value and must leave it on the last. They share one
 * token reader and one path stack, so a Push needs its Pop before the next member or element.
 */
using System.Text;
using System.Text.Json;
using static Lexmoor.Content.ChapterFileJson;

namespace Lexmoor.Content;

/// <summary>
/// Reads a chapter file into its JSON shape with a forward-only reader: far less start-up work than the general
/// serializer, which matters because every chapter is read while the game starts. A member may be missing or null;
/// an unknown member, a value of the wrong kind or broken JSON is an error naming the line and the member's path.
/// The path is kept as a small stack and only turned into text for an error.
/// </summary>
internal ref struct ChapterJsonReader
{
    /// <summary>
    /// Both the token reader's nesting limit and the size of the path arrays. An open object or
    /// array adds at most one path entry, so Push stays within the arrays. The deepest chapter
    /// path, such as $.levels[0].words[2].coordinates[1][0], uses 7 entries.
    /// </summary>
    private const int MaxDepth = 16;
    private readonly ReadOnlySpan<byte> _json;
    private readonly string _fileName;
    private readonly string?[] _pathNames = new string?[MaxDepth];
    private readonly int[] _pathIndices = new int[MaxDepth];
    /// <summary>
    /// A mutable struct that moves as it reads, so it has to stay in this one field; a copy would
    /// advance on its own.
    /// </summary>
    private Utf8JsonReader _reader;
    /// <summary>
    /// The number of path entries in use, and so the next free slot; entries above it are stale.
    /// </summary>
    private int _depth;

    private ChapterJsonReader(ReadOnlySpan<byte> json, string fileName)
    {
        _json = json;
        _fileName = fileName;
        _reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow, MaxDepth = MaxDepth });
    }

    /// <summary>
    /// Takes the reader by ref because a lambda cannot capture this ref struct, and a copy would
    /// leave the caller's position behind.
    /// </summary>
    private delegate T ElementReader<T>(ref ChapterJsonReader reader);

    /// <summary>The chapter file in <paramref name="json"/> (null for a file holding null), or a <see cref="ContentException"/>.</summary>
    public static ChapterFileJson? Read(ReadOnlySpan<byte> json, string fileName)
    {
        var reader = new ChapterJsonReader(json, fileName);
        try
        {
            reader.Next();
            var chapter = reader.ReadChapter();
            // One more read past the chapter's last token turns trailing content into an error,
            // while trailing white space passes.
            if (reader._reader.Read())
                throw reader.Fault("more JSON follows the chapter");
            return chapter;
        }
        catch (JsonException e)
        {
            var line = e.LineNumber is { } n ? $" at line {n + 1}" : string.Empty;
            throw new ContentException($"{fileName}: invalid JSON{line}: {e.Message}", e);
        }
    }

    private ChapterFileJson? ReadChapter()
    {
        if (IsNull())
            return null;
        var chapter = new ChapterFileJson();
        // The condition pushes the member's name and the loop step pops it after the switch. At
        // the closing brace NextMember pushes nothing and the loop ends without a Pop, so the
        // stack stays balanced. A name that occurs twice overwrites the earlier value.
        for (ExpectObject(); NextMember(out var name); Pop())
        {
            switch (name)
            {
                case "chapterName": chapter.ChapterName = ReadString(); break;
                case "chapterTheme": chapter.ChapterTheme = ReadTheme(); break;
                case "levels": chapter.Levels = ReadList(static (ref ChapterJsonReader r) => r.ReadLevel()); break;
                default: throw Unknown(name);
            }
        }
        return chapter;
    }

    private ThemeJson? ReadTheme()
    {
        if (IsNull())
            return null;
        var theme = new ThemeJson();
        for (ExpectObject(); NextMember(out var name); Pop())
        {
            switch (name)
            {
                case "backgroundColor": theme.BackgroundColor = ReadString(); break;
                case "backgroundColor2": theme.BackgroundColor2 = ReadString(); break;
                case "buttonColor": theme.ButtonColor = ReadString(); break;
                case "letterBoardColor": theme.LetterBoardColor = ReadString(); break;
                case "accentColor": theme.AccentColor = ReadString(); break;
                case "tileColor": theme.TileColor = ReadString(); break;
                case "inkColor": theme.InkColor = ReadString(); break;
                case "labelColor": theme.LabelColor = ReadString(); break;
                case "landscape": theme.Landscape = ReadString(); break;
                case "landColor": theme.LandColor = ReadString(); break;
                default: throw Unknown(name);
            }
        }
        return theme;
    }

    private LevelJson? ReadLevel()
    {
        if (IsNull())
            return null;
        var level = new LevelJson();
        for (ExpectObject(); NextMember(out var name); Pop())
        {
            switch (name)
            {
                case "gridSize": level.GridSize = ReadGridSize(); break;
                // The ?. keeps null apart from an empty array: null stays null and [] gives length
                // 0. An element of spacing may not be null, whereas one of board may.
                case "spacing": level.Spacing = ReadList(static (ref ChapterJsonReader r) => r.ReadFloat())?.ToArray(); break;
                case "board": level.Board = ReadList(static (ref ChapterJsonReader r) => r.ReadString())?.ToArray(); break;
                case "features": level.Features = ReadList(static (ref ChapterJsonReader r) => r.ReadFeature()); break;
                case "words": level.Words = ReadList(static (ref ChapterJsonReader r) => r.ReadWord()); break;
                default: throw Unknown(name);
            }
        }
        return level;
    }

    private GridSizeJson? ReadGridSize()
    {
        if (IsNull())
            return null;
        var size = new GridSizeJson();
        for (ExpectObject(); NextMember(out var name); Pop())
        {
            switch (name)
            {
                case "column": size.Column = ReadInt(); break;
                case "row": size.Row = ReadInt(); break;
                default: throw Unknown(name);
            }
        }
        return size;
    }

    private FeatureJson? ReadFeature()
    {
        if (IsNull())
            return null;
        var feature = new FeatureJson();
        for (ExpectObject(); NextMember(out var name); Pop())
        {
            switch (name)
            {
                case "cell": feature.Cell = ReadCell(); break;
                case "feature": feature.Feature = ReadString(); break;
                default: throw Unknown(name);
            }
        }
        return feature;
    }

    private WordJson? ReadWord()
    {
        if (IsNull())
            return null;
        var word = new WordJson();
        for (ExpectObject(); NextMember(out var name); Pop())
        {
            switch (name)
            {
                case "word": word.Word = ReadString(); break;
                case "coordinates": word.Coordinates = ReadList(static (ref ChapterJsonReader r) => r.ReadCell())?.ToArray(); break;
                default: throw Unknown(name);
            }
        }
        return word;
    }

    /// <summary>
    /// A null cell is allowed but a null inside one is not: [3, null] fails with a path ending in
    /// [1]. The number of elements is not checked here.
    /// </summary>
    private int[]? ReadCell() =>
        ReadList(static (ref ChapterJsonReader r) => r.ReadInt() ?? throw r.Fault("expected a whole number"))?.ToArray();

    /// <summary>The array at the current token (null for JSON null), each element read by <paramref name="element"/>.</summary>
    private List<T>? ReadList<T>(ElementReader<T> element)
    {
        if (IsNull())
            return null;
        if (_reader.TokenType != JsonTokenType.StartArray)
            throw Fault("expected an array");
        var list = new List<T>();
        // Steps from the bracket to the first element, then from each element's last token to the
        // next. This relies on the element method consuming exactly its own value; [] ends the
        // loop at once.
        for (Next(); _reader.TokenType != JsonTokenType.EndArray; Next())
        {
            // The count is the index of the element about to be read, since it is added only
            // afterwards.
            Push(null, list.Count);
            list.Add(element(ref this));
            Pop();
        }
        return list;
    }

    /// <summary>
    /// Only looks: the opening brace stays current until NextMember steps past it.
    /// </summary>
    private readonly void ExpectObject()
    {
        if (_reader.TokenType != JsonTokenType.StartObject)
            throw Fault("expected an object");
    }

    /// <summary>Moves to the next member of the current object and onto its value, with the member on the path;
    /// false at the object's end.</summary>
    private bool NextMember(out string name)
    {
        Next();
        if (_reader.TokenType == JsonTokenType.EndObject)
        {
            name = string.Empty;
            return false;
        }
        name = _reader.GetString()!;
        // Pushed before the value is read, so a fault in the value names this member. The 0 is
        // never shown, because Fault prints an index only where the name is null.
        Push(name, 0);
        Next();
        return true;
    }

    private readonly string? ReadString()
    {
        if (IsNull())
            return null;
        if (_reader.TokenType != JsonTokenType.String)
            throw Fault("expected a string");
        return _reader.GetString();
    }

    private readonly int? ReadInt()
    {
        if (IsNull())
            return null;
        // The type is tested first because TryGetInt32 throws on a token that is not a number.
        // Fractions and values beyond the int range, such as 3.5 or 2147483648, end in the fault
        // too.
        if (_reader.TokenType != JsonTokenType.Number || !_reader.TryGetInt32(out var value))
            throw Fault("expected a whole number");
        return value;
    }

    /// <summary>
    /// Unlike ReadString and ReadInt this has no null case, so a null here is a fault.
    /// </summary>
    private readonly float ReadFloat()
    {
        if (_reader.TokenType != JsonTokenType.Number || !_reader.TryGetSingle(out var value))
            throw Fault("expected a number");
        return value;
    }

    private readonly bool IsNull() => _reader.TokenType == JsonTokenType.Null;

    private void Next()
    {
        if (!_reader.Read())
            throw Fault("the file ends too early");
    }

    private void Push(string? name, int index)
    {
        _pathNames[_depth] = name;
        _pathIndices[_depth] = index;
        _depth++;
    }

    private void Pop() => _depth--;

    private readonly ContentException Unknown(string name) => Fault($"unknown member '{name}'");

    private readonly ContentException Fault(string fault)
    {
        var before = _json[..(int)Math.Min(_reader.TokenStartIndex, _json.Length)];
        var line = before.Count((byte)'\n') + 1;
        var path = new StringBuilder("$");
        for (var i = 0; i < _depth; i++)
        {
            if (_pathNames[i] is { } name)
                path.Append('.').Append(name);
            else
                path.Append('[').Append(_pathIndices[i]).Append(']');
        }
        return new ContentException($"{_fileName}: invalid JSON at line {line}: {fault} at {path}.");
    }
}
