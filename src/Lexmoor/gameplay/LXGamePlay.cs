using Lexmoor.Audio;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Crossword;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Wheel;

namespace Lexmoor.Gameplay;

/// <summary>
/// Runs one level on the play screen: loads the selected level into the crossword and the wheel, lets the screen
/// animate in and then takes input; builds the spelled word from the wheel's reports and judges it when the finger
/// lifts; serves the shuffle and hint buttons; and once the last word is in, animates the screen out and shows the
/// level-completed screen. A new controller comes with every load of the play scene.
/// </summary>
public sealed partial class LXGamePlay : Component
{
    /// <summary>The shuffle moves the circles over this long.</summary>
    public const float ShuffleDuration = 0.5f;

    /// <summary>The live controller.</summary>
    public static LXGamePlay? instance;

    public LXCrossword? crossword;
    public LXLetterBoard? letterBoard;

    /// <summary>Shows the word being spelled.</summary>
    public TextLabel? word;

    public LXLevelCompleted? levelCompleted;

    /// <summary>Shows the coin count.</summary>
    public TextLabel? coinLabel;

    /// <summary>Shows the price of a hint.</summary>
    public TextLabel? hintPrice;

    /// <summary>Offered when the coins do not pay for a hint.</summary>
    public SceneObject? Videopanel;

    /// <summary>Shown while music is switched on.</summary>
    public SceneObject? musicpanel;

    /// <summary>The pause button: it rests from the moment the last word is in until the level-completed screen shows,
    /// so a solved level cannot be left before it is recorded.</summary>
    public Button? pauseButton;

    /// <summary>Raised with a word the level does not hold, after its red line and sound (the word is in capitals).</summary>
    public Event<string> WordRefused { get; } = new();

    private LXLevelData? _level;
    private LXChapterTheme? _chapterTheme;
    private LXGamePlayAction? _gameplayAction;
    private GroupFader? _canvasGroup;
    private LevelPhase _phase;
    // Input stands apart from the phase: the entrance and the exit switch it, and anyone may through enable, in any phase.
    private bool _enable;
    private bool _completionRecorded;
    private readonly Action<LXLetterCircle?> _addLetter;
    private readonly Action<LXLetterCircle?> _removeLetter;
    private readonly Action<LXLetterCircle?> _clearLetter;
    private readonly Action _levelLoaded;
    private readonly Action _levelCompleted;

    static LXGamePlay() => ClassWideState.Register(static () => instance = null);

    public LXGamePlay()
    {
        _addLetter = letter => AddLetter(letter);
        _removeLetter = letter => RemoveLetter(letter);
        _clearLetter = ClearLetter;
        _levelLoaded = LevelLoaded;
        _levelCompleted = LevelCompleted;
    }

    /// <summary>Whether the player's input reaches the play screen and the wheel.</summary>
    public bool enable
    {
        get => _enable;
        set
        {
            if (value == _enable)
                return;
            _enable = value;
            if (_canvasGroup is not null)
            {
                _canvasGroup.Interactable = value;
                _canvasGroup.BlocksInput = value;
            }
            if (letterBoard is not null && letterBoard.GetComponent<GroupFader>() is { } boardFader)
            {
                boardFader.Interactable = value;
                boardFader.BlocksInput = value;
            }
        }
    }

    /// <summary>The level being played, once loaded.</summary>
    public LXLevelData? Level => _level;

    /// <summary>The theme of the level's chapter, once loaded.</summary>
    public LXChapterTheme? ChapterTheme => _chapterTheme;

    /// <summary>True from the moment the last new word of the level was accepted.</summary>
    public bool IsSolved => _phase is LevelPhase.Solved or LevelPhase.Shown;

    /// <summary>The letters bought with hints in this level; a restart would lose them.</summary>
    public int HintsBought { get; private set; }

    /// <summary>True once the solved level is in the saved record: from the moment its last word was accepted.</summary>
    public bool IsCompletionRecorded => _completionRecorded;

    /// <summary>True once the level-completed screen was asked to show.</summary>
    public bool IsCompletionShown => _phase is LevelPhase.Shown or LevelPhase.ShownUnsolved;

    protected override void OnCreate()
    {
        Singleton.Claim(ref instance, this, destroyLoser: false);
        Sounds?.Play(ClipNames.Swipe, 1f);
        if (Singleton.Live(LXGameSettings.instance) is { } settings)
        {
            SetCoinLabel(settings.coins);
            hintPrice?.SetNumber(LXCoinLabel.CoinPrefix, settings.hintPrice);
        }
        _gameplayAction = GetComponent<LXGamePlayAction>();
        _canvasGroup = GetComponent<GroupFader>();
    }

    protected override void OnEnable()
    {
        if (letterBoard is null)
            return;
        letterBoard.EventAddLetter.Subscribe(_addLetter);
        letterBoard.EventRemoveLetter.Subscribe(_removeLetter);
        letterBoard.EventClearLetter.Subscribe(_clearLetter);
    }

    protected override void OnDisable()
    {
        if (letterBoard is null)
            return;
        letterBoard.EventAddLetter.Unsubscribe(_addLetter);
        letterBoard.EventRemoveLetter.Unsubscribe(_removeLetter);
        letterBoard.EventClearLetter.Unsubscribe(_clearLetter);
    }

    protected override void OnStart()
    {
        musicpanel?.SetActive(Engine.Preferences.GetInt(LXPreferenceKeys.MusicLi, 0) == 1);
        if (Singleton.Live(LXGameManager.instance) is { } manager)
            LoadLevel(manager);
    }

    /// <summary>Loads the selected level into the crossword and the wheel and starts the entrance.</summary>
    public void LoadLevel(LXGameManager gameManager)
    {
        ArgumentNullException.ThrowIfNull(gameManager);
        _level = gameManager.LevelData;
        _chapterTheme = gameManager.LevelTheme;
        crossword?.LoadLevel(_level, _chapterTheme);
        letterBoard?.LoadLevel(_level, _chapterTheme);
        _gameplayAction?.Load(_chapterTheme, _levelLoaded);
        Engine.Camera.BackgroundColor = _chapterTheme.backgroundColor;
    }

    /// <summary>The entrance has run its second: input goes on.</summary>
    public void LevelLoaded() => enable = true;

    /// <summary>The last word is found and revealed: input goes off, the screen animates out and the level-completed
    /// screen shows a second later.</summary>
    public void LevelCompleted()
    {
        enable = false;
        _gameplayAction?.Completed(ShowCompletion);
    }

    /// <summary>A letter joined the selection: its tone at the pitch for the word so far, and the letter shown.</summary>
    public void AddLetter(LXLetterCircle? letter)
    {
        if (letter is null || word is null)
            return;
        var text = word.Text;
        letter.PlayEffect(text.Length);
        word.Text = text + letter.letter;
    }

    /// <summary>The last letter was taken back: its tone, and its characters cut from the end of the word.</summary>
    public void RemoveLetter(LXLetterCircle? letter)
    {
        if (letter is null || word is null)
            return;
        var text = word.Text;
        letter.PlayEffect(text.Length);
        var cut = Math.Min(letter.letter.Length, text.Length);
        word.Text = text[..^cut];
    }

    /// <summary>The finger lifted: the spelled word is looked up and handed to the crossword, or marked wrong.</summary>
    public void ClearLetter(LXLetterCircle? letter)
    {
        if (word is null)
            return;
        var w = word.Text;
        if (w.Length == 0)
            return;
        if (_level?.ContainsWord(w) is { } wordData)
        {
            if (crossword is not null)
            {
                var wordsCount = _level.words.Count;
                crossword.WordFounded(wordData, wordsCount, _levelCompleted);
                if (!IsSolved && crossword.IsComplete)
                    Solved();
            }
        }
        else
        {
            Singleton.Live(LXGameManager.instance)?.LinecolorRed();
            Sounds?.Play(ClipNames.Wrong1, 1f);
            // More than a red line for a moment: the wheel shakes its head.
            letterBoard?.ShakeWrong();
            Engine.Log.Info("line wala");
            WordRefused.Raise(w);
        }
        word.Text = string.Empty;
    }

    /// <summary>Plays the shuffle and moves the wheel's circles to new places.</summary>
    public void OnShuffle()
    {
        Sounds?.Play(ClipNames.Shuffle, 1f);
        letterBoard?.Shuffle(ShuffleDuration);
    }

    /// <summary>Reveals one hidden letter for the hint price, or offers a video when the coins do not pay for it.</summary>
    public void OnHint()
    {
        if (!CanPurchase())
        {
            Videopanel?.SetActive(true);
            return;
        }
        crossword?.Hint(tile =>
        {
            if (Singleton.Live(LXGameSettings.instance) is not { } settings)
                return;
            settings.coins -= settings.hintPrice;
            SetCoinLabel(settings.coins);
            tile.showHint = true;
            HintsBought++;
        });
    }

    /// <summary>Whether the saved coins pay for a hint.</summary>
    public bool CanPurchase() =>
        Singleton.Live(LXGameSettings.instance) is { } settings && settings.coins >= settings.hintPrice;

    /// <summary>Shows <paramref name="amount"/> after the coin icon.</summary>
    public void SetCoinLabel(int amount) => coinLabel?.SetNumber(LXCoinLabel.CoinPrefix, amount);

    /// <summary>
    /// Records the solved level as completed (the play counted, the level added, the next one unlocked, saved), once.
    /// It runs as the last word is accepted, so a run that ends in the seconds before the level-completed screen (a
    /// closed window, a killed process) keeps the level; the screen then records nothing more. True when it recorded.
    /// </summary>
    public bool RecordSolvedLevel()
    {
        if (!IsSolved || _completionRecorded)
            return false;
        _completionRecorded = true;
        // A daily puzzle counts for its date, not for a chapter's level.
        if (Singleton.Live(LXGameManager.instance)?.daily is { } daily)
            Singleton.Live(Daily.LXDaily.instance)?.RecordSolved(daily.Date);
        else
            Singleton.Live(LXGameSettings.instance)?.AddCompletedLevel();
        return true;
    }

    private void Solved()
    {
        _phase = _phase == LevelPhase.ShownUnsolved ? LevelPhase.Shown : LevelPhase.Solved;
        RecordSolvedLevel();
        if (pauseButton is not null)
            pauseButton.Interactable = false;
    }

    private void ShowCompletion()
    {
        if (IsCompletionShown)
            return;
        _phase = _phase == LevelPhase.Solved ? LevelPhase.Shown : LevelPhase.ShownUnsolved;
        if (pauseButton is not null)
            pauseButton.Interactable = true;
        levelCompleted?.Appear();
    }

    private static LXSoundManager? Sounds => Singleton.Live(LXSoundManager.instance);
}
