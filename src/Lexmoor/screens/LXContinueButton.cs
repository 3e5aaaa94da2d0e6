using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;

namespace Lexmoor.Screens;

/// <summary>
/// The menu's first button: names the level the player goes on with ("Level 2-5") and starts it in one press, the
/// menu shrinking away first as for a level chosen from the list.
/// </summary>
public sealed class LXContinueButton : Component
{
    /// <summary>Shows the level's name.</summary>
    public TextLabel? label;

    private LXSelectedLevel _level;

    /// <summary>The level the button starts.</summary>
    public LXSelectedLevel Level => _level;

    protected override void OnStart()
    {
        if (Singleton.Live(LXGameSettings.instance) is not { } settings || Singleton.Live(LXGameManager.instance) is not { } manager
            || manager.chapters.Count == 0)
            return;
        _level = LevelProgress.Current(settings, manager.chapters);
        label?.SetText(string.Create(CultureInfo.InvariantCulture, $"Level {_level.chapter + 1}-{_level.level + 1}"));
    }

    /// <summary>Starts the level, storing its linear index under "currentLvl" as the level buttons do. Once the menu
    /// is leaving a second press starts nothing more.</summary>
    public void Continue()
    {
        if (Singleton.Live(LXGameManager.instance) is not { } manager || manager.chapters.Count == 0)
            return;
        var menu = Engine.FindObject(LXMenuAction.ObjectName)?.GetComponent<LXMenuAction>();
        if (menu is { IsLeaving: true } || Engine.PendingScene is not null)
            return;
        manager.Select(_level);
        if (menu is null)
            LoadGamePlay();
        else
            menu.Disappear(LoadGamePlay);
    }

    private void LoadGamePlay() => SceneLoads.TryLoad(Engine, SceneNames.GamePlay);
}
