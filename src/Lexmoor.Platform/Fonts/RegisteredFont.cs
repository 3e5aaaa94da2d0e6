namespace Lexmoor.Platform.Fonts;

/// <summary>One face of the font store: the name the game gives it, its font file's name, and how to read that file.</summary>
public sealed class RegisteredFont
{
    private readonly Lazy<FontMetrics> _metrics;

    internal RegisteredFont(string name, string fileName, Func<byte[]> read)
    {
        Name = name;
        FileName = fileName;
        _metrics = new Lazy<FontMetrics>(() => new FontMetrics(TrueTypeMetrics.Read(read(), fileName)),
            LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    /// <summary>The font file's name, as it ships beside the executable.</summary>
    public string FileName { get; }

    /// <summary>The face's advances, read from the font file once.</summary>
    public FontMetrics Metrics => _metrics.Value;
}
