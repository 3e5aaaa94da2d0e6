/*
 * Checks that the pause menu stops time and hides the board, and that each way out sets time
 * running again. PauseStage supplies a small game scene whose build counter tells a reload from a
 * mere change of panels. Tests tap the real buttons, then compare the time scale, the active scene
 * and the level selection, which the manager keeps across scene loads.
 */
using Lexmoor.Model;
using Lexmoor.Scene;

namespace Lexmoor.Tests.Screens;

public sealed class PauseScriptTests
{
    [Fact]
    public void Pause_stops_time_and_hides_the_board_resume_and_close_bring_both_back()
    {
        using var stage = new PauseStage();
        stage.Tap(stage.PauseButton.SceneObject);
        Assert.Equal(0f, stage.TimeScale);
        Assert.True(stage.Script.IsPaused);
        Assert.False(stage.Board.ActiveSelf);

        stage.Tap(stage.PauseMenuButton("Resume").SceneObject);
        Assert.Equal(1f, stage.TimeScale);
        Assert.False(stage.Script.IsPaused);
        Assert.True(stage.Board.ActiveSelf);

        stage.Tap(stage.PauseButton.SceneObject);
        stage.Tap(stage.PauseMenuButton("Close").SceneObject);
        Assert.Equal(1f, stage.TimeScale);
        Assert.True(stage.Board.ActiveSelf);
    }

    /// <summary>
    /// ResumeGame must be harmless when nothing is paused; a build count of 1 shows that it did not
    /// reload the scene.
    /// </summary>
    [Fact]
    public void Resume_without_a_pause_only_puts_the_panels_in_their_resting_state()
    {
        using var stage = new PauseStage();
        stage.Script.ResumeGame();
        Assert.Equal(1f, stage.TimeScale);
        Assert.False(stage.Script.IsPaused);
        Assert.True(stage.Board.ActiveSelf);
        Assert.Equal(1, stage.Builds);
    }

    /// <summary>
    /// Restart builds the game scene a second time, giving 2. Home and Chapters load the menu,
    /// which has its own builder, so the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData("Restart", "GamePlay", 2)]
    [InlineData("Home", "Menu", 1)]
    [InlineData("Chapters", "Menu", 1)]
    public void Every_way_out_of_the_pause_leaves_time_running(string button, string scene, int builds)
    {
        using var stage = new PauseStage();
        // Chosen to differ from the first level, so a way out that reset the selection would show.
        // It exists because the second chapter has two levels.
        LXGameManager.instance!.selectedLevel = new LXSelectedLevel(1, 1);
        stage.Tap(stage.PauseButton.SceneObject);

        stage.Tap(stage.PauseMenuButton(button).SceneObject);

        Assert.Equal(1f, stage.TimeScale);
        Assert.Equal(scene, stage.Scene);
        Assert.Equal(builds, stage.Builds);
        Assert.Equal(new LXSelectedLevel(1, 1), LXGameManager.instance!.selectedLevel);
        // The field is static and outlives a stage, so the rows for Restart and Home also need it
        // to read 0 after a Chapters row has left 1.
        Assert.Equal(button == "Chapters" ? 1 : 0, PauseScript.chapterlvl);
    }

    [Fact]
    public void Settings_opened_from_the_pause_can_go_home_and_leave_time_running()
    {
        using var stage = new PauseStage();
        stage.Tap(stage.PauseButton.SceneObject);
        stage.Tap(stage.PauseMenuButton("Settings").SceneObject);
        stage.Host.Run(0.3f); // the popup fades in on real time while the game stands still
        stage.Tap(stage.Settings.Menu.SceneObject);

        Assert.Equal(1f, stage.TimeScale);
        Assert.Equal("Menu", stage.Scene);
    }

    [Fact]
    public void The_chapter_complete_panel_names_the_next_chapter_and_its_button_starts_it()
    {
        using var stage = new PauseStage();
        // Set before the panel is activated, because the panel names the selected chapter; index 1
        // reads as "Chapter 2".
        LXGameManager.instance!.selectedLevel = new LXSelectedLevel(1, 0);
        stage.Script.chapterCompletePanel!.SetActive(true);
        stage.Host.Step();
        Assert.Equal("Next: Chapter 2", stage.View.NextChapterText.SceneObject
            .GetComponent<Lexmoor.Platform.UI.TextLabel>()!.Text);

        stage.Tap(stage.View.NextChapter.SceneObject);

        Assert.Equal(2, stage.Builds);
        // The button loads the level already selected and does not advance again; whoever opens
        // the panel must have moved the selection first.
        Assert.Equal(new LXSelectedLevel(1, 0), LXGameManager.instance!.selectedLevel);
    }

    [Fact]
    public void A_scene_this_build_lacks_is_logged_and_the_game_stays()
    {
        using var stage = new PauseStage();
        stage.Host.Engine.Time.TimeScale = 0f;
        var scenes = stage.Host.Engine.Scenes;
        // Shows that the registry is filled, so the refusal below is about the unknown name alone.
        Assert.True(scenes.Contains("Menu"));
        Assert.False(SceneLoads.TryLoad(stage.Host.Engine, "Nowhere"));
        Assert.True(stage.Host.Log.Contains("'Nowhere' is not part of this build"));
        // A refused name leaves no load waiting, so the current scene is kept on the next frame.
        Assert.Null(stage.Host.Engine.PendingScene);
    }
}
