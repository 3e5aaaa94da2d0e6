using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>
/// The parts of the "Menu" scene, as its builder made them, on the scene's canvas. Whatever drives or inspects the
/// menu from outside (the self-playing driver, the tests, the benchmarks) reads its parts here, so a renamed or
/// moved part breaks the build rather than a journey. The menu's own scripts keep finding one another as they always
/// have.
/// </summary>
public sealed class MenuView : Component
{
    /// <summary>The live menu's view, or null when the menu is not the scene.</summary>
    public static MenuView? Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.FindOnRoots<MenuView>();
    }

    /// <summary>The canvas everything of the menu is laid out on.</summary>
    public SceneObject Canvas => SceneObject;

    public LXMenuAction Menu { get; internal set; } = null!;

    public LXGameMenu GameMenu { get; internal set; } = null!;

    public TextLabel Title { get; internal set; } = null!;

    public TextLabel Tagline { get; internal set; } = null!;

    /// <summary>Where the title waits while level selection shows.</summary>
    public SceneObject TitlePosition { get; internal set; } = null!;

    /// <summary>Goes on with the player's level, which it names.</summary>
    public LXContinueButton Continue { get; internal set; } = null!;

    public Button Play { get; internal set; } = null!;

    /// <summary>The coin balance at the top; a press opens the store.</summary>
    public Button Coins { get; internal set; } = null!;

    /// <summary>The saved coins on the menu's coin button.</summary>
    public TextLabel CoinCount { get; internal set; } = null!;

    public Button FreeCoins { get; internal set; } = null!;

    /// <summary>The row below the main menu, which also carries the music.</summary>
    public SceneObject BottomRow { get; internal set; } = null!;

    public Button Chapters { get; internal set; } = null!;

    public Button Settings { get; internal set; } = null!;

    public Button Sound { get; internal set; } = null!;

    public Button Music { get; internal set; } = null!;

    public LXLevelSelect LevelSelect { get; internal set; } = null!;

    public ChapterScreenView ChapterScreen { get; internal set; } = null!;

    public MenuSettingsView SettingsPanel { get; internal set; } = null!;

    public StoreView Store { get; internal set; } = null!;

    public IntroductionView Introduction { get; internal set; } = null!;

    public MenuKeyboard Keyboard { get; internal set; } = null!;

    /// <summary>The short message near the bottom of the screen.</summary>
    public LXToast Toast { get; internal set; } = null!;

    /// <summary>The statistics panel and its button.</summary>
    public Stats.LXStatisticsPanel Statistics { get; internal set; } = null!;

    /// <summary>The daily puzzle's calendar panel and its button.</summary>
    public Daily.LXDailyPanel Daily { get; internal set; } = null!;
}
