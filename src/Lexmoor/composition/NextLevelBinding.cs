using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>
/// What the level-completed screen's next button does for now: the screen flies out, the level sequence moves on
/// and the play screen loads again with the next level. The full next step (rewards, advertisements, the chapter
/// screen's keys) replaces this binding.
/// </summary>
internal static class NextLevelBinding
{
    public static void Bind(Button next, LXLevelCompleted screen)
    {
        var pressed = false;
        next.OnClick.Subscribe(() =>
        {
            // One press moves on once, however often it is pressed while the screen flies out.
            if (pressed)
                return;
            pressed = true;
            screen.Disappear(() =>
            {
                if (Singleton.Live(LXGameManager.instance) is not { } manager)
                    return;
                manager.SetNextLevel();
                screen.Engine.LoadScene(GamePlayScene.Name);
            });
        });
    }
}
