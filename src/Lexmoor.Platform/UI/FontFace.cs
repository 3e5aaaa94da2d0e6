namespace Lexmoor.Platform.UI;

/// <summary>
/// A face registered with the <see cref="Fonts.FontStore"/>, by its place there. A label shows the first registered
/// face (index 0) until it is given another; the renderer maps each face to the font it loaded for it.
/// </summary>
public readonly record struct FontFace(int Index);
