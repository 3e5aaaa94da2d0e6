using System.Numerics;

namespace Lexmoor.Desktop.Demo;

/// <summary>
/// Where everything of the demo's gameplay-like screen sits, in canvas units (origin at the centre, y up),
/// following the bands of the gameplay screen: top bar, crossword, word preview, wheel.
/// </summary>
internal static class DemoLayout
{
    /// <summary>The crossword: letters of the solution, '.' for no cell.</summary>
    public static readonly string[] Grid =
    [
        "PLANET",
        "E..E.A",
        "T..T.P",
        "A....E",
        "LEAST.",
    ];

    /// <summary>What each cell shows: F found, H hinted (letter in the accent), E empty, C empty with a coin.</summary>
    public static readonly string[] States =
    [
        "FFFFFF",
        "F..H.E",
        "F..E.E",
        "F....E",
        "FECEE.",
    ];

    public const int Columns = 6;
    public const int Rows = 5;
    public const float CellSize = 160f;
    public const float TileInset = 7f;
    public static readonly Vector2 GridCentre = new(0f, 960f - 610f);

    public const string WheelLetters = "PLANETS";
    public static readonly Vector2 WheelCentre = new(0f, 960f - 1480f);
    public const float WheelRadius = 310f;
    public const float LetterOrbit = 205f;
    public const float LetterCircle = 138f;

    /// <summary>The circles of the word being spelled, in order.</summary>
    public static readonly int[] Selection = [0, 1, 2, 3];
    public const string PreviewWord = "PLAN";
    public static readonly Vector2 PreviewCentre = new(0f, 960f - 1110f);

    public static readonly Vector2 PauseButton = new(-445f, 960f - 88f);
    public static readonly Vector2 LevelLabel = new(0f, 960f - 88f);
    public static readonly Vector2 CoinCounter = new(380f, 960f - 88f);
    public static readonly Vector2 ShuffleButton = new(-425f, WheelCentre.Y - 150f);
    public static readonly Vector2 HintButton = new(425f, WheelCentre.Y - 150f);
    public const float RoundButton = 124f;

    /// <summary>Large soft discs of light in the background: centre and diameter.</summary>
    public static readonly (Vector2 Centre, float Size)[] Glows =
    [
        (new Vector2(-420f, 700f), 620f),
        (new Vector2(460f, 180f), 460f),
        (new Vector2(-380f, -420f), 380f),
        (new Vector2(420f, -820f), 700f),
    ];

    public static Vector2 CellCentre(int column, int row) => GridCentre + new Vector2(
        (column - (Columns - 1) * 0.5f) * CellSize,
        ((Rows - 1) * 0.5f - row) * CellSize);

    /// <summary>Centre of letter circle i: the first at the top, the rest clockwise.</summary>
    public static Vector2 LetterCentre(int i)
    {
        var angle = MathF.PI * 0.5f - i * (MathF.PI * 2f / WheelLetters.Length);
        return WheelCentre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * LetterOrbit;
    }

    /// <summary>Where the dragging finger is at a time: it wanders between the last selected letter and the next.</summary>
    public static Vector2 FingerAt(float seconds)
    {
        var from = LetterCentre(Selection[^1]);
        var to = LetterCentre(4);
        var t = 0.5f - 0.5f * MathF.Cos(seconds * 2.2f);
        return Vector2.Lerp(from, to, 0.25f + 0.6f * t) + new Vector2(0f, 30f * MathF.Sin(seconds * 3.1f));
    }
}
