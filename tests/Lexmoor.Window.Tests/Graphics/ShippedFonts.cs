using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Window.Tests.Graphics;

/// <summary>The shipped faces baked once for the tests that lay out text (no window is needed for this half).</summary>
public sealed class ShippedFonts : IDisposable
{
    private readonly Dictionary<FontFace, FontBake> _bakes = [];

    public ShippedFonts()
    {
        foreach (var face in GameFonts.All)
            _bakes[face] = FontBake.Create(face, SdfFont.PathOf(face));
    }

    internal GlyphMetrics Metrics(FontFace face) => _bakes[face].Metrics;

    internal FontBake Bake(FontFace face) => _bakes[face];

    public void Dispose()
    {
        foreach (var bake in _bakes.Values)
            bake.Free();
    }
}
