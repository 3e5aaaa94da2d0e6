using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Crossword;

public sealed partial class LXCrossword
{
    /// <summary>The time between two letters of a found word dropping in.</summary>
    public const float LetterInterval = 0.1f;

    /// <summary>The wait after the last letter of the level starts dropping before the level closes.</summary>
    public const float CompletionDelay = 1f;

    /// <summary>Each half of the compliment's grow-and-shrink.</summary>
    public const float ComplimentDuration = 1f;

    private static readonly string[] _praise = ["Awesome", "Amazing", "Wonderful", "Incredible", "Fabulous", "Fantastic", "Well Done"];

    private List<LXWordData> _foundedWords = [];
    private int _levelWordsCount;
    private int _hintIndex;

    /// <summary>The words found so far, in the order found.</summary>
    public IReadOnlyList<LXWordData> FoundedWords => _foundedWords;

    /// <summary>True once every word of the level is found: the one place that decides the level is solved (the
    /// controller reads it after each word).</summary>
    public bool IsComplete => _levelWordsCount > 0 && _foundedWords.Count == _levelWordsCount;

    /// <summary>The gap between the pulses of the tiles of a word found again.</summary>
    public const float RepeatPulseInterval = 0.06f;

    /// <summary>The letter index the hint search looks at.</summary>
    public int HintIndex => _hintIndex;

    /// <summary>
    /// A word of the level was spelled. A new word plays "correct" and its letters drop in one after another; a word
    /// found before plays "wrong_2" and its tiles shake along it and pulse one after another. The new word that completes the level shows a
    /// compliment and runs <paramref name="callback"/> once its letters have had time to land.
    /// </summary>
    public void WordFounded(LXWordData wordData, int levelWordsCount, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(wordData);
        _levelWordsCount = levelWordsCount;
        var sounds = Singleton.Live(LXSoundManager.instance);
        var coordinates = wordData.coordinates;
        if (_foundedWords.Contains(wordData))
        {
            sounds?.Play(ClipNames.Wrong2, 1f);
            var vertical = coordinates.Count >= 2 && coordinates[0].column == coordinates[1].column;
            for (var i = 0; i < coordinates.Count; i++)
            {
                var cube = CubeForCellWordCoordinate(coordinates[i]);
                cube?.Shake(vertical);
                // The tiles swell one after another along the word, so the eye finds it.
                cube?.Pulse(i * RepeatPulseInterval);
            }
            // A word found again never completes the level a second time.
            return;
        }

        sounds?.Play(ClipNames.Correct, 1f);
        _foundedWords.Add(wordData);
        for (var i = 0; i < coordinates.Count; i++)
        {
            var cell = coordinates[i];
            // Revealed at once, so no hint is sold for a tile whose letter is already on its way.
            CubeForCellWordCoordinate(cell)?.MarkRevealed();
            this.DelayedCall(i * LetterInterval, () => CubeForCellWordCoordinate(cell)?.Appear());
        }
        if (IsComplete)
        {
            Compliment(ComplimentDuration);
            if (callback is not null)
                this.DelayedCall(coordinates.Count * LetterInterval + CompletionDelay, callback);
        }
    }

    /// <summary>
    /// Hands <paramref name="callback"/> the next hidden tile for a hint: the first letters of all words first, then
    /// the second letters, and so on. Calls nothing when every tile shows its letter.
    /// </summary>
    public void Hint(Action<LXCube> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (_levelData is null)
            return;
        var words = _levelData.words;
        while (true)
        {
            var k = _hintIndex;
            var anyReached = false;
            foreach (var word in words)
            {
                if (word.coordinates.Count < k + 1)
                    continue;
                anyReached = true;
                if (CubeForCellWordCoordinate(word.coordinates[k]) is { showHint: false } tile)
                {
                    callback(tile);
                    return;
                }
            }
            if (!anyReached)
                return;
            _hintIndex = k + 1;
        }
    }

    /// <summary>Pops one of the praise words up over the grid and away again, each half taking
    /// <paramref name="duration"/>.</summary>
    public void Compliment(float duration)
    {
        if (compliment is null)
            return;
        var label = compliment.SceneObject;
        label.LocalScale = Vector3.Zero;
        compliment.Text = _praise[GameRandom.Next(_praise.Length)];
        label.TweenScale(Vector3.One, duration).SetEase(Ease.InOutExpo).SetPingPong(1);
    }

    /// <summary>The tile at a word coordinate (rows from the top).</summary>
    public LXCube? CubeForCellWordCoordinate(LXCell cell) => CubeForCell(new LXCell(cell.column, _gridSize.row - cell.row - 1));

    /// <summary>The cells of <paramref name="tiles"/>, in the same order.</summary>
    public static List<LXCell> ListToCell(List<LXCube> tiles)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        var cells = new List<LXCell>(tiles.Count);
        foreach (var tile in tiles)
            cells.Add(tile.cell);
        return cells;
    }
}
