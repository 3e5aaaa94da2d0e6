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

    /// <summary>Registers the game's faces, then starts loading every registered face on the thread pool: from its
    /// baked file in <paramref name="artFolder"/> where that is there and good, else by rendering it.</summary>
    /// <param name="refused">Told of each baked file that was there but not used.</param>
    public static Task<FontBake>[] BakeAll(string artFolder, Action<string> refused)
    {
        GameResources.RegisterFonts();
        var bakes = new Task<FontBake>[FontStore.Faces.Count];
        for (var i = 0; i < bakes.Length; i++)
        {
            var kind = new FontFace(i);
            bakes[i] = Task.Run(() =>
            {
                var bake = FontBake.Load(kind, SdfFont.PathOf(kind), artFolder, out var problem);
                if (problem is not null)
                    refused(problem);
                return bake;
            });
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
