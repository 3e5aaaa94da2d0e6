using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Comfort;

/// <summary>
/// The comfort page's keys: one button per command showing its key; a click on it waits for the next key, which
/// becomes the command's (Escape keeps the old one, a key that cannot serve is refused). A switch makes one-key
/// commands need Ctrl, and Reset gives every command the game's own key again.
/// </summary>
public sealed class KeysPanel : Component
{
    public PopupPanel? panel;

    /// <summary>One button per command of <see cref="KeyBindings.Commands"/>, in order, with its caption.</summary>
    public Button[] keyButtons = [];
    public TextLabel[] keyLabels = [];

    public Toggle? ctrlSwitch;

    private GameCommand? _capturing;

    public bool IsShown => panel is { IsShown: true };

    /// <summary>The command waiting for its new key, or null.</summary>
    public GameCommand? Capturing => _capturing;

    public void Show()
    {
        if (panel is null || IsShown)
            return;
        _capturing = null;
        Refresh();
        panel.Show();
    }

    public void Hide()
    {
        _capturing = null;
        panel?.Hide();
    }

    /// <summary>Waits for the next key for <paramref name="command"/>.</summary>
    public void Capture(GameCommand command)
    {
        _capturing = command;
        Refresh();
    }

    public void SetCtrlCommands(bool on)
    {
        Engine.Preferences.SetInt(KeyBindings.CtrlCommandsKey, on ? 1 : 0);
        Refresh();
    }

    public void ResetKeys()
    {
        foreach (var command in KeyBindings.Commands)
            Engine.Preferences.DeleteKey(KeyBindings.PreferenceKey(command));
        _capturing = null;
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (!IsShown)
            return;
        var keyboard = Engine.Pointer.Keyboard;
        var presses = keyboard.PressedThisFrame;
        if (_capturing is { } command && presses.Count > 0)
        {
            var press = presses[0];
            if (press.Key != Key.Escape)
                KeyBindings.Bind(Engine.Preferences, command, press);
            _capturing = null;
            Refresh();
            keyboard.ConsumeAll();
            return;
        }
        if (keyboard.Consume(Key.Escape))
            Hide();
    }

    private void Refresh()
    {
        var preferences = Engine.Preferences;
        for (var i = 0; i < keyLabels.Length && i < KeyBindings.Commands.Length; i++)
        {
            var command = KeyBindings.Commands[i];
            keyLabels[i].Text = _capturing == command ? "Press a key" : KeyBindings.Label(KeyBindings.Bound(preferences, command));
        }
        ctrlSwitch?.SetIsOnWithoutNotify(KeyBindings.CtrlCommands(preferences));
    }
}
