using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>Names, each time the chapter-complete panel opens, the chapter just finished and the one that comes
/// next (by then the selected level is the next chapter's first).</summary>
public sealed class ChapterCompleteText : Component
{
    public TextLabel? label;

    /// <summary>Takes the finished chapter's name; optional.</summary>
    public TextLabel? finished;

    protected override void OnEnable()
    {
        if (label is null || Singleton.Live(LXGameManager.instance) is not { } manager || manager.chapters.Count == 0)
            return;
        var count = manager.chapters.Count;
        var chapter = Math.Clamp(manager.selectedLevel.chapter, 0, count - 1);
        label.Text = "Next: " + manager.chapters[chapter].chapterName;
        if (finished is not null)
            finished.Text = manager.chapters[(chapter - 1 + count) % count].chapterName;
    }
}
