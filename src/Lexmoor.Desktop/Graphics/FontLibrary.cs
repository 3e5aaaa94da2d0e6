namespace Lexmoor.Desktop.Graphics;

/// <summary>The game's three faces, loaded once when the window opens.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly FontFace[] _faces;

    public FontLibrary()
    {
        var kinds = Enum.GetValues<FontFaceKind>();
        _faces = new FontFace[kinds.Length];
        try
        {
            foreach (var kind in kinds)
                _faces[(int)kind] = new FontFace(kind, FontFace.PathOf(kind));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public FontFace this[FontFaceKind kind] => _faces[(int)kind];

    public void Dispose()
    {
        foreach (var face in _faces)
            face?.Dispose();
    }
}
