using Lexmoor.Gameplay;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>
/// The play screen's panels beyond the level itself: the store popup (opened from the coin counter), the settings
/// popup, the pause menu with the chapter-complete panel, and the next step of the level-completed screen. Built over
/// everything else of the scene, so the panels cover the level-completed screen too.
/// </summary>
internal static class GamePlayPanels
{
    public sealed record Parts(StoreView Store, SettingsPopupView Settings, PauseMenuView Pause, RestartConfirmBuilder.Parts RestartConfirm);

    /// <param name="canvas">The scene's canvas; the panels go last on it.</param>
    /// <param name="board">What the pause menu hides.</param>
    public static Parts Attach(SceneObject canvas, SceneObject board, LXGamePlay gamePlay, GamePlayTopBar.Parts bar,
        LXLevelCompleted screen, Button next)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(gamePlay);
        ArgumentNullException.ThrowIfNull(bar);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(next);
        var store = PopupBuilders.Store(canvas);
        var settings = PopupBuilders.Settings(canvas);
        var pause = PauseMenuBuilder.Build(canvas, board, settings.Panel);
        bar.Pause.OnClick.Subscribe(pause.Script.PauseBtnClick);
        var restartConfirm = RestartConfirmBuilder.Build(canvas, pause.Script, gamePlay);

        // The coin counter is the way to the store.
        var counter = bar.Coins;
        counter.RaycastTarget = true;
        var open = counter.SceneObject.AddComponent<Button>();
        open.TargetGraphic = counter;
        // The count stays readable while the screen's input is off (the entrance, the level-completed screen).
        open.DisabledTint = Platform.Graphics.Color.White;
        open.OnClick.Subscribe(store.Panel.Show);

        gamePlay.TExtbox = store.Balance;
        gamePlay.Ttbox = store.VideoCount;
        // On the play screen the store's video button asks through the controller, as its other video button does.
        store.Offer.request = gamePlay.Adsforcoin;

        next.OnClick.Subscribe(screen.OnNext);
        pause.Script.levelCompleted = screen;
        return new Parts(store, settings, pause, restartConfirm);
    }
}
