using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the letter wheel of the gameplay screen: the disc in the chapter's wheel colour with a soft shadow, and over
/// it the letter board with its line drawer, the segments' parent (first, so the line runs under the circles) and,
/// once a level loads, the circles. Build it before the gameplay controller, whose start loads the level into it.
/// </summary>
public static class LetterWheelBuilder
{
    public const string BoardImageName = "Board Image";
    public const string DiscName = "Disc";
    public const string BoardName = "Letter Board";
    public const string LinesName = "Lines";

    /// <summary>The disc's diameter in canvas units.</summary>
    public const float DiscDiameter = 620f;

    /// <summary>The disc is drawn at this opacity, so the background shows faintly through it.</summary>
    public const float DiscOpacity = 0.85f;

    /// <summary>Distance of the circles' centres from the wheel's centre, in canvas units.</summary>
    public const float Radius = 205f;

    /// <summary>How much the circles shrink for each letter above five.</summary>
    public const float ScaleDelta = 0.07f;

    /// <summary>How far the line's edge goes from the wheel's colour towards the ink.</summary>
    public const float LineEdgeInk = 0.4f;

    private static readonly ImageShadow _discShadow = new(new Vector2(0f, -12f), 16f, new Color(0f, 0.08f, 0.12f, 0.25f));

    /// <summary>
    /// Builds the wheel under <paramref name="parent"/> with its centre at <paramref name="centre"/> (the parent's
    /// local units). The segments draw with <paramref name="lineMaterial"/>, the material the level sequence turns
    /// white or red. The board's fader starts neither interactable nor blocking input: the gameplay controller
    /// switches input on once the level has animated in.
    /// </summary>
    public static LetterWheel Build(SceneObject parent, Vector2 centre, LineMaterial? lineMaterial)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var size = new Vector2(DiscDiameter);

        var imageObject = parent.AddChild(BoardImageName);
        imageObject.LocalPosition = new Vector3(centre, 0f);
        imageObject.AddComponent<UIRect>().Size = size;
        imageObject.AddComponent<GroupFader>().BlocksInput = false;
        var discObject = imageObject.AddChild(DiscName);
        discObject.AddComponent<UIRect>().StretchToParent = true;
        var disc = discObject.AddComponent<Image>();
        disc.Shape = ImageShape.Circle;
        disc.Shadow = _discShadow;
        disc.RaycastTarget = false;
        discObject.AddComponent<GroupFader>().Alpha = DiscOpacity;

        var boardObject = parent.AddChild(BoardName);
        boardObject.LocalPosition = new Vector3(centre, 0f);
        boardObject.AddComponent<UIRect>().Size = size;
        var fader = boardObject.AddComponent<GroupFader>();
        fader.Interactable = false;
        fader.BlocksInput = false;
        var lines = boardObject.AddChild(LinesName);
        lines.AddComponent<UIRect>().Size = size;

        var drawer = boardObject.AddComponent<LXLineDrawer>();
        var board = boardObject.AddComponent<LXLetterBoard>();
        drawer.lineTemplate = SelectionLineTemplate.Create(lineMaterial, () => LineEdgeColor(board.ChapterTheme));
        drawer.lineParent = lines;
        board.radius = Radius;
        board.scaleDelta = ScaleDelta;
        board.boardImage = disc;
        return new LetterWheel(imageObject, board, drawer);
    }

    /// <summary>The colour of the selection line's edge for a chapter: its wheel colour taken towards its ink, so the
    /// white line stands out on a pale wheel and the edge stays quiet on a dark one.</summary>
    public static Color? LineEdgeColor(LXChapterTheme? theme) =>
        theme is null ? null : Color.LerpUnclamped(theme.letterBoardColor, theme.inkColor, LineEdgeInk) with { A = 1f };
}
