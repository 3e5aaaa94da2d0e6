using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Fonts;

/// <summary>
/// The faces a game registers at start, before anything is measured or drawn: each one a name, a font file and a way
/// to read that file's bytes. Text measures from the file's own metrics, the same with or without a window, and the
/// renderer loads the same files. One store serves the whole process, because the window starts baking the faces
/// before an engine exists; registering a name again is allowed and returns the face it already has.
/// </summary>
public static class FontStore
{
    private static readonly Lock _gate = new();
    private static RegisteredFont[] _faces = [];

    /// <summary>Every registered face, in the order they were registered (a face's index is its place here).</summary>
    public static IReadOnlyList<RegisteredFont> Faces => Volatile.Read(ref _faces);

    /// <summary>Registers a face, or returns the one registered under <paramref name="name"/> before.</summary>
    /// <param name="read">Reads the font file's bytes; called once, the first time the face is measured.</param>
    /// <exception cref="InvalidOperationException">The name is registered already, with another file.</exception>
    public static FontFace Register(string name, string fileName, Func<byte[]> read)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        ArgumentNullException.ThrowIfNull(read);
        lock (_gate)
        {
            var faces = _faces;
            for (var i = 0; i < faces.Length; i++)
            {
                if (faces[i].Name != name)
                    continue;
                if (faces[i].FileName != fileName)
                    throw new InvalidOperationException($"The face '{name}' is registered already, with {faces[i].FileName}.");
                return new FontFace(i);
            }
            Volatile.Write(ref _faces, [.. faces, new RegisteredFont(name, fileName, read)]);
            return new FontFace(faces.Length);
        }
    }

    /// <summary>The registered face of <paramref name="face"/>.</summary>
    /// <exception cref="InvalidOperationException">No face has that index: the game did not register its fonts.</exception>
    public static RegisteredFont Get(FontFace face)
    {
        var faces = Volatile.Read(ref _faces);
        if ((uint)face.Index >= (uint)faces.Length)
            throw new InvalidOperationException(faces.Length == 0
                ? "No font is registered: the game registers its faces at start, before any text is measured."
                : $"No font has the index {face.Index}; {faces.Length} are registered.");
        return faces[face.Index];
    }
}
