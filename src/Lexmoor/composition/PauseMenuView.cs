using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;

namespace Lexmoor.Composition;

/// <summary>The play screen's pause menu and chapter-complete panel, with the script that runs them and their
/// buttons. <see cref="Settings"/> is null where the pause menu was built without a settings popup.</summary>
public sealed record PauseMenuView(PauseScript Script, SceneObject Panel, Button Close, Button Resume, Button Restart, Button Home,
    Button Chapters, Button? Settings, SceneObject ChapterComplete, TextLabel NextChapterText, Button NextChapter,
    Button ChapterCompleteClose)
{
    /// <summary>The chapter-complete panel's title: the name of the chapter just finished.</summary>
    public TextLabel FinishedChapterName { get; init; } = null!;
}
