using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Desktop.Graphics;

/// <summary>The game's faces, loaded once when the window opens.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly SdfFont[] _faces;

    /// <summary>Uploads the faces from their bakes, each at its face's index.</summary>
    public FontLibrary(IReadOnlyList<FontBake> bakes)
    {
        _faces = new SdfFont[bakes.Count];
        for (var i = 0; i < bakes.Count; i++)
            _faces[bakes[i].Kind.Index] = new SdfFont(bakes[i]);
    }

    /// <summary>Registers the game's faces, then starts baking every registered face on the thread pool.</summary>
    public static Task<FontBake>[] BakeAll()
    {
        GameResources.RegisterFonts();
        var bakes = new Task<FontBake>[FontStore.Faces.Count];
        for (var i = 0; i < bakes.Length; i++)
        {
            var kind = new FontFace(i);
            bakes[i] = Task.Run(() => FontBake.Create(kind, SdfFont.PathOf(kind)));
        }
        return bakes;
    }

    public SdfFont this[FontFace kind] => _faces[kind.Index];

    public void Dispose()
    {
        foreach (var face in _faces)
            face?.Dispose();
    }
}
