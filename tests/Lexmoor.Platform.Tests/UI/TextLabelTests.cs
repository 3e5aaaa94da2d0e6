/*
 * Covers how a TextLabel splits its text into runs, when its version moves, what setting a number
 * allocates and what size it prefers. Each test makes a label on a headless canvas, sets its text
 * or look, and reads the result from the label itself without drawing anything.
 */
using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class TextLabelTests
{
    // Runs written as T:text, S:index, N for a line break.
    [Theory]
    [InlineData("<sprite=0>12", true, "S:0 T:12")]
    [InlineData("Level 2-1\nCompleted", true, "T:Level 2-1 N T:Completed")]
    [InlineData("a<sprite=12>b<SPRITE=3>", true, "T:a S:12 T:b S:3")]
    [InlineData("<sprite=0><sprite=1>", true, "S:0 S:1")]
    [InlineData("<sprite=>x", true, "T:<sprite=>x")]
    [InlineData("<sprite=4", true, "T:<sprite=4")]
    [InlineData("<b>bold</b>", true, "T:<b>bold</b>")]
    [InlineData("<sprite=0>12", false, "T:<sprite=0>12")]
    [InlineData("\n\n", true, "N N")]
    [InlineData("", true, "")]
    public void Text_is_split_into_runs(string text, bool richText, string expected)
    {
        using var scene = new UiScene();
        var label = scene.Canvas.AddChild("Label").AddComponent<TextLabel>();
        label.RichText = richText;
        label.Text = text;

        var runs = new List<string>();
        // A text run holds only a start and a length into Chars, so its text has to be sliced out.
        // Malformed or unknown tags stay in the text: "<sprite=>x" comes back as one text run.
        foreach (var run in label.Runs)
        {
            runs.Add(run.Kind switch
            {
                TextRunKind.Text => "T:" + label.Chars.Slice(run.Start, run.Length).ToString(),
                TextRunKind.Sprite => "S:" + run.SpriteIndex,
                _ => "N",
            });
        }
        Assert.Equal(expected, string.Join(' ', runs));
    }

    [Fact]
    public void Version_grows_only_when_the_text_or_its_look_changes()
    {
        using var scene = new UiScene();
        var label = scene.Canvas.AddChild("Label").AddComponent<TextLabel>();
        label.SetNumber("<sprite=0>", 120);
        // Taken after the first set, so the three calls below, each giving the same characters by
        // another route, must leave it as it is.
        var version = label.Version;

        label.Text = "<sprite=0>120";
        label.SetText("<sprite=0>120");
        label.SetNumber("<sprite=0>", 120);
        Assert.Equal(version, label.Version);
        Assert.Equal("<sprite=0>120", label.Text);

        label.SetNumber(-7);
        Assert.Equal("-7", label.Text);
        label.FontSize = 52;
        label.FontSize = 52;
        // One step for the change to "-7" and one for the first FontSize of 52; repeating the size
        // adds nothing.
        Assert.Equal(version + 2, label.Version);
    }

    [Fact]
    public void SetNumber_allocates_nothing_once_the_buffer_has_grown()
    {
        using var scene = new UiScene();
        var label = scene.Canvas.AddChild("Label").AddComponent<TextLabel>();
        // int.MinValue has the longest text of any int, 11 characters, and the prefix is the one
        // used in the loop, so the buffer reaches its full size before counting starts.
        label.SetNumber("<sprite=0>", int.MinValue);
        label.SetNumber(0);

        // This counter covers the current thread only, so allocations made by other threads do not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            label.SetNumber(42);
            label.SetNumber("<sprite=0>", i);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("<sprite=0>999", label.Text);
    }

    [Fact]
    public void Preferred_size_comes_from_the_face_without_a_window()
    {
        using var scene = new UiScene();
        var label = scene.Canvas.AddChild("Label").AddComponent<TextLabel>();
        label.FontSize = 100;
        label.Text = "<sprite=0>10\nab";
        // Advances are given per unit of font size, hence the factor of 100 in the expected width.
        var face = FontMetrics.For(label.Font);

        // The first line is the wider: an inline sprite and two digits.
        Assert.Equal((FontTextMeasurer.SpriteAdvance + face.Advance('1') + face.Advance('0')) * 100f, label.PreferredSize.X, 3);
        // Height depends on the number of lines alone: the break makes two, each LineSpacing times
        // the font size high.
        Assert.Equal(2 * FontTextMeasurer.LineSpacing * 100f, label.PreferredSize.Y, 3);
    }
}
