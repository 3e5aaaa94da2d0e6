using Lexmoor.Crossword;
using Lexmoor.Gameplay;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenery;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Wheel;

namespace Lexmoor.Composition;

/// <summary>
/// The parts of the "GamePlay" scene, as its builder made them, on the scene's canvas. Whatever drives or inspects
/// the play screen from outside (the self-playing driver, the tests, the benchmarks) reads its parts here, so a
/// renamed or moved part breaks the build rather than a journey. The screen's own scripts keep finding one another
/// as they always have.
/// </summary>
public sealed class GamePlayView : Component
{
    /// <summary>The live play screen's view, or null when the play screen is not the scene.</summary>
    public static GamePlayView? Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.FindOnRoots<GamePlayView>();
    }

    /// <summary>The canvas everything of the play screen is laid out on.</summary>
    public SceneObject Canvas => SceneObject;

    /// <summary>The play screen's root, with the controller, its transitions and the keyboard.</summary>
    public SceneObject Root { get; internal set; } = null!;

    /// <summary>The chapter's landscape behind everything, reaching into the letterbox bars.</summary>
    public SceneryImage Landscape { get; internal set; } = null!;

    public LXGamePlay Game { get; internal set; } = null!;

    public LXGamePlayAction Transitions { get; internal set; } = null!;

    public LXKeyboardPlay Keyboard { get; internal set; } = null!;

    public LXCrossword Crossword { get; internal set; } = null!;

    /// <summary>The word being spelled.</summary>
    public TextLabel Preview { get; internal set; } = null!;

    public LetterWheel Wheel { get; internal set; } = null!;

    public LXLetterBoard Board => Wheel.Board;

    public Button Pause { get; internal set; } = null!;

    /// <summary>The level's name, "chapter-level" counted from 1.</summary>
    public TextLabel LevelLabel { get; internal set; } = null!;

    public TextLabel Coins { get; internal set; } = null!;

    public Button Shuffle { get; internal set; } = null!;

    public Button Hint { get; internal set; } = null!;

    public TextLabel HintPrice { get; internal set; } = null!;

    /// <summary>Shows that the music is on; built inactive.</summary>
    public SceneObject MusicPanel { get; internal set; } = null!;

    /// <summary>The first level's hand that shows how a word is spelled; null on every other level.</summary>
    public LXTutorialHand? TutorialHand { get; internal set; }

    public LevelCompletedView Completed { get; internal set; } = null!;

    public LXLevelCompleted CompletedScreen { get; internal set; } = null!;

    public VideoPanelView Video { get; internal set; } = null!;

    public HowToPlayView HowToPlay { get; internal set; } = null!;

    public PauseMenuView PauseMenu { get; internal set; } = null!;

    public StoreView Store { get; internal set; } = null!;

    public SettingsPopupView Settings { get; internal set; } = null!;

    /// <summary>The question restart asks once hints were bought in the level.</summary>
    internal RestartConfirmBuilder.Parts RestartConfirm { get; set; } = null!;

    /// <summary>The short message near the bottom of the screen.</summary>
    public LXToast Toast { get; internal set; } = null!;

    /// <summary>The caption that acknowledges a refused real word (the nudge speaks there too).</summary>
    public Words.RealWordCaption Caption { get; internal set; } = null!;

    /// <summary>The words of the level with their meanings, opened from the level-completed screen.</summary>
    public Words.LXWordsPanel WordsPanel { get; internal set; } = null!;

    /// <summary>The level-completed screen's button that opens <see cref="WordsPanel"/>.</summary>
    public Button Meanings { get; internal set; } = null!;

    /// <summary>"Also found: …" on the level-completed screen.</summary>
    public Words.AlsoFoundLine AlsoFound { get; internal set; } = null!;

    /// <summary>The free nudge.</summary>
    public Nudge.LXNudge Nudge { get; internal set; } = null!;
}
