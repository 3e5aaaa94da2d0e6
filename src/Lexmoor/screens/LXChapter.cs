using System.Numerics;
using Lexmoor.Landscape;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>One chapter row of the level-select panel: the chapter's name and one button per level, tinted in the
/// chapter's colour. Rows are invisible (scale 0) until the panel shows them.</summary>
public sealed class LXChapter : Component
{
    public const string LevelsName = "Levels";
    public const string TitleName = "Title";
    public const float ScaleSeconds = 0.8f;

    /// <summary>The delay between one row's pop and the next.</summary>
    public const float StaggerSeconds = 0.06f;

    /// <summary>The level button; carries <see cref="LXLevelButton"/>.</summary>
    public Template? levelButton;

    /// <summary>The row's band, painted in the chapter's background colours; optional.</summary>
    public Image? band;

    /// <summary>The chapter's landscape drawn over the band, so the list reads as the way through the places; optional.</summary>
    public SceneryImage? landscape;

    /// <summary>The row's title label; the label of the child named "Title" when not set.</summary>
    public TextLabel? title;

    private SceneObject? _levels;
    private TextLabel? _title;
    private SizeFitter? _sizeFitter;
    private int _chapterIdx;

    public int ChapterIndex => _chapterIdx;

    /// <summary>The parent of the level buttons.</summary>
    public SceneObject? Levels => _levels;

    protected override void OnCreate()
    {
        _sizeFitter = GetComponent<SizeFitter>();
        _levels = SceneObject.Find(LevelsName);
        _title = title ?? SceneObject.Find(TitleName)?.GetComponent<TextLabel>();
    }

    public void LoadChapter(LXChapterData data, int idx)
    {
        ArgumentNullException.ThrowIfNull(data);
        _chapterIdx = idx;
        _title?.SetText(data.chapterName);
        var color = ChapterColor(data.chapterTheme);
        if (band is not null && data.chapterTheme is { } theme)
        {
            band.Color = theme.backgroundColor;
            band.BottomColor = theme.backgroundColor2;
            if (landscape is not null)
                landscape.LayerSource = () => LandscapeLibrary.LayersOf(theme);
            if (_title is not null)
                _title.Color = theme.labelColor;
        }
        if (levelButton is not null)
            CreateLevels(data.levels, levelButton, color, data.chapterTheme is { } shown ? LockColor(shown) : null);
        SceneObject.LocalScale = Vector3.Zero;
    }

    /// <summary>The colour of the image on the chapter's tile template, the face of its crossword tiles. The template
    /// takes it from the theme's tile colour, so it is read there: nothing is built to find it out.</summary>
    public static Color ChapterColor(LXChapterTheme? theme) => theme?.tileColor ?? Color.White;

    public void ScaleAction(float scale, int idx) =>
        SceneObject.TweenScale(new Vector3(scale), ScaleSeconds).SetDelay(idx * StaggerSeconds).SetEase(Ease.InOutSine);

    /// <summary>The lock's colour on a locked button: its face at the disabled tint's 40 % over the chapter's band.</summary>
    public static Color LockColor(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var face = ChapterColor(theme) with { A = 0.4f };
        return ReadableColors.IconOn(ReadableColors.Over(face, theme.backgroundColor), ReadableColors.Over(face, theme.backgroundColor2));
    }

    public void CreateLevels(List<LXLevelData> list, Template template, Color color, Color? lockColor = null)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (_levels is null)
            return;
        if (_sizeFitter is not null)
            _sizeFitter.Enabled = false;
        for (var i = 0; i < list.Count; i++)
            CreateLevelButton(template, color, _levels, new LXSelectedLevel(_chapterIdx, i), lockColor);
        if (_sizeFitter is not null)
            _sizeFitter.Enabled = true;
    }

    public static void CreateLevelButton(Template template, Color color, SceneObject parent, LXSelectedLevel level,
        Color? lockColor = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        var clone = template.Instantiate(parent);
        if (clone.GetComponent<LXLevelButton>() is not { } button)
            return;
        button.SetButton(level, color);
        if (lockColor is { } shown && button.lockedImage is { } lockImage)
            lockImage.Color = shown;
    }
}
