using System.Numerics;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Model;
using Lexmoor.Platform.UI;

namespace Lexmoor.Tests.Gameplay;

/// <summary>A whole level played on the real play screen through the pointer, from the entrance to the record.</summary>
public class LevelPlayTests
{
    [Fact]
    public void A_level_played_by_pointer_is_judged_completed_and_recorded()
    {
        using var play = new GamePlayHost();
        var rootFader = play.Root.GetComponent<GroupFader>()!;
        var boardFader = play.Board.GetComponent<GroupFader>()!;

        // The entrance: no input until its second has passed.
        play.Host.Run(0.9f);
        Assert.False(play.Game.enable);
        Assert.False(rootFader.Interactable || rootFader.BlocksInput || boardFader.Interactable || boardFader.BlocksInput);
        play.Host.Run(0.15f);
        Assert.True(play.Game.enable);
        Assert.True(rootFader.Interactable && rootFader.BlocksInput && boardFader.Interactable && boardFader.BlocksInput);

        // A wrong word: the line turns red, "wrong_1" plays, and 0.3 s later the line is white again.
        var material = play.Manager.LineMaterial!;
        play.Spell("NET");
        Assert.Equal(LXGameManager.LineRed, material.Color);
        Assert.Contains(play.Host.Recorder!.Plays, p => p.ClipName == ClipNames.Wrong1);
        Assert.Equal("", play.Game.word!.Text);
        play.Host.Run(0.32f);
        Assert.Equal(LXGameManager.LineWhite, material.Color);

        play.Spell("TEA");
        Assert.Single(play.Game.crossword!.FoundedWords);
        Assert.True(play.Game.enable);

        // The last word: input stays on until the crossword calls back 3 × 0.1 + 1.0 s later.
        play.Spell("TEN");
        Assert.True(play.Game.IsSolved);
        play.Host.Run(1.25f);
        Assert.True(play.Game.enable);
        play.Host.Run(0.1f);
        Assert.False(play.Game.enable);
        Assert.False(rootFader.Interactable || boardFader.BlocksInput);

        // The exit animation is under way, and the level-completed screen shows a second after it began.
        var tile = play.Game.crossword.cubes[0, 0]!.SceneObject;
        play.Host.Run(0.5f);
        Assert.True(tile.LocalScale.X < 0.5f, $"the tiles should be shrinking, scale {tile.LocalScale.X}");
        Assert.False(play.Completed.enable);
        play.Host.Run(0.55f);
        Assert.True(play.Completed.enable);
        var text = play.Completed.completed!.GetComponent<TextLabel>()!.Text;
        Assert.Equal("Level 1-1\nCompleted", text);

        var saved = play.ReadFile();
        Assert.Equal([new LXSelectedLevel(0, 0)], saved.completedLevels);
        Assert.Contains(new LXSelectedLevel(0, 1), saved.unlockedLevels);
        Assert.Equal(1, saved.playcount);
    }

    [Fact]
    public void The_word_label_follows_the_drag_and_taking_a_letter_back_cuts_it()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        play.Spell("TEA", release: false);
        Assert.Equal("TEA", play.Game.word!.Text);

        // Back onto the E takes the A back; its tone plays at the pitch for three letters.
        play.Host.Recorder!.ClearEvents();
        var e = play.Board.Letters.First(c => c.letter == "E");
        play.Host.DragTo(play.ScreenPoint(e.SceneObject));
        Assert.Equal("TE", play.Game.word.Text);
        var tone = Assert.Single(play.Host.Recorder.Plays, p => p.ClipName == ClipNames.LetterTone);
        Assert.Equal(Lexmoor.Audio.LXSoundManager.instance!.PitchForIdx(3), tone.Pitch, 3);

        play.Host.Release();
        Assert.Equal("", play.Game.word.Text);
        Assert.Empty(play.Game.crossword!.FoundedWords);
    }

    [Fact]
    public void Presses_during_the_entrance_and_after_the_level_do_nothing()
    {
        using var play = new GamePlayHost();
        var coins = play.Settings.coins;

        // During the entrance the hint and the wheel take no press.
        play.Tap(play.View.Hint.SceneObject);
        play.Spell("TEA");
        Assert.Equal(coins, play.Settings.coins);
        Assert.Empty(play.Game.crossword!.FoundedWords);

        play.WaitForInput();
        play.Spell("TEA");
        play.Spell("TEN");
        // Between the last word and the completed screen the pause button rests.
        Assert.False(play.View.Pause.Interactable);
        play.Host.Run(2.5f);
        Assert.True(play.Completed.enable);

        // Once the screen is up, the wheel and the hint take no press either.
        play.Tap(play.View.Hint.SceneObject);
        play.Spell("TEA");
        Assert.Equal(coins + 1, play.Settings.coins); // the coin tile paid; nothing was charged
        Assert.Equal(1, play.ReadFile().playcount);
    }

    [Fact]
    public void A_drag_that_leaves_the_screen_ends_where_the_finger_lets_go()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        play.Spell("TEA", release: false);

        play.Host.DragTo(new Vector2(-300f, -500f));
        play.Host.DragTo(new Vector2(2000f, 4000f));
        play.Host.Release();

        Assert.Equal("TEA", Assert.Single(play.Game.crossword!.FoundedWords).word);
        Assert.Empty(play.Board.SelectedLetters);
        Assert.Equal("", play.Game.word!.Text);
    }

    [Fact]
    public void The_level_is_saved_as_completed_when_its_last_word_is_accepted_and_the_completed_screen_counts_it_no_more()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        play.Spell("TEA");
        Assert.Empty(play.ReadFile().completedLevels);
        play.Spell("TEN");

        // On disk at once: a run killed now keeps the level.
        var saved = play.ReadFile();
        Assert.Equal([new LXSelectedLevel(0, 0)], saved.completedLevels);
        Assert.Equal(1, saved.playcount);
        Assert.Contains(new LXSelectedLevel(0, 1), saved.unlockedLevels);
        Assert.False(Composition.GameStart.KeepProgressOnExit(play.Engine));

        play.Host.Run(6f);
        Assert.True(play.Completed.enable);
        Assert.Equal(1, play.ReadFile().playcount);
        Assert.Equal([new LXSelectedLevel(0, 0)], play.ReadFile().completedLevels);
    }

    [Fact]
    public void The_next_button_moves_on_to_the_next_level_once()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        play.Spell("TEA");
        play.Spell("TEN");
        play.Host.Run(4f);
        var first = play.Game;

        play.Tap(play.Completed.next!);
        play.Tap(play.Completed.next!);
        play.Host.Run(1.2f);

        Assert.NotSame(first, play.Game);
        Assert.Equal(new LXSelectedLevel(0, 1), play.Manager.selectedLevel);
        Assert.Equal("1-2", play.View.LevelLabel.Text);
    }

    [Fact]
    public void The_camera_and_the_buttons_take_the_chapter_colours()
    {
        using var play = new GamePlayHost();
        play.Host.Run(1.1f);
        var theme = play.Manager.LevelTheme;

        Assert.Equal(theme.backgroundColor, play.Engine.Camera.BackgroundColor);
        foreach (var button in new[] { play.View.Pause.SceneObject, play.View.Shuffle.SceneObject, play.View.Hint.SceneObject })
        {
            Assert.Equal(theme.buttonColor, button.GetComponent<Image>()!.Color);
            Assert.Equal(Vector3.One, button.LocalScale);
        }
    }
}
