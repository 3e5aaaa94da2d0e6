using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using static Lexmoor.Desktop.SpriteSheet.SheetWidgets;

namespace Lexmoor.Desktop.SpriteSheet;

/// <summary>
/// Every registered sprite at the two sizes the game draws icons at, 128 and 48 canvas units (pixels in a
/// 1080 × 1920 window): white on an orange button and in ink on a card, with its index and name, and a line of rich
/// text with inline sprites. Artists and reviewers check new icons here (<c>--sprites</c>).
/// </summary>
internal static class SpriteSheetScene
{
    public const string Name = "Sprite Sheet";

    private const int Columns = 6;
    private const float ColumnWidth = 176f;
    private const float RowHeight = 320f;
    private const float Large = 128f;
    private const float Small = 48f;

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build(Engine engine)
    {
        engine.Camera.BackgroundColor = P(SheetPalette.Background);
        var root = engine.CreateObject("Canvas");
        root.AddComponent<Canvas>();
        Shape(Rect(root, "Background", Vector2.Zero, new Vector2(6000f, 6000f)), ImageShape.Rectangle, SheetPalette.Page);
        Label(root, "Title", "Sprites", GameFonts.UiBold, 64f, SheetPalette.Card, new Vector2(0f, 880f), new Vector2(1000f, 90f));

        for (var i = 0; i < GameSprites.All.Count; i++)
        {
            var centre = new Vector2((i % Columns - (Columns - 1) * 0.5f) * ColumnWidth, 690f - i / Columns * RowHeight);
            Cell(root, i, centre);
        }

        var y = 690f - (GameSprites.All.Count + Columns - 1) / Columns * RowHeight + 60f;
        Label(root, "Inline", "<sprite=0> 250   <sprite=3> Hint <sprite=0>25   <sprite=16><sprite=16><sprite=16>",
            GameFonts.UiBold, 56f, SheetPalette.Card, new Vector2(0f, y), new Vector2(1040f, 80f));
        Label(root, "Inline Ink", "<sprite=17> Done  <sprite=14> +50 <sprite=0>  <sprite=18> Next",
            GameFonts.UiBody, 40f, SheetPalette.Gold, new Vector2(0f, y - 90f), new Vector2(1040f, 60f));
    }

    private static void Cell(Platform.Scenes.SceneObject root, int index, Vector2 centre)
    {
        var name = GameSprites.All[index];
        var cell = Rect(root, name, centre, new Vector2(ColumnWidth, RowHeight));

        var button = Rect(cell, "Large", new Vector2(0f, 70f), new Vector2(Large + 24f, Large + 24f));
        Shape(button, ImageShape.RoundedRectangle, SheetPalette.Accent, 28f).LowerEdge = new ImageEdge(8f, P(SheetPalette.AccentEdge));
        // The coin is a full-colour picture; the icons are white and take the colour they are drawn in.
        var coloured = name == GameSprites.Coin;
        Icon(button, name, Large, coloured ? Raylib_cs.Color.White : SheetPalette.Card);

        var card = Rect(cell, "Small", new Vector2(0f, -54f), new Vector2(Small + 20f, Small + 20f));
        Shape(card, ImageShape.RoundedRectangle, SheetPalette.Card, 14f);
        Icon(card, name, Small, coloured ? Raylib_cs.Color.White : SheetPalette.Ink);

        Label(cell, "Name", $"{index} {name}", GameFonts.UiBody, 28f, SheetPalette.Card, new Vector2(0f, -120f), new Vector2(ColumnWidth, 40f));
    }
}
