using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;

namespace Lexmoor.Screens;

/// <summary>
/// One level button of the level-select panel: shows the level's number within its chapter, usable only when the
/// saved progress lists the level as unlocked or solved. Pressing it selects the level and lets the menu animate out before
/// the play screen loads. The template is laid out locked (lock shown, number hidden, not interactable), because a
/// locked button never changes its look.
/// </summary>
public sealed class LXLevelButton : Component
{
    /// <summary>The lock icon.</summary>
    public Image? lockedImage;

    /// <summary>Shown on a level completed before; optional.</summary>
    public SceneObject? completedMark;

    /// <summary>Rings the level to play next (unlocked, not completed); optional.</summary>
    public SceneObject? nextMark;

    /// <summary>The pressable lower edge an open button gets; locked buttons lie flat (and cost less to draw).</summary>
    public ImageEdge? openEdge;

    private Button? _button;
    private TextLabel? _text;
    private LXSelectedLevel _level;
    private bool _unlocked;

    public LXSelectedLevel Level => _level;

    public bool unlocked
    {
        get => _unlocked;
        set
        {
            if (_unlocked == value)
                return;
            _unlocked = value;
            if (lockedImage is not null)
                lockedImage.Enabled = !value;
            if (_button is not null)
                _button.Interactable = value;
            if (_text is not null)
                _text.Enabled = value;
            if (openEdge is { } edge && GetComponent<Image>() is { } face)
                face.LowerEdge = value ? edge : null;
        }
    }

    protected override void OnCreate()
    {
        _button = GetComponent<Button>();
        _text = SceneObject.ChildCount > 0 ? SceneObject.GetChild(0).GetComponent<TextLabel>() : null;
    }

    public void SetButton(LXSelectedLevel selectedLevel, Color color)
    {
        _level = selectedLevel;
        SetLevelText(selectedLevel.level);
        _button?.OnClick.Subscribe(OnLevel);
        if (GetComponent<Image>() is { } image)
            image.Color = color;
        if (Singleton.Live(LXGameSettings.instance) is not { } settings)
            return;
        // A level solved is open too, even when it was reached without being unlocked (a start with --level), as on
        // the chapter screen.
        unlocked = settings.IsLevelUnLocked(selectedLevel) || settings.IsLevelCompleted(selectedLevel);
        var completed = _unlocked && settings.IsLevelCompleted(selectedLevel);
        completedMark?.SetActive(completed);
        nextMark?.SetActive(_unlocked && !completed);
    }

    public void SetLevelText(int level) => _text?.SetNumber(level + 1);

    /// <summary>
    /// Starts the level. Its linear index goes under "currentLvl" first, as the chapter screen's buttons do, so the
    /// next button pays and opens the right level keys. Once the menu is leaving, a second press (a double click, or
    /// another button while the menu shrinks) starts nothing more.
    /// </summary>
    public void OnLevel()
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        var menu = Engine.FindObject(LXMenuAction.ObjectName)?.GetComponent<LXMenuAction>();
        if (menu is { IsLeaving: true })
            return;
        manager.Select(_level);
        menu?.Disappear(LoadGamePlay);
    }

    private void LoadGamePlay() => SceneLoads.TryLoad(Engine, SceneNames.GamePlay);
}
