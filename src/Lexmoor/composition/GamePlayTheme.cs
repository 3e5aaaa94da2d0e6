using Lexmoor.Model;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Composition;

/// <summary>The play screen's colours, all derived from the level's chapter theme.</summary>
internal static class GamePlayTheme
{
    /// <summary>The darker lower edge of a button of colour <paramref name="face"/>.</summary>
    public static Color Edge(Color face) => Color.LerpUnclamped(face, Color.Black, 0.28f) with { A = face.A };

    /// <summary>A pill or counter behind light text: the theme's ink, see-through.</summary>
    public static Color Pill(LXChapterTheme theme) => theme.inkColor with { A = 0.35f };

    /// <summary>The dark veil behind a panel: the theme's ink, deepened, at 45 %.</summary>
    public static Color Scrim(LXChapterTheme theme) => Color.LerpUnclamped(theme.inkColor, Color.Black, 0.4f) with { A = 0.45f };

    /// <summary>Soft shadow colour that suits the theme.</summary>
    public static Color Shadow(LXChapterTheme theme) => Color.LerpUnclamped(theme.inkColor, Color.Black, 0.5f) with { A = 0.25f };
}
