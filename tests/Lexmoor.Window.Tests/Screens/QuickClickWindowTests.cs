using System.Globalization;
using System.Numerics;
using Lexmoor.Content;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// A click whose press and release reach the game in the same instant, as a touchpad tap can send them: xdotool's
/// click on the first start's "Let's play" must close the welcome panel. The game runs on fixed-step frames and the
/// test waits for the lines the window prints; where the button and its card are comes from the menu's view.
/// </summary>
[Collection(HeadlessScene.Collection)]
public class QuickClickWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void An_instant_click_presses_the_welcome_panels_button()
    {
        var xdotool = Tools.Require("xdotool", "the quick-click test needs it (apt-get install xdotool).");
        // The welcome panel's button, and a spot on its white card between the button and the text, where the menu
        // shows its backdrop once the panel is gone.
        Vector2 letsPlay, cardSpot;
        using (var menu = new HeadlessScene(SceneNames.Menu))
        {
            var introduction = menu.Menu.Introduction;
            Assert.True(introduction.Panel.SceneObject.ActiveSelf, "a first start shows the welcome panel");
            letsPlay = HeadlessScene.Centred(introduction.Play.SceneObject);
            var card = introduction.Play.SceneObject.Parent!;
            var cardSize = card.GetComponent<UIRect>()!.Size;
            cardSpot = new Vector2(HeadlessScene.Centred(card).X - cardSize.X * 0.4f, letsPlay.Y + 140f);
        }

        using var display = PrivateDisplay.Start();
        var shot = _folder.File("click.png");
        var data = Directory.CreateDirectory(_folder.File("data")).FullName;
        using var game = GameProcess.StartReporting(display.Name, "--fixed-step", "--frames", "100000",
            "--size", "540x960", "--screenshot", shot, "--data-dir", data);
        GameProcess.WaitFor(game, "first_frame_ms=");

        var transform = new LetterboxTransform(540, 960);
        var button = transform.CanvasToWindow(letsPlay);
        string[] click = ["search", "--sync", "--name", "Lexmoor", "mousemove", "--window", "%1",
            ((int)button.X).ToString(CultureInfo.InvariantCulture), ((int)button.Y).ToString(CultureInfo.InvariantCulture),
            "click", "1"];
        var (clicked, said) = ChildProcess.Run(xdotool, click, new Dictionary<string, string> { ["DISPLAY"] = display.Name }, 20);
        Assert.True(clicked == 0, $"xdotool {string.Join(' ', click)} failed: {said}");
        // The press goes in one frame and its release in the next; the frame that reads the release closes the
        // panel before it draws, so the quit may follow at once.
        GameProcess.WaitFor(game, "pointer_down=");
        GameProcess.WaitFor(game, "pointer_up=");
        GameProcess.Quit(game);

        var image = Screenshot.Load(shot);
        var corner = transform.CanvasToWindow(cardSpot);
        var colour = image.At((int)corner.X, (int)corner.Y);
        Assert.False(colour.R > 235 && colour.G > 235 && colour.B > 235,
            $"the welcome panel's card ({colour}) is still up after the click");
        var theme = EmbeddedContent.LoadChapters()[0].chapterTheme;
        var sky = Screenshot.Mix(theme.backgroundColor, theme.backgroundColor2, corner.Y / 960f);
        Assert.True(Screenshot.Near(colour, sky, 48), $"the menu's backdrop ({sky}) does not show where the card was: {colour}");
    }

    public void Dispose() => _folder.Dispose();
}
