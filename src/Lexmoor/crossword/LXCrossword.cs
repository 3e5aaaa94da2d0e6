using System.Drawing;
using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Crossword;

/// <summary>
/// The crossword of one level: it divides its rectangle into equal cells, makes a tile for every cell of the board
/// that holds a letter and centres the block of tiles where it was placed. Word reveals, hints and compliments work
/// on the same object (the other part of this class). A fresh crossword is made for every level.
/// </summary>
public sealed partial class LXCrossword : Component
{
    /// <summary>Guards the tile table; one for every crossword.</summary>
    public static readonly Lock block = new();

    /// <summary>The tile of each grid cell, [column, row], rows from the bottom; empty where the board has no letter.</summary>
    public LXCube?[,] cubes = new LXCube?[0, 0];

    /// <summary>The label of the compliment; set in the scene.</summary>
    public TextLabel? compliment;

    public LXCell _gridSize;

    private LXLevelData? _levelData;
    private LXChapterTheme? _chapterTheme;
    private UIRect? _rt;
    private Vector3 _boardSize;
    private Vector3 _tileSize;

    /// <summary>The level shown, once loaded.</summary>
    public LXLevelData? LevelData => _levelData;

    /// <summary>Builds the level's grid in the crossword's rectangle and centres it. Runs once per crossword.</summary>
    public void LoadLevel(LXLevelData levelData, LXChapterTheme chapterTheme)
    {
        ArgumentNullException.ThrowIfNull(levelData);
        ArgumentNullException.ThrowIfNull(chapterTheme);
        _rt = GetComponent<UIRect>();
        var size = _rt?.EffectiveSize ?? Vector2.Zero;
        _boardSize = new Vector3(size.X, size.Y, 0f);
        _foundedWords = [];
        _levelWordsCount = 0;
        _levelData = levelData;
        _chapterTheme = chapterTheme;
        _gridSize = levelData.gridSize;
        _tileSize = GetTileSize();
        cubes = new LXCube?[Math.Max(0, _gridSize.column), Math.Max(0, _gridSize.row)];
        CreateGrid();
        Centre();
    }

    /// <summary>The size of one cell: the rectangle divided evenly by the grid.</summary>
    public Vector3 GetTileSize() => new(_boardSize.X / _gridSize.column, _boardSize.Y / _gridSize.row, 0f);

    /// <summary>Makes a tile for every cell whose board entry holds a letter.</summary>
    public void CreateGrid()
    {
        EnumurateGrid(_gridSize, (LXCell cell, ref bool _) =>
        {
            var data = DataForCell(cell);
            if (data is null || string.IsNullOrEmpty(data.letter))
                return;
            cubes[cell.column, cell.row] = CreateCube(cell, data);
        });
    }

    /// <summary>Clones the chapter's tile into its cell, a spacing's gap smaller than the cell. Null when the chapter
    /// has no tile template or the template has no tile on it.</summary>
    public LXCube? CreateCube(LXCell cell, LXCubeData data)
    {
        if (_chapterTheme?.crosswordLetter is not { } template || _levelData is null)
            return null;
        var tile = template.Instantiate(SceneObject).GetComponent<LXCube>();
        if (tile is null)
            return null;
        var position = PositionForCell(cell);
        var size = new Vector2(_tileSize.X - _levelData.spacing.X, _tileSize.Y - _levelData.spacing.Y);
        tile.Loaded(cell, position, size, data);
        return tile;
    }

    /// <summary>The local position of a cell's centre, with the grid spanning the rectangle around the pivot.</summary>
    public Vector3 PositionForCell(LXCell cell) =>
        new Vector3(_tileSize.X * cell.column, _tileSize.Y * cell.row, 0f) - _boardSize * 0.5f + _tileSize * 0.5f;

    /// <summary>Moves the crossword so that the centre of its tiles lands on where the crossword stood.</summary>
    public void Centre()
    {
        var bound = GetGridBound();
        // Without a single tile there is no block to centre.
        if (bound.Width < 0f || bound.Height < 0f)
            return;
        var p = SceneObject.Position;
        var centre = new Vector2(bound.X + bound.Width * 0.5f, bound.Y + bound.Height * 0.5f);
        SceneObject.Position = new Vector3(p.X + (p.X - centre.X), p.Y + (p.Y - centre.Y), p.Z);
    }

    /// <summary>The box around the tile centres, in world units.</summary>
    public RectangleF GetGridBound()
    {
        var minX = 2147483648f;
        var minY = 2147483648f;
        var maxX = -2147483648f;
        var maxY = -2147483648f;
        EnumurateGrid(_gridSize, (LXCell cell, ref bool _) =>
        {
            if (cubes[cell.column, cell.row] is not { } tile)
                return;
            var world = tile.SceneObject.Position;
            if (world.X < minX)
                minX = world.X;
            if (world.X > maxX)
                maxX = world.X;
            if (world.Y < minY)
                minY = world.Y;
            if (world.Y > maxY)
                maxY = world.Y;
        });
        return new RectangleF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>Visits every cell of a grid, column by column from the left and each column from the top, until the
    /// callback sets its stop flag.</summary>
    public void EnumurateGrid(LXCell grid, EnumGridDelegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var stop = false;
        for (var column = 0; column < grid.column && !stop; column++)
        {
            for (var row = grid.row - 1; row >= 0; row--)
            {
                callback(new LXCell(column, row), ref stop);
                if (stop)
                    return;
            }
        }
    }

    /// <summary>Visits every cell of the level's grid.</summary>
    public void EnumurateGrid(EnumGridDelegate callback) => EnumurateGrid(_gridSize, callback);

    /// <summary>The tile of a grid cell; null outside the grid or where there is none.</summary>
    public LXCube? CubeForCell(LXCell cell)
    {
        if (!InBound(cell))
            return null;
        lock (block)
            return Entry(cell);
    }

    public bool InBound(LXCell c) => c.column >= 0 && c.column < _gridSize.column && c.row >= 0 && c.row < _gridSize.row;

    /// <summary>Puts a tile (or none) into a cell's entry, giving the tile that cell. False outside the grid.</summary>
    public bool SetCubeForCell(LXCube? cube, LXCell cell)
    {
        if (!InBound(cell))
            return false;
        lock (block)
        {
            if (cell.column < cubes.GetLength(0) && cell.row < cubes.GetLength(1))
            {
                if (cube is not null)
                    cube.cell = cell;
                cubes[cell.column, cell.row] = cube;
            }
        }
        return true;
    }

    /// <summary>The size of the camera's view, in world units, for an orthographic size of <paramref name="ortho"/>.</summary>
    public Vector3 GetViewSize(float ortho) => new(2f * ortho * Engine.Camera.Aspect, 2f * ortho, 0f);

    /// <summary>The size of the camera's view in world units.</summary>
    public Vector3 GetViewSize() => GetViewSize(Engine.Camera.OrthographicSize);

    // The table is made before the grid is known; a cell inside the grid may still lie outside it.
    private LXCube? Entry(LXCell cell) =>
        cell.column < cubes.GetLength(0) && cell.row < cubes.GetLength(1) ? cubes[cell.column, cell.row] : null;

    // The board entry of a grid cell; a board smaller than its grid has no entry there.
    private LXCubeData? DataForCell(LXCell cell)
    {
        var board = _levelData!.board;
        var boardRow = _gridSize.row - cell.row - 1;
        if (board?.a0 is not { } columns || cell.column >= columns.Length)
            return null;
        var slots = columns[cell.column].a1;
        return slots is not null && boardRow < slots.Length ? slots[boardRow] : null;
    }
}
