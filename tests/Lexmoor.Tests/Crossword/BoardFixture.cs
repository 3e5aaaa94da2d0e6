using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Crossword;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Tests.Audio;

namespace Lexmoor.Tests.Crossword;

/// <summary>
/// A crossword of a made-up level on the headless host, next to a coin counter, with the persistent services behind
/// it. World and local units coincide here (no canvas), so distances read as world units.
/// </summary>
public sealed class BoardFixture : IDisposable
{
    public static readonly LXChapterTheme Theme = new()
    {
        tileColor = new Color(1f, 0.97f, 0.92f),
        inkColor = new Color(0.2f, 0.16f, 0.25f),
        accentColor = new Color(0.9f, 0.45f, 0.2f),
    };

    /// <param name="level">The level to show.</param>
    /// <param name="rect">The crossword's rectangle; 600 × 400 unless given.</param>
    /// <param name="labelAt">Where the coin counter stands; null leaves the scene without one.</param>
    /// <param name="completedBefore">Marks the selected level as completed before it loads.</param>
    public BoardFixture(LXLevelData level, Vector2? rect = null, Vector3? labelAt = null, bool completedBefore = false,
        Vector3 crosswordAt = default, int coins = 100, Action<SoundHost>? beforeLoad = null)
    {
        Game = new SoundHost();
        beforeLoad?.Invoke(Game);
        var engine = Game.Host.Engine;
        Game.Settings.coins = coins;
        if (completedBefore)
            Game.Settings.AddCompletedLevel();
        if (labelAt is { } at)
        {
            var labelObject = engine.CreateObject(LXCoinLabel.ObjectName);
            labelObject.LocalPosition = at;
            labelObject.AddComponent<TextLabel>();
            Label = labelObject.AddComponent<LXCoinLabel>();
        }
        var board = engine.CreateObject("Crossword");
        board.LocalPosition = crosswordAt;
        board.AddComponent<UIRect>().Size = rect ?? new Vector2(600f, 400f);
        var complimentObject = board.AddChild("Compliment");
        Compliment = complimentObject.AddComponent<TextLabel>();
        Crossword = board.AddComponent<LXCrossword>();
        Crossword.compliment = Compliment;
        var theme = new LXChapterTheme { tileColor = Theme.tileColor, inkColor = Theme.inkColor, accentColor = Theme.accentColor };
        CrosswordTileTemplate.Apply(theme);
        Shown = level;
        Crossword.LoadLevel(level, theme);
        Game.Host.Recorder!.ClearEvents();
    }

    public SoundHost Game { get; }

    public LXCrossword Crossword { get; }

    public TextLabel Compliment { get; }

    public LXCoinLabel? Label { get; }

    public LXLevelData Shown { get; }

    public LXWordData Word(string text) => Shown.words.Single(w => w.word == text);

    /// <summary>The tile at a word coordinate (rows from the top).</summary>
    public LXCube Tile(int column, int row) => Crossword.CubeForCellWordCoordinate(new LXCell(column, row))!;

    /// <summary>The letters dropped into a tile so far.</summary>
    public static int Letters(LXCube tile) => tile.SceneObject.Children.Count(c => c.IsAlive && c.GetComponent<LXCubeLetter>() is not null);

    public static SceneObject? Coin(LXCube tile) => tile.SceneObject.Find(CrosswordTileTemplate.CoinName);

    public void Step(float seconds, float step = 0.01f) => Game.Host.Run(seconds, step);

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// A level of <paramref name="columns"/> × <paramref name="rows"/> cells holding the words, each given as its text,
    /// its first cell in word coordinates (rows from the top) and its direction. Cells in <paramref name="coins"/>
    /// (word coordinates) carry coins.
    /// </summary>
    public static LXLevelData Level(int columns, int rows, (string Text, int Column, int Row, bool Down)[] words,
        (int Column, int Row)[]? coins = null, Vector3 spacing = default)
    {
        var board = new LXLevelBoardData(columns, rows);
        var list = new List<LXWordData>();
        foreach (var (text, column, row, down) in words)
        {
            var cells = new List<LXCell>();
            for (var i = 0; i < text.Length; i++)
            {
                var cell = down ? new LXCell(column, row + i) : new LXCell(column + i, row);
                cells.Add(cell);
                var feature = coins is not null && coins.Contains((cell.column, cell.row)) ? LXCubeFeature.Coin : LXCubeFeature.None;
                board[cell.column, cell.row] = new LXCubeData(text[i].ToString(), feature);
            }
            list.Add(new LXWordData(text, cells));
        }
        return new LXLevelData(new LXCell(columns, rows), spacing, board, list);
    }
}
