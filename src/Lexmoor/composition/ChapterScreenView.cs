using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;

namespace Lexmoor.Composition;

/// <summary>
/// The menu's chapter screen: its panel and, per chapter, a level panel; the scripts that open, close and lock them;
/// and the buttons: a card per chapter, a button per level by its linear index, and a close button per panel
/// (index 0 the chapter screen, 1 + N chapter N's level panel, as the cross script counts them).
/// </summary>
public sealed record ChapterScreenView(SceneObject ChapterPanel, SceneObject[] LevelPanels, CrossBtnScript Cross, UIManager Manager,
    ChapterbtnClick ChapterClick, Levelunlock Unlock, Button[] ChapterButtons, Button[] LevelButtons, Button[] CloseButtons)
{
    /// <summary>The number of panels the cross script closes so far.</summary>
    public int PanelCount => 1 + LevelPanels.Length;
}
