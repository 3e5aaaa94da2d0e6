using System.Numerics;

namespace Lexmoor.Composition;

/// <summary>
/// Where the parts of the play screen sit, in canvas units (origin at the centre, y up), following its bands from the
/// top edge: the top bar, the crossword, the word being spelled, the wheel with its two buttons, and the bottom.
/// </summary>
public static class GamePlayLayout
{
    private const float Top = 960f;

    public static readonly Vector2 PauseButton = new(-440f, Top - 88f);
    public static readonly Vector2 LevelLabel = new(0f, Top - 88f);
    public static readonly Vector2 CoinCounter = new(360f, Top - 88f);
    public static readonly Vector2 CoinCounterSize = new(280f, 92f);
    public const float TopButton = 112f;

    public static readonly Vector2 Preview = new(0f, Top - 1110f);
    public const float PreviewHeight = 96f;

    public static readonly Vector2 Wheel = new(0f, Top - 1480f);
    public static readonly Vector2 ShuffleButton = new(-430f, Wheel.Y - 170f);
    public static readonly Vector2 HintButton = new(430f, Wheel.Y - 170f);
    public const float RoundButton = 132f;

    public static readonly Vector2 MusicPanel = new(0f, Top - 1860f);

    /// <summary>The how-to-play panel's card, and its button on it.</summary>
    public static readonly Vector2 HowToPlayCard = new(0f, 40f);
    public static readonly Vector2 HowToPlayButton = new(0f, -460f);
}
