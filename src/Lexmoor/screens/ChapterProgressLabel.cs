using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// Names the playing chapter and how many of its levels are solved ("Dawn Orchard: 5 / 25"), beside the share of the
/// whole game, which reads small for a long time. Follows the saved progress as it changes.
/// </summary>
public sealed class ChapterProgressLabel : Component
{
    public TextLabel? label;

    private int _completedShown = -1;
    private LXSelectedLevel _levelShown = new(-1, -1);

    protected override void OnUpdate()
    {
        if (label is null || Singleton.Live(LXGameSettings.instance) is not { } settings
            || Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        var completed = settings.data.completedLevels.Count;
        var level = manager.selectedLevel;
        if (completed == _completedShown && level == _levelShown)
            return;
        _completedShown = completed;
        _levelShown = level;
        if ((uint)level.chapter >= (uint)manager.chapters.Count)
            return;
        var chapter = manager.chapters[level.chapter];
        var done = LevelProgress.CompletedIn(settings, manager.chapters, level.chapter);
        label.SetText(string.Create(CultureInfo.InvariantCulture, $"{chapter.chapterName}: {done} / {chapter.levels.Count}"));
    }
}
