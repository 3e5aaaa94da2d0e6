using System.Globalization;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Model;

/// <summary>
/// The level sequence: the chapters in play order, the selected level and the level that follows it. One manager
/// lives for the whole run and survives scene loads; a copy that a later scene brings destroys its own object.
/// It also holds the selection line's shared material, white or red, and opens the maker's other games.
/// </summary>
public sealed class LXGameManager : Component
{
    /// <summary>The colour <see cref="LinecolorWhite"/> sets: 255 in each colour channel (clamped when drawn).</summary>
    public static readonly Color LineWhite = new(255f, 255f, 255f, 1f);

    /// <summary>The colour <see cref="LinecolorRed"/> sets.</summary>
    public static readonly Color LineRed = new(1f, 0f, 0f, 1f);

    /// <summary>The one live manager; none until the first manager is created.</summary>
    public static LXGameManager? instance;

    /// <summary>All chapters in play order, set in the scene.</summary>
    public List<LXChapterData> chapters = [];

    /// <summary>The level to play or being played.</summary>
    public LXSelectedLevel selectedLevel;

    /// <summary>The number of levels of all chapters, computed once at start-up.</summary>
    public int levelCount;

    /// <summary>The material every segment of the selection line shares, set in the scene: a colour change shows at
    /// once on every segment. Without one the colour operations do nothing.</summary>
    public LineMaterial? LineMaterial;

    /// <summary>The page of the maker's other games, set in the scene.</summary>
    public string moreGamesUrl = string.Empty;

    static LXGameManager() => ClassWideState.Register(static () => instance = null);

    /// <summary>The daily puzzle the play screen shows instead of the selected level, while one is being played; the
    /// menu puts it away.</summary>
    public Daily.LXDailyLevel? daily;

    /// <summary>The selected level's data (the daily puzzle's while one is played).</summary>
    public LXLevelData LevelData => daily?.Level ?? chapters[selectedLevel.chapter].levels[selectedLevel.level];

    /// <summary>The selected level's chapter theme (the daily theme while a daily puzzle is played).</summary>
    public LXChapterTheme LevelTheme => daily?.Theme ?? chapters[selectedLevel.chapter].chapterTheme;

    protected override void OnCreate()
    {
        if (!Singleton.Claim(ref instance, this))
            return;
        SceneObject.SurviveSceneLoads();
        Loaded();
    }

    protected override void OnStart() => LinecolorWhite();

    /// <summary>Start-up of the first manager: level (0, 0), the level count and 60 frames per second.</summary>
    public void Loaded()
    {
        selectedLevel = new LXSelectedLevel(0, 0);
        levelCount = LevelCount();
        Engine.TargetFrameRate = 60;
    }

    /// <summary>Selects <paramref name="level"/> and stores its linear index under "currentLvl", the key the next
    /// button pays from and opens the next level keys by.</summary>
    public void Select(LXSelectedLevel level)
    {
        selectedLevel = level;
        Engine.Preferences.SetInt(LXPreferenceKeys.CurrentLvl, LevelSequence.LinearIndex(chapters, level));
    }

    /// <summary>
    /// The level after the selected one, without changing it. At a chapter's end the sequence moves to the next
    /// chapter (after the last, back to the first), logs it, opens the next chapter's panel key and advances
    /// "currentChap" — at every such call, not once per chapter.
    /// </summary>
    public LXSelectedLevel Next()
    {
        var (c, l) = (selectedLevel.chapter, selectedLevel.level);
        if (l + 1 < chapters[c].levels.Count)
            return new LXSelectedLevel(c, l + 1);
        var nextChapter = c + 1 < chapters.Count ? c + 1 : 0;
        Engine.Log.Info("chapter issssss" + nextChapter.ToString(CultureInfo.InvariantCulture));
        var preferences = Engine.Preferences;
        var chapKey = LXPreferenceKeys.Chap(preferences.GetInt(LXPreferenceKeys.CurrentChap, 0) + 1);
        if (!preferences.HasKey(chapKey) || preferences.GetInt(chapKey, 0) == 0)
            preferences.SetInt(chapKey, 1);
        preferences.SetInt(LXPreferenceKeys.CurrentChap, preferences.GetInt(LXPreferenceKeys.CurrentChap, 0) + 1);
        return new LXSelectedLevel(nextChapter, 0);
    }

    /// <summary>Moves to <see cref="Next"/>; true when the chapter stayed the same.</summary>
    public bool SetNextLevel()
    {
        var chapter = selectedLevel.chapter;
        selectedLevel = Next();
        return selectedLevel.chapter == chapter;
    }

    /// <summary>The sum of the level counts of all chapters.</summary>
    public int LevelCount()
    {
        var count = 0;
        foreach (var chapter in chapters)
            count += chapter.levels.Count;
        return count;
    }

    public void LinecolorWhite() => SetLineColor(LineWhite);

    public void LinecolorRed() => SetLineColor(LineRed);

    private void SetLineColor(Color color)
    {
        if (LineMaterial is not null)
            LineMaterial.Color = color;
    }

    /// <summary>Opens the page of the maker's other games in the system's browser.</summary>
    public void Morelinks() => Engine.Urls.Open(moreGamesUrl);
}
