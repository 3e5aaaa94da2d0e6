using System.Runtime.CompilerServices;
using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.Fonts;

/// <summary>
/// The faces these tests measure with, registered before any test runs as a game registers its own at start: real
/// font files (copies of those in assets/fonts), so measured widths are those of a proportional face. The first one is
/// the face every label starts with.
/// </summary>
internal static class TestFonts
{
    public const string BoldFile = "Nunito_800ExtraBold.ttf";

    public static FontFace Bold { get; private set; }

    public static FontFace Round { get; private set; }

#pragma warning disable CA2255 // A test assembly, not a library: its labels need a registered face before any test runs.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        Bold = FontStore.Register("Bold", BoldFile, () => File.ReadAllBytes(PathOf(BoldFile)));
        Round = FontStore.Register("Round", "Fredoka_600SemiBold.ttf", () => File.ReadAllBytes(PathOf("Fredoka_600SemiBold.ttf")));
    }

    public static string PathOf(string fileName) => Path.Combine(AppContext.BaseDirectory, "fonts", fileName);
}
