using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Window.Tests.Screens;
using Lexmoor.Words;
using Raylib_cs;

namespace Lexmoor.Window.Tests.Words;

/// <summary>
/// A real word the level does not hold, typed on the keyboard of the real window: the first level whose wheel spells
/// a three-letter word of the dictionary that the level lacks (as ETA beside ATE, EAT and TEA). Its caption shows where the spelled word was, a soft white pill with dark text. The frames
/// run on the real clock, so the caption is still up when the game is asked to quit.
/// </summary>
public class RealWordCaptionWindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void A_refused_real_word_shows_its_caption_in_the_word_band()
    {
        var xdotool = Tools.Require("xdotool", "the caption test types on the keyboard (apt-get install xdotool).");
        using var display = PrivateDisplay.Start();
        var shot = _folder.File("caption.png");
        var data = Path.GetDirectoryName(_folder.File(Path.Combine("data", "preferences.json"), """{ "howtoplay": 1 }"""))!;
        var (chapter, level, word) = FirstLevelWithARealWordItLacks();
        using var game = GameProcess.StartReporting(display.Name, "--frames", "100000", "--level", level,
            "--size", $"{Width}x{Height}", "--screenshot", shot, "--data-dir", data);
        GameProcess.WaitFor(game, "play_input_on=");
        string[] args = ["search", "--sync", "--name", "Lexmoor", "windowfocus", "--sync", "%1", "key", "--delay", "80",
            .. word.ToLowerInvariant().Select(c => c.ToString()), "Return", "sleep", "0.25"];
        var (typed, said) = ChildProcess.Run(xdotool, args, new Dictionary<string, string> { ["DISPLAY"] = display.Name }, 30);
        Assert.True(typed == 0, $"xdotool failed: {said}");
        GameProcess.Quit(game);

        var picture = Screenshot.Load(shot);
        var t = new LetterboxTransform(Width, Height);
        var ink = EmbeddedContent.LoadChapters()[chapter].chapterTheme.inkColor;
        var inkColour = new Color((byte)(ink.R * 255f), (byte)(ink.G * 255f), (byte)(ink.B * 255f), (byte)255);
        var left = t.CanvasToWindow(GamePlayLayout.Preview + new Vector2(-300f, GamePlayLayout.PreviewHeight / 2f - 10f));
        var right = t.CanvasToWindow(GamePlayLayout.Preview + new Vector2(300f, -GamePlayLayout.PreviewHeight / 2f + 10f));
        var area = (int)((right.X - left.X) * (right.Y - left.Y));
        var pale = picture.Count((int)left.X, (int)left.Y, (int)right.X, (int)right.Y, new Color(250, 250, 250, 255), 30);
        var text = picture.Count((int)left.X, (int)left.Y, (int)right.X, (int)right.Y, inkColour, 60);
        Assert.True(pale > area / 2, $"no pale caption pill in the word band: {pale} of {area} pixels");
        Assert.True(text > 40, $"no caption text in the pill: {text} ink pixels");
    }

    /// <summary>The chapter index and "C-L" of the first level, and the word: three letters of its wheel, each used once.</summary>
    private static (int Chapter, string Level, string Word) FirstLevelWithARealWordItLacks()
    {
        var chapters = EmbeddedContent.LoadChapters();
        for (var c = 0; c < chapters.Count; c++)
        {
            for (var l = 0; l < chapters[c].levels.Count; l++)
            {
                var level = chapters[c].levels[l];
                var wheel = WheelLetters(level.words.Select(w => w.word).ToList());
                for (var a = 0; a < wheel.Length; a++)
                for (var b = 0; b < wheel.Length; b++)
                for (var d = 0; d < wheel.Length; d++)
                {
                    if (a == b || b == d || a == d)
                        continue;
                    var word = new string([wheel[a], wheel[b], wheel[d]]);
                    if (LXDictionary.Shared.Contains(word) && level.words.All(w => w.word != word))
                        return (c, $"{c + 1}-{l + 1}", word);
                }
            }
        }
        throw new InvalidOperationException("No level's wheel spells a real word the level lacks.");
    }

    // The longest word's letters, then each other letter once, as the game builds its wheel.
    private static string WheelLetters(List<string> words)
    {
        var letters = new System.Text.StringBuilder(words.OrderByDescending(w => w.Length).First());
        foreach (var ch in words.SelectMany(w => w))
        {
            if (!letters.ToString().Contains(ch, StringComparison.Ordinal))
                letters.Append(ch);
        }
        return letters.ToString();
    }

    public void Dispose() => _folder.Dispose();
}
