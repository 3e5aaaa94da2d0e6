using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Audio;

/// <summary>Makes the button on its object click: every click plays "tap".</summary>
public sealed class LXButtonTap : Component
{
    // Holds no state, so one listener serves every button in the game.
    private static readonly Action _tap = static () => Singleton.Live(LXSoundManager.instance)?.Tap();

    protected override void OnStart() => GetComponent<Button>()?.OnClick.Subscribe(_tap);
}
