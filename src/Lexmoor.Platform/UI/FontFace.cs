using Lexmoor.Platform.Fonts;

namespace Lexmoor.Platform.UI;

/// <summary>
/// A face registered with the <see cref="FontStore"/>, by its place there. A label shows the first registered face
/// (index 0) until it is given another; the renderer maps each face to the font it loaded for it.
/// </summary>
public readonly record struct FontFace(int Index)
{
    /// <summary>The name the face was registered under, so messages name the face as the game does.</summary>
    public override string ToString()
    {
        var faces = FontStore.Faces;
        return (uint)Index < (uint)faces.Count ? faces[Index].Name : $"face {Index}";
    }
}
