/*
 * Checks how LXGameManager walks through the chapters, which preference keys that writes, and what
 * start-up and later copies of the manager do. ModelHost takes the number of levels per chapter,
 * so [3, 2] means three levels and then two. Next works out the following level without changing
 * the selection, but at a chapter's end it also writes the chapter keys; SetNextLevel runs Next
 * and makes its result the selection. A test that counts key changes must therefore count both
 * calls.
 */
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using static Lexmoor.Model.LXPreferenceKeys;

namespace Lexmoor.Tests.Model;

/// <summary>The level sequence: the level that follows, the chapter keys it opens, and its start-up.</summary>
public sealed class LXGameManagerTests
{
    /// <summary>Chapters, the selected level, the next level, whether SetNextLevel stays in the chapter, the log
    /// line (or null when the chapter does not end).</summary>
    public static TheoryData<int[], int, int, int, int, bool, string?> Sequences => new()
    {
        { [3, 2], 0, 0, 0, 1, true, null },
        { [3, 2], 0, 1, 0, 2, true, null },
        { [3, 2], 0, 2, 1, 0, false, "chapter issssss1" },
        { [3, 2], 1, 1, 0, 0, false, "chapter issssss0" },
        { [4], 0, 3, 0, 0, true, "chapter issssss0" },
    };

    /// <summary>
    /// With [3, 2], level (0, 2) ends its chapter and leads to (1, 0), while (1, 1) ends the last
    /// one and wraps to (0, 0). With the single chapter [4], the wrap lands in the same chapter, so
    /// SetNextLevel returns true although the chapter ended and was logged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void Next_follows_the_chapters_and_wraps_after_the_last(int[] chapters, int c, int l, int nextC, int nextL, bool sameChapter, string? log)
    {
        using var game = new ModelHost(chapters);
        var manager = game.Manager;
        manager.selectedLevel = new LXSelectedLevel(c, l);

        Assert.Equal(new LXSelectedLevel(nextC, nextL), manager.Next());
        // Next must leave the selection alone; otherwise SetNextLevel below would start one level
        // too far on.
        Assert.Equal(new LXSelectedLevel(c, l), manager.selectedLevel);
        Assert.Equal(sameChapter, manager.SetNextLevel());
        Assert.Equal(new LXSelectedLevel(nextC, nextL), manager.selectedLevel);
        var prefs = game.Host.Engine.Preferences;
        // A row without a log line lies inside a chapter, where no chapter key may be written
        // either.
        if (log is null)
        {
            Assert.False(prefs.HasKey(CurrentChap));
            Assert.DoesNotContain(game.Host.Log.Entries, e => e.Message.StartsWith("chapter issssss", StringComparison.Ordinal));
        }
        else
        {
            Assert.True(game.Host.Log.Contains(log));
            // Next ran twice at the chapter's end: once directly, once inside SetNextLevel.
            Assert.Equal((2, 1, 1), (prefs.GetInt(CurrentChap), prefs.GetInt(Chap(1)), prefs.GetInt(Chap(2))));
        }
    }

    /// <summary>
    /// A first value of -1 leaves the key absent. Absent and 0 both become 1, while 2 stays 2, so
    /// progress already stored for a chapter is not overwritten.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_chapters_end_opens_the_next_chapter_key_only_when_absent_or_zero(int before, int after)
    {
        // With one level per chapter, the very first Next is already at a chapter's end. It raises
        // the current chapter from 4 to 5 and then looks at the key for 5.
        using var game = new ModelHost([1, 1]);
        var prefs = game.Host.Engine.Preferences;
        prefs.SetInt(CurrentChap, 4);
        if (before >= 0)
            prefs.SetInt(Chap(5), before);

        game.Manager.Next();

        Assert.Equal((after, 5), (prefs.GetInt(Chap(5)), prefs.GetInt(CurrentChap)));
    }

    [Fact]
    public void Start_up_selects_the_first_level_counts_every_level_asks_for_60_fps_and_whitens_the_line()
    {
        // Start-up is held back so that the frame rate can first be set to 30; the 60 read later
        // must then come from the manager.
        using var game = new ModelHost([3, 2, 4], start: false);
        game.Host.Engine.TargetFrameRate = 30;

        game.Host.StartScene(ModelHost.BootScene);
        var material = game.Manager.LineMaterial!;
        // Red is set before the step so that the white found after it can only come from start-up.
        game.Manager.LinecolorRed();
        game.Host.Step();

        // The level count is the sum over the chapters: 3 + 2 + 4 = 9.
        Assert.Equal((new LXSelectedLevel(0, 0), 9, 9, 60), (game.Manager.selectedLevel, game.Manager.levelCount,
            game.Manager.LevelCount(), game.Host.Engine.TargetFrameRate));
        Assert.Equal(new Color(255f, 255f, 255f, 1f), material.Color);
        game.Manager.LinecolorRed();
        Assert.Equal(new Color(1f, 0f, 0f, 1f), material.Color);
    }

    [Fact]
    public void Without_a_line_material_the_colour_operations_do_nothing()
    {
        using var game = new ModelHost();
        // The log's length is kept to show that the calls also pass without a message.
        var logged = game.Host.Log.Entries.Count;
        game.Manager.LineMaterial = null;

        Assert.Null(Record.Exception(() =>
        {
            game.Manager.LinecolorRed();
            game.Manager.LinecolorWhite();
        }));
        Assert.Null(game.Manager.LineMaterial);
        Assert.Equal(logged, game.Host.Log.Entries.Count);
    }

    [Fact]
    public void A_manager_in_a_later_scene_destroys_its_own_object_and_the_first_one_stays()
    {
        using var game = new ModelHost();
        var first = game.Manager;
        // A selection other than the starting one marks the first manager, so a reset or a
        // replacement would show.
        first.selectedLevel = new LXSelectedLevel(1, 1);
        game.Host.Engine.Scenes.Register("Later", engine => engine.CreateObject("Copy").AddComponent<LXGameManager>());

        game.Host.Engine.LoadScene("Later");
        // The steps give the copy time to remove its object before the scene is searched for it.
        game.Host.Step();
        game.Host.Step();

        Assert.Same(first, LXGameManager.instance);
        Assert.True(first.IsAlive);
        Assert.Equal(new LXSelectedLevel(1, 1), first.selectedLevel);
        Assert.Null(game.Host.Engine.FindObject("Copy"));
    }

    [Fact]
    public void The_level_data_and_theme_are_those_of_the_selected_level()
    {
        using var game = new ModelHost([2, 2]);
        var manager = game.Manager;
        // Neither index is zero, so a lookup that ignored the chapter or the level would return a
        // different level object.
        manager.selectedLevel = new LXSelectedLevel(1, 1);

        Assert.Same(manager.chapters[1].levels[1], manager.LevelData);
        Assert.Same(manager.chapters[1].chapterTheme, manager.LevelTheme);
    }

    [Fact]
    public void More_games_opens_the_configured_page()
    {
        using var game = new ModelHost();

        game.Manager.Morelinks();

        // The host records each opened address, so the comparison also shows that exactly one page
        // was opened.
        Assert.Equal(["https://example.org/more"], game.Host.OpenedUrls);
    }

    [Fact]
    public void The_word_and_number_keys_join_without_spaces_or_padding()
    {
        Assert.Equal(("chap3", "level12", "chap0"), (Chap(3), Level(12), Chap(0)));
    }
}
