using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>Shows the saved coin count and follows it as it changes (a reward paid while the label is on screen).</summary>
public sealed class SavedCoinsLabel : Component
{
    public TextLabel? label;

    private int _shown = int.MinValue;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (label is null || Singleton.Live(LXGameSettings.instance) is not { } settings || settings.coins == _shown)
            return;
        _shown = settings.coins;
        label.SetNumber(_shown);
    }
}
