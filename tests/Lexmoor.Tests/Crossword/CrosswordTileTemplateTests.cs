/*
 * Checks the tile template against the embedded chapters in two ways. One test works on theme
 * colours alone, once per chapter, and compares both inks with the tile colour. The other runs the
 * preview scene on a headless host and compares the tiles it built with the level data. That test
 * depends on its order of calls: the services exist before a level is selected, and the level is
 * selected before the scene starts.
 */
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Crossword;
using Lexmoor.Model;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.UI;

namespace Lexmoor.Tests.Crossword;

/// <summary>The chapters' tiles: readable letters, nothing built before a board asks, and a real level on screen.</summary>
public sealed class CrosswordTileTemplateTests
{
    /// <summary>
    /// One case per embedded chapter file, so an added chapter is covered without touching the
    /// test.
    /// </summary>
    public static TheoryData<int> ChapterIndexes => [.. Enumerable.Range(0, EmbeddedContent.ChapterFileNames().Count)];

    [Theory]
    [MemberData(nameof(ChapterIndexes))]
    public void Found_and_hinted_letters_read_on_every_chapters_tile_and_look_different(int chapter)
    {
        var theme = EmbeddedContent.LoadChapters()[chapter].chapterTheme;

        var hint = CrosswordTileTemplate.HintInk(theme);

        Assert.True(ChapterFileParser.ContrastRatio(theme.inkColor, theme.tileColor) >= CrosswordTileTemplate.MinLetterContrast);
        Assert.True(ChapterFileParser.ContrastRatio(hint, theme.tileColor) >= CrosswordTileTemplate.MinLetterContrast);
        Assert.NotEqual(theme.inkColor, hint);
    }

    [Fact]
    public void The_preview_shows_a_real_level_with_a_tile_on_every_letter_and_builds_no_stray_tile()
    {
        using var host = new HeadlessHost(CrosswordPreviewScene.Register);
        var chapters = EmbeddedContent.LoadChapters();
        // Giving every chapter its template builds nothing yet.
        using (var bare = new HeadlessHost())
        {
            CrosswordTileTemplate.Apply(chapters);
            Assert.Empty(bare.Engine.Roots);
        }
        PersistentServices.Create(host.Engine, chapters);
        // Both indexes count from zero; the same pair picks the expected level below.
        LXGameManager.instance!.selectedLevel = new LXSelectedLevel(2, 5);

        host.StartScene(CrosswordPreviewScene.Name);
        host.Run(3f);

        var level = chapters[2].levels[5];
        var crossword = host.Engine.FindObject("Crossword")!.GetComponent<LXCrossword>()!;
        var letters = 0;
        crossword.EnumurateGrid((LXCell cell, ref bool _) =>
        {
            var data = level.DataForCell(cell);
            if (data is not null && data.letter.Length > 0)
                letters++;
            // Checked both ways: a letter needs a tile, and an empty or missing letter must have
            // none.
            Assert.Equal(data is not null && data.letter.Length > 0, crossword.CubeForCell(cell) is not null);
        });
        // Counts the scene objects too, as a stray tile outside the grid table would escape the
        // walk above.
        Assert.Equal(letters, host.Engine.FindObject("Crossword")!.Children.Count(c => c.GetComponent<LXCube>() is not null));
        Assert.Single(crossword.FoundedWords);
        Assert.Contains(crossword.cubes.Cast<LXCube?>(), t => t is { showHint: true } && t.cubeText!.Text.Length == 1);
        Assert.Equal(0f, crossword.compliment!.SceneObject.LocalScale.X);
        Assert.StartsWith("<sprite=0>", host.Engine.FindObject("Coins Label")!.GetComponent<TextLabel>()!.Text, StringComparison.Ordinal);
    }
}
