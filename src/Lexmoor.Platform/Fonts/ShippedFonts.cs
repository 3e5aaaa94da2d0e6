using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Fonts;

/// <summary>The game's font files (assets/fonts, with their licences), one per <see cref="FontFace"/>. The engine
/// carries a copy of each to measure text the same way with or without a window.</summary>
public static class ShippedFonts
{
    public static string FileName(FontFace face) => face switch
    {
        FontFace.Display => "Fredoka_600SemiBold.ttf",
        FontFace.UiBold => "Nunito_800ExtraBold.ttf",
        FontFace.UiBody => "Nunito_600SemiBold.ttf",
        _ => throw new ArgumentOutOfRangeException(nameof(face), face, "No such face."),
    };

    /// <summary>Reads a face's metrics from the copy inside the engine.</summary>
    public static TrueTypeMetrics ReadMetrics(FontFace face) => TrueTypeMetrics.Read(Bytes(face), FileName(face));

    /// <summary>The whole font file of a face, as the engine carries it.</summary>
    public static byte[] Bytes(FontFace face)
    {
        var name = FileName(face);
        using var stream = typeof(ShippedFonts).Assembly.GetManifestResourceStream("fonts/" + name)
            ?? throw new InvalidOperationException($"The engine holds no copy of {name}.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
