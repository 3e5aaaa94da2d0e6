using System.Numerics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Gameplay;

/// <summary>The selection line and the word label against the selection, whatever ends or shortens it: Backspace,
/// a drag back, a press cut short.</summary>
public sealed class SelectionSeamTests
{
    // The line joins exactly the selected circles: segment i starts at circle i and ends at circle i + 1, and the last
    // one, which follows the pointer during a drag, has not left the last circle when nothing moves it.
    private static void AssertLineJoinsSelection(GamePlayHost play)
    {
        var selected = play.Board.SelectedLetters;
        var lines = LXLineDrawer.instance!.Lines;
        Assert.Equal(selected.Count, lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            var points = lines[i].SceneObject.GetComponent<LineRenderer>()!.Points;
            var to = i + 1 < selected.Count ? selected[i + 1] : selected[i];
            Assert.True(Vector3.Distance(selected[i].SceneObject.Position, points[0]) < 0.01f, $"segment {i} starts off its circle");
            Assert.True(Vector3.Distance(to.SceneObject.Position, points[^1]) < 0.01f, $"segment {i} ends off {to.letter}");
        }
    }

    [Fact]
    public void Backspace_takes_the_line_back_with_the_letter()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        play.PressKey(Key.T);
        play.PressKey(Key.E);
        play.PressKey(Key.N);
        AssertLineJoinsSelection(play);

        play.PressKey(Key.Backspace);
        Assert.Equal("TE", play.Game.word!.Text);
        AssertLineJoinsSelection(play);
        play.PressKey(Key.Backspace);
        AssertLineJoinsSelection(play);
        play.PressKey(Key.E);
        play.PressKey(Key.A);
        AssertLineJoinsSelection(play);
        play.PressKey(Key.Enter);
        Assert.Equal("TEA", Assert.Single(play.Game.crossword!.FoundedWords).word);
    }

    [Fact]
    public void A_press_cut_short_by_its_circle_switching_off_leaves_no_stale_word()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        play.Spell("TE", release: false);
        Assert.Equal("TE", play.Game.word!.Text);

        // The circle the press began on goes away mid-press (focus lost, a touch cancelled).
        play.Board.Letters.First(c => c.letter == "T").SceneObject.SetActive(false);
        play.Host.Step();
        Assert.False(LXLetterCircle.IsPressInProgress);
        Assert.Empty(play.Board.SelectedLetters);
        Assert.Equal("", play.Game.word.Text);
        play.Host.Release();
        play.Host.Run(0.5f);

        play.Board.Letters.First(c => c.letter == "T").SceneObject.SetActive(true);
        play.Spell("TEN");
        play.Host.Run(0.5f);
        Assert.Equal("TEN", Assert.Single(play.Game.crossword!.FoundedWords).word);
    }
}
