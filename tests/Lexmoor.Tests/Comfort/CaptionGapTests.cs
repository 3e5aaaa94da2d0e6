/*
 * Measures, at three text sizes, the space between caption and icon on four menu pills, using the
 * width at which the caption is really drawn.
 */
using Lexmoor.Comfort;
using Lexmoor.Platform.UI;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Comfort;

/// <summary>The menu's pill captions keep clear of their icons however large the text is.</summary>
[Collection("Engine")]
public sealed class CaptionGapTests
{
    [Theory]
    [InlineData(100)]
    [InlineData(125)]
    [InlineData(150)]
    public void Pill_captions_leave_a_visible_gap_before_their_icons(int percent)
    {
        using var menu = new MenuHost(preferences: [(ComfortSettings.TextSizeKey, percent)]);
        menu.Host.Run(1.8f);
        var pills = new[]
        {
            menu.View.FreeCoins.SceneObject,
            menu.Canvas.Find($"{Lexmoor.Screens.LXMenuAction.ObjectName}/{Lexmoor.Composition.DailyPanelBuilder.ButtonName}")!,
            menu.View.SettingsPanel.Support.SceneObject,
            menu.View.SettingsPanel.Privacy.SceneObject,
        };
        Assert.All(pills, pill =>
        {
            var caption = pill.Find("Text")!.GetComponent<TextLabel>()!;
            var icon = pill.Find("Icon")!;
            var iconInner = MathF.Abs(icon.LocalPosition.X) - icon.GetComponent<UIRect>()!.Size.X / 2f;
            // Both distances run from the pill's centre, and the absolute value lets the icon sit
            // on either side. An icon 40 wide at 80 has its inner edge at 60; a caption 70 wide
            // ends at 35, which leaves a gap of 25.
            var gap = iconInner - caption.DrawnPreferredSize.X / 2f;
            Assert.True(gap >= 16f, $"'{caption.Text}' at {percent} % ends {gap} from its icon");
        });
    }
}
