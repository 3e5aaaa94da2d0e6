using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Storage;
using Lexmoor.Words;

namespace Lexmoor.Stats;

/// <summary>
/// Keeps the player's statistics on the persistent services object and saves them in statistics.txt beside
/// settings.dat, atomically, at the end of a frame in which they changed. It counts by watching the game rather
/// than by being told: a level solved, new words in the crossword, real words acknowledged, daily puzzles solved, and the saved coins
/// (a rise is coins earned; a fall is a hint bought, the only way coins are spent). A file that cannot be read is kept
/// aside and the statistics start afresh, with a log line; settings.dat is never touched.
/// </summary>
public sealed class LXStatistics : Component
{
    public const string FileName = "statistics.txt";

    /// <summary>The live statistics.</summary>
    public static LXStatistics? instance;

    private StatisticsRecord _record = new();
    private LXGamePlay? _game;
    private RealWordCaption? _caption;
    private int _wordsSeen;
    private int _realSeen;
    private bool _solvedSeen;
    private int _coinsSeen = -1;
    private int _dailySeen = -1;
    private bool _dirty;

    static LXStatistics() => ClassWideState.Register(static () => instance = null);

    public StatisticsRecord Record => _record;

    protected override void OnCreate()
    {
        Singleton.Claim(ref instance, this, destroyLoser: false);
        Load();
    }

    /// <summary>Starts every count from zero again (the panel asks the player first) and saves at once.</summary>
    public void ResetAll()
    {
        _record = new StatisticsRecord();
        Save();
    }

    protected override void OnUpdate()
    {
        WatchCoins();
        WatchLevel();
        WatchDaily();
        if (_dirty)
            Save();
    }

    private void WatchCoins()
    {
        if (Singleton.Live(LXGameSettings.instance) is not { } settings)
            return;
        var coins = settings.coins;
        if (_coinsSeen >= 0 && coins != _coinsSeen)
        {
            if (coins > _coinsSeen)
                _record.coinsEarned += coins - _coinsSeen;
            else
                _record.hintsUsed++;
            _dirty = true;
        }
        _coinsSeen = coins;
    }

    private void WatchDaily()
    {
        if (Singleton.Live(Daily.LXDaily.instance) is not { } daily)
            return;
        var solved = daily.Calendar.Count;
        if (_dailySeen >= 0 && solved > _dailySeen)
        {
            _record.dailySolved += solved - _dailySeen;
            _dirty = true;
        }
        _dailySeen = solved;
    }

    private void WatchLevel()
    {
        var game = Singleton.Live(LXGamePlay.instance);
        if (!ReferenceEquals(game, _game))
        {
            // A new play screen: its counts start where it starts.
            _game = game;
            _caption = game?.SceneObject.GetComponentInChildren<RealWordCaption>();
            _wordsSeen = game?.crossword?.FoundedWords.Count ?? 0;
            _realSeen = _caption?.AlsoFound.Count ?? 0;
            _solvedSeen = game?.IsSolved ?? false;
        }
        if (game is null)
            return;
        var words = game.crossword?.FoundedWords.Count ?? 0;
        if (words > _wordsSeen)
        {
            _record.wordsFound += words - _wordsSeen;
            _dirty = true;
        }
        _wordsSeen = words;
        var real = _caption?.AlsoFound.Count ?? 0;
        if (real > _realSeen)
        {
            _record.realWords += real - _realSeen;
            _dirty = true;
        }
        _realSeen = real;
        if (game.IsSolved && !_solvedSeen)
        {
            _record.levelsSolved++;
            _dirty = true;
        }
        _solvedSeen = game.IsSolved;
    }

    // Far beyond what the file ever holds; anything larger (or a pipe, a device) is refused unread.
    private const int MaxFileBytes = 4 << 20;

    private string? FilePath() => Engine.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    private void Load()
    {
        if (FilePath() is not { } path || !File.Exists(path))
        {
            Engine.Log.Info($"{FileName} not found; the statistics start afresh.");
            return;
        }
        string fault;
        try
        {
            if (StatisticsRecord.TryParse(DataFileReader.ReadAllBytes(path, MaxFileBytes), out fault) is { } read)
            {
                _record = read;
                return;
            }
        }
        catch (IOException e)
        {
            fault = e.Message;
        }
        catch (UnauthorizedAccessException e)
        {
            fault = e.Message;
        }
        try
        {
            var kept = AtomicFile.KeepAside(path, DateTime.Now);
            Engine.Log.Error($"{FileName} could not be read ({fault}); kept as {Path.GetFileName(kept)}, the statistics start afresh.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"{FileName} could not be read ({fault}) nor kept aside ({e.Message}); the statistics start afresh.");
        }
    }

    private void Save()
    {
        _dirty = false;
        if (FilePath() is not { } path)
            return;
        try
        {
            AtomicFile.Write(path, _record.ToBytes(), Singleton.Live(LXGameSettings.instance)?.flushToDisk ?? true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"{FileName} could not be saved ({e.Message}); the statistics stay in memory and the next change tries again.");
        }
    }
}
