using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Screens;

namespace Lexmoor.Scene;

/// <summary>
/// The play screen's pause menu (pause, resume, restart, home, chapters) and the chapter-complete panel the next
/// button opens at a chapter's end. It sits on the object "gamePauseScript", which stays active so the next-level
/// step can find it by name. Pausing stops game time; every way out of the pause sets it running again.
/// </summary>
public sealed class PauseScript : Component
{
    /// <summary>The name of the object that carries the script.</summary>
    public const string ObjectName = "gamePauseScript";

    /// <summary>The chapter (zero-based) of the level that was playing when the player left for the chapter screen.</summary>
    public static int chapterlvl;

    /// <summary>The pause menu panel, set in the scene.</summary>
    public SceneObject? pausePanel;

    /// <summary>The game board, hidden while the pause menu shows; set in the scene.</summary>
    public SceneObject? boardPanel;

    /// <summary>Shown when a chapter is finished; set in the scene.</summary>
    public SceneObject? chapterCompletePanel;

    /// <summary>The level-completed screen: leaving for the menu from over it settles the level as next would.</summary>
    public LXLevelCompleted? levelCompleted;

    static PauseScript() => ClassWideState.Register(static () => chapterlvl = 0);

    /// <summary>True while the pause menu shows.</summary>
    public bool IsPaused => pausePanel is { ActiveSelf: true };

    /// <summary>Escape on the pause menu closes the popup it opened, else runs the menu's own close action. The
    /// script's object stays active while the board (and the keyboard play on it) is hidden, so it hears the key.</summary>
    protected override void OnUpdate()
    {
        if (!IsPaused || !Engine.Pointer.Keyboard.WasPressed(Key.Escape))
            return;
        if (!PopupPanel.HideTop())
            crossBtnPauseMenuPanel();
    }

    public void PauseBtnClick()
    {
        pausePanel?.SetActive(true);
        boardPanel?.SetActive(false);
        Engine.Time.TimeScale = 0f;
    }

    public void ResumeGame()
    {
        pausePanel?.SetActive(false);
        boardPanel?.SetActive(true);
        Engine.Time.TimeScale = 1f;
    }

    /// <summary>The pause panel's close button: the same as <see cref="ResumeGame"/>.</summary>
    public void crossBtnPauseMenuPanel() => ResumeGame();

    /// <summary>Asked before a restart; true when it took the press over (to ask the player first).</summary>
    public Func<bool>? restartGuard;

    /// <summary>The pause menu's restart button: asks first where something would be lost, else restarts.</summary>
    public void AskRestart()
    {
        if (restartGuard?.Invoke() == true)
            return;
        RestartLevel();
    }

    /// <summary>Starts the same level again.</summary>
    public void RestartLevel()
    {
        if (Singleton.Live(LXGameManager.instance) is null)
            return;
        Engine.Time.TimeScale = 1f;
        SceneLoads.TryLoad(Engine, SceneNames.GamePlay);
    }

    public void GoToHome()
    {
        levelCompleted?.Settle();
        Engine.Time.TimeScale = 1f;
        SceneLoads.TryLoad(Engine, SceneNames.Menu);
    }

    /// <summary>Leaves for the menu's chapter screen with the playing chapter's level panel open. The flags are set
    /// after the load is asked for, which works because a load happens at the end of the frame.</summary>
    public void GoToChapters()
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        chapterlvl = manager.selectedLevel.chapter;
        levelCompleted?.Settle();
        if (!SceneLoads.TryLoad(Engine, SceneNames.Menu))
            return;
        UIManager.isChapterScreen = true;
        ChapterbtnClick.gameplay = true;
        Engine.Time.TimeScale = 1f;
    }

    /// <summary>The chapter-complete panel's next button: the selected level already names the next chapter's first.</summary>
    public void NextLevel() => SceneLoads.TryLoad(Engine, SceneNames.GamePlay);
}
