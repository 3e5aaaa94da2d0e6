namespace Lexmoor.Desktop.Graphics;

/// <summary>The game's three faces, loaded once when the window opens.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly FontFace[] _faces;

    /// <summary>Uploads the faces from their bakes, in <see cref="FontFaceKind"/> order.</summary>
    public FontLibrary(IReadOnlyList<FontBake> bakes)
    {
        _faces = new FontFace[bakes.Count];
        for (var i = 0; i < bakes.Count; i++)
            _faces[(int)bakes[i].Kind] = new FontFace(bakes[i]);
    }

    /// <summary>Starts baking every face on the thread pool.</summary>
    public static Task<FontBake>[] BakeAll() =>
        Array.ConvertAll(Enum.GetValues<FontFaceKind>(), kind => Task.Run(() => FontBake.Create(kind, FontFace.PathOf(kind))));

    public FontFace this[FontFaceKind kind] => _faces[(int)kind];

    public void Dispose()
    {
        foreach (var face in _faces)
            face?.Dispose();
    }
}
