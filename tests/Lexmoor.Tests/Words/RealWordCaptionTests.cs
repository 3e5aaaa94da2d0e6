using Lexmoor.Audio.Synthesis;
using Lexmoor.Model;
using Lexmoor.Platform.Input;
using Lexmoor.Tests.Crossword;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Words;

namespace Lexmoor.Tests.Words;

/// <summary>A refused word that is real gets its caption; the refusal itself stays as it was.</summary>
public class RealWordCaptionTests
{
    /// <summary>TIDE across and TIE down: the wheel holds T, I, D, E.</summary>
    private static LXLevelData TideLevel() =>
        BoardFixture.Level(4, 3, [("TIDE", 0, 0, false), ("TIE", 0, 0, true)]);

    private static GamePlayHost Play() =>
        new([GamePlayHost.Chapter("Words", TideLevel(), TideLevel())]);

    private static RealWordCaption Caption(GamePlayHost play) => play.View.Caption;

    [Theory]
    [InlineData("EDIT", true, false)]   // a real word the level does not hold
    [InlineData("DTE", false, false)]   // not a word
    [InlineData("DIE", false, false)]   // a real word the family blocklist holds
    [InlineData("TIE", false, true)]    // a level word: found, no caption
    public void Only_a_real_unblocked_word_outside_the_level_is_captioned(string spelled, bool captioned, bool found)
    {
        using var play = Play();
        play.WaitForInput();
        var caption = Caption(play);

        play.Spell(spelled);
        play.Host.Step();

        Assert.Equal(captioned, caption.IsShowing);
        Assert.Equal(captioned ? [spelled] : [], caption.AlsoFound);
        Assert.Equal(found, play.Game.crossword!.FoundedWords.Any(w => w.word == spelled));
        // The refusal is what it always was: a red line and "wrong_1" for every word the level lacks, nothing paid.
        Assert.Equal(!found, play.Host.Recorder!.Plays.Any(p => p.ClipName == ClipNames.Wrong1));
        Assert.Equal(GamePlayHost.Config.DefaultCoinsAmount, play.Settings.coins);
        if (captioned)
            Assert.Equal(spelled + RealWordCaption.Suffix, caption.caption!.Text);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(150)]
    public void The_pill_holds_the_caption_at_every_text_size(int textSize)
    {
        using var play = new GamePlayHost([GamePlayHost.Chapter("Words", TideLevel(), TideLevel())],
            preferences: [(Lexmoor.Comfort.ComfortSettings.TextSizeKey, textSize)]);
        play.WaitForInput();
        var caption = Caption(play);

        play.Spell("EDIT");
        play.Host.Step();

        Assert.True(caption.IsShowing);
        var text = caption.caption!.DrawnPreferredSize.X;
        Assert.True(caption.pill!.Size.X >= text + 2f * RealWordCaption.Padding - 0.5f,
            $"a pill {caption.pill.Size.X:F0} wide round text {text:F0} wide");
    }

    [Fact]
    public void A_repeated_word_is_listed_once_and_a_found_word_spelled_again_gets_no_caption()
    {
        using var play = Play();
        play.WaitForInput();
        var caption = Caption(play);

        play.Spell("EDIT");
        play.Host.Run(RealWordCaption.FadeInSeconds + RealWordCaption.HoldSeconds + RealWordCaption.FadeOutSeconds + 0.1f);
        Assert.False(caption.IsShowing);
        play.Spell("EDIT");
        Assert.True(caption.IsShowing);
        play.Spell("TIE");
        play.Spell("TIE");

        Assert.Equal(["EDIT"], caption.AlsoFound);
        // Spelling a new word clears the caption at once.
        Assert.False(caption.IsShowing);
    }

    [Fact]
    public void The_level_completed_screen_lists_the_real_words_and_its_panel_explains_the_level_words_by_keyboard()
    {
        using var play = Play();
        play.WaitForInput();
        play.Spell("EDIT");
        play.Spell("TIED");
        play.Spell("TIE");
        play.Spell("TIDE");
        for (var i = 0; i < 600 && !play.Completed.enable; i++)
            play.Host.Step();
        play.Host.Run(1.5f);

        var line = play.View.AlsoFound.label!;
        Assert.Equal("Also found: EDIT, TIED", line.Text);
        Assert.True(line.Enabled);

        var panel = play.View.WordsPanel;
        play.PressKey(Key.W);
        Assert.True(panel.IsOpen);
        Assert.Equal(["TIDE", "TIE"], panel.Words);
        Assert.Equal(LXDefinitions.Shared.Of("TIDE"), panel.definition!.Text);

        play.PressKey(Key.Right);
        play.PressKey(Key.Right); // stays on the last word
        Assert.Equal(1, panel.Selected);
        play.PressKey(Key.Enter);
        Assert.Equal("TIE", panel.headword!.Text);
        Assert.Equal(LXDefinitions.Shared.Of("tie"), panel.definition.Text);
        Assert.False(string.IsNullOrEmpty(panel.definition.Text));

        play.PressKey(Key.Escape);
        play.Host.Run(0.3f);
        Assert.False(panel.IsOpen);

        // The pointer opens it too, through the button on the screen.
        play.Tap(play.View.Meanings.SceneObject);
        Assert.True(panel.IsOpen);
        play.Tap(panel.rows[1].SceneObject);
        Assert.Equal("TIE", panel.headword.Text);
    }
}
