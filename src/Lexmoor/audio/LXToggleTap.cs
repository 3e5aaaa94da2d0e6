using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Audio;

/// <summary>Makes the toggle on its object click: every change, on or off, plays "tap".</summary>
public sealed class LXToggleTap : Component
{
    // Holds no state, so one listener serves every toggle in the game.
    private static readonly Action<bool> _tap = static _ => Singleton.Live(LXSoundManager.instance)?.Tap();

    protected override void OnStart() => GetComponent<Toggle>()?.OnValueChanged.Subscribe(_tap);
}
