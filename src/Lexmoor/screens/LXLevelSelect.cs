using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// The level-select panel: one row per chapter with its name and a numbered button per level. It waits one panel
/// height below its place, slides up with the rows popping in one after another, and slides back down.
/// </summary>
public sealed class LXLevelSelect : Component
{
    public const float SlideSeconds = 0.8f;
    public const float BackButtonSeconds = 0.3f;

    /// <summary>The container of the chapter rows; carries a size fitter.</summary>
    public SceneObject? content;

    /// <summary>A chapter row; carries <see cref="LXChapter"/>.</summary>
    public Template? chapterTemplate;

    /// <summary>The back button (carries a button).</summary>
    public SceneObject? backButton;

    /// <summary>The scroll view around <see cref="content"/>, to open the list at the player's chapter; optional.</summary>
    public ScrollView? scrollView;

    private SizeFitter? _sizeFitter;
    private Vector3 _hidePosition;
    private List<LXChapter> _chapters = null!;
    private bool _backButtonEnable;

    /// <summary>The chapter rows in chapter order.</summary>
    public IReadOnlyList<LXChapter> Chapters => _chapters;

    /// <summary>Where the panel waits while hidden.</summary>
    public Vector3 HidePosition => _hidePosition;

    public bool backButtonEnable
    {
        get => _backButtonEnable;
        set
        {
            if (_backButtonEnable == value)
                return;
            _backButtonEnable = value;
            if (backButton is null)
                return;
            if (backButton.GetComponent<Button>() is { } button)
                button.Interactable = value;
            backButton.CancelTweens();
            backButton.TweenScale(new Vector3(value ? 1f : 0f), BackButtonSeconds);
        }
    }

    protected override void OnCreate()
    {
        _chapters = [];
        _sizeFitter = content?.GetComponent<SizeFitter>();
    }

    protected override void OnStart()
    {
        var h = GetComponent<UIRect>()?.EffectiveSize.Y ?? 0f;
        _hidePosition = new Vector3(0f, -h, 0f);
        SceneObject.LocalPosition = _hidePosition;
        CreateChapters();
    }

    public void Appear()
    {
        SceneObject.TweenMoveLocal(Vector3.Zero, SlideSeconds).SetEase(Ease.InOutSine);
        ChapterAction(1f);
        backButtonEnable = true;
        ScrollToPlayersChapter();
    }

    public void Disappear(float t)
    {
        SceneObject.TweenMoveLocal(_hidePosition, t).SetEase(Ease.InOutSine);
        ChapterAction(0f);
        backButtonEnable = false;
    }

    public void CreateChapters()
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager || content is null || chapterTemplate is null)
            return;
        if (_sizeFitter is not null)
            _sizeFitter.Enabled = false;
        var chapters = manager.chapters;
        for (var idx = 0; idx < chapters.Count; idx++)
        {
            var row = chapterTemplate.Instantiate(content);
            if (row.GetComponent<LXChapter>() is not { } chapter)
                continue;
            chapter.LoadChapter(chapters[idx], idx);
            _chapters.Add(chapter);
        }
        if (_sizeFitter is not null)
            _sizeFitter.Enabled = true;
    }

    public void ChapterAction(float scale)
    {
        for (var i = 0; i < _chapters.Count; i++)
            _chapters[i].ScaleAction(scale, i);
    }

    // The list opens at the chapter of the level the player is on, not always at the first chapter.
    private void ScrollToPlayersChapter()
    {
        if (scrollView is null || content is null || Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        var chapter = manager.selectedLevel.chapter;
        if ((uint)chapter >= (uint)_chapters.Count || chapter == 0)
            return;
        content.GetComponent<LayoutGroup>()?.Rebuild();
        var contentTop = content.GetComponent<UIRect>() is { } rect ? rect.LocalBounds.Min.Y + rect.LocalBounds.Size.Y : 0f;
        var row = _chapters[chapter].SceneObject;
        var rowRect = row.GetComponent<UIRect>();
        var rowTop = row.LocalPosition.Y + (rowRect is null ? 0f : rowRect.LocalBounds.Min.Y + rowRect.LocalBounds.Size.Y);
        scrollView.Offset = contentTop - rowTop;
    }
}
