using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>Names the chapter that comes next on the chapter-complete panel, each time the panel opens (by then the
/// selected level is the next chapter's first).</summary>
public sealed class ChapterCompleteText : Component
{
    public TextLabel? label;

    protected override void OnEnable()
    {
        if (label is null || Singleton.Live(LXGameManager.instance) is not { } manager || manager.chapters.Count == 0)
            return;
        var chapter = Math.Clamp(manager.selectedLevel.chapter, 0, manager.chapters.Count - 1);
        label.Text = "Next: " + manager.chapters[chapter].chapterName;
    }
}
