using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Scene;

/// <summary>
/// Makes the chapter screen's chapter and level buttons usable from the preference keys "chap" + N and "level" + N:
/// exactly 1 opens a button, any other value (or none) keeps it shut. The first chapter and its first level are
/// always open. The keys are read once, when the menu starts.
/// </summary>
public sealed class Levelunlock : Component
{
    /// <summary>Every level button of the level panels, by linear level index.</summary>
    public Button?[] LevelsLocks = [];

    /// <summary>The chapter buttons, by zero-based chapter.</summary>
    public Button?[] ChaptersLocks = [];

    protected override void OnStart()
    {
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(LXPreferenceKeys.Level(0)))
            prefs.SetInt(LXPreferenceKeys.Level(0), 1);
        if (!prefs.HasKey(LXPreferenceKeys.Chap(0)))
            prefs.SetInt(LXPreferenceKeys.Chap(0), 1);
        CheckLevelLocks();
        CheckChaptersLocks();
    }

    public void CheckLevelLocks()
    {
        for (var i = 0; i < LevelsLocks.Length; i++)
        {
            if (LevelsLocks[i] is { } button)
                button.Interactable = Engine.Preferences.GetInt(LXPreferenceKeys.Level(i), 0) == 1;
        }
    }

    public void CheckChaptersLocks()
    {
        for (var i = 0; i < ChaptersLocks.Length; i++)
        {
            var open = Engine.Preferences.GetInt(LXPreferenceKeys.Chap(i), 0) == 1;
            if (ChaptersLocks[i] is { } button)
                button.Interactable = open;
            if (open)
                Engine.Log.Info("unlock value" + i.ToString(CultureInfo.InvariantCulture));
        }
    }
}
