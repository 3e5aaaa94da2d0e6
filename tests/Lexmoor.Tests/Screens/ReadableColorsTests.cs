using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Crossword;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Screens;

namespace Lexmoor.Tests.Screens;

/// <summary>Every shipped chapter theme keeps its small signs readable: locks at 3 : 1 on whatever they sit on,
/// empty grid slots at 1.5 : 1 on the sky, and a selection that is not the wrong word's red.</summary>
public sealed class ReadableColorsTests
{
    public static TheoryData<int> Chapters()
    {
        var data = new TheoryData<int>();
        for (var c = 0; c < EmbeddedContent.LoadChapters().Count; c++)
            data.Add(c);
        return data;
    }

    private static LXChapterTheme Theme(int chapter) => EmbeddedContent.LoadChapters()[chapter].chapterTheme;

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Locks_slots_and_the_selection_read_in_every_theme(int chapter)
    {
        var theme = Theme(chapter);
        var name = EmbeddedContent.LoadChapters()[chapter].chapterName;
        var faded = theme.tileColor with { A = 0.4f };

        // Level select: a locked button's face at 40 % over the chapter's band.
        var lockColor = LXChapter.LockColor(theme);
        foreach (var band in new[] { theme.backgroundColor, theme.backgroundColor2 })
            AtLeast(ReadableColors.MinIconContrast, lockColor, ReadableColors.Over(faded, band), $"{name}: level-select lock");

        // The chapter screen: a locked card and a locked level button, each faded with its lower edge over the white panel.
        var card = MenuChapterScreenBuilder.CardLockColor(theme);
        var (top, bottom) = MenuChapterScreenBuilder.LockedCard(theme);
        AtLeast(ReadableColors.MinIconContrast, card, top, $"{name}: chapter lock");
        AtLeast(ReadableColors.MinIconContrast, card, bottom, $"{name}: chapter lock");
        AtLeast(ReadableColors.MinIconContrast, MenuChapterScreenBuilder.LevelLockColor(theme), MenuChapterScreenBuilder.LockedLevel(theme),
            $"{name}: chapter-screen level lock");

        // The empty slots of the grid, on both ends of the sky.
        var slot = ReadableColors.SlotFill(theme.tileColor, TileLook.EmptyOpacity, theme.inkColor, theme.backgroundColor, theme.backgroundColor2);
        Assert.True(ReadableColors.SlotContrast(slot, theme.backgroundColor, theme.backgroundColor2) >= ReadableColors.MinSlotContrast,
            $"{name}: empty slots at {ReadableColors.SlotContrast(slot, theme.backgroundColor, theme.backgroundColor2):F2} : 1");

        // The selected letters' colour is never the red a wrong word draws.
        var (hue, saturation, _) = ReadableColors.ToHsv(ReadableColors.Selection(theme.accentColor));
        Assert.True(saturation < 0.3f || ReadableColors.HueFromRed(hue) >= ReadableColors.MinHueFromRed,
            $"{name}: the selection's hue {hue:F0} is the wrong word's red");
    }

    [Fact]
    public void A_selection_far_from_red_keeps_the_accent_and_one_at_red_turns_away()
    {
        var blue = Color.FromHex("#5B6EE1");
        Assert.Equal(blue, ReadableColors.Selection(blue));
        var red = Color.FromHex("#DA2F3D");
        var turned = ReadableColors.Selection(red);
        Assert.NotEqual(red, turned);
        Assert.True(ReadableColors.HueFromRed(ReadableColors.ToHsv(turned).Hue) >= ReadableColors.MinHueFromRed);
        Assert.Equal(ReadableColors.ToHsv(red).Value, ReadableColors.ToHsv(turned).Value, 3);
    }

    private static void AtLeast(double least, Color sign, Color under, string what)
    {
        var ratio = ReadableColors.Ratio(sign, under);
        Assert.True(ratio >= least, $"{what} at {ratio:F2} : 1");
    }
}
