using Lexmoor.Platform.UI;
namespace Lexmoor.Desktop.Graphics;

/// <summary>The game's three faces, loaded once when the window opens.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly SdfFont[] _faces;

    /// <summary>Uploads the faces from their bakes, in <see cref="FontFace"/> order.</summary>
    public FontLibrary(IReadOnlyList<FontBake> bakes)
    {
        _faces = new SdfFont[bakes.Count];
        for (var i = 0; i < bakes.Count; i++)
            _faces[(int)bakes[i].Kind] = new SdfFont(bakes[i]);
    }

    /// <summary>Starts baking every face on the thread pool.</summary>
    public static Task<FontBake>[] BakeAll() =>
        Array.ConvertAll(Enum.GetValues<FontFace>(), kind => Task.Run(() => FontBake.Create(kind, SdfFont.PathOf(kind))));

    public SdfFont this[FontFace kind] => _faces[(int)kind];

    public void Dispose()
    {
        foreach (var face in _faces)
            face?.Dispose();
    }
}
