/*
 * Spells words by separate clicks on the wheel's letters and checks when a word is built,
 * shortened, judged or dropped. The helpers start a game with the setting on, find a letter's
 * circle and tap it; verdicts are read from the found words and from the count of wrong sounds.
 * The remaining tests check that dragging still works, that clicks do not build words while the
 * setting is off, and that autoplay follows the setting.
 */
using Lexmoor.Audio.Synthesis;
using Lexmoor.Comfort;
using Lexmoor.Content;
using Lexmoor.Autoplay;
using Lexmoor.Platform.Input;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Comfort;

/// <summary>Spelling without dragging: clicks on the letters through the pointer, as a player makes them.</summary>
public class ClickToSpellTests
{
    /// <summary>
    /// The setting is passed in as a stored preference, so it is in force from the start, and input
    /// must be open before the first click.
    /// </summary>
    private static GamePlayHost ClickingPlay(List<Lexmoor.Model.LXChapterData>? chapters = null)
    {
        var play = new GamePlayHost(chapters, preferences: [(ComfortSettings.ClickToSpellKey, 1)]);
        play.WaitForInput();
        return play;
    }

    /// <summary>
    /// Takes the first circle with the letter, so a level that repeats a letter would make these
    /// clicks ambiguous.
    /// </summary>
    private static LXLetterCircle Circle(GamePlayHost play, char letter) => play.Board.Letters.First(c => c.letter == letter.ToString());

    private static void Click(GamePlayHost play, char letter) => play.Tap(Circle(play, letter).SceneObject);

    /// <summary>
    /// Counts over the whole recording, so assertions compare running totals.
    /// </summary>
    private static int Wrongs(GamePlayHost play) => play.Host.Recorder!.Plays.Count(p => p.ClipName == ClipNames.Wrong1);

    [Fact]
    public void Clicked_letters_build_the_word_and_a_click_on_the_word_checks_it()
    {
        using var play = ClickingPlay();
        Click(play, 'T');
        Click(play, 'E');
        Click(play, 'A');
        play.Host.Run(0.5f);
        Assert.Equal("TEA", play.Game.word!.Text);
        Assert.Equal(3, play.Board.SelectedLetters.Count);
        // Half a second after the last click nothing has been judged: the word waits for an
        // explicit check.
        Assert.Empty(play.Game.crossword!.FoundedWords);

        play.Tap(play.Game.word.SceneObject);
        Assert.Equal("TEA", Assert.Single(play.Game.crossword.FoundedWords).word);
        Assert.Empty(play.Board.SelectedLetters);
        Assert.Equal(0, Wrongs(play));
    }

    [Fact]
    public void A_click_on_the_last_letter_takes_it_back_and_on_the_only_one_ends_the_word_unjudged()
    {
        using var play = ClickingPlay();
        Click(play, 'T');
        Click(play, 'E');
        // E is last, so this click removes it and TE becomes T.
        Click(play, 'E');
        Assert.Equal("T", play.Game.word!.Text);
        Assert.Single(play.Board.SelectedLetters);
        // A letter selected earlier, not the last, stays as it is.
        Click(play, 'N');
        Click(play, 'T');
        Assert.Equal("TN", play.Game.word.Text);

        // Undoes TN from the end: N goes first, which makes T the last letter and lets the next
        // click remove it. The word ends empty with no wrong sound.
        Click(play, 'N');
        Click(play, 'T');
        Assert.Equal("", play.Game.word.Text);
        Assert.Empty(play.Board.SelectedLetters);
        Assert.False(Circle(play, 'T').active);
        play.Host.Run(0.5f);
        Assert.Equal(0, Wrongs(play));
    }

    [Fact]
    public void A_click_outside_the_wheel_keeps_the_word_and_Enter_checks_it()
    {
        using var play = ClickingPlay();
        Click(play, 'T');
        Click(play, 'E');
        // A point off the wheel; the word must survive so that N can still turn TE into TEN.
        play.Host.Tap(new System.Numerics.Vector2(100f, 300f));
        Assert.Equal("TE", play.Game.word!.Text);
        Click(play, 'N');
        play.PressKey(Key.Enter);
        Assert.Equal("TEN", Assert.Single(play.Game.crossword!.FoundedWords).word);

        // A word that is not in the level is judged wrong as after a drag.
        Click(play, 'A');
        Click(play, 'T');
        play.Tap(play.Game.word.SceneObject);
        Assert.Equal(1, Wrongs(play));
    }

    [Fact]
    public void Dragging_still_spells_and_checks_on_release()
    {
        using var play = ClickingPlay();
        play.Spell("TEA");
        Assert.Equal("TEA", Assert.Single(play.Game.crossword!.FoundedWords).word);
        Assert.Empty(play.Board.SelectedLetters);
    }

    [Fact]
    public void Without_the_setting_a_click_on_a_letter_ends_the_word_as_always()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        // A click is a press and a release, so with the setting off the single letter T is judged
        // at once and counts as wrong.
        Click(play, 'T');
        Assert.Empty(play.Board.SelectedLetters);
        Assert.Equal(1, Wrongs(play));
        // The word's band takes no part.
        play.Tap(play.Game.word!.SceneObject);
        Assert.Equal(1, Wrongs(play));
    }

    [Fact]
    public void Autoplay_spells_by_clicks_when_the_setting_is_on()
    {
        using var play = new GamePlayHost(EmbeddedContent.LoadChapters(), preferences: [(ComfortSettings.ClickToSpellKey, 1)]);
        AutoplayPlayer.Attach(play.Engine);
        var dragged = false;
        for (var t = 0f; t < 60f && !play.Completed.enable; t += 1f / 60f)
        {
            play.Host.Step();
            // Looked at after each step, since a drag could begin and end long before the level is
            // completed.
            dragged |= LXLetterCircle.IsDragInProgress;
        }
        Assert.True(play.Completed.enable, "the level was not solved by clicks within a minute");
        Assert.False(dragged, "autoplay dragged instead of clicking");
    }
}
