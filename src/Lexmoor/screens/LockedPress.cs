using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// A press on a locked level or chapter button says what opens it ("Solve level 1-4 to open level 1-5") instead of
/// doing nothing. The button itself stays shut; the message shows on the scene's toast.
/// </summary>
public sealed class LockedPress : Component, IPointerClickHandler
{
    public Button? button;

    /// <summary>The level the button starts; a level-select button's own level is read from it instead.</summary>
    public LXSelectedLevel level;

    /// <summary>True for a chapter button: <see cref="level"/> names the chapter's first level.</summary>
    public bool chapter;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (button is not { Interactable: false } || Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        var target = GetComponent<LXLevelButton>()?.Level ?? level;
        if (Message(manager.chapters, target, chapter) is { } message)
            LXToast.Of(Engine)?.Show(message);
    }

    /// <summary>What opens <paramref name="target"/>: solving the level before it in play order.</summary>
    public static string? Message(IReadOnlyList<LXChapterData> chapters, LXSelectedLevel target, bool wholeChapter)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        if (LevelProgress.LevelAt(chapters, LevelSequence.LinearIndex(chapters, target) - 1) is not { } before
            || (uint)target.chapter >= (uint)chapters.Count)
            return null;
        var previous = Name(before);
        return wholeChapter
            ? string.Create(CultureInfo.InvariantCulture,
                $"Solve level {previous}, the last of {chapters[before.chapter].chapterName}, to open {chapters[target.chapter].chapterName}.")
            : string.Create(CultureInfo.InvariantCulture, $"Solve level {previous} to open level {Name(target)}.");
    }

    private static string Name(LXSelectedLevel level) =>
        string.Create(CultureInfo.InvariantCulture, $"{level.chapter + 1}-{level.level + 1}");
}
