using System.Numerics;
using Lexmoor.Resources;
using Lexmoor.Comfort;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>Gives the play screen the player's comfort settings: click-to-spell on the wheel and the word, the
/// colour-blind cues beside the word, and in high contrast the wheel's disc outlined.</summary>
internal static class PlayScreenComfort
{
    public const string CueName = "Cue";

    public static void Bind(LetterWheel wheel, TextLabel word, LXChapterTheme theme)
    {
        var board = wheel.Board;
        var preferences = board.Engine.Preferences;
        board.clickToSpell = () => ComfortSettings.ClickToSpell(preferences);
        // The word's whole band takes the click, however short the word is.
        word.RaycastTarget = true;
        word.SceneObject.AddComponent<WordCheckClick>().board = board;

        var preview = word.SceneObject.Parent ?? word.SceneObject;
        var cue = Icon(preview, GameSprites.Check, Vector2.Zero, 110f, theme.labelColor);
        cue.SceneObject.Name = CueName;
        cue.Enabled = false;
        var cues = preview.AddComponent<WordCue>();
        cues.board = board;
        cues.cue = cue;
        cues.lines = wheel.Drawer.lineParent;

        if (board.boardImage is { } disc && DiscOutline(theme) is { } outline)
            disc.Outline = outline;
    }

    /// <summary>The wheel disc's outline: in the labels' colour in high contrast, none otherwise.</summary>
    public static ImageOutline? DiscOutline(LXChapterTheme theme) =>
        ContrastThemes.IsHighContrast(theme) ? new ImageOutline(6f, theme.labelColor with { A = 1f }) : null;
}
