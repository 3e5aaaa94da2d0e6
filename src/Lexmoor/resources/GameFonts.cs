using Lexmoor.Platform.Core;
using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;

namespace Lexmoor.Resources;

/// <summary>
/// The game's three faces, registered with the engine's font store the first time anything here is touched (the
/// boot path does it first, see <see cref="GameResources"/>). The font files ship in assets/fonts with their
/// licences: embedded in the game, so text measures the same with or without a window, and beside the executable,
/// for the window to bake.
/// </summary>
public static class GameFonts
{
    /// <summary>The folder of the font files among the game's embedded resources.</summary>
    public const string ResourcePrefix = "fonts/";

    // UiBold is registered first: it is the face a label shows until it is given another.
    public static readonly FontFace UiBold;

    public static readonly FontFace Display;

    public static readonly FontFace UiBody;

    private static readonly FontFace[] _byName;

    static GameFonts()
    {
        UiBold = Register(FontName.UiBold, "Nunito_800ExtraBold.ttf");
        Display = Register(FontName.Display, "Fredoka_600SemiBold.ttf");
        UiBody = Register(FontName.UiBody, "Nunito_600SemiBold.ttf");
        _byName = [Display, UiBold, UiBody];
    }

    /// <summary>Every face of the game, in <see cref="FontName"/> order.</summary>
    public static IReadOnlyList<FontFace> All => _byName;

    /// <summary>The face of a name.</summary>
    public static FontFace Of(FontName name) => _byName[(int)name];

    private static FontFace Register(FontName name, string fileName) =>
        FontStore.Register(name.ToString(), fileName,
            () => EmbeddedResource.Read(typeof(GameFonts).Assembly, ResourcePrefix + fileName));
}
