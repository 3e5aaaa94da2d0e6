using Lexmoor.Model;
using Lexmoor.Scene;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Journey;

/// <summary>
/// A player who drags across the wheel, slides off onto the pause button and lets go there, then leaves the level
/// through the pause menu: nothing of the old drag survives into the next screen.
/// </summary>
public sealed class PauseMidDragTests
{
    [Theory]
    [InlineData("Restart", SceneNames.GamePlay)]
    [InlineData("Home", SceneNames.Menu)]
    [InlineData("Chapters", SceneNames.Menu)]
    public void Leaving_through_the_pause_menu_after_a_drag_leaves_no_press_and_time_running(string button, string scene)
    {
        // A returning player: the menu's one-time introduction, which holds time itself, has been seen.
        using var play = new GamePlayHost(coins: 100, preferences: [(LXPreferenceKeys.ExpPanel, 1)]);
        play.WaitForInput();
        play.Spell("TE", release: false);
        Assert.Equal(2, play.Board.SelectedLetters.Count);

        // Let go over the pause button: the word ends, the pause does not open from a press that began on the wheel.
        play.Host.DragTo(play.ScreenPoint(play.Game.pauseButton!.SceneObject));
        play.Host.Release();
        play.Host.Run(0.5f);
        Assert.False(LXLetterCircle.IsPressInProgress);
        Assert.Empty(play.Board.SelectedLetters);

        play.Tap(play.Game.pauseButton!.SceneObject);
        Assert.Equal(0f, play.Engine.Time.TimeScale);
        play.Tap(Screens.PauseStage.PauseMenuButton(play.View.PauseMenu, button).SceneObject);
        play.Host.Run(1.5f);

        Assert.Equal(scene, play.Engine.ActiveScene);
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        Assert.False(LXLetterCircle.IsPressInProgress);
        Assert.False(LXLetterCircle.IsDragInProgress);
        Assert.Equal(100, play.Settings.coins);
        if (scene != SceneNames.GamePlay)
            return;

        // The new board: hovering selects nothing, and a fresh drag finds a word.
        play.WaitForInput();
        foreach (var circle in play.Board.Letters)
            play.Host.PointerMove(play.ScreenPoint(circle.SceneObject));
        play.Host.Step();
        Assert.Empty(play.Board.SelectedLetters);
        play.Spell("TEA");
        play.Host.Run(0.5f);
        Assert.Single(play.Game.crossword!.FoundedWords);
    }
}
