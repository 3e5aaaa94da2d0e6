/*
 * Builds the crossword by walking DemoLayout.States row by row and turning each character other
 * than '.' into a child tile of one grid object. The state picks the look, and DemoLayout.Grid
 * supplies the letter for found and hinted cells. The returned grid matters to DemoScene, which
 * looks up "Tile 2,4/Coin" by path to animate the coin, so the object names are part of the
 * contract.
 */
using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using static Lexmoor.Desktop.Demo.DemoWidgets;

namespace Lexmoor.Desktop.Demo;

/// <summary>The demo's crossword: found, hinted and empty tiles, one empty tile with its coin; the top word waves.</summary>
internal static class DemoGrid
{
    public static SceneObject Build(SceneObject canvas)
    {
        var grid = Rect(canvas, "Crossword", DemoLayout.GridCentre,
            new Vector2(DemoLayout.Columns * DemoLayout.CellSize, DemoLayout.Rows * DemoLayout.CellSize));
        // The inset comes off both edges: 160 - 2 * 7 leaves a tile of 146, with a gap of 14
        // between neighbours.
        var side = DemoLayout.CellSize - DemoLayout.TileInset * 2f;
        SceneObject? coinTile = null;
        for (var row = 0; row < DemoLayout.Rows; row++)
        {
            for (var column = 0; column < DemoLayout.Columns; column++)
            {
                var state = DemoLayout.States[row][column];
                if (state == '.')
                    continue;
                // CellCentre is in canvas units while the tile is placed relative to the grid, so
                // the grid's centre is subtracted; tile 0,0 lands at (-400, 320), the upper left.
                var tile = Rect(grid, $"Tile {column},{row}", DemoLayout.CellCentre(column, row) - DemoLayout.GridCentre, new Vector2(side, side));
                var image = Shape(tile, Lexmoor.Platform.UI.ImageShape.RoundedRectangle, DemoPalette.Tile, side * 0.18f);
                if (state is 'F' or 'H')
                {
                    image.Shadow = SoftShadow(side * 0.04f, 7f, DemoPalette.Shadow);
                    Label(tile, "Letter", DemoLayout.Grid[row].Substring(column, 1), FontFace.Display, side * 1.05f,
                        state == 'H' ? DemoPalette.Accent : DemoPalette.Ink, Vector2.Zero, new Vector2(side, side));
                    if (row == 0)
                    {
                        // A reveal wave along the found word, one letter after another.
                        tile.TweenScale(1.07f, 0.45f).SetEase(Ease.InOutSine).SetPingPong(-1).SetDelay(column * 0.1f);
                    }
                }
                else
                {
                    image.Color = P(new Raylib_cs.Color(255, 255, 255, 80));
                    image.Outline = new ImageOutline(5f, P(new Raylib_cs.Color(8, 60, 80, 40)));
                    if (state == 'C')
                        coinTile = tile;
                }
            }
        }

        // With no 'C' in the states no coin is made, and DemoScene then skips the coin's flight.
        if (coinTile is not null)
        {
            var coin = Rect(coinTile, "Coin", new Vector2(side * 0.27f, -side * 0.27f), new Vector2(side * 0.36f, side * 0.36f));
            coin.AddComponent<Image>().Sprite = coin.Engine.Sprites.Get(SpriteNames.Coin);
        }

        return grid;
    }
}
