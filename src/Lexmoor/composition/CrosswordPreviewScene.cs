using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>
/// A screen with one real level's crossword and the coin counter, for looking at the board on its own: the manager's
/// selected level, some of its words found, a tile hinted, coin tiles still waiting.
/// </summary>
public static class CrosswordPreviewScene
{
    public const string Name = "Crossword Preview";

    public static void Register(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Scenes.Register(Name, Build);
    }

    private static void Build(Engine engine)
    {
        if (SceneStart.Manager(engine) is not { } manager)
            return;
        var level = manager.LevelData;
        var theme = manager.LevelTheme;
        CrosswordTileTemplate.Apply(theme);
        engine.Camera.BackgroundColor = theme.backgroundColor;

        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var background = canvas.AddChild("Background");
        background.AddComponent<UIRect>().Size = new Vector2(Canvas.ReferenceWidth * 3f, Canvas.ReferenceHeight);
        var sky = background.AddComponent<Image>();
        sky.Color = theme.backgroundColor;
        sky.BottomColor = theme.backgroundColor2;
        sky.RaycastTarget = false;

        var crossword = GamePlayBoard.BuildCrossword(canvas, theme, level);

        // After the board, so that coins fly over the tiles into it.
        var coins = canvas.AddChild(LXCoinLabel.ObjectName);
        coins.LocalPosition = new Vector3(330f, 960f - 85f, 0f);
        coins.AddComponent<UIRect>().Size = new Vector2(300f, 90f);
        var text = coins.AddComponent<TextLabel>();
        text.FontSize = 52f;
        text.Color = theme.labelColor;
        coins.AddComponent<LXCoinLabel>();

        crossword.LoadLevel(level, theme);
        canvas.AddComponent<CrosswordPreviewPlay>().crossword = crossword;
    }
}
